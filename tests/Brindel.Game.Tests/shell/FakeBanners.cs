using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Shell;

/// <summary>Records the initialisations; the shell asks for no banner view.</summary>
internal sealed class FakeBanners : IBannerAdService
{
    public List<string> Initialized { get; } = new();

    public void Initialize(string appId) => Initialized.Add(appId);

    public IBannerView CreateBannerView(string adUnitId, BannerSize size, AdPosition position) =>
        throw new NotSupportedException("the shell tests make no banner view");
}
