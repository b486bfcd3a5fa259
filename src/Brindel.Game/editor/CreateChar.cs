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
    /// <summary>
    /// The part menu whose buttons ControlSubCategoryMenuAnimation moves. SelectCategory replaces
    /// it on each opening and leaves null when the category has no menu, in which case no buttons
    /// drop in.
    /// </summary>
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
    /// <summary>
    /// World height of the first wheel button at start, taken as the top of the wheel. WheelScale
    /// gives 1 at this height and 0.7 at 2.8 below it, as long as that is still above zero.
    /// </summary>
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
    /// <summary>
    /// Up while the wheel gathers or spreads. ControlCategoriesMenuAnimation lowers it after one
    /// second, whether or not the buttons have arrived.
    /// </summary>
    public bool canAnimateMenu;
    public bool canAnimateOptionsMenu;
    public bool isReturningColor;
    public RectTransform[] optionsMenuBtns = [];
    /// <summary>
    /// Multiplied by delta time and 30, so 25 means 750 units a second: the 231 units between the
    /// two resting heights take about 0.31 s.
    /// </summary>
    public float optionsMenuSpeed = 25f;
    public float timeAnimatingOptionsMenu;
    public float timeAnimatingCategoryMenu;
    /// <summary>
    /// How many option buttons are moving, counted from the first. It starts at 1 so the first
    /// button leaves without the 0.15 s wait; OnPressBack sets it to 0, so on the way back even the
    /// first one waits.
    /// </summary>
    public int currentOptsBtnAnimating = 1;
    public float menuAnimationSpeed = 50f;
    /// <summary>
    /// True while the wheel is the active level. OnPressBack sets it as soon as closing begins,
    /// before the wheel is back, so it does not mean that the animations have ended.
    /// </summary>
    public bool isSelectingCategory = true;
    public bool canAnimateCategoryMenu;
    public int currentButtonAnimating;
    /// <summary>
    /// With the same factor of 30 this is 2250 units a second, so a part button covers the 210.6
    /// units between hidden and shown in about 0.09 s.
    /// </summary>
    public float subCategoryAnimationSpeed = 75f;
    /// <summary>
    /// Direction shared by the wheel, option and part button animations: true sends them back to
    /// the wheel view. OnPressBack raises it and the wheel animation lowers it when its second is
    /// over.
    /// </summary>
    public bool isReturning;
    /// <summary>
    /// World positions saved by SelectCategory just before the wheel gathers, index for index with
    /// allCategoriesBtns; they are the targets on the way back.
    /// </summary>
    public Vector2[] categoriesButtonPositions = [];
    public float timeAnimatingCategoriesMenu;
    public bool canAnimateColorMenu;
    /// <summary>
    /// True while the open category is one of ColourKeys. It lets the colour menu start once the
    /// last option button has left, and OnPressBack reads it before clearing it.
    /// </summary>
    public bool hasColor;
    public string? currentCategory;
    /// <summary>
    /// The body colour is also stored under "body" in categorieActiveId, but snapshots and the menu
    /// highlight read this field, so a change must set both.
    /// </summary>
    public int currentBodyColor;
    public Dictionary<string, int> categoriesColor = [];
    /// <summary>
    /// Part key to index in that key's list in categoriesAssets. A menu button carries the same
    /// index as its name, which differs from its slot in the row when earlier parts have no button.
    /// </summary>
    public Dictionary<string, int> categorieActiveId = [];
    public Dictionary<string, List<GameObject>> categoriesAssets = [];
    public Dictionary<string, RectTransform> categoriesMenu = [];
    public List<CharacterState> listOfStates = [];
    public LoadingController? refLoading;
    public List<AudioClip> audioClipsSubCategorieMenu = [];
    public AudioSource? refAudioSource;
    public AudioSource? touchBtnsAudio;
    /// <summary>
    /// Each one delays the part menu sound by 0.1 s, so 3 give 0.3 s; the count returns to 0 when
    /// the sound is scheduled.
    /// </summary>
    public int outOfScreenBubbles;
    public bool isOnAspectRatioOfDoom;
    public Sprite? refbtnPinta;
    public Sprite? refbtnPinta2;
    public Sprite? sardaBtn;
    /// <summary>
    /// Indexed by the tints 0 to 2 of MenuLayout, so it needs at least three entries.
    /// </summary>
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

    /// <summary>
    /// Width over height: a 9:18 screen (0.5) counts as tall, a 9:16 one (0.5625) does not.
    /// </summary>
    public const float TallAspect = 0.51f;

    /// <summary>The eleven part keys in the order their menus are built, with their holders under "Canvas".</summary>
    public static readonly (string Key, string Holder)[] PartMenus =
        [.. PartCategories.MenuOrder.Where(c => c != PartCategories.Body).Select(c => (c.Key, c.MenuHolder))];

    public static string BodyHolder => PartCategories.Body.MenuHolder;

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
        foreach (var c in PartCategories.Coloured) categoriesColor[c.Key] = c.Colour!.Edited();
        currentBodyColor = EditCharData.currentBodyColorId;

        // 5.
        foreach (var c in PartCategories.MenuOrder)
            if (c.Variants != null) categoriesAssets[c.Key] = c.Variants(rig);

        // 6.
        foreach (var c in PartCategories.MenuOrder) categorieActiveId[c.Key] = c.Edited();

        // 7.
        rig.CreateChar(EditCharData.currentCharId != 0 ? "edit" : "defaut", null);

        // 8.
        backButton?.SetActive(false);
        listOfColors = rig.listOfColors;

        // 9.
        refBtnLongHair ??= ButtonPictures.Picture("hair", VariantFacts.LongHair);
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
        // Runs after the wheel animation so that the scale follows this frame's positions. While a
        // category is open the gathered buttons keep their last size.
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
        listOfStates.Add(TableState());
        if (listOfStates.Count > 1 && undobtn?.GetComponent<Button>() is { } b) b.Interactable = true;
    }

    /// <summary>The avatar the selection tables describe, with <see cref="currentBodyColor"/> for its skin.</summary>
    private CharacterState TableState() => PartCategories.State(
        c => c == PartCategories.Body ? currentBodyColor : categorieActiveId.GetValueOrDefault(c.Key),
        c => categoriesColor.GetValueOrDefault(c.Key));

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
        // The toy is kept by then: nothing to ask while the picture is taken or the gallery is on its way.
        if (Photo.Shooting(World) || refLoading is { IsTransitioning: true }) return;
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
