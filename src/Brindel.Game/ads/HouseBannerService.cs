using Brindel.Engine;
using Brindel.Game.Platform;

namespace Brindel.Game.Ads;

/// <summary>
/// The banner service of a device without an ad network: its banners are the game's own cards ("make a new
/// toy!") on a persistent overlay. A full-width banner at the top is a strip across the window with a height that
/// suits the window; any other is a small card at the top or bottom centre. Loads take <see cref="LoadSeconds"/>
/// and fail, with the reason, when ads are switched off in the settings or the internet cannot be reached; no
/// network is used either way. Events are raised during frames, on the main thread.
/// </summary>
public sealed class HouseBannerService : IBannerAdService
{
    /// <summary>Sorting order of the overlay: above the game's canvases, below the video card.</summary>
    public const int SortingOrder = 32000;

    /// <summary>The persistent root that holds this service's strips.</summary>
    public const string OverlayName = "HouseBannerOverlay";

    private readonly IAppSettings settings;
    private readonly IDeviceInfo device;
    // Views with a load or a close pending; the others need no frames.
    private readonly List<HouseBannerView> pending = new();
    private HouseAdArt? art;
    private GameObject? overlay;
    private int nextMessage;

    public HouseBannerService(World world, IAppSettings settings, IDeviceInfo device)
    {
        World = world;
        this.settings = settings;
        this.device = device;
    }

    /// <summary>Seconds from a load to its answer.</summary>
    public float LoadSeconds { get; init; } = 1.2f;

    /// <summary>Seconds an opened banner stays open before it reports closed.</summary>
    public float OpenSeconds { get; init; } = 0.6f;

    public bool IsInitialized { get; private set; }

    /// <summary>The application identifier given at initialisation.</summary>
    public string AppId { get; private set; } = "";

    internal World World { get; }

    internal double Now => World.Clock.Time;

    public void Initialize(string appId)
    {
        IsInitialized = true;
        AppId = appId;
    }

    public IBannerView CreateBannerView(string adUnitId, BannerSize size, AdPosition position)
    {
        if (!IsInitialized) World.Log.Warning("House banners: a banner view was made before Initialize; the service starts now");
        IsInitialized = true;
        EnsureOverlay();
        return new HouseBannerView(this, adUnitId, size, position);
    }

    /// <summary>Why a load fails now, or null when it can succeed.</summary>
    internal string? OfflineReason()
    {
        if (settings.AdsOffline) return "ads are switched off in the settings (AdsOffline), so no banner was loaded";
        if (!device.IsInternetReachable) return "the internet cannot be reached, so no banner was loaded";
        return null;
    }

    internal HouseBannerStrip MakeStrip(HouseBannerView view)
    {
        art ??= new HouseAdArt();
        var fullWidth = view.Size.IsFullWidth && view.Position == AdPosition.Top;
        var strip = HouseBannerStrip.Build(World, EnsureOverlay().Transform, "HouseBanner", art, fullWidth, nextMessage);
        strip.Place(view.Position == AdPosition.Top ? BannerPosition.TopCenter : BannerPosition.BottomCenter);
        strip.Tapped = view.OnTapped;
        nextMessage++;
        return strip;
    }

    internal void Track(HouseBannerView view)
    {
        EnsureOverlay();
        if (!pending.Contains(view)) pending.Add(view);
    }

    private GameObject EnsureOverlay()
    {
        if (overlay is { IsDestroyed: false }) return overlay;
        overlay = HouseOverlay.Create(World, OverlayName, SortingOrder, Tick).Root;
        return overlay;
    }

    private void Tick()
    {
        var now = Now;
        foreach (var v in pending.ToArray())
            if (!v.Tick(now)) pending.Remove(v);
    }
}
