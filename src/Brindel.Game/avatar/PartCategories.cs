using Brindel.Game.Storage;

namespace Brindel.Game.Avatar;

/// <summary>
/// The part categories, one row each, in the order of <see cref="CharacterState"/>'s fields (the order a whole avatar
/// is applied), then "body". The other orders the game keeps (the rig's holders and a saved slot, the wheel and the
/// menus) are listed here too, over the same rows.
/// </summary>
public static class PartCategories
{
    public static readonly PartCategory Eyes = new()
    {
        Key = "eyes", Holder = "eyes", MenuHolder = "EyesHolder", StorePrefix = "eyeId",
        Edited = () => EditCharData.currentEyeId, SetEdited = v => EditCharData.currentEyeId = v, Of = s => s.EyeId,
        Variants = r => r.eyes, Parent = r => r.refEyes, FirstX = -1269f, Tint = 1, Icon = PartIcon.Eye,
        Colour = new("eyesColor", () => EditCharData.eyeColorId, v => EditCharData.eyeColorId = v, s => s.EyeColorId),
    };

    public static readonly PartCategory Hair = new()
    {
        Key = "hair", Holder = "Hair", MenuHolder = "HairsHolder", StorePrefix = "hairId",
        Edited = () => EditCharData.currentHairId, SetEdited = v => EditCharData.currentHairId = v, Of = s => s.HairId,
        Variants = r => r.hairs, Parent = r => r.refHairs, FirstX = -2229f, Tint = 0, Icon = PartIcon.HairTuft,
        Colour = new("hairColor", () => EditCharData.hairColorId, v => EditCharData.hairColorId = v, s => s.HairColorId),
    };

    public static readonly PartCategory Beard = new()
    {
        Key = "beard", Holder = "beard", MenuHolder = "BeardsHolder", StorePrefix = "beardId",
        Edited = () => EditCharData.currentBeardId, SetEdited = v => EditCharData.currentBeardId = v, Of = s => s.BeardId,
        Variants = r => r.beards, Parent = r => r.refBeards, FirstX = -969f, Tint = 0, Icon = PartIcon.Beard,
        Colour = new("beardColor", () => EditCharData.beardColorId, v => EditCharData.beardColorId = v, s => s.BeardColorId),
    };

    public static readonly PartCategory Acessories = new()
    {
        Key = "acessories", Holder = "acessories", MenuHolder = "AcessoriesHolder", StorePrefix = "acessoriesId",
        Edited = () => EditCharData.currentAcessoriesId, SetEdited = v => EditCharData.currentAcessoriesId = v, Of = s => s.AcessoriesId,
        Variants = r => r.acessories, Parent = r => r.refAcessories, FirstX = -968.3f, Tint = 0, Icon = PartIcon.Necklace,
    };

    public static readonly PartCategory Hat = new()
    {
        Key = "hat", Holder = "hats", MenuHolder = "HatsHolder", StorePrefix = "hatId",
        Edited = () => EditCharData.currentHatId, SetEdited = v => EditCharData.currentHatId = v, Of = s => s.HatId,
        Variants = r => r.hats, Parent = r => r.refHats, FirstX = -1063f, Tint = 2, Icon = PartIcon.Hat,
    };

    public static readonly PartCategory Glasses = new()
    {
        Key = "glasses", Holder = "glasses", MenuHolder = "GlassesHolder", StorePrefix = "glassesId",
        Edited = () => EditCharData.currentGlassesId, SetEdited = v => EditCharData.currentGlassesId = v, Of = s => s.GlassesId,
        Variants = r => r.glasses, Parent = r => r.refGlasses, FirstX = -425.7f, Tint = 1, Icon = PartIcon.Glasses,
        Colour = new("glassesColor", () => EditCharData.glassesColorId, v => EditCharData.glassesColorId = v, s => s.GlassesColorId),
    };

    public static readonly PartCategory TShirt = new()
    {
        Key = "tshirt", Holder = "t_shirts", MenuHolder = "tShirtHolder", StorePrefix = "tshirtId",
        Edited = () => EditCharData.currentTShirtId, SetEdited = v => EditCharData.currentTShirtId = v, Of = s => s.TShirtId,
        Variants = r => r.tshirts, Parent = r => r.refTshirts, FirstX = -2222f, Tint = 0, Icon = PartIcon.TShirt,
    };

    public static readonly PartCategory Jacket = new()
    {
        Key = "jacket", Holder = "jackets", MenuHolder = "jacketsHolder", StorePrefix = "jacketId",
        Edited = () => EditCharData.currentjacketId, SetEdited = v => EditCharData.currentjacketId = v, Of = s => s.JacketId,
        Variants = r => r.jackets, Parent = r => r.refJackets, FirstX = -480.8f, Tint = 1, Icon = PartIcon.Jacket,
    };

    public static readonly PartCategory Pants = new()
    {
        Key = "pants", Holder = "pants_dresses", MenuHolder = "PaintsHolder", StorePrefix = "pantsId",
        Edited = () => EditCharData.currentpantsId, SetEdited = v => EditCharData.currentpantsId = v, Of = s => s.PantsId,
        Variants = r => r.dressesPaints, Parent = r => r.refDressesPaints, FirstX = -1867.3f, Tint = 2, Icon = PartIcon.Trousers,
    };

    public static readonly PartCategory Extra = new()
    {
        Key = "extra", Holder = "extras", MenuHolder = "ExtrasHolder", StorePrefix = "extraId",
        Edited = () => EditCharData.currentExtraId, SetEdited = v => EditCharData.currentExtraId = v, Of = s => s.ExtraId,
        Variants = r => r.extras, Parent = r => r.refExtras, FirstX = -427.6f, Tint = 2, Icon = PartIcon.PaintedFace,
    };

    public static readonly PartCategory Object = new()
    {
        Key = "object", Holder = "Objects", MenuHolder = "ObjectsHolder", StorePrefix = "objectsId",
        Edited = () => EditCharData.currentobjectsId, SetEdited = v => EditCharData.currentobjectsId = v, Of = s => s.ObjectId,
        Variants = r => r.objects, Parent = r => r.refObjects, FirstX = -1073f, Tint = 1, Icon = PartIcon.Ball,
    };

    /// <summary>The skin colour: a menu of its own, but no holder and no variants.</summary>
    public static readonly PartCategory Body = new()
    {
        Key = "body", Holder = null, MenuHolder = "BodyColorHolder", StorePrefix = "bodyColor",
        Edited = () => EditCharData.currentBodyColorId, SetEdited = v => EditCharData.currentBodyColorId = v, Of = s => s.ColorBodyId,
        FirstX = -360f, Tint = 2, Icon = PartIcon.PaintDrop,
    };

    /// <summary>The eleven part categories in the order of <see cref="CharacterState"/>'s fields and of a whole avatar's assembly.</summary>
    public static readonly IReadOnlyList<PartCategory> Parts = [Eyes, Hair, Beard, Acessories, Hat, Glasses, TShirt, Jacket, Pants, Extra, Object];

    /// <summary>The parts and "body".</summary>
    public static readonly IReadOnlyList<PartCategory> All = [.. Parts, Body];

    /// <summary>
    /// The head's holders, then the body's, then the held objects: the order the rig finds its holders, a saved slot
    /// lists its part ids and a gallery figure is dressed.
    /// </summary>
    public static readonly IReadOnlyList<PartCategory> HolderOrder = [Eyes, Hair, Beard, Acessories, Hat, Glasses, Extra, TShirt, Jacket, Pants, Object];

    /// <summary>The wheel's buttons and the editor's menus, in their order; also the order of the editor's maps.</summary>
    public static readonly IReadOnlyList<PartCategory> MenuOrder = [Hair, Eyes, Beard, Acessories, Hat, Glasses, Extra, TShirt, Jacket, Pants, Object, Body];

    /// <summary>The categories with a palette colour, in the order a saved slot and the editor's colour map list them.</summary>
    public static readonly IReadOnlyList<PartCategory> Coloured = [.. MenuOrder.Where(c => c.HasColour)];

    /// <summary>The row of <paramref name="key"/>, or null.</summary>
    public static PartCategory? Find(string key) => All.FirstOrDefault(c => c.Key == key);

    /// <summary>The row of <paramref name="key"/>; any other key is an error that names it.</summary>
    public static PartCategory Of(string key) =>
        Find(key) ?? throw new ArgumentException($"\"{key}\" is not a category key of the avatar", nameof(key));

    /// <summary>An avatar's numbers from a part id, a colour id and a skin colour per row.</summary>
    public static CharacterState State(Func<PartCategory, int> part, Func<PartCategory, int> colour)
    {
        var p = Parts.Select(part).ToArray();
        var s = new CharacterState();
        s.SetIds(p[0], p[1], p[2], p[3], p[4], p[5], p[6], p[7], p[8], p[9], p[10], part(Body));
        s.SetColorIds(colour(Hair), colour(Beard), colour(Eyes), colour(Glasses));
        return s;
    }
}
