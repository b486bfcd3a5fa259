/*
 * Lets stored toys dress the avatar rig through string category keys. Both asset methods resolve
 * the key in Category, which pairs the rig's holder with its list of variants, and then hand the
 * work to the rig; body colour and palette pass straight through.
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
        // The range of assetId is not checked here but left to the rig.
        var (holder, list) = Category(category);
        rig.DefineAssets(assetId, holder, list);
    }

    public void DefineAssetColor(string category, int assetId, float r, float g, float b)
    {
        var (_, list) = Category(category);
        // An id outside the list leaves the figure untinted: with 5 variants, -1 and 5 both
        // return. An unknown key has already thrown by then.
        if (assetId < 0 || assetId >= list.Count) return;
        var asset = list[assetId];
        if (category == "eyes")
        {
            // For eyes the tint goes to the variant's first child; a variant without children
            // keeps its colours.
            if (asset.Transform.ChildCount == 0) return;
            asset = asset.Transform.GetChild(0).GameObject;
        }
        rig.DefineAssetColor(r, g, b, asset);
    }

    /// <summary>
    /// Keys match exactly, including case and the spelling "acessories"; "Hair" would throw.
    /// </summary>
    private (GameObject Holder, IReadOnlyList<GameObject> List) Category(string category) => category switch
    {
        "eyes" => (rig.RefEyes, rig.Eyes),
        "hair" => (rig.RefHairs, rig.Hairs),
        "beard" => (rig.RefBeards, rig.Beards),
        "acessories" => (rig.RefAcessories, rig.Acessories),
        "hat" => (rig.RefHats, rig.Hats),
        "glasses" => (rig.RefGlasses, rig.Glasses),
        "extra" => (rig.RefExtras, rig.Extras),
        "tshirt" => (rig.RefTshirts, rig.Tshirts),
        "jacket" => (rig.RefJackets, rig.Jackets),
        "pants" => (rig.RefDressesPaints, rig.DressesPaints),
        "object" => (rig.RefObjects, rig.Objects),
        _ => throw new ArgumentException($"\"{category}\" is not a category key of the avatar", nameof(category)),
    };
}
