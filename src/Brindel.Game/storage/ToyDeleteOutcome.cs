namespace Brindel.Game.Storage;

/// <summary>What a delete did.</summary>
public enum ToyDeleteOutcome
{
    /// <summary>The toy is gone and the later toys moved down, on disk.</summary>
    Deleted,

    /// <summary>The slot is not in the store: nothing was changed.</summary>
    NoSuchSlot,

    /// <summary>The change could not be written (a full disk): the toy is still stored, as before.</summary>
    NotWritten,
}
