/*
 * Exercises `Adds` against the recording video service of an `AdsWorld`. Each test loads a scene
 * carrying an `Adds`, calls it, moves game time on with `Player.Seconds` and then compares the
 * fake's lists and the log with the expected calls. A placement is ready only after the test adds
 * it to `ReadyPlacements`, so the test decides when polling may end. xUnit builds a new instance
 * for each test case, which gives each one a fresh world, and `Dispose` clears the process-wide
 * flags afterwards.
 */
using Brindel.Engine;
using Brindel.Game.Ads;
using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Ads;

// The banner flags are process-wide: tests that make an AdsWorld never run side by side.
[Collection(AdsWorld.Collection)]
public sealed class AddsTests : IDisposable
{
    private readonly AdsWorld ads = new();

    public void Dispose() => ads.Dispose();

    private FakeVideoAdService Service => ads.FakeVideos;

    [Theory]
    [InlineData(RuntimePlatform.Android, "1111111")]
    [InlineData(RuntimePlatform.IPhone, "2222222")]
    [InlineData(RuntimePlatform.Desktop, "2222222")]
    public void Creation_initialises_the_service_with_the_Android_identifier_only_on_Android(RuntimePlatform platform, string expected)
    {
        // The platform has to be set before the load: no frame is played here, so the identifier
        // is chosen while the scene loads.
        ads.Device.Platform = platform;
        var adds = ads.LoadWith<Adds>("Title");

        // The list is compared whole, so this also proves a single call, and `false` is its test
        // mode argument.
        Assert.Equal([(expected, false)], Service.Initializations);
        Assert.Equal(expected, adds.gameId);
    }

    [Fact]
    public void Creation_leaves_an_initialised_service_alone()
    {
        Service.IsInitialized = true;
        ads.LoadWith<Adds>("Title");
        ads.LoadWith<Adds>("Config");

        Assert.Empty(Service.Initializations);
    }

    [Fact]
    public void Only_the_first_Adds_of_the_process_initialises()
    {
        // The fake sets `IsInitialized` in its `Initialize`, so the second `Adds` finds the
        // service ready and adds no entry.
        ads.LoadWith<Adds>("Title");
        ads.LoadWith<Adds>("Config");

        Assert.Single(Service.Initializations);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ShowIntersectialBanner_notifies_its_caller_once_right_after_the_ad_is_shown(bool withCaller, int expected)
    {
        ShowedAddCounter counter = null!;
        Adds adds = null!;
        // The counter is given the service so that it can note how many ads had been shown when
        // its message arrived.
        ads.Load("Photo", w =>
        {
            adds = w.Create("AdsControler").AddComponent<Adds>();
            counter = w.Create("Screen").AddComponent(new ShowedAddCounter { Service = Service });
        });
        adds.ShowIntersectialBanner("video", withCaller ? counter.GameObject : null);
        // The polls at 0, 0.5 and 1.0 s fall in this span and find nothing ready.
        ads.Player.Seconds(1.2f);
        Assert.Empty(Service.Shown);

        Service.ReadyPlacements.Add("video");
        // The next poll shows the ad; the rest of the 5 s would expose a second show or a repeated
        // message.
        ads.Player.Seconds(5);

        Assert.Equal(["video"], Service.Shown);
        Assert.Equal(expected, counter.Received);
        // The 1 means the ad was already in `Shown` when the message came; a message sent before
        // the show would give 0.
        if (withCaller) Assert.Equal([1], counter.ShownAtEachMessage);
    }

    [Fact]
    public void A_placement_that_is_not_ready_is_asked_about_every_half_second()
    {
        var adds = ads.LoadWith<Adds>("Title");
        adds.ShowVideo("video");
        // Stops 0.1 s short of the fifth query, due at 2.0 s.
        ads.Player.Seconds(1.9f);

        // At 0, 0.5, 1.0 and 1.5 s.
        Assert.Equal(4, Service.ReadinessQueries.Count);
        Assert.All(Service.ReadinessQueries, p => Assert.Equal("video", p));
    }

    [Fact]
    public void ShowBanner_sets_the_position_then_shows_the_banner_once_its_placement_is_ready()
    {
        var adds = ads.LoadWith<Adds>("Title");
        adds.ShowBanner(BannerPosition.TopCenter, "banner");
        ads.Player.Seconds(2);
        Service.ReadyPlacements.Add("banner");
        ads.Player.Seconds(3);

        Assert.Equal(["SetBannerPosition TopCenter", "ShowBanner banner"], Service.Calls);
        Assert.Empty(Service.Shown);
    }

    [Fact]
    public void HideBanner_hides_the_services_banner()
    {
        ads.LoadWith<Adds>("Title").HideBanner();

        Assert.Equal(1, Service.BannerHides);
    }

    [Fact]
    public void Polling_ends_with_the_scene_of_its_Adds()
    {
        var adds = ads.LoadWith<Adds>("Title");
        adds.ShowBanner(BannerPosition.TopCenter, "banner");
        adds.ShowRewardedVideo("rewardedVideo");
        // The scene is replaced before its placements become ready, so a poll that outlived it
        // would show something in the 3 s that follow.
        ads.Load("Config", _ => { });
        Service.ReadyPlacements.UnionWith(["banner", "rewardedVideo"]);
        ads.Player.Seconds(3);

        Assert.Empty(Service.BannersShown);
        Assert.Empty(Service.Shown);
        Assert.Empty(Service.Listeners);
    }

    [Theory]
    [InlineData("rewarded", "estou no show rewarded video ")]
    [InlineData("video", "estou no show video ")]
    public void The_video_requests_log_register_the_listener_and_remember_the_placement(string kind, string line)
    {
        var adds = ads.LoadWith<Adds>("Title");
        if (kind == "rewarded") adds.ShowRewardedVideo("rewardedVideo");
        else adds.ShowVideo("rewardedVideo");
        if (kind == "rewarded") adds.ShowRewardedVideo("rewardedVideo");
        else adds.ShowVideo("rewardedVideo");

        // Two requests leave one listener but two log lines: the fake keeps each listener once,
        // while the log gets a line per request.
        Assert.Equal([adds], Service.Listeners);
        Assert.Equal("rewardedVideo", adds.bannerId);
        Assert.Equal(2, ads.Count(line));
    }

    [Fact]
    public void Ready_and_error_callbacks_log_the_last_requested_placement_and_the_message()
    {
        var adds = ads.LoadWith<Adds>("Title");
        adds.ShowVideo("video");
        // The callback is told "banner", yet the expected line names "video", the placement stored
        // by `ShowVideo`.
        adds.OnVideoAdReady("banner");
        adds.OnVideoAdError("no network");
        adds.OnVideoAdStart("video");

        Assert.Contains("BANNER PRONTO video", ads.Lines(LogLevel.Normal));
        Assert.Equal(["Banner não pode ser exibido, erro:no network"], ads.Lines(LogLevel.Warning));
    }

    [Theory]
    [InlineData("rewardedVideo", ShowResult.Finished, LogLevel.Normal, "TERMINOU DE VER O ANUNCIO")]
    [InlineData("video", ShowResult.Finished, LogLevel.Normal, null)]
    [InlineData("banner", ShowResult.Finished, LogLevel.Normal, null)]
    [InlineData("rewardedVideo", ShowResult.Skipped, LogLevel.Normal, "Pulou o anuncio")]
    [InlineData("video", ShowResult.Skipped, LogLevel.Normal, "Pulou o anuncio")]
    [InlineData("rewardedVideo", ShowResult.Failed, LogLevel.Warning, "The ad did not finish due to an error.")]
    [InlineData("video", ShowResult.Failed, LogLevel.Warning, "The ad did not finish due to an error.")]
    public void The_finish_callback_logs_by_result_and_placement(string placement, ShowResult result, LogLevel level, string? line)
    {
        var adds = ads.LoadWith<Adds>("Title");
        // Creating the component may log as well, so only the lines written after this count are
        // compared.
        var before = ads.Log.Entries.Count;
        adds.OnVideoAdFinish(placement, result);

        var written = ads.Log.Entries.Skip(before).ToArray();
        // A null line stands for a result that must log nothing, at any level.
        if (line == null) Assert.Empty(written);
        else Assert.Equal([(level, line)], written);
    }
}
