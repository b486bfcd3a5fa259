/*
 * Turns part ids and colour ids into the shown, tinted children of one avatar figure. Awake fills
 * a list per category from the scene hierarchy, and from then on a part id is simply an index into
 * its list, so Awake must have run before CreateChar is called. CreateChar takes its ids from a
 * preset, the edit record, a given state or random draws, hands them to ApplyParts, and tints the
 * body and the chosen parts afterwards. Update runs beside this each frame, keeping the blink
 * overlay hidden where blinking is off and settling the case of two hairs showing at once.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Storage;

namespace Brindel.Game.Avatar;

/// <summary>
/// The rig on the root of an avatar figure. At creation it finds every category's variants by name; afterwards it
/// shows exactly the variants it is told to, tints them, and applies the placement and layering rules that make
/// combinations of parts look right (hats on hairs, visors, costumes, held objects, the blink overlay).
/// </summary>
public sealed partial class ControlCharacter : Component
{
    /// <summary>
    /// CreateChar ignores a key that is not in this list. The match is exact, so letter case and
    /// the spelling "defaut" both matter.
    /// </summary>
    private static readonly string[] TypeKeys = ["lirra", "tavo", "grusk", "fiomi", "defaut", "edit", "undo", "random"];

    public GameObject body = null!;
    public List<Color> colorsBody;
    public List<Color> listOfColors;
    public List<GameObject> eyes = new();
    public GameObject refEyes = null!;
    public GameObject blinkSprite = null!;
    public Vector3 defautBlinkSpritePos;
    public Sprite? defautBlinkSprite;
    public Vector3 defautBlinkScale;
    public Color currentEyeColor = new(0, 0, 0, 1);
    public List<GameObject> hairs = new();
    public GameObject refHairs = null!;
    public int currentHairId;
    public Color currentHairColor = Color.Black;
    public List<GameObject> beards = new();
    public GameObject refBeards = null!;
    public Color currentBeardColor = new(0, 0, 0, 0);
    public List<GameObject> acessories = new();
    public GameObject refAcessories = null!;
    public List<GameObject> hats = new();
    public GameObject refHats = null!;
    public int currentHatId;
    public List<GameObject> glasses = new();
    public GameObject refGlasses = null!;
    public Color currentGlassColor = new(0, 0, 0, 0);
    public Vector3 defautGlassesPos;
    public List<GameObject> tshirts = new();
    public GameObject refTshirts = null!;
    public List<GameObject> jackets = new();
    public GameObject refJackets = null!;
    public List<GameObject> dressesPaints = new();
    public GameObject refDressesPaints = null!;
    public List<GameObject> extras = new();
    public GameObject refExtras = null!;
    public List<GameObject> objects = new();
    public GameObject refObjects = null!;
    public bool canPlayBlinkAnimation = true;
    /// <summary>
    /// Working count for Update, which sets it back to 0 before it ends, so between frames it reads
    /// 0 however many hairs show.
    /// </summary>
    public int numberOfHairsActive;
    public int lastPantId;
    public bool isUsingDress;
    public SpriteRenderer? bodySprite;
    public List<SpriteRenderer> limbsSpriteRenderer = new();
    public List<HatsData> hatsData = new();
    public bool isUsingSuperHero;
    /// <summary>
    /// Like the five tables after it, this maps a pants id to the object's local x and y. Key 0
    /// must be present, because SetObjectsToDefautPos reads table[0] without checking.
    /// </summary>
    public Dictionary<int, Vector2> cellphoneHandPositions = new();
    public Dictionary<int, Vector2> bunboHandPositions = new();
    public Dictionary<int, Vector2> guitarHandPositions = new();
    public Dictionary<int, Vector2> umbrelaHandPositions = new();
    public Dictionary<int, Vector2> eletricGuitarHandPositions = new();
    public Dictionary<int, Vector2> videoGameHandPositions = new();
    /// <summary>
    /// Here z is a uniform scale and not a depth: AjustHand uses x and y as the position and z for
    /// all three scale axes.
    /// </summary>
    public Dictionary<int, Vector3> comicBookHandPos = new();
    public bool isUsingGrokko;

    public ControlCharacter()
    {
        // A body colour id is an index into this list, 0 to 6 for the seven palette entries. Both
        // colour lists are built anew for each instance, so adding or removing entries on one
        // figure leaves the shared palettes as they were.
        colorsBody = BodyPalette.Select(c => Color.FromBytes(c.R, c.G, c.B)).ToList();
        listOfColors = Palette.Colors.ToList();
    }

    /// <summary>The seven skin colours, 8-bit channels.</summary>
    public static readonly (byte R, byte G, byte B)[] BodyPalette =
    [
        (251, 210, 192), (250, 189, 167), (248, 169, 142), (226, 161, 96), (204, 123, 75), (185, 112, 76), (104, 48, 25),
    ];

    public IReadOnlyList<Color> ColorsBody => colorsBody;
    public IReadOnlyList<Color> ListOfColors => listOfColors;
    public IReadOnlyList<GameObject> Eyes => eyes;
    public GameObject RefEyes => refEyes;
    public IReadOnlyList<GameObject> Hairs => hairs;
    public GameObject RefHairs { get => refHairs; set => refHairs = value; }
    public IReadOnlyList<GameObject> Beards => beards;
    public GameObject RefBeards => refBeards;
    public IReadOnlyList<GameObject> Acessories => acessories;
    public GameObject RefAcessories => refAcessories;
    public IReadOnlyList<GameObject> Hats => hats;
    public GameObject RefHats => refHats;
    public IReadOnlyList<GameObject> Glasses => glasses;
    public GameObject RefGlasses => refGlasses;
    public IReadOnlyList<GameObject> Extras => extras;
    public GameObject RefExtras => refExtras;
    public IReadOnlyList<GameObject> Tshirts => tshirts;
    public GameObject RefTshirts => refTshirts;
    public IReadOnlyList<GameObject> Jackets => jackets;
    public GameObject RefJackets => refJackets;
    public IReadOnlyList<GameObject> DressesPaints => dressesPaints;
    public GameObject RefDressesPaints => refDressesPaints;
    public IReadOnlyList<GameObject> Objects => objects;
    public GameObject RefObjects => refObjects;

    protected override void Awake()
    {
        AddObjectsPosToDictionary();
        // Has to come before the PopulateArray calls, which look up every holder starting from the
        // body.
        body = Transform.FindRequired("Body").GameObject;
        GetBlinkInfo();
        PopulateArray("head", "eyes", eyes, h => refEyes = h);
        PopulateArray("head", "Hair", hairs, h => refHairs = h);
        PopulateArray("head", "beard", beards, h => refBeards = h);
        PopulateArray("head", "acessories", acessories, h => refAcessories = h);
        PopulateArray("head", "hats", hats, h => refHats = h);
        PopulateArray("head", "glasses", glasses, h => refGlasses = h);
        PopulateArray("head", "extras", extras, h => refExtras = h);
        PopulateArray("t_shirts", "", tshirts, h => refTshirts = h);
        PopulateArray("jackets", "", jackets, h => refJackets = h);
        PopulateArray("pants_dresses", "", dressesPaints, h => refDressesPaints = h);
        PopulateArray("Objects", "", objects, h => refObjects = h);
        // Read only once the glasses holder has been found by its PopulateArray call; this keeps
        // the holder's resting place, not that of a single pair of glasses.
        defautGlassesPos = refGlasses.Transform.LocalPosition;
    }

    protected override void Update()
    {
        // Alpha 0 keeps the overlay unseen even while it is active. That matters because the blink
        // clip switches the lids' active state and does not touch their colour.
        if (!canPlayBlinkAnimation) SetColor(blinkSprite, new Color(1, 1, 1, 0));

        numberOfHairsActive = 0;
        foreach (var h in hairs)
            if (h.ActiveInHierarchy) numberOfHairsActive++;
        // With two or more hairs active, this one is switched off; when it is the only active hair
        // the count is 1 and it stays. The length check covers a figure with too few hairs to have
        // that index.
        if (numberOfHairsActive >= 2 && hairs.Count > VariantFacts.HairHiddenWhenTwoShow) hairs[VariantFacts.HairHiddenWhenTwoShow].SetActive(false);
        numberOfHairsActive = 0;
    }

    /// <summary>
    /// Finds the holder, hands it to the caller through father, and appends its children in
    /// hierarchy order. That order defines the ids, so moving a child gives stored ids another
    /// meaning. The list is not cleared first, so a second call would add each variant again.
    /// </summary>
    private void PopulateArray(string parent1, string parent2, List<GameObject> bodyPart, Action<GameObject> father)
    {
        Transform holder;
        // "Objects" is a sibling of the body, so the search starts at the body's parent, which
        // must exist. The other holders lie under the body, and an empty parent2 means parent1 is
        // itself the holder.
        if (parent1 == "Objects") holder = body.Transform.Parent!.FindRequired("Objects");
        else
        {
            holder = body.Transform.FindRequired(parent1);
            if (parent2.Length > 0) holder = holder.FindRequired(parent2);
        }
        father(holder.GameObject);
        var count = holder.ChildCount;
        for (var i = 0; i < count; i++) bodyPart.Add(holder.GetChild(i).GameObject);
    }

    /// <summary>Builds a whole avatar from a type key: a preset, "edit" (the hand-off record), "undo" (the given state) or "random".</summary>
    public void CreateChar(string? charType, CharacterState? state)
    {
        if (charType == null || !TypeKeys.Contains(charType)) return;
        if (Presets.TryGet(charType, out var p))
        {
            // No held object is passed on here, as presets are applied through the ten categories
            // only. The preset's hair id is then used as a direct index, so it must lie within the
            // hairs list.
            ApplyParts(p.Eyes, p.Hair, p.Beard, p.Acessories, p.Hat, p.Glasses, p.TShirt, p.Jacket, p.Pants, p.Extra);
            DefineAssetColor(0, 0, 0, hairs[p.Hair]);
            DefineAssetColor(0, 0, 0, eyes[0].Transform.GetChild(0).GameObject);
            DefineBodyColor(0);
            return;
        }
        switch (charType)
        {
            case "edit":
                CreateFromState(FromEditData());
                break;
            case "undo":
                // Without a state there is nothing to restore, and the figure stays as it is.
                if (state != null) CreateFromState(state);
                break;
            case "random":
                CreateRandom();
                break;
        }
    }

    /// <summary>Shows ten categories in their order (all but the held object).</summary>
    private void ApplyParts(int eye, int hair, int beard, int acessory, int hat, int glass, int shirt, int jacket, int pants, int extra)
    {
        DefineAssets(eye, refEyes, eyes);
        DefineAssets(hair, refHairs, hairs);
        DefineAssets(beard, refBeards, beards);
        DefineAssets(acessory, refAcessories, acessories);
        DefineAssets(hat, refHats, hats);
        DefineAssets(glass, refGlasses, glasses);
        DefineAssets(shirt, refTshirts, tshirts);
        DefineAssets(jacket, refJackets, jackets);
        DefineAssets(pants, refDressesPaints, dressesPaints);
        DefineAssets(extra, refExtras, extras);
    }

    /// <summary>
    /// The second reader takes Colour as non-null, so it may be called only for categories that
    /// have a colour.
    /// </summary>
    private static CharacterState FromEditData() => PartCategories.State(c => c.Edited(), c => c.Colour!.Edited());

    private void CreateFromState(CharacterState s)
    {
        ApplyParts(s.eyeId, s.hairId, s.beardId, s.acessoriesId, s.hatId, s.glassesId, s.tShirtId, s.jacketId, s.pantsId, s.extraId);
        // Follows ApplyParts, so the pants are already chosen; AjustHand places a held object by
        // the pants that are active.
        DefineAssets(s.objectId, refObjects, objects);
        DefineBodyColor(s.colorBodyId);
        var hair = PaletteColor(s.hairColorId, "hairColor");
        var eye = PaletteColor(s.eyeColorId, "eyesColor");
        var beard = PaletteColor(s.beardColorId, "beardColor");
        var glass = PaletteColor(s.glassesColorId, "glassesColor");
        DefineAssetColor(hair.R, hair.G, hair.B, Variant(hairs, s.hairId));
        // The eye colour goes on the variant's first child, not on the variant itself, so an eye
        // variant needs at least one child.
        DefineAssetColor(eye.R, eye.G, eye.B, Variant(eyes, s.eyeId).Transform.GetChild(0).GameObject);
        DefineAssetColor(beard.R, beard.G, beard.B, Variant(beards, s.beardId));
        DefineAssetColor(glass.R, glass.G, glass.B, Variant(glasses, s.glassesId));
    }

    private void CreateRandom()
    {
        // The draws happen in a fixed order before anything is applied. Adding, dropping or moving
        // one changes what later draws get from the same random sequence.
        var b = Random.Range(0, colorsBody.Count);
        var hairColor = GenerateRandomColor();
        var eyeColor = GenerateRandomColor();
        // Keeps the drawn colour even when the chosen eyes are among those tinted black below.
        currentEyeColor = eyeColor;
        var beardColor = GenerateRandomColor();
        var glassesColor = GenerateRandomColor();
        var eyeId = Random.Range(0, eyes.Count);
        var eyeTint = VariantFacts.EyesBlackWhenRandom.Contains(eyeId) ? new Color(0, 0, 0) : eyeColor;
        var hairId = Random.Range(0, hairs.Count);
        var beardId = Sometimes(beards.Count);
        var acessoriesId = Sometimes(acessories.Count);
        var hatId = Sometimes(hats.Count);
        var glassesId = Sometimes(glasses.Count);
        var shirtId = Random.Range(0, tshirts.Count);
        var jacketId = Sometimes(jackets.Count);
        var pantsId = Random.Range(0, dressesPaints.Count);
        var extraId = Sometimes(extras.Count);

        ApplyParts(eyeId, hairId, beardId, acessoriesId, hatId, glassesId, shirtId, jacketId, pantsId, extraId);
        DefineBodyColor(b);
        // The ids were drawn from the lists' own counts, so they index directly without Variant.
        // This needs every list used here to hold at least one entry.
        DefineAssetColor(hairColor.R, hairColor.G, hairColor.B, hairs[hairId]);
        DefineAssetColor(eyeTint.R, eyeTint.G, eyeTint.B, eyes[eyeId].Transform.GetChild(0).GameObject);
        DefineAssetColor(beardColor.R, beardColor.G, beardColor.B, beards[beardId]);
        DefineAssetColor(glassesColor.R, glassesColor.G, glassesColor.B, glasses[glassesId]);

        // One part in five: p is always drawn before c, and c even when p misses.
        int Sometimes(int count)
        {
            var p = Random.Range(0f, 1f);
            var c = Random.Range(0, count);
            // A miss and a drawn 0 give the same id. With 5 variants, an id other than 0 comes
            // from 0.2 × 4/5, or 16% of calls.
            return p < 0.2f ? c : 0;
        }
    }

    /// <summary>A palette colour; an id outside the palette (a damaged record) gives colour 0 and one warning.</summary>
    public Color PaletteColor(int id, string what)
    {
        if (id >= 0 && id < listOfColors.Count) return listOfColors[id];
        Log.Warning($"{what} {id} is outside the palette (0 to {listOfColors.Count - 1}); using 0");
        return listOfColors[0];
    }

    /// <summary>
    /// Falls back without a warning: in a list of 10, ids -1 and 10 both give entry 0. The list
    /// must not be empty.
    /// </summary>
    private static GameObject Variant(List<GameObject> list, int id) => id >= 0 && id < list.Count ? list[id] : list[0];

    /// <summary>
    /// Makes three draws, red then green then blue, with full alpha. The result is a free colour
    /// and need not match any palette id.
    /// </summary>
    internal Color GenerateRandomColor()
    {
        var r = Random.Range(0f, 1f);
        var g = Random.Range(0f, 1f);
        var b = Random.Range(0f, 1f);
        return new Color(r, g, b, 1);
    }
}
