namespace Brindel.Game.Storage;

/// <summary>The outcome of a save and, when saved, the slot written.</summary>
public readonly record struct ToySaveResult(ToySaveOutcome Outcome, int Slot)
{
    public bool Saved => Outcome == ToySaveOutcome.Saved;
}
