using Brindel.Engine;
using Brindel.Game.Platform;

namespace Brindel.Game.Ads;

/// <summary>
/// Glue between a screen and the banner-advertising service: asks for the top banner until one has loaded in
/// this process, retrying 3 s after a failure, and hides or shows the banner it made.
/// </summary>
public sealed class ControlBanners : Component
{
    /// <summary>The view made by this component's last request; none once a banner loaded in an earlier scene.</summary>
    public IBannerView? bannerView;

    /// <summary>Seconds counted towards a pending retry.</summary>
    public float timeShowingBanner;

    /// <summary>A banner has loaded at least once in this process.</summary>
    public static bool hasShowedBanner;

    /// <summary>A failed request is waiting for its retry.</summary>
    public static bool isTryingToShowBannerAgain;

    /// <summary>The scene object that carries the banner glue (and, on the title screen, the video glue).</summary>
    public const string ObjectName = "AdsControler";

    /// <summary>Gives a scene its banner glue on <see cref="ObjectName"/>.</summary>
    public static ControlBanners AddTo(World world) => world.Create(ObjectName).AddComponent<ControlBanners>();

    private const float RetrySeconds = 3f;

    protected override void Start() => RequestBanner();

    protected override void Update()
    {
        if (!isTryingToShowBannerAgain) return;
        timeShowingBanner += Time.DeltaTime;
        if (timeShowingBanner < RetrySeconds) return;
        timeShowingBanner = 0;
        isTryingToShowBannerAgain = false;
        Log.Info("Tentando achar banner novamente ");
        RequestBanner();
    }

    public void RequestBanner()
    {
        if (hasShowedBanner) return;
        var unitId = World.Services.Get<IAppSettings>().BannerUnitId;
        bannerView = World.Services.Get<IBannerAdService>().CreateBannerView(unitId, BannerSize.AdaptiveFullWidth, AdPosition.Top);
        bannerView.Loaded += HandleOnAdLoaded;
        bannerView.LoadFailed += HandleOnAdFailedToLoad;
        bannerView.Opening += HandleOnAdOpened;
        bannerView.Closed += HandleOnAdClosed;
        bannerView.LeavingApplication += HandleOnAdLeavingApplication;
        // A loaded view shows itself at its position; nothing to call after the load.
        bannerView.Load(new AdRequest());
    }

    public void ShowBanner() => bannerView?.Show();

    /// <summary>Hides this component's banner (before a picture is taken); <see cref="ShowBanner"/> brings it back.</summary>
    public void DeleteAndInterruptBanner() => bannerView?.Hide();

    public void HandleOnAdLoaded(object? sender, EventArgs args)
    {
        Log.Info("HandleAdLoaded event received");
        hasShowedBanner = true;
    }

    public void HandleOnAdFailedToLoad(object? sender, BannerFailedEventArgs args)
    {
        Log.Info("HandleFailedToReceiveAd event received with message: " + args.Message);
        if (!hasShowedBanner) isTryingToShowBannerAgain = true;
    }

    public void HandleOnAdOpened(object? sender, EventArgs args) => Log.Info("HandleAdOpened event received");

    public void HandleOnAdClosed(object? sender, EventArgs args) => Log.Info("HandleAdClosed event received");

    public void HandleOnAdLeavingApplication(object? sender, EventArgs args) => Log.Info("HandleAdLeavingApplication event received");
}
