/*
 * Plays the video ad service for `Adds`, with no ads and no delays. Queries, shows and banner
 * calls are written to lists for the test to compare, and readiness comes only from
 * `ReadyPlacements`, which the test fills when polling should succeed.
 */
using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Ads;

/// <summary>A video service whose readiness the test sets; it records every call.</summary>
internal sealed class FakeVideoAdService : IVideoAdService
{
    public bool IsInitialized { get; set; }
    public List<(string GameId, bool TestMode)> Initializations { get; } = new();
    public HashSet<string> ReadyPlacements { get; } = new();
    public List<string> ReadinessQueries { get; } = new();
    public List<string> Shown { get; } = new();
    public List<string> BannersShown { get; } = new();
    public List<BannerPosition> BannerPositions { get; } = new();
    public int BannerHides { get; private set; }
    public List<IVideoAdListener> Listeners { get; } = new();

    /// <summary>Every call in order, to check what came first.</summary>
    public List<string> Calls { get; } = new();

    public void Initialize(string gameId, bool testMode)
    {
        Initializations.Add((gameId, testMode));
        // Later callers see the service as initialised, which lets tests check that it is set up
        // once.
        IsInitialized = true;
    }

    public bool IsReady(string placementId)
    {
        // Recorded whatever the answer, so the number of entries is the number of polls.
        ReadinessQueries.Add(placementId);
        return ReadyPlacements.Contains(placementId);
    }

    public void Show(string placementId)
    {
        Shown.Add(placementId);
        Calls.Add("Show " + placementId);
    }

    public void AddListener(IVideoAdListener listener)
    {
        // A listener added twice is kept once, so it takes one removal to empty the list.
        if (!Listeners.Contains(listener)) Listeners.Add(listener);
    }

    public void RemoveListener(IVideoAdListener listener) => Listeners.Remove(listener);

    public void SetBannerPosition(BannerPosition position)
    {
        BannerPositions.Add(position);
        Calls.Add("SetBannerPosition " + position);
    }

    public void ShowBanner(string placementId)
    {
        BannersShown.Add(placementId);
        Calls.Add("ShowBanner " + placementId);
        IsShowingBanner = true;
    }

    public void HideBanner()
    {
        // Hides are counted here and add no entry to `Calls`.
        BannerHides++;
        IsShowingBanner = false;
    }

    public bool IsShowingBanner { get; set; }
}
