using Brindel.Engine;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Avatar;

/// <summary>
/// One row of <see cref="PartCategories"/>: everything the rig, the store, the editor and the tools know about a
/// category, under the names they already use. "body" is the row of the skin colour, with no holder and no variants.
/// </summary>
/// <param name="Key">The category key the editor's maps and the store's callers use ("eyes", "acessories", "body").</param>
/// <param name="Holder">The figure's holder object of the variants ("Hair", "pants_dresses"); null for "body".</param>
/// <param name="MenuHolder">The editor's part menu under "Canvas" ("HairsHolder").</param>
/// <param name="StorePrefix">The prefix of the part id's entry in a saved slot ("eyeId", "objectsId", "bodyColor").</param>
/// <param name="Edited">The toy being edited: this category's <see cref="Storage.EditCharData"/> field.</param>
/// <param name="Of">The id in an avatar's numbers.</param>
/// <param name="Variants">The rig's list of variants; null for "body".</param>
/// <param name="Parent">The rig's holder of the variants; null for "body".</param>
/// <param name="FirstX">The anchored x of the part menu's first button.</param>
/// <param name="Tint">The index into the editor's button tints of the part menu's buttons.</param>
/// <param name="Icon">What the category button shows.</param>
/// <param name="Colour">The palette colour the category carries, or null.</param>
public sealed record PartCategory(
    string Key, string? Holder, string MenuHolder, string StorePrefix, StaticField Edited, Func<CharacterState, int> Of,
    Func<ControlCharacter, List<GameObject>>? Variants, Func<ControlCharacter, GameObject>? Parent,
    float FirstX, int Tint, PartIcon Icon, PartColour? Colour)
{
    public bool HasColour => Colour != null;

    /// <summary>How many variants the art draws (for "body": how many skin colours); ids run from 0 to Count - 1.</summary>
    public int Count => Holder == null ? ControlCharacter.BodyPalette.Length : ArtCatalogue.For(Holder).Count;
}
