using Brindel.Engine;
using Brindel.Game.Platform;

namespace Brindel.Game.Ads;

/// <summary>
/// The video-ad service of a device without an ad network. Its placements ("banner", "rewardedVideo", "video")
/// load <see cref="LoadSeconds"/> after initialisation (and again after each show); without internet, or with ads
/// switched off in the settings, they report an error and try again every <see cref="RetrySeconds"/>. A shown video
/// is the game's own full-window card with a countdown: finished when the countdown ends, skipped when "CloseBtn"
/// is pressed. The "banner" placement is a small card at the chosen position. Listeners hear everything during a
/// later frame, on the main thread.
/// </summary>
public sealed class HouseVideoService : IVideoAdService
{
    /// <summary>Sorting order of the overlay: above the house banner.</summary>
    public const int SortingOrder = 32100;

    public const string BannerPlacement = "banner";

    /// <summary>The placements the service knows, banner first.</summary>
    public static IReadOnlyList<string> Placements { get; } = [BannerPlacement, "rewardedVideo", "video"];

    private enum State { Idle, Loading, Ready, Showing, Waiting }

    private sealed class Slot
    {
        public State State;
        public double DueAt;
    }

    private readonly World world;
    private readonly IAppSettings settings;
    private readonly IDeviceInfo device;
    private readonly Dictionary<string, Slot> slots = new(StringComparer.Ordinal);
    private readonly List<IVideoAdListener> listeners = new();
    private readonly List<Action<IVideoAdListener>> outbox = new();
    private GameObject? overlay;
    private HouseBannerStrip? banner;
    private HouseVideoCard? card;
    private BannerPosition bannerPosition = BannerPosition.BottomCenter;
    private bool offlineReported;
    private int nextMessage;

    public HouseVideoService(World world, IAppSettings settings, IDeviceInfo device)
    {
        this.world = world;
        this.settings = settings;
        this.device = device;
        foreach (var p in Placements) slots[p] = new Slot();
    }

    /// <summary>Seconds a placement takes to load.</summary>
    public float LoadSeconds { get; init; } = 1.5f;

    /// <summary>Seconds between load attempts while offline.</summary>
    public float RetrySeconds { get; init; } = 10f;

    /// <summary>Seconds a house video lasts.</summary>
    public float CountdownSeconds { get; init; } = 5f;

    public bool IsInitialized { get; private set; }

    public string GameId { get; private set; } = "";
    public bool TestMode { get; private set; }

    /// <summary>Whether the full-window card is on the screen.</summary>
    public bool IsShowingVideo => card is { IsDestroyed: false, IsOpen: true };

    /// <summary>Whether the service's banner is on the screen.</summary>
    public bool IsShowingBanner => banner is { IsDestroyed: false, IsShown: true };

    internal HouseVideoCard? Card => card;
    internal HouseBannerStrip? Banner => banner;

    public void Initialize(string gameId, bool testMode)
    {
        if (IsInitialized)
        {
            world.Log.Warning($"House video ads: already initialised with game id \"{GameId}\"; the second Initialize is ignored");
            return;
        }
        IsInitialized = true;
        GameId = gameId;
        TestMode = testMode;
        EnsureOverlay();
        foreach (var slot in slots.Values) StartLoading(slot);
    }

    public bool IsReady(string placementId) => slots.TryGetValue(placementId, out var s) && s.State == State.Ready;

    public void Show(string placementId)
    {
        var refusal = ShowRefusal(placementId, video: true);
        if (refusal != null)
        {
            Post(l => l.OnVideoAdError(refusal));
            Post(l => l.OnVideoAdFinish(placementId, ShowResult.Failed));
            return;
        }
        slots[placementId].State = State.Showing;
        EnsureOverlay();
        card!.Open(placementId, nextMessage++, CountdownSeconds, result => OnCardEnded(placementId, result));
        Post(l => l.OnVideoAdStart(placementId));
    }

    public void AddListener(IVideoAdListener listener)
    {
        if (!listeners.Contains(listener)) listeners.Add(listener);
    }

    public void RemoveListener(IVideoAdListener listener) => listeners.Remove(listener);

    public void SetBannerPosition(BannerPosition position)
    {
        bannerPosition = position;
        banner?.Place(position);
    }

    public void ShowBanner(string placementId)
    {
        var refusal = ShowRefusal(placementId, video: false);
        if (refusal != null)
        {
            Post(l => l.OnVideoAdError(refusal));
            return;
        }
        EnsureOverlay();
        banner!.Place(bannerPosition);
        banner.Show();
    }

    public void HideBanner() => banner?.Hide();

    /// <summary>Why the placement cannot be shown now, or null when it can.</summary>
    private string? ShowRefusal(string placementId, bool video)
    {
        if (!IsInitialized) return $"house video ads are not initialised; \"{placementId}\" was not shown";
        if (!slots.TryGetValue(placementId, out var slot))
            return $"there is no placement \"{placementId}\" (known: {string.Join(", ", Placements)})";
        var isBanner = placementId == BannerPlacement;
        if (video && isBanner) return $"\"{placementId}\" is a banner placement; it shows as a banner, not as a video";
        if (!video && !isBanner) return $"\"{placementId}\" is a video placement; it shows as a video, not as a banner";
        if (video && IsShowingVideo) return $"another video is on the screen; \"{placementId}\" was not shown";
        if (slot.State != State.Ready) return $"placement \"{placementId}\" is not ready yet";
        return null;
    }

    private void OnCardEnded(string placementId, ShowResult result)
    {
        Post(l => l.OnVideoAdFinish(placementId, result));
        // A shown video is used up; the next one loads.
        StartLoading(slots[placementId]);
    }

    private void StartLoading(Slot slot)
    {
        slot.State = State.Loading;
        slot.DueAt = world.Clock.Time + LoadSeconds;
    }

    private string? OfflineReason()
    {
        if (settings.AdsOffline) return "ads are switched off in the settings (AdsOffline); no video ad could load";
        if (!device.IsInternetReachable) return "the internet cannot be reached; no video ad could load";
        return null;
    }

    private void Post(Action<IVideoAdListener> call)
    {
        // The overlay's pump delivers the calls, so it must exist even before initialisation.
        EnsureOverlay();
        outbox.Add(call);
    }

    private GameObject EnsureOverlay()
    {
        if (overlay is { IsDestroyed: false }) return overlay;
        overlay = HouseOverlay.Create(world, "HouseVideoOverlay", SortingOrder, Tick).Root;
        var art = new HouseAdArt();
        // The card comes after the banner, so it covers the banner too.
        banner = HouseBannerStrip.Build(world, overlay.Transform, "HouseVideoBanner", art, fullWidth: false, nextMessage++);
        banner.Place(bannerPosition);
        card = HouseVideoCard.Build(world, overlay.Transform, art);
        return overlay;
    }

    private void Tick()
    {
        var now = world.Clock.Time;
        foreach (var (name, slot) in slots)
        {
            if (slot.State is not (State.Loading or State.Waiting) || now < slot.DueAt) continue;
            var reason = OfflineReason();
            if (reason != null)
            {
                slot.State = State.Waiting;
                slot.DueAt = now + RetrySeconds;
                // One error per spell without network, not one per placement and attempt.
                if (!offlineReported) Post(l => l.OnVideoAdError(reason));
                offlineReported = true;
                continue;
            }
            offlineReported = false;
            slot.State = State.Ready;
            Post(l => l.OnVideoAdReady(name));
        }
        Deliver();
    }

    private void Deliver()
    {
        if (outbox.Count == 0) return;
        var calls = outbox.ToArray();
        outbox.Clear();
        var audience = listeners.ToArray();
        foreach (var call in calls)
            foreach (var l in audience) call(l);
    }
}
