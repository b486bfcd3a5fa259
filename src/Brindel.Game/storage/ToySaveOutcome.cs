namespace Brindel.Game.Storage;

/// <summary>What a save did.</summary>
public enum ToySaveOutcome
{
    /// <summary>The toy was written and flushed.</summary>
    Saved,

    /// <summary>A new toy without a name: nothing was written; the finish panel shows its name message.</summary>
    NameRequired,

    /// <summary>A new toy while 100 are stored: nothing was written.</summary>
    Full,

    /// <summary>An edit of a slot that is not in the store: nothing was written.</summary>
    NoSuchSlot,

    /// <summary>The toy could not be written (a full disk): the store is as it was before the save.</summary>
    NotWritten,
}
