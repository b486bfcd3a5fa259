namespace Brindel.Game.Shell.Settings;

/// <summary>How a line of the credits is set.</summary>
public enum CreditStyle
{
    /// <summary>The game's name, biggest.</summary>
    Title,

    /// <summary>What a group of people did, in a coloured ribbon.</summary>
    Role,

    /// <summary>Who did it.</summary>
    Name,

    /// <summary>A sentence in smaller letters.</summary>
    Note,

    /// <summary>The goodbye at the end.</summary>
    Farewell,
}
