namespace Brindel.Game.Platform;

/// <summary>What became of saved toys that could not be read when the game started.</summary>
public interface IStoreRecovery
{
    /// <summary>The file the unreadable saved toys were moved to, where a grown-up can take them back; null when they were fine.</summary>
    string? SetAsidePath { get; }
}
