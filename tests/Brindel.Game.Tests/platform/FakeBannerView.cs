/*
 * Lists the load requests and counts the show, hide and destroy calls, without acting on them.
 * Calls and events are not linked: Load does not lead to Loaded until the test calls RaiseLoaded.
 */
using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Platform;

/// <summary>A banner view whose events the test raises by hand.</summary>
internal sealed class FakeBannerView(string adUnitId, BannerSize size, AdPosition position) : IBannerView
{
    public string AdUnitId { get; } = adUnitId;
    public BannerSize Size { get; } = size;
    public AdPosition Position { get; } = position;
    /// <summary>
    /// Kept in call order, so a test can check how many loads were asked for and with which
    /// request.
    /// </summary>
    public List<AdRequest> Loads { get; } = new();
    public int Shows { get; private set; }
    public int Hides { get; private set; }
    public int Destroys { get; private set; }

    public event EventHandler? Loaded;
    public event EventHandler<BannerFailedEventArgs>? LoadFailed;
    public event EventHandler? Opening;
    public event EventHandler? Closed;
    public event EventHandler? LeavingApplication;

    public void Load(AdRequest request) => Loads.Add(request);
    public void Show() => Shows++;
    public void Hide() => Hides++;
    /// <summary>
    /// Only counts, so the subscribers stay attached and events can still be raised after it.
    /// </summary>
    public void Destroy() => Destroys++;

    /// <summary>
    /// Does nothing when nobody has subscribed, since the event is then null.
    /// </summary>
    public void RaiseLoaded() => Loaded?.Invoke(this, EventArgs.Empty);
    public void RaiseFailed(string message) => LoadFailed?.Invoke(this, new BannerFailedEventArgs(message));
    public void RaiseOpening() => Opening?.Invoke(this, EventArgs.Empty);
    public void RaiseClosed() => Closed?.Invoke(this, EventArgs.Empty);
    public void RaiseLeavingApplication() => LeavingApplication?.Invoke(this, EventArgs.Empty);
}
