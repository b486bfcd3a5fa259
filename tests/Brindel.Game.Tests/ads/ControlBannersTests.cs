/*
 * Checks when ControlBanners asks the ad service for a banner, how it retries after a failure and
 * what it logs. Most tests load a scene with the component through AdsWorld, play a frame so that
 * its Start makes the request, and then raise events on the fake view as the ad service would. Two
 * static flags, hasShowedBanner and isTryingToShowBannerAgain, carry the state from one scene to
 * the next, so several tests load a second scene to see what it inherits.
 */
using Brindel.Engine;
using Brindel.Game.Ads;
using Brindel.Game.Platform;
using Brindel.Game.Tests.Platform;

namespace Brindel.Game.Tests.Ads;

// The banner flags are process-wide: tests that make an AdsWorld never run side by side.
[Collection(AdsWorld.Collection)]
public sealed class ControlBannersTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of this class for each test case, so each one gets a new world
    /// and cleared flags.
    /// </summary>
    private readonly AdsWorld ads = new();

    public void Dispose() => ads.Dispose();

    private FakeBannerAdService Service => ads.FakeBanners;

    [Fact]
    public void Start_requests_a_full_width_adaptive_banner_at_the_top_with_an_empty_request()
    {
        // LoadWith only wakes the component. The request is made in Start, which runs in the Step
        // below, so no view exists before it.
        var control = ads.LoadWith<ControlBanners>("Photo");
        ads.Player.Step();

        var view = Assert.Single(Service.Views);
        Assert.Same(view, control.bannerView);
        Assert.Equal("unit-0002", view.AdUnitId);
        Assert.Equal(BannerSize.AdaptiveFullWidth, view.Size);
        Assert.Equal(AdPosition.Top, view.Position);
        var request = Assert.Single(view.Loads);
        Assert.Empty(request.Keywords);
        // The service shows a loaded view by itself; the game never asks.
        view.RaiseLoaded();
        Assert.Equal(0, view.Shows);
    }

    /// <summary>
    /// Uses the game's own scenes instead of a bare component, to prove that the request comes from
    /// the scene's ControlBanners object and that Photo refers to that same instance.
    /// </summary>
    [Theory]
    [InlineData(Game.Shell.SceneNames.CreateAvatar)]
    [InlineData(Game.Shell.SceneNames.MyToys)]
    public void The_scenes_with_a_photo_shoot_ask_for_the_top_banner_through_their_own_glue(string scene)
    {
        var s = Tests.Shell.ShellWorld.GameOn(scene, 540, 960, 2);
        var glue = s.World.FindPath(ControlBanners.ObjectName)!.GetRequired<ControlBanners>();
        var view = Assert.Single(s.Banners.Views);
        Assert.Same(view, glue.bannerView);
        Assert.Equal(AdPosition.Top, view.Position);
        Assert.Same(glue, s.World.FindPath("PhotoControler")!.GetRequired<Game.Gallery.Photo>().refControlBanners);
    }

    [Fact]
    public void A_banner_that_loads_on_the_first_request_is_never_requested_again_in_the_process()
    {
        ads.LoadWith<ControlBanners>("Photo");
        ads.Player.Step();
        Service.LastView.RaiseLoaded();
        Assert.True(ControlBanners.hasShowedBanner);

        // The flag is already set when this second component starts, so it never makes a view. Its
        // three public methods must then cope with a null bannerView and leave the first view
        // alone.
        var later = ads.LoadWith<ControlBanners>("Gallery");
        ads.Player.Seconds(5);
        later.RequestBanner();
        later.ShowBanner();
        later.DeleteAndInterruptBanner();

        Assert.Single(Service.Views);
        Assert.Null(later.bannerView);
        Assert.Equal(0, Service.LastView.Shows + Service.LastView.Hides);
        Assert.Equal(1, ads.Count("HandleAdLoaded event received"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Each_failure_gets_one_retry_3_s_later_and_the_first_success_ends_the_requests(int failures)
    {
        ads.LoadWith<ControlBanners>("Photo");
        ads.Player.Step();
        for (var i = 0; i < failures; i++)
        {
            // LastView is the newest view, so each round fails the request made by the retry
            // before it.
            Service.LastView.RaiseFailed("No fill");
            Assert.True(ControlBanners.isTryingToShowBannerAgain);
            // The two waits add up to 3.1 s and so enclose the 3 s mark: after 2.9 s there is no
            // new view yet, after 0.2 s more there is exactly one.
            ads.Player.Seconds(2.9f);
            Assert.Equal(i + 1, Service.Views.Count);
            ads.Player.Seconds(0.2f);
            Assert.Equal(i + 2, Service.Views.Count);
            Assert.False(ControlBanners.isTryingToShowBannerAgain);
        }
        Service.LastView.RaiseLoaded();
        // Ten seconds would hold three more retry waits, so a retry left running would show up as
        // an extra view.
        ads.Player.Seconds(10);

        Assert.Equal(failures + 1, Service.Views.Count);
        // Count compares whole lines, so the space at the end is part of the expected text.
        Assert.Equal(failures, ads.Count("Tentando achar banner novamente "));
        Assert.Equal(failures, ads.Count("HandleFailedToReceiveAd event received with message: No fill"));
        // A failed view is left as it is; the retry makes a new one.
        Assert.All(Service.Views, v => Assert.Equal(0, v.Destroys));
    }

    [Fact]
    public void A_failure_after_a_banner_has_loaded_sets_no_retry()
    {
        ads.LoadWith<ControlBanners>("Photo");
        ads.Player.Step();
        Service.LastView.RaiseLoaded();
        Service.LastView.RaiseFailed("Network error");
        // Twice the retry wait, so a retry set by mistake would have made a second view by now.
        // The failure itself is still logged.
        ads.Player.Seconds(6);

        Assert.False(ControlBanners.isTryingToShowBannerAgain);
        Assert.Single(Service.Views);
        Assert.Equal(1, ads.Count("HandleFailedToReceiveAd event received with message: Network error"));
        Assert.Equal(0, ads.Count("Tentando achar banner novamente "));
    }

    [Fact]
    public void The_retry_waits_for_a_scene_with_a_ControlBanners_and_survives_the_scene_change()
    {
        ads.LoadWith<ControlBanners>("Photo");
        ads.Player.Step();
        Service.LastView.RaiseFailed("No fill");
        // This scene has no ControlBanners, so the 3 s pass without anyone to make the request.
        ads.Load("Title", _ => { });
        ads.Player.Seconds(5);
        Assert.Single(Service.Views);

        ads.LoadWith<ControlBanners>("Gallery");
        ads.Player.Step(); // its Start asks at once, since nothing has loaded yet
        Assert.Equal(2, Service.Views.Count);
    }

    [Theory]
    [InlineData("loaded", "HandleAdLoaded event received")]
    [InlineData("failed", "HandleFailedToReceiveAd event received with message: Timeout")]
    [InlineData("opening", "HandleAdOpened event received")]
    [InlineData("closed", "HandleAdClosed event received")]
    [InlineData("leaving", "HandleAdLeavingApplication event received")]
    public void Each_banner_event_writes_its_own_normal_log_line(string bannerEvent, string line)
    {
        ads.LoadWith<ControlBanners>("Photo");
        ads.Player.Step();
        var view = Service.LastView;
        Action raise = bannerEvent switch
        {
            "loaded" => view.RaiseLoaded,
            "failed" => () => view.RaiseFailed("Timeout"),
            "opening" => view.RaiseOpening,
            "closed" => view.RaiseClosed,
            _ => view.RaiseLeavingApplication,
        };
        raise();

        // Only lines that begin with "Handle" are compared, since a failure may also log its
        // retry. The list must hold this one line, which also rules out a second handler or a
        // double subscription.
        Assert.Equal([line], ads.Log.Entries.Where(e => e.Line.StartsWith("Handle", StringComparison.Ordinal)).Select(e => e.Line));
        Assert.Empty(ads.Lines(LogLevel.Warning));
    }

    [Fact]
    public void DeleteAndInterruptBanner_hides_the_view_and_ShowBanner_shows_it_again()
    {
        var control = ads.LoadWith<ControlBanners>("Photo");
        ads.Player.Step();
        control.DeleteAndInterruptBanner();
        // The pairs are (shows, hides). Despite its name, DeleteAndInterruptBanner only hides the
        // view, which is why ShowBanner can bring the same one back.
        Assert.Equal((0, 1), (Service.LastView.Shows, Service.LastView.Hides));
        control.ShowBanner();
        Assert.Equal((1, 1), (Service.LastView.Shows, Service.LastView.Hides));
        Assert.Equal(0, Service.LastView.Destroys);
    }
}
