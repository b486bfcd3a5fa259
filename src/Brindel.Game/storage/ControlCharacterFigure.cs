/*
 * Adapts the avatar rig to calls that name a category by its key. Each asset call first turns the
 * key into the rig's holder and variant list, then passes these, or the one variant picked from
 * the list, on to the rig.
 */
using Brindel.Engine;
using Brindel.Game.Avatar;

namespace Brindel.Game.Storage;

/// <summary>The avatar rig seen as an <see cref="IToyFigure"/>: each category key picks its holder and list.</summary>
public sealed class ControlCharacterFigure : IToyFigure
{
    private readonly ControlCharacter rig;

    public ControlCharacterFigure(ControlCharacter rig)
    {
        ArgumentNullException.ThrowIfNull(rig);
        this.rig = rig;
    }

    public IReadOnlyList<Color> ListOfColors => rig.ListOfColors;

    public void DefineBodyColor(int colorIndex) => rig.DefineBodyColor(colorIndex);

    public void DefineAssets(string category, int assetId)
    {
        // The id goes on unchecked; only the category is verified here.
        var (holder, list) = Category(category);
        rig.DefineAssets(assetId, holder, list);
    }

    public void DefineAssetColor(string category, int assetId, float r, float g, float b)
    {
        var (_, list) = Category(category);
        // An id outside the list is skipped silently, whereas an unknown category has already
        // thrown above.
        if (assetId < 0 || assetId >= list.Count) return;
        var asset = list[assetId];
        if (category == "eyes")
        {
            // For eyes the tint goes to the variant's first child, so a variant without children
            // is left untinted.
            if (asset.Transform.ChildCount == 0) return;
            asset = asset.Transform.GetChild(0).GameObject;
        }
        rig.DefineAssetColor(r, g, b, asset);
    }

    private (GameObject Holder, IReadOnlyList<GameObject> List) Category(string category)
    {
        var c = PartCategories.Of(category);
        if (c.Parent == null || c.Variants == null)
            throw new ArgumentException($"\"{category}\" is not a part category of the avatar", nameof(category));
        return (c.Parent(rig), c.Variants(rig));
    }
}
