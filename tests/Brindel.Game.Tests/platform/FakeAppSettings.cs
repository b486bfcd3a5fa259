/*
 * Gives tests app settings held in memory: each property starts at a made-up value, and a test can
 * change it before the code that reads it runs.
 */
using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Platform;

internal sealed class FakeAppSettings : IAppSettings
{
    public string BannerAppId { get; set; } = "app-0001";
    public string BannerUnitId { get; set; } = "unit-0002";
    public string VideoGameIdAndroid { get; set; } = "1111111";
    public string VideoGameIdOther { get; set; } = "2222222";
    public string ChannelUrl { get; set; } = "https://example.org/channel";
    public string NewsUrl { get; set; } = "https://example.org/news";
    public bool GrownUpGate { get; set; } = true;
    /// <summary>
    /// Starts as false, the bool default; ShellWorld creates its copy with true.
    /// </summary>
    public bool AdsOffline { get; set; }
    public int WindowWidth { get; set; } = 540;
    public int WindowHeight { get; set; } = 960;
}
