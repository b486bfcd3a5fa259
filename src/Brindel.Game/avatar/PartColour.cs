using Brindel.Game.Storage;

namespace Brindel.Game.Avatar;

/// <summary>
/// The palette colour a category carries: its key in a saved slot and in figure texts ("hairColor"), and where the
/// toy being edited and an avatar's numbers keep it.
/// </summary>
public sealed record PartColour(string StorePrefix, Func<int> Edited, Action<int> SetEdited, Func<CharacterState, int> Of);
