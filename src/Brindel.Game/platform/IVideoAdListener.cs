namespace Brindel.Game.Platform;

/// <summary>What the video-advertising service reports to the game.</summary>
public interface IVideoAdListener
{
    /// <summary>The placement has an ad loaded.</summary>
    void OnVideoAdReady(string placementId);

    /// <summary>Something went wrong in the service (no network, a placement that is not ready ...).</summary>
    void OnVideoAdError(string message);

    void OnVideoAdStart(string placementId);

    void OnVideoAdFinish(string placementId, ShowResult result);
}
