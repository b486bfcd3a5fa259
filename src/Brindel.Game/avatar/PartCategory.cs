using Brindel.Engine;
using Brindel.Game.Avatar.Art;
using Brindel.Game.Storage;

namespace Brindel.Game.Avatar;

/// <summary>
/// One row of <see cref="PartCategories"/>: everything the rig, the store, the editor and the tools know about a
/// category, under the names they already use. "body" is the row of the skin colour, with no holder and no variants.
/// </summary>
public sealed record PartCategory
{
    /// <summary>The category key the editor's maps and the store's callers use ("eyes", "acessories", "body").</summary>
    public required string Key { get; init; }

    /// <summary>The figure's holder object of the variants ("Hair", "pants_dresses"); null for "body".</summary>
    public required string? Holder { get; init; }

    /// <summary>The editor's part menu under "Canvas" ("HairsHolder").</summary>
    public required string MenuHolder { get; init; }

    /// <summary>The prefix of the part id's entry in a saved slot ("eyeId", "objectsId", "bodyColor").</summary>
    public required string StorePrefix { get; init; }

    /// <summary>The toy being edited: the <see cref="EditCharData"/> field of this category.</summary>
    public required Func<int> Edited { get; init; }

    public required Action<int> SetEdited { get; init; }

    /// <summary>The id in an avatar's numbers.</summary>
    public required Func<CharacterState, int> Of { get; init; }

    /// <summary>The rig's list of variants and their holder; null for "body".</summary>
    public Func<ControlCharacter, List<GameObject>>? Variants { get; init; }

    public Func<ControlCharacter, GameObject>? Parent { get; init; }

    /// <summary>The anchored x of the first button of the part menu, and the index into the editor's button tints.</summary>
    public required float FirstX { get; init; }

    public required int Tint { get; init; }

    public required PartIcon Icon { get; init; }

    /// <summary>The palette colour the category carries, or null.</summary>
    public PartColour? Colour { get; init; }

    public bool HasColour => Colour != null;

    /// <summary>How many variants the art draws (for "body": how many skin colours); ids run from 0 to Count - 1.</summary>
    public int Count => Holder == null ? ControlCharacter.BodyPalette.Length : ArtCatalogue.For(Holder).Count;
}
