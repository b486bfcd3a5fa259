using Brindel.Game.Platform;
using Brindel.Game.Tests.Ads;

namespace Brindel.Game.Tests.Shell;

/// <summary>Records the initialisations and the views asked for; the views answer only when a test says so.</summary>
internal sealed class FakeBanners : IBannerAdService
{
    public List<string> Initialized { get; } = new();

    public List<FakeBannerView> Views { get; } = new();

    public void Initialize(string appId) => Initialized.Add(appId);

    public IBannerView CreateBannerView(string adUnitId, BannerSize size, AdPosition position)
    {
        var view = new FakeBannerView(adUnitId, size, position);
        Views.Add(view);
        return view;
    }
}
