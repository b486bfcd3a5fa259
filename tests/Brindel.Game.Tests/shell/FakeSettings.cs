/*
 * Supplies app settings for tests with ads offline; a test can change the two web addresses and
 * the grown-up gate, while the rest is fixed.
 */
using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Shell;

internal sealed class FakeSettings : IAppSettings
{
    public string BannerAppId => "test-banner-app";
    public string BannerUnitId => "test-banner-unit";
    public string VideoGameIdAndroid => "test-video-android";
    public string VideoGameIdOther => "test-video-other";
    public string ChannelUrl { get; set; } = "https://example.org/channel";
    public string NewsUrl { get; set; } = "https://example.org/news";
    public bool GrownUpGate { get; set; } = true;
    public bool AdsOffline => true;
    public int WindowWidth => 540;
    public int WindowHeight => 960;
}
