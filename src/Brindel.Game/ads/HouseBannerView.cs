using Brindel.Game.Platform;

namespace Brindel.Game.Ads;

/// <summary>
/// A banner view of <see cref="HouseBannerService"/>. A load answers after a short delay: loaded (the strip then
/// shows unless hidden) or failed with the reason. A tap on the strip opens it and closes it again a moment later;
/// a house banner never takes the player out of the game.
/// </summary>
internal sealed class HouseBannerView : IBannerView
{
    private enum State { Empty, Loading, Loaded, Failed, Destroyed }

    private readonly HouseBannerService service;
    private State state;
    private double answerAt;
    private double closeAt = double.NaN;
    private bool hidden;
    private HouseBannerStrip? strip;

    public HouseBannerView(HouseBannerService service, string adUnitId, BannerSize size, AdPosition position)
    {
        this.service = service;
        AdUnitId = adUnitId;
        Size = size;
        Position = position;
    }

    public string AdUnitId { get; }
    public BannerSize Size { get; }
    public AdPosition Position { get; }

    public event EventHandler? Loaded;
    public event EventHandler<BannerFailedEventArgs>? LoadFailed;
    public event EventHandler? Opening;
    public event EventHandler? Closed;

    // A house banner never takes the player out of the game, so nobody needs to be told.
    public event EventHandler? LeavingApplication { add { } remove { } }

    /// <summary>Whether the strip is on the screen now.</summary>
    public bool IsShowing => strip is { IsShown: true };

    internal HouseBannerStrip? Strip => strip;

    public void Load(AdRequest request)
    {
        if (state == State.Destroyed)
            throw new InvalidOperationException($"the house banner view for unit \"{AdUnitId}\" was destroyed; make a new view to load another banner");
        state = State.Loading;
        answerAt = service.Now + service.LoadSeconds;
        service.Track(this);
    }

    public void Show()
    {
        hidden = false;
        Apply();
    }

    public void Hide()
    {
        hidden = true;
        Apply();
    }

    public void Destroy()
    {
        if (state == State.Destroyed) return;
        state = State.Destroyed;
        if (strip != null) service.World.Destroy(strip.GameObject);
        strip = null;
    }

    /// <summary>Answers a load that is due and closes an opened banner; false once nothing is pending.</summary>
    internal bool Tick(double now)
    {
        if (state == State.Destroyed) return false;
        if (state == State.Loading && now >= answerAt)
        {
            var reason = service.OfflineReason();
            if (reason != null)
            {
                state = State.Failed;
                LoadFailed?.Invoke(this, new BannerFailedEventArgs(reason));
            }
            else
            {
                state = State.Loaded;
                strip ??= service.MakeStrip(this);
                Apply();
                Loaded?.Invoke(this, EventArgs.Empty);
            }
        }
        if (!double.IsNaN(closeAt) && now >= closeAt)
        {
            closeAt = double.NaN;
            Closed?.Invoke(this, EventArgs.Empty);
        }
        return state == State.Loading || !double.IsNaN(closeAt);
    }

    internal void OnTapped()
    {
        if (!double.IsNaN(closeAt) || strip == null) return;
        Opening?.Invoke(this, EventArgs.Empty);
        closeAt = service.Now + service.OpenSeconds;
        service.Track(this);
    }

    // Once a banner has loaded its strip exists; a later failed load keeps the banner it had.
    private void Apply()
    {
        if (strip == null) return;
        if (hidden) strip.Hide();
        else strip.Show();
    }
}
