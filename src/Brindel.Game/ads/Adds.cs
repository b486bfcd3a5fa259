using System.Collections;
using Brindel.Engine;
using Brindel.Game.Platform;

namespace Brindel.Game.Ads;

/// <summary>
/// Glue between a screen and the video-advertising service: initialises the service once per process, shows a
/// placement or the service's banner as soon as it is ready, and logs what the service reports.
/// </summary>
public sealed class Adds : Component, IVideoAdListener
{
    /// <summary>The service's game identifier in use; starts as the identifier for platforms other than Android.</summary>
    public string gameId = "";

    public bool testMode;

    /// <summary>The placement of the last video request; only logged.</summary>
    public string bannerId = "";

    /// <summary>Told "ShowedAdd" once the requested ad is shown.</summary>
    public GameObject? addCaller;

    private const float PollSeconds = 0.5f;

    private IVideoAdService service = null!;
    private IAppSettings settings = null!;
    private IDeviceInfo device = null!;

    protected override void Awake()
    {
        service = World.Services.Get<IVideoAdService>();
        settings = World.Services.Get<IAppSettings>();
        device = World.Services.Get<IDeviceInfo>();
        if (gameId.Length == 0) gameId = settings.VideoGameIdOther;
        if (!service.IsInitialized) InitializeAdds();
    }

    protected override void OnDestroy() => service.RemoveListener(this);

    public void InitializeAdds()
    {
        if (device.Platform == RuntimePlatform.Android) gameId = settings.VideoGameIdAndroid;
        service.Initialize(gameId, testMode);
    }

    /// <summary>Shows the service's banner for the placement at the position, once the placement is ready.</summary>
    public void ShowBanner(BannerPosition bannerPos, string bannerID)
    {
        service.SetBannerPosition(bannerPos);
        StartRoutine(ShowBannerWhenReady(bannerID));
    }

    /// <summary>Shows the placement once it is ready, then sends "ShowedAdd" to <paramref name="caller"/>.</summary>
    public void ShowIntersectialBanner(string placementId, GameObject? caller)
    {
        addCaller = caller;
        StartRoutine(ShowAddWhenReady(placementId));
    }

    public void ShowRewardedVideo(string placementId)
    {
        bannerId = placementId;
        service.AddListener(this);
        Log.Info("estou no show rewarded video ");
        StartRoutine(ShowAddWhenReady(placementId));
    }

    public void ShowVideo(string placementId)
    {
        bannerId = placementId;
        service.AddListener(this);
        Log.Info("estou no show video ");
        StartRoutine(ShowAddWhenReady(placementId));
    }

    /// <summary>Hides the service's banner without destroying it.</summary>
    public void HideBanner() => service.HideBanner();

    private IEnumerator ShowBannerWhenReady(string placementId)
    {
        while (!service.IsReady(placementId)) yield return new WaitForSeconds(PollSeconds);
        service.ShowBanner(placementId);
    }

    private IEnumerator ShowAddWhenReady(string placementId)
    {
        while (!service.IsReady(placementId)) yield return new WaitForSeconds(PollSeconds);
        service.Show(placementId);
        if (addCaller != null && !addCaller.IsDestroyed) addCaller.SendMessage("ShowedAdd");
    }

    public void OnVideoAdReady(string placementId) => Log.Info("BANNER PRONTO " + bannerId);

    public void OnVideoAdError(string message) => Log.Warning("Banner não pode ser exibido, erro:" + message);

    public void OnVideoAdStart(string placementId) { }

    public void OnVideoAdFinish(string placementId, ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                Log.Warning("The ad did not finish due to an error.");
                break;
            case ShowResult.Skipped:
                Log.Info("Pulou o anuncio");
                break;
            case ShowResult.Finished when placementId == "rewardedVideo":
                Log.Info("TERMINOU DE VER O ANUNCIO");
                break;
        }
    }
}
