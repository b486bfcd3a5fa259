using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Animation;
using Brindel.Engine.Audio;
using Brindel.Game.Avatar;
using Brindel.Game.Platform;
using Brindel.Game.Shell.Language;
using Brindel.Game.Shell.Loading;

namespace Brindel.Game.Shell.Settings;

/// <summary>
/// The settings screen: the sound switch, the language buttons with their marker, the credits panel, the exit
/// panel and the way back to the title screen. A random avatar peeks in from the lower right corner every few
/// seconds, blinks, shouts and slides out again, to be replaced by a new one.
/// </summary>
public sealed class ControlConfigMenu : Component
{
    /// <summary>The language of the whole game for this process: 0 Portuguese, 1 English, 2 Spanish. Never stored.</summary>
    public static int currentLanguageId;

    /// <summary>The credits panel; its child "CreditsHolder2" scrolls.</summary>
    public GameObject? credits;

    /// <summary>The sound button's look while the sound is on.</summary>
    public GameObject? btnOnVolume;

    /// <summary>The sound button's look while the sound is off.</summary>
    public GameObject? btnOffVolume;

    public GameObject? exitCanvas;
    public LoadingController? refLoading;
    public Vector3 posBtnPt;
    public Vector3 posBtnEn;
    public Vector3 posBtnEsp;
    public bool hasVolume = true;

    /// <summary>The highlight placed over the selected language button.</summary>
    public GameObject? languageMarker;

    public ControlCharacter? refControlCharacter;
    public Transform? charTransform;

    /// <summary>The peeking avatar is moving.</summary>
    public bool canAnimateChar;

    public float timeToAnimateChar;

    /// <summary>"out", "stayOnScreen" or "exitScreen".</summary>
    public string charState = StateOut;

    public AudioSource? refAudioBtns;
    public AudioSource? refAudioToasty;

    /// <summary>The peeking avatar's shouts; entries 0 to 2 are used, in turn.</summary>
    public AudioClip[] audioClipsToasty = [];

    public int currentAudioClip;

    /// <summary>The widget re-translated at once when the language changes.</summary>
    public TranslateEngine? translate;

    public const string StateOut = "out";
    public const string StateStay = "stayOnScreen";
    public const string StateExit = "exitScreen";

    /// <summary>Where the peeking avatar stops; on very tall screens it stops further in.</summary>
    public static readonly Vector3 OnScreenPoint = new(2.54f, -4.89f, 0);
    public static readonly Vector3 OnScreenPointTall = new(1.93f, -4.9f, 0);
    public static readonly Vector3 OffScreenPoint = new(4.37f, -7.33f, 0);

    /// <summary>Screens at most this wide for their height count as very tall.</summary>
    public const float TallAspect = 0.51f;

    private const float WaitOutSeconds = 5f;
    private const float StaySeconds = 2f;
    private const float CharSpeed = 0.5f;

    protected override void Start()
    {
        var canvas = World.FindRequired("Canvas").Transform;
        posBtnEn = ShellFind.Below(canvas, "usaBtn").Position;
        posBtnEsp = ShellFind.Below(canvas, "EspBtn").Position;
        posBtnPt = ShellFind.Below(canvas, "ptBtn").Position;
        refLoading = ShellFind.Loading(World);
        var character = World.FindRequired("Char");
        charTransform = character.Transform;
        refControlCharacter = character.GetRequired<ControlCharacter>();

        var volume = World.Audio.ListenerVolume;
        hasVolume = volume != 0;
        btnOnVolume?.SetActive(volume != 0);
        btnOffVolume?.SetActive(volume == 0);

        var marker = currentLanguageId switch { 0 => posBtnPt, 1 => posBtnEn, 2 => posBtnEsp, _ => (Vector3?)null };
        if (marker is { } at && languageMarker != null) languageMarker.Transform.Position = at;

        refControlCharacter.CreateChar("random", null);
        FigureWarmer.Warm(refControlCharacter.GameObject);
    }

    protected override void LateUpdate()
    {
        OnPressBackAndroid();
        AnimateChar();
    }

    /// <summary>Switches every sound of the game off, or back on at full volume.</summary>
    public void SetVolume()
    {
        refAudioBtns?.Play();
        hasVolume = !hasVolume;
        btnOnVolume?.SetActive(hasVolume);
        btnOffVolume?.SetActive(!hasVolume);
        World.Audio.ListenerVolume = hasVolume ? 1 : 0;
    }

    /// <summary>Sets the language from a button's code: "pt", "en" or "esp"; any other code changes nothing.</summary>
    public void OnChangeLanguage(string? currentLanguage)
    {
        refAudioBtns?.Play();
        switch (currentLanguage)
        {
            case "pt":
                MoveMarker(posBtnPt);
                currentLanguageId = 0;
                break;
            case "en":
                MoveMarker(posBtnEn);
                currentLanguageId = 1;
                break;
            case "esp":
                currentLanguageId = 2;
                MoveMarker(posBtnEsp);
                break;
        }
        translate?.Translate();
    }

    public void OnPressCredits()
    {
        refAudioBtns?.Play();
        credits?.SetActive(true);
    }

    /// <summary>Closes the credits, their scroll back at the top for the next time.</summary>
    public void OnPressBackCredits()
    {
        if (credits != null) ShellFind.Below(credits.Transform, "CreditsHolder2").GameObject.GetRequired<Credits>().ReturnToInitialPos();
        refAudioBtns?.Play();
        credits?.SetActive(false);
    }

    /// <summary>Back to the title screen through the transition.</summary>
    public void OnPressBack() => refLoading?.ActivateLoading(SceneNames.TitleScreen);

    public void ActivateExitCanvas() => exitCanvas?.SetActive(true);

    public void OnCancelExit()
    {
        refAudioBtns?.Play();
        exitCanvas?.SetActive(false);
    }

    public void OnConfirmExit()
    {
        refAudioBtns?.Play();
        Log.Info("quit");
        World.Services.Get<IApplication>().Quit();
    }

    /// <summary>The back key closes the exit panel, else the credits, else leaves the screen.</summary>
    public void OnPressBackAndroid()
    {
        if (!Input.BackPressed) return;
        if (exitCanvas is { ActiveInHierarchy: true }) OnCancelExit();
        else if (credits is { ActiveInHierarchy: true }) OnPressBackCredits();
        else OnPressBack();
    }

    /// <summary>Plays the next shout: clips 0, 1, 2, then 0 again.</summary>
    public void PlayToastyAudio()
    {
        if (refAudioToasty == null) return;
        refAudioToasty.Clip = audioClipsToasty[currentAudioClip];
        currentAudioClip = currentAudioClip + 1 > 2 ? 0 : currentAudioClip + 1;
        refAudioToasty.Play();
    }

    private void MoveMarker(Vector3 position)
    {
        if (languageMarker != null) languageMarker.Transform.Position = position;
    }

    private void AnimateChar()
    {
        if (charTransform == null || refControlCharacter == null) return;
        var dt = Time.DeltaTime;
        switch (charState)
        {
            case StateOut:
                if (!canAnimateChar) timeToAnimateChar += dt;
                else if (MoveChar(OnPoint()))
                {
                    var animator = refControlCharacter.GameObject.GetComponent<Animator>();
                    if (animator != null)
                    {
                        animator.Enabled = true;
                        animator.Play(FigureAnimations.OnlyBlink);
                    }
                    charState = StateStay;
                    PlayToastyAudio();
                }
                if (timeToAnimateChar >= WaitOutSeconds)
                {
                    timeToAnimateChar = 0;
                    canAnimateChar = true;
                }
                break;
            case StateStay:
                timeToAnimateChar += dt;
                if (timeToAnimateChar >= StaySeconds)
                {
                    timeToAnimateChar = 0;
                    charState = StateExit;
                }
                break;
            case StateExit:
                if (MoveChar(OffScreenPoint))
                {
                    if (refControlCharacter.GameObject.GetComponent<Animator>() is { } animator) animator.Enabled = false;
                    canAnimateChar = false;
                    charState = StateOut;
                    refControlCharacter.CreateChar("random", null);
                    var drawing = FigureWarmer.Warm(refControlCharacter.GameObject);
                    // Its big hair or hat may reach into the corner even out here: keep it hidden until its parts are drawn.
                    if (!drawing.IsCompleted) StartRoutine(HideUntil(refControlCharacter.GameObject, drawing));
                }
                break;
        }
    }

    private static System.Collections.IEnumerator HideUntil(GameObject figure, Task drawing)
    {
        figure.SetActive(false);
        yield return new WaitUntil(() => drawing.IsCompleted);
        figure.SetActive(true);
    }

    /// <summary>The on-screen stop for the main camera's shape.</summary>
    private Vector3 OnPoint() =>
        Engine.Rendering.Camera.Main(World) is { } cam && cam.Aspect <= TallAspect ? OnScreenPointTall : OnScreenPoint;

    /// <summary>One step towards the point; true on arrival.</summary>
    private bool MoveChar(Vector3 target)
    {
        var next = Approach.MoveTowards(charTransform!.Position, target, CharSpeed * Time.DeltaTime * 30);
        charTransform.Position = next;
        return Vector3.Distance(next, target) == 0;
    }
}
