using Brindel.Game.Storage;

namespace Brindel.Game.Avatar;

/// <summary>
/// The part categories, one row each, in the order of <see cref="CharacterState"/>'s fields (the order a whole avatar
/// is applied), then "body". The other orders the game keeps (the rig's holders and a saved slot, the wheel and the
/// menus) are listed here too, over the same rows.
/// </summary>
public static class PartCategories
{
    // Key, holder, menu holder, store prefix, EditCharData field, CharacterState field, the rig's list and holder, first
    // button x, tint, icon, colour.
    public static readonly PartCategory Eyes = new("eyes", "eyes", "EyesHolder", "eyeId", () => ref EditCharData.currentEyeId, s => s.EyeId, r => r.eyes, r => r.refEyes, -1269f, 1, PartIcon.Eye, new("eyesColor", () => ref EditCharData.eyeColorId, s => s.EyeColorId));
    public static readonly PartCategory Hair = new("hair", "Hair", "HairsHolder", "hairId", () => ref EditCharData.currentHairId, s => s.HairId, r => r.hairs, r => r.refHairs, -2229f, 0, PartIcon.HairTuft, new("hairColor", () => ref EditCharData.hairColorId, s => s.HairColorId));
    public static readonly PartCategory Beard = new("beard", "beard", "BeardsHolder", "beardId", () => ref EditCharData.currentBeardId, s => s.BeardId, r => r.beards, r => r.refBeards, -969f, 0, PartIcon.Beard, new("beardColor", () => ref EditCharData.beardColorId, s => s.BeardColorId));
    public static readonly PartCategory Acessories = new("acessories", "acessories", "AcessoriesHolder", "acessoriesId", () => ref EditCharData.currentAcessoriesId, s => s.AcessoriesId, r => r.acessories, r => r.refAcessories, -968.3f, 0, PartIcon.Necklace, null);
    public static readonly PartCategory Hat = new("hat", "hats", "HatsHolder", "hatId", () => ref EditCharData.currentHatId, s => s.HatId, r => r.hats, r => r.refHats, -1063f, 2, PartIcon.Hat, null);
    public static readonly PartCategory Glasses = new("glasses", "glasses", "GlassesHolder", "glassesId", () => ref EditCharData.currentGlassesId, s => s.GlassesId, r => r.glasses, r => r.refGlasses, -425.7f, 1, PartIcon.Glasses, new("glassesColor", () => ref EditCharData.glassesColorId, s => s.GlassesColorId));
    public static readonly PartCategory TShirt = new("tshirt", "t_shirts", "tShirtHolder", "tshirtId", () => ref EditCharData.currentTShirtId, s => s.TShirtId, r => r.tshirts, r => r.refTshirts, -2222f, 0, PartIcon.TShirt, null);
    public static readonly PartCategory Jacket = new("jacket", "jackets", "jacketsHolder", "jacketId", () => ref EditCharData.currentjacketId, s => s.JacketId, r => r.jackets, r => r.refJackets, -480.8f, 1, PartIcon.Jacket, null);
    public static readonly PartCategory Pants = new("pants", "pants_dresses", "PaintsHolder", "pantsId", () => ref EditCharData.currentpantsId, s => s.PantsId, r => r.dressesPaints, r => r.refDressesPaints, -1867.3f, 2, PartIcon.Trousers, null);
    public static readonly PartCategory Extra = new("extra", "extras", "ExtrasHolder", "extraId", () => ref EditCharData.currentExtraId, s => s.ExtraId, r => r.extras, r => r.refExtras, -427.6f, 2, PartIcon.PaintedFace, null);
    public static readonly PartCategory Object = new("object", "Objects", "ObjectsHolder", "objectsId", () => ref EditCharData.currentobjectsId, s => s.ObjectId, r => r.objects, r => r.refObjects, -1073f, 1, PartIcon.Ball, null);

    /// <summary>The skin colour: a menu of its own, but no holder and no variants.</summary>
    public static readonly PartCategory Body = new("body", null, "BodyColorHolder", "bodyColor", () => ref EditCharData.currentBodyColorId, s => s.ColorBodyId, null, null, -360f, 2, PartIcon.PaintDrop, null);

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
