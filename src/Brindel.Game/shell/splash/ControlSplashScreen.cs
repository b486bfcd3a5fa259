using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.Rendering;
using Brindel.Game.Platform;
using Brindel.Game.Shell.Settings;

namespace Brindel.Game.Shell.Splash;

/// <summary>
/// The splash sequence: the process-wide start-up settings, then the screen fades in from black, five logo images
/// follow each other half a second apart with a sound each, and the title screen is loaded directly.
/// </summary>
public sealed class ControlSplashScreen : Component
{
    public const string StoragePermission = "android.permission.WRITE_EXTERNAL_STORAGE";

    /// <summary>The full-screen cover; its sprite renderer is tinted black and its alpha fades.</summary>
    public GameObject? fade;

    /// <summary>The logo images shown in turn; entries 0 to 4 are used.</summary>
    public GameObject[] hairs = [];

    public SpriteRenderer? fadeSprite;
    public float fadeSpeed = 0.1f;
    public bool canAnimateFade = true;
    public float finalFade;
    public string currentPhase = "showAppLogo";
    public float countTime;
    public float timeToWait;
    public bool canAnimateLogo;
    public int currentLogoId = -1;
    public float logoTime = 1;

    /// <summary>Plays with each new image.</summary>
    public AudioSource? audio;

    /// <summary>The clip <see cref="audio"/> plays with each image, by image; an image without one replays the current clip.</summary>
    public AudioClip?[] logoSounds = [];

    private const float LogoStep = 0.5f;
    private const float TitleDelay = 1.5f;
    private const int LastLogo = 4;

    protected override void Awake()
    {
        var device = World.Services.Get<IDeviceInfo>();
        if (device.Platform != RuntimePlatform.Android) return;
        var quality = World.Services.Get<IQualitySettings>();
        var (textureLimit, level) = QualityFor(device.SystemMemoryMb);
        if (textureLimit is { } limit) quality.TextureLimit = limit;
        quality.QualityLevel = level;
    }

    protected override void Start()
    {
        var device = World.Services.Get<IDeviceInfo>();
        Log.Info($"System memory: {device.SystemMemoryMb} MB");
        if (device.Platform == RuntimePlatform.Android)
        {
            var permissions = World.Services.Get<IPermissions>();
            if (!permissions.HasUserAuthorizedPermission(StoragePermission)) permissions.RequestUserPermission(StoragePermission);
        }
        fadeSprite = fade?.GetRequired<SpriteRenderer>() ?? throw new EngineException($"{this} has no fade cover");
        Time.TargetFrameRate = 60;
        World.Services.Get<IBannerAdService>().Initialize(World.Services.Get<IAppSettings>().BannerAppId);
        ControlConfigMenu.currentLanguageId = LanguageIdFor(device.SystemLanguage);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (canAnimateFade)
        {
            var alpha = Lerp(fadeSprite!.Color.A, finalFade, fadeSpeed * dt * 30);
            fadeSprite.Color = new Color(0, 0, 0, alpha);
            if (alpha <= 0.01f && finalFade == 0) GoToNextPhase();
            return;
        }

        countTime += dt;
        if (countTime >= timeToWait)
        {
            countTime = 0;
            GoToNextPhase();
        }

        if (!canAnimateLogo) return;
        logoTime += dt;
        if (logoTime < LogoStep) return;
        if (currentLogoId is >= 0 and <= LastLogo) hairs[currentLogoId].SetActive(false);
        currentLogoId++;
        logoTime = 0;
        if (currentLogoId > LastLogo) return;
        hairs[currentLogoId].SetActive(true);
        if (audio != null)
        {
            if (currentLogoId < logoSounds.Length && logoSounds[currentLogoId] is { } clip) audio.Clip = clip;
            audio.Play();
        }
        if (currentLogoId == LastLogo)
        {
            canAnimateLogo = false;
            Invoke(nameof(LoadTitleScreen), TitleDelay);
        }
    }

    /// <summary>Ends the fade and enters <see cref="currentPhase"/>.</summary>
    public void GoToNextPhase()
    {
        canAnimateFade = false;
        if (currentPhase != "showAppLogo") return;
        finalFade = 1;
        canAnimateLogo = true;
        timeToWait = 0;
    }

    /// <summary>Loads the title screen directly, without the transition.</summary>
    public void LoadTitleScreen() => World.Scenes.LoadScene(SceneNames.TitleScreen);

    /// <summary>The language id for a system language: Portuguese 0, Spanish 2, English and every other language 1.</summary>
    public static int LanguageIdFor(string systemLanguage) => systemLanguage switch
    {
        "Portuguese" => 0,
        "English" => 1,
        "Spanish" => 2,
        _ => 1,
    };

    /// <summary>Android's texture limit (null: unchanged) and quality level for the device's memory.</summary>
    public static (int? TextureLimit, int QualityLevel) QualityFor(int systemMemoryMb) => systemMemoryMb switch
    {
        <= 1100 => (1, 0),
        <= 2200 => (null, 1),
        _ => (null, 2),
    };

    private static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);
}
