namespace Brindel.Game.Storage;

/// <summary>A toy read from the store, with the slot it lives in (1 is the oldest).</summary>
public sealed record SavedToy(int Slot, ToyRecord Toy);
