using Brindel.Game.Avatar;

namespace Brindel.Game.Storage;

/// <summary>
/// One toy as stored: its name and the sixteen numbers of its slot, named after their key prefixes
/// (<see cref="ToyKeys.IntPrefixes"/>, same order). Part ids index the figure's lists; the four colours index
/// its palette; <see cref="BodyColor"/> indexes the skin colours.
/// </summary>
public sealed record ToyRecord(
    string Name,
    int BodyColor,
    int EyeId,
    int HairId,
    int BeardId,
    int AcessoriesId,
    int HatId,
    int GlassesId,
    int ExtraId,
    int TshirtId,
    int JacketId,
    int PantsId,
    int ObjectsId,
    int HairColor,
    int EyesColor,
    int BeardColor,
    int GlassesColor)
{
    /// <summary>The plain figure: every number 0.</summary>
    public static ToyRecord Plain(string name) => FromValues(name, new int[16]);

    /// <summary>A record from the sixteen numbers in key order.</summary>
    public static ToyRecord FromValues(string name, ReadOnlySpan<int> v)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (v.Length != 16) throw new ArgumentException($"a toy has sixteen numbers, not {v.Length}", nameof(v));
        return new ToyRecord(name, v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7], v[8], v[9], v[10], v[11], v[12], v[13], v[14], v[15]);
    }

    /// <summary>A record from an avatar's numbers.</summary>
    public static ToyRecord FromState(string name, CharacterState s) =>
        FromValues(name, ToyKeys.InSlotOrder(c => c.Of(s), c => c.Colour!.Of(s)));

    /// <summary>
    /// A record from the editor's maps: part ids by category key ("eyes", "hair", ... "object"), colour ids by
    /// "hair", "eyes", "beard", "glasses", and the body colour. A category missing from a map counts as 0.
    /// </summary>
    public static ToyRecord FromEditor(string name, IReadOnlyDictionary<string, int> categorieActiveId,
        IReadOnlyDictionary<string, int> categoriesColor, int currentBodyColor)
    {
        return FromValues(name, ToyKeys.InSlotOrder(
            c => c == PartCategories.Body ? currentBodyColor : categorieActiveId.GetValueOrDefault(c.Key),
            c => categoriesColor.GetValueOrDefault(c.Key)));
    }

    /// <summary>The sixteen numbers in key order.</summary>
    public int[] Values() =>
    [
        BodyColor, EyeId, HairId, BeardId, AcessoriesId, HatId, GlassesId, ExtraId,
        TshirtId, JacketId, PantsId, ObjectsId, HairColor, EyesColor, BeardColor, GlassesColor,
    ];

    /// <summary>The part id of <paramref name="category"/> ("body": the skin colour).</summary>
    public int PartId(PartCategory category) => Values()[ToyKeys.IndexOfPart(category)];

    /// <summary>The colour id of <paramref name="category"/>, one of the four with a colour.</summary>
    public int ColourId(PartCategory category) => Values()[ToyKeys.IndexOfColour(category)];

    /// <summary>The numbers as an avatar state.</summary>
    public CharacterState ToState() => PartCategories.State(PartId, ColourId);

    /// <summary>
    /// Dresses a gallery figure: the body colour, ten categories (the held object is not shown here: the gallery
    /// keeps <see cref="ObjectsId"/> for the photo), then the four palette tints, in that order.
    /// </summary>
    public void ApplyTo(IToyFigure figure)
    {
        ArgumentNullException.ThrowIfNull(figure);
        figure.DefineBodyColor(BodyColor);
        foreach (var c in PartCategories.HolderOrder)
            if (c != PartCategories.Object) figure.DefineAssets(c.Key, PartId(c));

        var palette = figure.ListOfColors;
        // Only red, green and blue of a palette entry are applied.
        void Tint(PartCategory category)
        {
            var c = palette[ColourId(category)];
            figure.DefineAssetColor(category.Key, PartId(category), c.R, c.G, c.B);
        }
        Tint(PartCategories.Hair);
        Tint(PartCategories.Beard);
        Tint(PartCategories.Glasses);
        Tint(PartCategories.Eyes);
    }
}
