namespace Brindel.Game.Platform;

/// <summary>How a shown video ad ended.</summary>
public enum ShowResult
{
    /// <summary>It could not be shown or broke off.</summary>
    Failed,

    /// <summary>The player closed it before the end.</summary>
    Skipped,

    /// <summary>It played to the end.</summary>
    Finished,
}
