using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.UI;
using Brindel.Game.Ads;
using Brindel.Game.Avatar;
using Brindel.Game.Platform;
using Brindel.Game.Shell.Language;
using Brindel.Game.Shell.Loading;
using Brindel.Game.Shell.Web;
using Brindel.Game.Storage;

namespace Brindel.Game.Shell.Title;

/// <summary>
/// The title screen, on the main camera. The menu bubbles fly up into place one after another and then drift; a
/// parade of preset and random avatars walks through, driven by the avatar's animator (see
/// <see cref="OnScreenEnter"/>); the buttons lead to the editor, the gallery, the settings, the video channel and
/// the news. The back key asks before quitting. The news opens by itself once per process for a returning player.
/// </summary>
public sealed class MainMenu : Component
{
    /// <summary>The index in <see cref="arrayOfCharsToCreate"/> of the avatar shown last; -1 before the first.</summary>
    public int currentCharId = -1;

    /// <summary>The parade: each preset followed by three random avatars.</summary>
    public string[] arrayOfCharsToCreate =
    [
        "tavo", "random", "random", "random",
        "lirra", "random", "random", "random",
        "fiomi", "random", "random", "random",
        "grusk", "random", "random", "random",
    ];

    public ControlCharacter? controlCharacter;
    public LoadingController? loadingRef;

    /// <summary>The news page has already opened by itself in this process.</summary>
    public static bool hasSeenNotification;

    public GameObject? exitCanvas;

    /// <summary>Files dropped on the window: "AddToyPanel".</summary>
    public Gallery.AddDroppedToys? toyDrop;

    /// <summary>"StoreDamagedPanel": tells the grown-up, once per process, that unreadable saved toys were kept aside.</summary>
    public GameObject? storeDamagedMenu;

    /// <summary>The grown-up has been told of the toys kept aside in this process.</summary>
    public static bool hasToldStoreDamage;

    public const string StoreDamagedPanelName = "StoreDamagedPanel";

    /// <summary>The menu buttons; entries 1 to 3 fly in and become bubbles, entry 0 stays put.</summary>
    public RectTransform[] btns = [];

    /// <summary>The resting anchored positions of <see cref="btns"/>.</summary>
    public Vector2[] btnsFinalPos = new Vector2[ButtonCount];

    /// <summary>Buttons 1 to this minus one are flying in.</summary>
    public int currentBtnAnimating;

    public float timeAnimating;
    public float btnsSpeed = 50;

    /// <summary>The fly-in is running.</summary>
    public bool canAnimate = true;

    /// <summary>Plays as an avatar leaves.</summary>
    public AudioSource? refAudio;

    /// <summary>The news page.</summary>
    public InAppWebView? webView;

    /// <summary>The panel round the news page, with its close button.</summary>
    public GameObject? webViewHolder;

    public Button? notificationsBtn;
    public Adds? ads;

    /// <summary>Says that every toy slot is taken, instead of a new toy that could not be kept.</summary>
    public GameObject? fullGalleryMenu;

    /// <summary>Asks for a grown-up before the video channel leaves the game.</summary>
    public GrownUpGate? grownUpGate;

    public const string HasDataKey = "HasData";
    public const int ButtonCount = 4;

    /// <summary>How far below its world height a button starts its flight.</summary>
    public const float FlyInDrop = 300;

    public const float WebViewSeconds = 0.4f;
    private const float ButtonStep = 0.1f;

    protected override void Awake()
    {
        if (btns.Length != ButtonCount)
            throw new EngineException($"{this} needs exactly {ButtonCount} menu buttons; it has {btns.Length}");
        loadingRef = ShellFind.Loading(World);
        for (var i = 1; i < ButtonCount; i++)
        {
            var b = btns[i];
            btnsFinalPos[i] = b.AnchoredPosition;
            // The flight starts from the anchored x and the world y, lowered.
            b.AnchoredPosition = new Vector2(b.AnchoredPosition.X, b.Position.Y - FlyInDrop);
        }
    }

    protected override void Start()
    {
        var device = World.Services.Get<IDeviceInfo>();
        var reachable = device.IsInternetReachable;
        if (!reachable && notificationsBtn != null) notificationsBtn.Interactable = false;
        ads?.ShowBanner(BannerPosition.TopCenter, "banner");
        TellStoreDamage();
        if (World.Preferences.GetInt(HasDataKey) == 1 && reachable && !hasSeenNotification)
        {
            OnPressNotificationButton();
            hasSeenNotification = true;
        }
    }

    protected override void Update()
    {
        ReturnBtn();
        if (!canAnimate) return;
        var dt = Time.DeltaTime;
        timeAnimating += dt;
        if (timeAnimating >= ButtonStep && currentBtnAnimating <= 3)
        {
            currentBtnAnimating++;
            timeAnimating = 0;
        }
        for (var i = 1; i < currentBtnAnimating; i++)
            btns[i].AnchoredPosition = Approach.MoveTowards(btns[i].AnchoredPosition, btnsFinalPos[i], btnsSpeed * dt * 30);
        if (btns[3].AnchoredPosition.Y == btnsFinalPos[3].Y)
        {
            for (var i = 1; i < ButtonCount; i++)
                if (btns[i].GameObject.GetComponent<BubbleMoviment>() is { } bubble) bubble.Enabled = true;
            canAnimate = false;
        }
    }

    /// <summary>Closes the notice of the toys kept aside.</summary>
    public void OnPressOkStoreDamaged() => storeDamagedMenu?.SetActive(false);

    private void TellStoreDamage()
    {
        if (hasToldStoreDamage || storeDamagedMenu == null) return;
        if (World.Services.TryGet<IStoreRecovery>()?.SetAsidePath is not { } path) return;
        hasToldStoreDamage = true;
        if (storeDamagedMenu.Transform.Find("Panel/Note")?.GameObject.GetComponent<TranslateEngine>() is { } note)
            note.languagesText = Texts.StoreDamagedNote.Select(t => string.Format(System.Globalization.CultureInfo.InvariantCulture, t, path)).ToArray();
        storeDamagedMenu.SetActive(true);
        Log.Warning($"told the player that the unreadable saved toys were kept in {path}");
    }

    /// <summary>Starts a new toy: remembers that the game has been played, clears the hand-off and opens the editor.</summary>
    public void OnPressStart()
    {
        World.Preferences.SetInt(HasDataKey, 1);
        World.Preferences.Flush();
        if (fullGalleryMenu != null && new ToyStore(World.Preferences, Log).IsFull)
        {
            fullGalleryMenu.SetActive(true);
            return;
        }
        EditCharData.ResetAllData();
        loadingRef?.ActivateLoading(SceneNames.CreateAvatar);
    }

    /// <summary>The full-gallery panel's OK: to the gallery, where a toy can make room.</summary>
    public void OnPressFullGalleryOk()
    {
        fullGalleryMenu?.SetActive(false);
        loadingRef?.ActivateLoading(SceneNames.MyToys);
    }

    public void OnPressMyToys() => loadingRef?.ActivateLoading(SceneNames.MyToys);

    public void OnPressConfig() => loadingRef?.ActivateLoading(SceneNames.Config);

    /// <summary>The video channel: a grown-up's gate first (unless the settings turn it off), then the browser.</summary>
    public void OnPressChannel()
    {
        if (grownUpGate != null && World.Services.Get<IAppSettings>().GrownUpGate) grownUpGate.Open();
        else OpenChannel();
    }

    /// <summary>Opens the video channel outside the game (web addresses only).</summary>
    public void OpenChannel()
    {
        var url = World.Services.Get<IAppSettings>().ChannelUrl;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"The video channel \"{url}\" is not a web address; it is not opened");
            return;
        }
        World.Services.Get<IApplication>().OpenUrl(url);
    }

    /// <summary>Shows the news panel and its page.</summary>
    public void OnPressNotificationButton()
    {
        webViewHolder?.SetActive(true);
        webView?.Show(false, WebViewEdge.None, WebViewSeconds, null);
    }

    public void CloseWebView()
    {
        webViewHolder?.SetActive(false);
        webView?.Hide(false, WebViewEdge.None, WebViewSeconds, null);
    }

    public void ActivateExitCanvas() => exitCanvas?.SetActive(true);

    public void OnCancelExit() => exitCanvas?.SetActive(false);

    public void OnConfirmExit()
    {
        Log.Info("quit");
        World.Services.Get<IApplication>().Quit();
    }

    /// <summary>Dresses the title avatar as the next one of the parade; after the last comes the first again.</summary>
    public void GenerateNextChar()
    {
        currentCharId++;
        controlCharacter?.CreateChar(arrayOfCharsToCreate[currentCharId], null);
        if (controlCharacter != null) FigureWarmer.Warm(controlCharacter.GameObject);
        if (currentCharId >= arrayOfCharsToCreate.Length - 1) currentCharId = -1;
    }

    /// <summary>For an animation event: the same as <see cref="GenerateNextChar"/>.</summary>
    public void OnEnterScreen() => GenerateNextChar();

    public void PlayCharAudio() => refAudio?.Play();

    /// <summary>The back key closes the topmost panel (a dropped toy's question, the exit question, the grown-up's gate, the full gallery, the news); with none open it asks to leave.</summary>
    public void ReturnBtn()
    {
        if (!Input.BackPressed) return;
        if (toyDrop is { IsOpen: true })
        {
            toyDrop.OnPressCancel();
            return;
        }
        if (storeDamagedMenu is { ActiveSelf: true })
        {
            OnPressOkStoreDamaged();
            return;
        }
        if (exitCanvas is { ActiveInHierarchy: true }) OnCancelExit();
        else if (grownUpGate is { IsOpen: true }) grownUpGate.Close();
        else if (fullGalleryMenu is { ActiveInHierarchy: true }) fullGalleryMenu.SetActive(false);
        else if (webViewHolder is { ActiveInHierarchy: true }) CloseWebView();
        else ActivateExitCanvas();
    }
}
