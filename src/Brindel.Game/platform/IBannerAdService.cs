namespace Brindel.Game.Platform;

/// <summary>The banner-advertising service: one banner slot shown over the game, at the top or the bottom.</summary>
public interface IBannerAdService
{
    /// <summary>Starts the service with the application identifier; called once per process, before any banner.</summary>
    void Initialize(string appId);

    /// <summary>A new, empty banner view for the unit; it shows nothing until <see cref="IBannerView.Load"/> succeeds.</summary>
    IBannerView CreateBannerView(string adUnitId, BannerSize size, AdPosition position);
}
