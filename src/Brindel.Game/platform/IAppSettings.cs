namespace Brindel.Game.Platform;

/// <summary>Values that belong to a deployment rather than to the code: identifiers, addresses, sizes.</summary>
public interface IAppSettings
{
    /// <summary>The mobile-ads application identifier given to the banner service at start.</summary>
    string BannerAppId { get; }

    /// <summary>The banner unit identifier of the game's banner slot.</summary>
    string BannerUnitId { get; }

    /// <summary>The video-ads game identifier on Android.</summary>
    string VideoGameIdAndroid { get; }

    /// <summary>The video-ads game identifier on every other platform.</summary>
    string VideoGameIdOther { get; }

    /// <summary>The video channel opened by the title screen's channel button.</summary>
    string ChannelUrl { get; }

    /// <summary>The news page shown in the in-app web view.</summary>
    string NewsUrl { get; }

    /// <summary>When set (the default), a grown-up's held press opens the way out of the game to the web browser.</summary>
    bool GrownUpGate { get; }

    /// <summary>When set, the local ad services report that no ad could be loaded.</summary>
    bool AdsOffline { get; }

    int WindowWidth { get; }
    int WindowHeight { get; }
}
