using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Gallery;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Loading;
using Brindel.Game.Storage;

namespace Brindel.Game.Editor;

/// <summary>
/// The editor's controller on "CreateAvatar": the selection tables, the menus, the snapshot history, the ways out and
/// the back key. The wheel and part menus, and the colour menus, are in the other files of this class.
/// </summary>
public sealed partial class CreateChar : Component
{
    public ControlCharacter? refControlChar;
    public RectTransform? currentMenu;
    public GameObject? bodyButtonPrefab;
    public GameObject? hairBtnPrefab;
    public GameObject? colorBtnPrefab;
    public GameObject? irisPrefab;
    public GameObject? backToMainScreenMenu;
    public SelectBackground? refSelectBackground;
    public GameObject? backButton;
    public GameObject? finishedMenu;
    public GameObject? undobtn;
    public GameObject? undoMenu;
    public RectTransform? categoriesHolder;
    public List<RectTransform> allCategoriesBtns = [];
    public float defautTopButtonPosition;
    public List<Color> listOfColors = [];
    public GameObject? colorMenu;
    public int numberOfColors;
    public float lastColorRotation;
    public ControlInputs? refControlInputs;
    public float newRotationMenu = -180f;
    public bool canAnimateColorBtns;
    public float timeAnimatingColorBtns;
    public int currentColorBtnAnimating = -1;
    public bool canAnimateMenu;
    public bool canAnimateOptionsMenu;
    public bool isReturningColor;
    public RectTransform[] optionsMenuBtns = [];
    public float optionsMenuSpeed = 25f;
    public float timeAnimatingOptionsMenu;
    public float timeAnimatingCategoryMenu;
    public int currentOptsBtnAnimating = 1;
    public float menuAnimationSpeed = 50f;
    public bool isSelectingCategory = true;
    public bool canAnimateCategoryMenu;
    public int currentButtonAnimating;
    public float subCategoryAnimationSpeed = 75f;
    public bool isReturning;
    public Vector2[] categoriesButtonPositions = [];
    public float timeAnimatingCategoriesMenu;
    public bool canAnimateColorMenu;
    public bool hasColor;
    public string? currentCategory;
    public int currentBodyColor;
    public Dictionary<string, int> categoriesColor = [];
    public Dictionary<string, int> categorieActiveId = [];
    public Dictionary<string, List<GameObject>> categoriesAssets = [];
    public Dictionary<string, RectTransform> categoriesMenu = [];
    public List<CharacterState> listOfStates = [];
    public LoadingController? refLoading;
    public List<AudioClip> audioClipsSubCategorieMenu = [];
    public AudioSource? refAudioSource;
    public AudioSource? touchBtnsAudio;
    public int outOfScreenBubbles;
    public bool isOnAspectRatioOfDoom;
    public Sprite? refbtnPinta;
    public Sprite? refbtnPinta2;
    public Sprite? sardaBtn;
    public Color[] btnsColor =
    [
        Color.FromBytes(130, 204, 196), Color.FromBytes(211, 241, 117), Color.FromBytes(239, 203, 48),
    ];
    public int colorBtnId;
    public float colorMenuAceleration = 0.5f;
    public GameObject? activedColorBtnPrefab;
    public GameObject? activatedBtnColor;
    public Sprite? refBtnLongHair;

    public IReadOnlyDictionary<string, int> CategoriesColor => categoriesColor;
    public IReadOnlyDictionary<string, int> CategorieActiveId => categorieActiveId;
    public IReadOnlyDictionary<string, List<GameObject>> CategoriesAssets => categoriesAssets;
    public int CurrentBodyColor => currentBodyColor;
    public bool IsSelectingCategory { get => isSelectingCategory; set => isSelectingCategory = value; }

    /// <summary>The camera's orthographic size on a tall screen (aspect at most <see cref="TallAspect"/>).</summary>
    public const float TallOrthographicSize = 6.73f;

    public const float TallAspect = 0.51f;

    /// <summary>The eleven part keys in the order their menus are built, with their holders under "Canvas".</summary>
    public static readonly (string Key, string Holder)[] PartMenus =
    [
        ("hair", "HairsHolder"), ("eyes", "EyesHolder"), ("beard", "BeardsHolder"), ("acessories", "AcessoriesHolder"),
        ("hat", "HatsHolder"), ("glasses", "GlassesHolder"), ("extra", "ExtrasHolder"), ("tshirt", "tShirtHolder"),
        ("jacket", "jacketsHolder"), ("pants", "PaintsHolder"), ("object", "ObjectsHolder"),
    ];

    public const string BodyHolder = "BodyColorHolder";

    protected override void Start()
    {
        // 1. A tall screen sees more of the world.
        var camera = Camera.Main(World);
        if (camera != null && camera.Aspect <= TallAspect)
        {
            isOnAspectRatioOfDoom = true;
            camera.OrthographicSize = TallOrthographicSize;
        }

        // 2.
        var canvas = World.Find("Canvas");
        refLoading = canvas?.Transform.Find("Loading")?.GameObject.GetComponent<LoadingController>();
        refControlChar = World.FindRequired("Char").GetRequired<ControlCharacter>();
        var rig = refControlChar;

        // 3.
        if (categoriesHolder != null)
            foreach (var child in categoriesHolder.Children)
                if (child is RectTransform rt) allCategoriesBtns.Add(rt);
        categoriesButtonPositions = new Vector2[allCategoriesBtns.Count];
        if (allCategoriesBtns.Count > 0) defautTopButtonPosition = allCategoriesBtns[0].Position.Y;

        // 4.
        categoriesColor["hair"] = EditCharData.hairColorId;
        categoriesColor["eyes"] = EditCharData.eyeColorId;
        categoriesColor["beard"] = EditCharData.beardColorId;
        categoriesColor["glasses"] = EditCharData.glassesColorId;
        currentBodyColor = EditCharData.currentBodyColorId;

        // 5.
        categoriesAssets["hair"] = rig.hairs;
        categoriesAssets["eyes"] = rig.eyes;
        categoriesAssets["beard"] = rig.beards;
        categoriesAssets["acessories"] = rig.acessories;
        categoriesAssets["hat"] = rig.hats;
        categoriesAssets["glasses"] = rig.glasses;
        categoriesAssets["extra"] = rig.extras;
        categoriesAssets["tshirt"] = rig.tshirts;
        categoriesAssets["jacket"] = rig.jackets;
        categoriesAssets["pants"] = rig.dressesPaints;
        categoriesAssets["object"] = rig.objects;

        // 6.
        categorieActiveId["hair"] = EditCharData.currentHairId;
        categorieActiveId["eyes"] = EditCharData.currentEyeId;
        categorieActiveId["beard"] = EditCharData.currentBeardId;
        categorieActiveId["acessories"] = EditCharData.currentAcessoriesId;
        categorieActiveId["hat"] = EditCharData.currentHatId;
        categorieActiveId["glasses"] = EditCharData.currentGlassesId;
        categorieActiveId["extra"] = EditCharData.currentExtraId;
        categorieActiveId["tshirt"] = EditCharData.currentTShirtId;
        categorieActiveId["jacket"] = EditCharData.currentjacketId;
        categorieActiveId["pants"] = EditCharData.currentpantsId;
        categorieActiveId["object"] = EditCharData.currentobjectsId;
        categorieActiveId["body"] = EditCharData.currentBodyColorId;

        // 7.
        rig.CreateChar(EditCharData.currentCharId != 0 ? "edit" : "defaut", null);

        // 8.
        backButton?.SetActive(false);
        listOfColors = rig.listOfColors;

        // 9.
        refBtnLongHair ??= ButtonPictures.Picture("hair", 25);
        refbtnPinta ??= ButtonPictures.Picture("extra", 1);
        refbtnPinta2 ??= ButtonPictures.Picture("extra", 2);
        sardaBtn ??= ButtonPictures.Picture("extra", 3);
        CreateMenu("body", rig.colorsBody);
        foreach (var (key, holder) in PartMenus) CreateMenu(key, categoriesAssets[key], holder);

        // 10.
        foreach (var (key, holder) in PartMenus) categoriesMenu[key] = CanvasChild(holder);
        categoriesMenu["body"] = CanvasChild(BodyHolder);

        // 11.
        numberOfColors = listOfColors.Count;
        CreateColorMenu();
        colorMenu = canvas?.Transform.Find("ColorSelectMenu")?.GameObject;

        // 12.
        currentMenu = World.FindRequired("MenuBtnsCanvas").Transform.FindRequired("CategoryHolder") as RectTransform;

        // 13.
        DefineState();
    }

    protected override void Update()
    {
        ControlOptionsMenuAnimation();
        ControlCategoriesMenuAnimation();
        ControlColorMenuAnimation();
        if (isSelectingCategory) ControlMenuRotation();
        ControlSubCategoryMenuAnimation();
        ControlColorMenuRotation();
        OnPressBackAndroidButton();
    }

    private RectTransform CanvasChild(string name) =>
        World.FindRequired("Canvas").Transform.FindRequired(name) as RectTransform
        ?? throw new EngineException($"\"Canvas/{name}\" is not a UI object");

    /// <summary>Records a snapshot of the avatar from the tables; the first change enables the restart button.</summary>
    public void DefineState()
    {
        var state = new CharacterState();
        state.SetIds(Id("eyes"), Id("hair"), Id("beard"), Id("acessories"), Id("hat"), Id("glasses"), Id("tshirt"),
            Id("jacket"), Id("pants"), Id("extra"), Id("object"), currentBodyColor);
        state.SetColorIds(Colour("hair"), Colour("beard"), Colour("eyes"), Colour("glasses"));
        listOfStates.Add(state);
        if (listOfStates.Count > 1 && undobtn?.GetComponent<Button>() is { } b) b.Interactable = true;

        int Id(string key) => categorieActiveId.GetValueOrDefault(key);
        int Colour(string key) => categoriesColor.GetValueOrDefault(key);
    }

    /// <summary>Plays the click of the editor's buttons from its start.</summary>
    private void Click() => touchBtnsAudio?.Play();

    /// <summary>The exit button: asks whether to leave.</summary>
    public void OnPressBackToMenu()
    {
        Click();
        backToMainScreenMenu?.SetActive(true);
    }

    /// <summary>Leaves for the title screen through the transition.</summary>
    public void OnConfirmExitMenu() => refLoading?.ActivateLoading(SceneNames.TitleScreen);

    public void OnCancelExit()
    {
        Click();
        backToMainScreenMenu?.SetActive(false);
    }

    /// <summary>The restart button: asks whether to start again.</summary>
    public void OnPressUndo()
    {
        Click();
        undoMenu?.SetActive(true);
    }

    /// <summary>Starts again: the scene reloads from the hand-off record, which the editor never writes.</summary>
    public void OnPressYesUndo() => World.Scenes.LoadScene(SceneNames.CreateAvatar);

    public void OnPressNoUndo()
    {
        Click();
        undoMenu?.SetActive(false);
    }

    /// <summary>The finish button: opens the finish panel.</summary>
    public void OnPressFinish()
    {
        Click();
        finishedMenu?.SetActive(true);
    }

    /// <summary>Adds <paramref name="value"/> to the count of part buttons beyond the left edge.</summary>
    public void CountBublesOutOfScreen(int value) => outOfScreenBubbles += value;

    /// <summary>The back key: closes what is open, in a fixed order of cases; silent while anything animates.</summary>
    private void OnPressBackAndroidButton()
    {
        if (canAnimateCategoryMenu || canAnimateColorBtns || canAnimateColorMenu || canAnimateMenu || canAnimateOptionsMenu) return;
        if (!Input.BackPressed) return;
        if (!isSelectingCategory)
        {
            OnPressBack();
            return;
        }
        var canvas = World.Find("Canvas");
        if (canvas != null && canvas.ActiveInHierarchy && canvas.Transform.Find("ConfirmExitBtn") is { } exit && exit.GameObject.ActiveInHierarchy)
            OnCancelExit();
        else if (finishedMenu != null && finishedMenu.ActiveInHierarchy)
            World.FindAll<Finished>().FirstOrDefault()?.GameObject.SendMessage("OnPressCancel");
        else if (refSelectBackground != null && refSelectBackground.GameObject.ActiveInHierarchy)
            refSelectBackground.Cancel();
        else if (undoMenu != null && undoMenu.ActiveInHierarchy)
            OnPressNoUndo();
        else if (World.FindPath("PhotoControler/CanvasFlash/SavedPhoto") is { ActiveInHierarchy: true })
            World.Find("PhotoControler")?.GetComponent<Photo>()?.OnPressOkSavedPhoto();
        else
            OnPressBackToMenu();
    }
}
