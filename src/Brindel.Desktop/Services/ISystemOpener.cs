namespace Brindel.Desktop.Services;

/// <summary>Hands an address or a folder to the desktop's own opener.</summary>
public interface ISystemOpener
{
    /// <summary>Starts the opener with <paramref name="target"/> as its single argument; false (and logged) when it cannot start.</summary>
    bool Open(string target);
}
