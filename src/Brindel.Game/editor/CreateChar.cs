using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Gallery;
using Brindel.Game.Shell;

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

    /// <summary>Records a snapshot of the avatar from the tables; the first change enables the restart button.</summary>
    public void DefineState() { }

    public void SelectCategory(string cat) { }

    public void OnPressBack() { }

    public void OnPressBackToMenu() { }

    public void OnConfirmExitMenu() { }

    public void OnCancelExit() { }

    public void OnPressUndo() { }

    public void OnPressYesUndo() { }

    public void OnPressNoUndo() { }

    public void OnPressFinish() { }

    public void OnPressSurprise() { }
}
