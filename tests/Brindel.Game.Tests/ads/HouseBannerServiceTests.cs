/*
 * Checks HouseBannerService, which answers banner requests with a strip drawn by the game itself,
 * from loading and failing to taps, hiding, changing messages and language. The constructor puts
 * the real service into an AdsWorld in place of the fake one. Most tests then make a view with
 * NewView, load it, play past LoadSeconds and look at the recorded events and the strip in the
 * world. Time passes only through the Player, so nothing happens until frames are played. The last
 * tests join the service with ControlBanners and check the drawn pixels.
 */
using Brindel.Engine;
using Brindel.Engine.UI;
using Brindel.Game.Ads;
using Brindel.Game.Platform;
using Brindel.Game.Shell.Settings;

namespace Brindel.Game.Tests.Ads;

[Collection(AdsWorld.Collection)]
public sealed class HouseBannerServiceTests : IDisposable
{
    private readonly AdsWorld ads;
    /// <summary>
    /// Set by the factory that the AdsWorld constructor calls, so it is ready once that constructor
    /// returns.
    /// </summary>
    private HouseBannerService house = null!;
    private readonly List<string> heard = new();

    public HouseBannerServiceTests()
    {
        ads = new AdsWorld(banners: a => house = new HouseBannerService(a.World, a.Settings, a.Device));
        ads.Load("Splash", _ => { });
        house.Initialize(ads.Settings.BannerAppId);
    }

    public void Dispose() => ads.Dispose();

    /// <summary>
    /// Subscribes to the events before the caller can load, so heard holds everything the view
    /// reports, in order.
    /// </summary>
    private IBannerView NewView()
    {
        var view = house.CreateBannerView("unit", BannerSize.AdaptiveFullWidth, AdPosition.Top);
        view.Loaded += (_, _) => heard.Add("loaded");
        view.LoadFailed += (_, e) => heard.Add("failed: " + e.Message);
        view.Opening += (_, _) => heard.Add("opening");
        view.Closed += (_, _) => heard.Add("closed");
        view.LeavingApplication += (_, _) => heard.Add("leaving");
        return view;
    }

    /// <summary>
    /// Looked up again at each use. The tests read null as "not on screen", whether the banner has
    /// not loaded, is hidden or is destroyed.
    /// </summary>
    private GameObject? Strip => ads.Player.Find("HouseBanner");

    [Fact]
    public void A_load_answers_after_a_short_delay_with_a_strip_across_the_top_that_outlives_the_scene()
    {
        NewView().Load(new AdRequest());
        // Stops 0.1 s short of the delay and then goes 0.1 s past it, so an answer that comes too
        // early fails as well as one that comes too late.
        ads.Player.Seconds(house.LoadSeconds - 0.1f);
        Assert.Empty(heard);
        Assert.Null(Strip);

        ads.Player.Seconds(0.2f);
        Assert.Equal(["loaded"], heard);
        var strip = Assert.IsType<GameObject>(Strip);
        Assert.Same(ads.World.Persistent, strip.Scene);
        var canvas = strip.GetComponentInParent<Canvas>()!;
        Assert.Equal(CanvasMode.Overlay, canvas.Mode);
        Assert.Equal(HouseBannerService.SortingOrder, canvas.SortingOrder);

        // Full width, flush with the top edge of the window (overlay units are window pixels).
        var corners = strip.RectTransform.GetWorldCorners();
        // Corner 0 is bottom left, 1 top left and 2 top right, with y counted upwards, so the top
        // edge lies at the screen height. Half a pixel of rounding is allowed.
        Assert.Equal(0, corners[0].X, 0.5);
        Assert.Equal(ads.World.Screen.Width, corners[2].X, 0.5);
        Assert.Equal(ads.World.Screen.Height, corners[1].Y, 0.5);

        ads.Load("Title", _ => { });
        Assert.True(Strip?.ActiveInHierarchy);
    }

    /// <summary>
    /// Each case switches off one condition and leaves the other good, so the reason in the message
    /// must name the right one.
    /// </summary>
    [Theory]
    [InlineData(true, true, "AdsOffline")]
    [InlineData(false, false, "internet cannot be reached")]
    public void Without_network_or_with_ads_off_a_load_fails_with_the_reason(bool adsOffline, bool reachable, string reason)
    {
        ads.Settings.AdsOffline = adsOffline;
        ads.Device.IsInternetReachable = reachable;
        NewView().Load(new AdRequest());
        ads.Player.Seconds(house.LoadSeconds + 0.5f);

        var failure = Assert.Single(heard);
        Assert.StartsWith("failed: ", failure);
        Assert.Contains(reason, failure);
        Assert.Null(Strip);
    }

    [Fact]
    public void A_tap_opens_the_banner_and_closes_it_again_without_leaving_the_game()
    {
        NewView().Load(new AdRequest());
        ads.Player.Seconds(house.LoadSeconds + 0.1f);
        ads.Player.Tap("HouseBanner");
        Assert.Equal(["loaded", "opening"], heard);

        // No second tap is made: the banner closes by itself once OpenSeconds have passed.
        ads.Player.Seconds(house.OpenSeconds + 0.1f);
        Assert.Equal(["loaded", "opening", "closed"], heard);
    }

    [Fact]
    public void Hide_keeps_the_banner_for_Show_and_a_hidden_view_stays_hidden_when_it_loads()
    {
        var view = NewView();
        // Hiding comes before loading here. The load must still report its success, but the strip
        // may appear only after Show.
        view.Hide();
        view.Load(new AdRequest());
        ads.Player.Seconds(house.LoadSeconds + 0.1f);
        Assert.Equal(["loaded"], heard);
        Assert.Null(Strip);

        view.Show();
        Assert.NotNull(Strip);
        view.Hide();
        Assert.Null(Strip);
        view.Show();
        Assert.NotNull(Strip);
    }

    [Fact]
    public void A_destroyed_view_leaves_the_screen_and_refuses_another_load()
    {
        var view = NewView();
        view.Load(new AdRequest());
        ads.Player.Seconds(house.LoadSeconds + 0.1f);
        view.Destroy();
        // One frame is played before the lookup, which leaves room for a removal that happens
        // during the frame.
        ads.Player.Step();

        Assert.Null(Strip);
        var e = Assert.Throws<InvalidOperationException>(() => view.Load(new AdRequest()));
        Assert.Contains("destroyed", e.Message);
    }

    [Fact]
    public void The_message_changes_every_few_seconds()
    {
        NewView().Load(new AdRequest());
        ads.Player.Seconds(house.LoadSeconds + 0.1f);
        var strip = Strip!.GetComponent<HouseBannerStrip>()!;
        var first = strip.MessageText;
        // Exactly one message period is played each time. Only neighbouring messages are compared,
        // so the third may be the first again.
        ads.Player.Seconds(HouseBannerStrip.MessageSeconds);
        var second = strip.MessageText;
        ads.Player.Seconds(HouseBannerStrip.MessageSeconds);

        Assert.NotEqual(first, second);
        Assert.NotEqual(second, strip.MessageText);
    }

    [Fact]
    public void While_the_message_changes_only_one_line_shows_at_a_time()
    {
        NewView().Load(new AdRequest());
        ads.Player.Seconds(house.LoadSeconds + 0.1f);
        var area = Strip!.Transform.FindRequired("MessageArea").GameObject.RectTransform;
        // Two text objects take part in a change, one leaving and one arriving, and both have to
        // be watched.
        var texts = new[] { "Message", "NextMessage" }.Select(n => area.FindRequired(n).GameObject.GetRequired<Text>()).ToArray();
        var seen = new HashSet<string>();
        // One whole message period at 60 frames a second, so a single change falls within the
        // loop.
        for (var frame = 0; frame < HouseBannerStrip.MessageSeconds * 60; frame++)
        {
            ads.Player.Step();
            // An overlap of up to one unit is forgiven, so lines that merely touch the edge of the
            // area do not count as visible.
            var inView = texts.Where(t => t.Value.Length > 0 && Overlap(t.GameObject.RectTransform, area) > 1).ToArray();
            Assert.True(inView.Length <= 1, $"frame {frame}: {string.Join(" | ", inView.Select(t => t.Value))}");
            foreach (var t in inView) seen.Add(t.Value);
        }
        // Two different messages prove that a change really took place; a line that never moved
        // would pass the check in the loop.
        Assert.Equal(2, seen.Count);

        static float Overlap(RectTransform a, RectTransform b)
        {
            var (ca, cb) = (a.GetWorldCorners(), b.GetWorldCorners());
            // The lower of the two tops minus the higher of the two bottoms. A text from 10 to 30
            // and an area from 25 to 60 give 5; a text from 10 to 20 gives -5, which means a gap.
            return MathF.Min(ca[1].Y, cb[1].Y) - MathF.Max(ca[0].Y, cb[0].Y);
        }
    }

    [Fact]
    public void The_strip_shows_nothing_that_looks_pressable_since_a_tap_leads_nowhere()
    {
        NewView().Load(new AdRequest());
        ads.Player.Seconds(house.LoadSeconds + 0.1f);
        var strip = Strip!;
        Assert.Null(strip.Transform.Find("Arrow"));
        var c = strip.RectTransform.GetWorldCorners();
        // World corners count y from the bottom but pointer input counts from the top. In a window
        // 960 high, a strip from 885 to 960 has its middle at 922.5, which becomes 37.5.
        var middle = new System.Numerics.Vector2((c[0].X + c[2].X) / 2, ads.World.Screen.Height - (c[0].Y + c[1].Y) / 2);
        ads.World.Input.SetPointer(true, middle);
        // The pointer stays down for three frames, time in which a pressable object would begin to
        // change its scale.
        ads.Player.Step(3);
        Assert.Equal(System.Numerics.Vector3.One, strip.Transform.LocalScale);
        ads.World.Input.SetPointer(false, middle);
        ads.Player.Step();
    }

    /// <summary>
    /// The id 9 has no texts of its own and must fall back to English.
    /// </summary>
    [Theory]
    [InlineData(0, "Crie um brinquedo novo!")]
    [InlineData(1, "Make a new toy!")]
    [InlineData(2, "¡Crea un juguete nuevo!")]
    [InlineData(9, "Make a new toy!")]
    public void The_banner_speaks_the_players_language_and_follows_a_change_at_once(int language, string expected)
    {
        ControlConfigMenu.currentLanguageId = language;
        NewView().Load(new AdRequest());
        ads.Player.Seconds(house.LoadSeconds + 0.1f);
        var strip = Strip!.GetComponent<HouseBannerStrip>()!;
        Assert.Equal(expected, strip.MessageText);

        // Chooses by the language in effect, not by the id. For 9 the English text already shows,
        // so switching to 1 would change nothing and the check below would fail.
        ControlConfigMenu.currentLanguageId = HouseAdTexts.Language == 1 ? 0 : 1;
        ads.Player.Step();
        Assert.NotEqual(expected, strip.MessageText);
    }

    [Fact]
    public void ControlBanners_retries_while_offline_and_stops_once_the_house_banner_loads()
    {
        ads.Device.IsInternetReachable = false;
        ads.LoadWith<ControlBanners>("Photo");
        // Each round is a load (1.2 s) and the wait before the retry (3 s): retries at about 4.2 s and 8.4 s.
        ads.Player.Seconds(9);
        Assert.False(ControlBanners.hasShowedBanner);
        Assert.Equal(2, ads.Count("Tentando achar banner novamente "));

        // The third load is still under way and answers with the network back.
        ads.Device.IsInternetReachable = true;
        // Long enough for the third load to answer at about 9.6 s and for further retries to show,
        // had the success not ended them.
        ads.Player.Seconds(12);

        Assert.True(ControlBanners.hasShowedBanner);
        Assert.Equal(1, ads.Count("HandleAdLoaded event received"));
        Assert.Equal(2, ads.Count("Tentando achar banner novamente "));
        // The failed loads must not have left strips behind: the overlay holds just the one that
        // loaded.
        Assert.Single(ads.World.Persistent.Roots.Single(r => r.Name == "HouseBannerOverlay").Transform.Children);
    }

    [Fact]
    public void The_strip_covers_the_top_of_the_window_and_nothing_below_it()
    {
        NewView().Load(new AdRequest());
        ads.Player.Seconds(house.LoadSeconds + 1f);
        var w = ads.World.Screen.Width;
        var pixels = HouseAdPictures.Render(ads.World, "house-banner");

        // 540 px wide is 360 units: a 50-unit strip is 75 px tall, with a soft shadow below.
        Assert.NotEqual((byte)0, HouseAdPictures.At(pixels, w, 5, 10).B);
        // The empty scene draws black, so any blue shows that the strip is there. Row 70 is 5 px
        // above its lower edge, while row 90 is 15 px below it and must be plain black, past the
        // shadow.
        Assert.NotEqual((byte)0, HouseAdPictures.At(pixels, w, w - 5, 70).B);
        Assert.Equal((0, 0, 0, 255), HouseAdPictures.At(pixels, w, w / 2, 90));
    }
}
