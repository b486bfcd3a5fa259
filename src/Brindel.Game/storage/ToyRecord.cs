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
    public static ToyRecord FromState(string name, CharacterState s) => new(
        name, s.ColorBodyId, s.EyeId, s.HairId, s.BeardId, s.AcessoriesId, s.HatId, s.GlassesId, s.ExtraId,
        s.TShirtId, s.JacketId, s.PantsId, s.ObjectId, s.HairColorId, s.EyeColorId, s.BeardColorId, s.GlassesColorId);

    /// <summary>
    /// A record from the editor's maps: part ids by category key ("eyes", "hair", ... "object"), colour ids by
    /// "hair", "eyes", "beard", "glasses", and the body colour. A category missing from a map counts as 0.
    /// </summary>
    public static ToyRecord FromEditor(string name, IReadOnlyDictionary<string, int> categorieActiveId,
        IReadOnlyDictionary<string, int> categoriesColor, int currentBodyColor)
    {
        int Part(string key) => categorieActiveId.GetValueOrDefault(key);
        int Tint(string key) => categoriesColor.GetValueOrDefault(key);
        return new ToyRecord(name, currentBodyColor, Part("eyes"), Part("hair"), Part("beard"), Part("acessories"),
            Part("hat"), Part("glasses"), Part("extra"), Part("tshirt"), Part("jacket"), Part("pants"), Part("object"),
            Tint("hair"), Tint("eyes"), Tint("beard"), Tint("glasses"));
    }

    /// <summary>The sixteen numbers in key order.</summary>
    public int[] Values() =>
    [
        BodyColor, EyeId, HairId, BeardId, AcessoriesId, HatId, GlassesId, ExtraId,
        TshirtId, JacketId, PantsId, ObjectsId, HairColor, EyesColor, BeardColor, GlassesColor,
    ];

    /// <summary>The numbers as an avatar state.</summary>
    public CharacterState ToState()
    {
        var s = new CharacterState();
        s.SetIds(EyeId, HairId, BeardId, AcessoriesId, HatId, GlassesId, TshirtId, JacketId, PantsId, ExtraId, ObjectsId, BodyColor);
        s.SetColorIds(HairColor, BeardColor, EyesColor, GlassesColor);
        return s;
    }

    /// <summary>
    /// Dresses a gallery figure: the body colour, ten categories (the held object is not shown here: the gallery
    /// keeps <see cref="ObjectsId"/> for the photo), then the four palette tints, in that order.
    /// </summary>
    public void ApplyTo(IToyFigure figure)
    {
        ArgumentNullException.ThrowIfNull(figure);
        figure.DefineBodyColor(BodyColor);
        figure.DefineAssets("eyes", EyeId);
        figure.DefineAssets("hair", HairId);
        figure.DefineAssets("beard", BeardId);
        figure.DefineAssets("acessories", AcessoriesId);
        figure.DefineAssets("hat", HatId);
        figure.DefineAssets("glasses", GlassesId);
        figure.DefineAssets("extra", ExtraId);
        figure.DefineAssets("tshirt", TshirtId);
        figure.DefineAssets("jacket", JacketId);
        figure.DefineAssets("pants", PantsId);

        var palette = figure.ListOfColors;
        // Only red, green and blue of a palette entry are applied.
        void Tint(string category, int partId, int colorId)
        {
            var c = palette[colorId];
            figure.DefineAssetColor(category, partId, c.R, c.G, c.B);
        }
        Tint("hair", HairId, HairColor);
        Tint("beard", BeardId, BeardColor);
        Tint("glasses", GlassesId, GlassesColor);
        Tint("eyes", EyeId, EyesColor);
    }
}
