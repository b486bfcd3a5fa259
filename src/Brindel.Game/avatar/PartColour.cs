namespace Brindel.Game.Avatar;

/// <summary>
/// The palette colour a category carries: its key in a saved slot and in figure texts ("hairColor"), its field of the
/// toy being edited, and its place in an avatar's numbers.
/// </summary>
public sealed record PartColour(string StorePrefix, StaticField Edited, Func<CharacterState, int> Of);
