namespace Brindel.Desktop.Host;

/// <summary>How much of the window the player can see.</summary>
public enum WindowActivity
{
    /// <summary>In front, with the keyboard.</summary>
    Focused,

    /// <summary>On the screen but another window has the keyboard (or covers it).</summary>
    Unfocused,

    /// <summary>Minimised or hidden: nothing of it shows.</summary>
    Hidden,
}
