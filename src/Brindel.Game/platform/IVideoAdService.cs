namespace Brindel.Game.Platform;

/// <summary>
/// The video-advertising service: full-screen ads by placement name, and a small banner of its own. Listener
/// callbacks arrive on the main thread, during a frame.
/// </summary>
public interface IVideoAdService
{
    bool IsInitialized { get; }

    /// <summary>Starts the service; placements then load on their own and report ready to the listeners.</summary>
    void Initialize(string gameId, bool testMode);

    /// <summary>Whether the placement has an ad loaded and can be shown now.</summary>
    bool IsReady(string placementId);

    /// <summary>Shows the placement's ad over the game; the listeners hear when it starts and how it finished.</summary>
    void Show(string placementId);

    /// <summary>Adds a listener; adding one twice changes nothing.</summary>
    void AddListener(IVideoAdListener listener);

    void RemoveListener(IVideoAdListener listener);

    /// <summary>Where the service's own banner goes; applies to the banner shown now and later ones.</summary>
    void SetBannerPosition(BannerPosition position);

    /// <summary>Shows the service's banner for a banner placement.</summary>
    void ShowBanner(string placementId);

    /// <summary>Hides the service's banner and keeps it.</summary>
    void HideBanner();

    /// <summary>Whether the service's banner is on the screen.</summary>
    bool IsShowingBanner { get; }
}
