namespace Brindel.Game.Platform;

/// <summary>
/// One banner of the banner-advertising service. A view that loads shows itself at its position unless it was
/// hidden. Events arrive on the main thread, during a frame.
/// </summary>
public interface IBannerView
{
    event EventHandler? Loaded;
    event EventHandler<BannerFailedEventArgs>? LoadFailed;

    /// <summary>The player tapped the banner and its content opened.</summary>
    event EventHandler? Opening;

    /// <summary>The content opened by a tap was closed and the game is back.</summary>
    event EventHandler? Closed;

    /// <summary>A tap is taking the player out of the game.</summary>
    event EventHandler? LeavingApplication;

    /// <summary>Asks for an ad; the answer is <see cref="Loaded"/> or <see cref="LoadFailed"/>.</summary>
    void Load(AdRequest request);

    void Show();

    /// <summary>Hides the banner and keeps it, so <see cref="Show"/> brings it back.</summary>
    void Hide();

    /// <summary>Removes the banner for good; the view raises no more events.</summary>
    void Destroy();
}
