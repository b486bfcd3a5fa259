/*
 * Runs HouseVideoService inside an AdsWorld and checks, mostly through the events a
 * RecordingListener collects, how placements load, play, finish, get skipped or fail, and how the
 * service's banner behaves. The constructor builds the world, loads a scene and attaches the
 * listener before a test calls Initialize, so the first events are heard too. Tests then move time
 * forward with Player.Step and Player.Seconds. Waits are built from the service's own LoadSeconds,
 * RetrySeconds and CountdownSeconds plus small margins, so they follow those values when they
 * change.
 */
using Brindel.Engine;
using Brindel.Engine.UI;
using Brindel.Game.Ads;
using Brindel.Game.Platform;
using Brindel.Game.Shell.Settings;

namespace Brindel.Game.Tests.Ads;

[Collection(AdsWorld.Collection)]
public sealed class HouseVideoServiceTests : IDisposable
{
    private readonly AdsWorld ads;
    /// <summary>
    /// Filled by the factory lambda in the constructor, which has to have run before AddListener is
    /// called there.
    /// </summary>
    private HouseVideoService house = null!;
    private readonly RecordingListener listener;

    public HouseVideoServiceTests()
    {
        // The assignment inside the lambda keeps the concrete service, so tests can reach members
        // such as LoadSeconds and CountdownSeconds directly.
        ads = new AdsWorld(videos: a => house = new HouseVideoService(a.World, a.Settings, a.Device));
        ads.Load("Title", _ => { });
        // The clock is passed as a function, so the listener can read the time when an event
        // arrives rather than the time of its construction.
        listener = new RecordingListener(() => ads.World.Clock.Time);
        house.AddListener(listener);
    }

    public void Dispose() => ads.Dispose();

    /// <summary>
    /// Leaves the placements ready by waiting 0.1 seconds past the load time; tests that show
    /// something call it first.
    /// </summary>
    private void InitializeAndWait()
    {
        house.Initialize("2222222", false);
        ads.Player.Seconds(house.LoadSeconds + 0.1f);
    }

    [Fact]
    public void Every_placement_becomes_ready_a_moment_after_initialisation_and_the_listeners_hear_it()
    {
        house.Initialize("2222222", false);
        // Stops 0.1 seconds short of the load time; the 0.2 seconds below then land 0.1 seconds
        // past it, so readiness is pinned between the two points.
        ads.Player.Seconds(house.LoadSeconds - 0.1f);
        Assert.Empty(listener.Heard);
        Assert.False(house.IsReady("video"));

        ads.Player.Seconds(0.2f);
        Assert.Equal(["ready banner", "ready rewardedVideo", "ready video"], listener.Heard);
        Assert.All(HouseVideoService.Placements, p => Assert.True(house.IsReady(p)));
        Assert.False(house.IsReady("nothing"));
    }

    [Fact]
    public void Offline_reports_one_error_and_stays_unready_until_the_network_is_back()
    {
        ads.Device.IsInternetReachable = false;
        house.Initialize("2222222", false);
        // Two retry intervals beyond the load time leave room for further failed attempts, and
        // Assert.Single then proves that those are not reported again.
        ads.Player.Seconds(house.LoadSeconds + house.RetrySeconds * 2);

        var error = Assert.Single(listener.Heard);
        Assert.StartsWith("error ", error);
        Assert.Contains("internet", error);
        Assert.False(house.IsReady("rewardedVideo"));

        ads.Device.IsInternetReachable = true;
        // One retry interval is enough, with no second Initialize: the service picks the network
        // up by itself.
        ads.Player.Seconds(house.RetrySeconds);
        Assert.True(house.IsReady("rewardedVideo"));
    }

    [Fact]
    public void A_shown_video_covers_the_window_and_finishes_when_its_countdown_ends()
    {
        InitializeAndWait();
        // Drops the ready events, so the exact lists below begin with the start event.
        listener.Heard.Clear();
        house.Show("rewardedVideo");
        ads.Player.Step();

        Assert.Equal(["start rewardedVideo"], listener.Heard);
        Assert.True(house.IsShowingVideo);
        // Showing uses the placement up; it must load again before it is ready.
        Assert.False(house.IsReady("rewardedVideo"));
        var card = ads.Player.FindRequired("HouseVideoCard");
        var corners = card.RectTransform.GetWorldCorners();
        // Corner 0 is the bottom left and corner 2 the top right, so together they prove the card
        // spans the whole window.
        Assert.Equal((0f, 0f), (corners[0].X, corners[0].Y));
        Assert.Equal((ads.World.Screen.Width, ads.World.Screen.Height), ((int)corners[2].X, (int)corners[2].Y));
        Assert.Equal(house.CountdownSeconds, card.GetComponent<HouseVideoCard>()!.SecondsLeft);

        // Still inside the countdown; the further 0.4 seconds carry it about 0.2 seconds past the
        // end.
        ads.Player.Seconds(house.CountdownSeconds - 0.2f);
        Assert.True(house.IsShowingVideo);
        ads.Player.Seconds(0.4f);

        Assert.Equal(["start rewardedVideo", "finish rewardedVideo Finished"], listener.Heard);
        Assert.False(house.IsShowingVideo);
        // The used placement loads again.
        ads.Player.Seconds(house.LoadSeconds + 0.1f);
        Assert.True(house.IsReady("rewardedVideo"));
    }

    [Fact]
    public void Closing_the_video_early_reports_it_skipped()
    {
        InitializeAndWait();
        house.Show("video");
        ads.Player.Seconds(1);
        ads.Player.Tap("CloseBtn");
        // Runs a whole countdown after the close, so a late Finished event would show up as a
        // second finish entry.
        ads.Player.Seconds(house.CountdownSeconds);

        Assert.Equal(["finish video Skipped"], listener.Heard.Where(h => h.StartsWith("finish", StringComparison.Ordinal)));
        Assert.False(house.IsShowingVideo);
    }

    /// <summary>
    /// Three separate refusals: a service never initialised, an unknown placement, and a known
    /// placement that holds a banner instead of a video.
    /// </summary>
    [Theory]
    [InlineData(false, "video", "not initialised")]
    [InlineData(true, "nothing", "no placement \"nothing\"")]
    [InlineData(true, "banner", "banner placement")]
    public void A_video_that_cannot_be_shown_reports_why_and_fails(bool initialise, string placement, string reason)
    {
        if (initialise) InitializeAndWait();
        listener.Heard.Clear();
        house.Show(placement);
        ads.Player.Step();

        // The reason comes first and the Failed finish second, so a caller waiting for a finish
        // gets one even though nothing played.
        Assert.Equal(2, listener.Heard.Count);
        Assert.Contains(reason, listener.Heard[0]);
        Assert.Equal($"finish {placement} Failed", listener.Heard[1]);
        Assert.False(house.IsShowingVideo);
    }

    [Fact]
    public void A_video_that_is_still_loading_is_not_shown()
    {
        house.Initialize("2222222", false);
        // No time passes after Initialize, so the placement is known but not loaded yet.
        house.Show("video");
        ads.Player.Step();

        Assert.Contains("not ready", listener.Heard[0]);
        Assert.False(house.IsShowingVideo);
    }

    [Fact]
    public void The_services_banner_is_a_small_strip_at_the_top_centre_that_hides_and_comes_back()
    {
        InitializeAndWait();
        house.SetBannerPosition(BannerPosition.TopCenter);
        house.ShowBanner("banner");
        ads.Player.Step();

        var strip = ads.Player.FindRequired("HouseVideoBanner");
        var c = strip.RectTransform.GetWorldCorners();
        var screen = ads.World.Screen;
        Assert.Equal(screen.Width / 2f, (c[0].X + c[2].X) / 2, 0.5);
        // World y grows upwards, so the gap above the strip is the screen height minus its top
        // corner; up to 12 pixels are accepted.
        Assert.InRange(screen.Height - c[1].Y, 0, 12);
        Assert.InRange(c[2].X - c[0].X, screen.Width * 0.5f, screen.Width * 0.95f);
        Assert.Equal(HouseVideoService.SortingOrder, strip.GetComponentInParent<Canvas>()!.SortingOrder);

        house.HideBanner();
        Assert.False(house.IsShowingBanner);
        house.ShowBanner("banner");
        Assert.True(house.IsShowingBanner);
        Assert.DoesNotContain(listener.Heard, h => h.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void The_top_card_steps_aside_while_a_full_width_house_strip_is_up_and_comes_back_after()
    {
        InitializeAndWait();
        house.SetBannerPosition(BannerPosition.TopCenter);
        house.ShowBanner("banner");
        ads.Player.Step();
        var card = ads.Player.FindRequired("HouseVideoBanner");
        // The checks look at the card's children because stepping aside switches those off, while
        // the service goes on reporting its banner as showing.
        Assert.All(card.Transform.Children, c => Assert.True(c.GameObject.ActiveSelf));

        var strips = new HouseBannerService(ads.World, ads.Settings, ads.Device);
        strips.Initialize("app");
        var view = strips.CreateBannerView("unit", BannerSize.AdaptiveFullWidth, AdPosition.Top);
        view.Load(new AdRequest());
        ads.Player.Seconds(strips.LoadSeconds + 0.1f);
        Assert.True(ads.Player.FindRequired("HouseBanner").ActiveInHierarchy);
        Assert.True(house.IsShowingBanner); // still the service's banner, only out of sight
        Assert.All(card.Transform.Children, c => Assert.False(c.GameObject.ActiveSelf));

        view.Hide();
        // The card needs a frame to notice that the strip has gone.
        ads.Player.Step();
        Assert.All(card.Transform.Children, c => Assert.True(c.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_rewarded_video_through_Adds_plays_to_the_end_and_is_logged()
    {
        house.RemoveListener(listener);
        var adds = ads.LoadWith<Adds>("Title2");
        // Loading the Adds scene is what initialises the service here; the test never calls
        // Initialize itself.
        Assert.True(house.IsInitialized);
        adds.ShowRewardedVideo("rewardedVideo");
        // The video was requested before its placement had loaded, which a direct Show refuses, so
        // Adds has to hold the request until the placement is ready.
        ads.Player.Seconds(house.LoadSeconds + 0.6f);
        Assert.True(house.IsShowingVideo);
        ads.Player.Seconds(house.CountdownSeconds + 0.2f);

        Assert.Equal(3, ads.Count("BANNER PRONTO rewardedVideo"));
        Assert.Equal(1, ads.Count("TERMINOU DE VER O ANUNCIO"));
        Assert.Empty(ads.Lines(LogLevel.Warning));
    }

    [Theory]
    [InlineData(0, "Vamos brincar juntos?")]
    [InlineData(1, "Shall we play together?")]
    [InlineData(2, "¿Jugamos juntos?")]
    public void The_video_card_speaks_the_players_language(int language, string invite)
    {
        // The language is static state and is set before Show, so the card is built with it.
        ControlConfigMenu.currentLanguageId = language;
        InitializeAndWait();
        house.Show("video");
        ads.Player.Step();

        var card = ads.Player.FindRequired("HouseVideoCard");
        Assert.Equal(invite, card.Transform.FindRequired("Card/Invite").GameObject.GetRequired<Text>().Value);
        // Any message from the language's list passes, so the test does not depend on which one is
        // picked.
        Assert.Contains(card.GetRequired<HouseVideoCard>().MessageText, HouseAdTexts.Messages[language]);
    }

    [Fact]
    public void The_card_covers_every_corner_of_the_window()
    {
        InitializeAndWait();
        house.Show("video");
        ads.Player.Seconds(1);
        var w = ads.World.Screen.Width;
        var h = ads.World.Screen.Height;
        var pixels = HouseAdPictures.Render(ads.World, "house-video");

        // The points lie two pixels in from the edges: with the last column at w - 1, w - 3
        // mirrors 2. Opaque black at one of them counts as uncovered.
        foreach (var (x, y) in new[] { (2, 2), (w - 3, 2), (2, h - 3), (w - 3, h - 3), (w / 2, h / 2) })
            Assert.NotEqual((0, 0, 0, 255), HouseAdPictures.At(pixels, w, x, y));
    }
}
