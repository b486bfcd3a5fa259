using Brindel.Desktop.Services;

namespace Brindel.Desktop.Tests.Backend;

/// <summary>A test that needs a display (CI runs the tests under a virtual X server); skipped, saying why, without one.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> reason = new(() =>
        DisplayCheck.TryFindDisplay(out var why) ? null : $"needs a display to open a window ({why})");

    public WindowFactAttribute()
    {
        if (NoDisplayReason != null) Skip = NoDisplayReason;
    }

    /// <summary>Why no window can be opened here; null when one can.</summary>
    public static string? NoDisplayReason => reason.Value;
}
