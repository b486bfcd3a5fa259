namespace Brindel.Game.Platform;

/// <summary>The application as a whole: leaving it, and handing web addresses to the system.</summary>
public interface IApplication
{
    /// <summary>Ends the game after the current frame.</summary>
    void Quit();

    /// <summary>Opens an http or https address with the system's handler; any other address is refused and logged.</summary>
    void OpenUrl(string url);
}
