namespace Brindel.Game.Shell.Art;

/// <summary>The pictures of the title and settings screens' own buttons.</summary>
public enum MenuIcon
{
    /// <summary>A play sign: the video channel, and the start bubble.</summary>
    Play,

    /// <summary>A bell with a spark: the news.</summary>
    Bell,

    /// <summary>A star: the credits.</summary>
    Star,

    /// <summary>An open door with an arrow going out: leaving the game.</summary>
    Door,

    /// <summary>A heart: the saved toys.</summary>
    Heart,
}
