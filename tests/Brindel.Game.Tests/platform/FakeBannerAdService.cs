using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Platform;

/// <summary>Records every view it makes; the views answer only when the test says so.</summary>
internal sealed class FakeBannerAdService : IBannerAdService
{
    public List<string> Initializations { get; } = new();
    public List<FakeBannerView> Views { get; } = new();

    public FakeBannerView LastView => Views[^1];

    public void Initialize(string appId) => Initializations.Add(appId);

    public IBannerView CreateBannerView(string adUnitId, BannerSize size, AdPosition position)
    {
        var v = new FakeBannerView(adUnitId, size, position);
        Views.Add(v);
        return v;
    }
}
