using Brindel.Desktop.Services;

namespace Brindel.Desktop.Tests.Services;

/// <summary>An opener that only remembers what it was asked to open.</summary>
public sealed class RecordingOpener : ISystemOpener
{
    public List<string> Opened { get; } = new();

    public bool Open(string target)
    {
        Opened.Add(target);
        return true;
    }
}
