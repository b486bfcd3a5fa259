/*
 * Checks the photo shoot from the confirming click to its end: the capture, the flash, the saved
 * panel, the OK and share buttons, and the banners around them. The tests drive a PhotoWorld,
 * which runs the game's scene over fake platform services: open the chooser, step a frame,
 * confirm, then step frames of 1/60 s. Clicks act at once, but the capture is served at the draw
 * step of the next frame and picture files are finished off the frame loop, so the order of
 * clicks, steps and waits decides what a test sees.
 */
using System.Numerics;
using Brindel.Game.Gallery;
using Brindel.Game.Platform;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Loading;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Tests.Ads;
using Brindel.Game.Tests.Kit.Ui;
using Brindel.Skia;

namespace Brindel.Game.Tests.Gallery;

/// <summary>
/// The shoot touches static state, such as the banner flags that PhotoWorld resets and the current
/// language id. Sharing one xUnit collection keeps these classes from running in parallel and
/// changing it under each other.
/// </summary>
[Collection(AdsWorld.Collection)]
public sealed class PhotoTests
{
    /// <summary>
    /// Returns a world whose confirming click has run but whose next frame has not, so the capture
    /// is still to be served. A white-only shoot skips the chooser and starts its photo on opening,
    /// so there is no confirm button to press and its first frame has already been stepped here.
    /// The caller disposes the world.
    /// </summary>
    private static PhotoWorld Confirmed(string scene = SceneNames.CreateAvatar, bool whiteOnly = false)
    {
        var p = new PhotoWorld(scene, whiteOnly);
        p.Open();
        p.Step();
        if (!whiteOnly) p.Click("PhotoControler/SelectBGMenu/ConfirmBtn");
        return p;
    }

    [Fact]
    public void The_shot_is_read_once_at_the_end_of_the_confirming_frame_without_the_interface_or_the_banner()
    {
        using var p = new PhotoWorld();
        var banner = Assert.Single(p.Banners.Views);
        p.Open();
        p.Step();
        p.Chooser.ChangeScenario(2);

        p.Player.QueueTap(Vector2.Zero); // input of the next frame; the click itself is direct
        p.Click("PhotoControler/SelectBGMenu/ConfirmBtn");
        // Nothing may be read during the click itself: the interface has to be hidden first, and
        // the picture belongs to the end of the frame.
        Assert.Empty(p.Capture.Served);
        p.Step();

        // One read-back at the window's size makes both pictures.
        Assert.Equal([(540, 960)], p.Capture.Served.Select(s => (s.Width, s.Height)));
        // The fake records whether the watched objects were active at the moment of the read-back,
        // so this still holds the state of the shot after the interface has moved on.
        foreach (var (_, _, active) in p.Capture.Served)
        {
            Assert.False(active["Canvas"]);
            Assert.False(active["PhotoControler/SelectBGMenu"]);
            Assert.False(active["PhotoControler/CanvasFlash/Flash"]);
            Assert.True(active["PhotoControler/Backgrounds"]);
        }
        Assert.Equal(1, banner.Hides);
    }

    [Fact]
    public void The_flash_shows_from_half_a_second_to_six_tenths_and_the_panel_at_one_second()
    {
        using var p = Confirmed();
        // Taken after the click and before any further frame, so the times below count from the
        // confirmation.
        var start = p.World.Clock.Time;
        var flashOn = new List<double>();
        double? panelAt = null;
        while (p.World.Clock.Time - start < 1.2)
        {
            p.Step();
            var t = p.World.Clock.Time - start;
            if (p.Flash.ActiveSelf) flashOn.Add(t);
            // Keeps the first time the panel is seen; later frames leave it alone.
            if (p.SavedPanel.ActiveSelf) panelAt ??= t;
        }

        // The bounds allow one frame of slack because a timer can only be noticed on a frame: 0.5
        // s is frame 30, and rounding may push it to frame 31, about 0.517 s. A flash that never
        // showed leaves the list empty, and Min then throws and fails the test.
        Assert.InRange(flashOn.Min(), 0.5, 0.5 + PhotoWorld.Dt);
        Assert.InRange(flashOn.Max(), 0.6 - PhotoWorld.Dt, 0.6 + PhotoWorld.Dt);
        Assert.InRange(panelAt!.Value, 1.0, 1.0 + PhotoWorld.Dt);
        Assert.Single(p.Log.Lines, l => l == "FLASH");
        Assert.Contains(p.Menu.Name, p.Log.Lines);
    }

    [Fact]
    public void The_camera_is_put_back_after_the_shot()
    {
        using var p = new PhotoWorld();
        p.Open();
        p.Step();
        var (position, size) = (p.Camera.Transform.Position, p.Camera.OrthographicSize);

        // Called directly with a camera position and zoom of its own, so that there is a visible
        // change to undo. The move takes effect within the call, before the frame is drawn.
        p.Photo.TakePhoto(new Vector3(2, 3, -10), 2.5f, null, null, false);
        Assert.Equal(new Vector3(2, 3, -10), p.Camera.Transform.Position);
        Assert.Equal(2.5f, p.Camera.OrthographicSize);
        // 61 frames of 1/60 s are about 1.017 s, just past the one-second mark at which the saved
        // panel appears. The other tests use the same count to reach the end of the shot.
        p.Step(61);

        Assert.Equal(position, p.Camera.Transform.Position);
        Assert.Equal(size, p.Camera.OrthographicSize);
    }

    [Theory]
    [InlineData(SceneNames.CreateAvatar, false)]
    [InlineData(SceneNames.MyToys, true)]
    public void After_the_shot_the_interface_comes_back_only_in_the_gallery(string scene, bool shown)
    {
        using var p = Confirmed(scene);
        p.Step(61);
        Assert.True(p.SavedPanel.ActiveSelf);
        Assert.Equal(shown, p.Canvas.ActiveSelf);
    }

    [Fact]
    public void A_white_only_shoot_takes_the_photo_at_once_on_white_with_no_share_button()
    {
        using var p = Confirmed(whiteOnly: true);
        Assert.False(p.ChooserObject.ActiveSelf);
        Assert.Equal([PhotoBackgrounds_White], p.Shown);
        p.Step(61);

        Assert.Single(p.Capture.Served);
        Assert.True(p.SavedPanel.ActiveSelf);
        Assert.False(p.World.FindPath("PhotoControler/CanvasFlash/SavedPhoto/Button")!.ActiveSelf);
        // With sharing hidden, OK moves to the horizontal middle of the panel; the normal shoot
        // below checks that it stands elsewhere.
        Assert.Equal(new Vector2(0, -69), p.World.FindPath("PhotoControler/CanvasFlash/SavedPhoto/OkBtn")!.RectTransform.AnchoredPosition);
    }

    /// <summary>
    /// Compared with PhotoWorld.Shown, which gives child positions under Backgrounds, so the white
    /// background's id must also be its position there.
    /// </summary>
    private const int PhotoBackgrounds_White = Brindel.Game.Gallery.Backgrounds.PhotoBackgrounds.WhiteId;

    [Fact]
    public void A_normal_shoot_offers_sharing_beside_ok()
    {
        using var p = Confirmed();
        p.Step(61);
        Assert.True(p.World.FindPath("PhotoControler/CanvasFlash/SavedPhoto/Button")!.ActiveSelf);
        Assert.NotEqual(new Vector2(0, -69), p.World.FindPath("PhotoControler/CanvasFlash/SavedPhoto/OkBtn")!.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void Ok_in_the_editor_ends_the_shoot_and_shows_the_interface_again()
    {
        using var p = Confirmed(SceneNames.CreateAvatar);
        // Hidden beforehand, so that finding it active after OK proves that OK turned it on.
        p.Menu.SetActive(false);
        p.Step(61);

        p.Click("PhotoControler/CanvasFlash/SavedPhoto/OkBtn");

        Assert.Contains("Apertei ok !!! " + p.Menu.Name, p.Log.Lines);
        Assert.False(p.SavedPanel.ActiveSelf);
        Assert.False(p.Backgrounds.ActiveSelf);
        Assert.True(p.Menu.ActiveSelf);
        Assert.True(p.Canvas.ActiveSelf);
        Assert.DoesNotContain(p.Log.Lines, l => l.Contains("Finish"));
        // The editor's OK goes on to the gallery through the transition.
        var loading = p.World.FindPath("Canvas/Loading")!.GetRequired<LoadingController>();
        Assert.True(loading.IsTransitioning);
        Assert.Equal(SceneNames.MyToys, loading.newScene);
        // The click only starts the transition; the scene changes some frames later.
        p.StepUntil(() => p.World.Scenes.ActiveSceneName == SceneNames.MyToys);
    }

    [Fact]
    public void Ok_in_the_gallery_returns_to_the_focused_toy_with_its_label()
    {
        using var p = Confirmed(SceneNames.MyToys);
        p.Step(61);

        p.Click("PhotoControler/CanvasFlash/SavedPhoto/OkBtn");

        Assert.True(p.Label.ActiveSelf);
        Assert.True(p.Canvas.ActiveSelf);
        Assert.False(p.SavedPanel.ActiveSelf);
        Assert.False(p.Backgrounds.ActiveSelf);
        Assert.Equal(SceneNames.MyToys, p.World.Scenes.ActiveSceneName);
        Assert.DoesNotContain(p.Log.Lines, l => l.Contains("ControlMyToys"));
    }

    [Theory]
    [InlineData(SceneNames.CreateAvatar, "PhotoControler/CanvasFlash/SavedPhoto/OkBtn")]
    [InlineData(SceneNames.MyToys, "PhotoControler/CanvasFlash/SavedPhoto/Button")]
    public void The_titles_banner_card_leaves_the_picture_and_comes_back_when_the_shoot_ends(string scene, string ending)
    {
        using var p = new PhotoWorld(scene);
        // Put up by the test before the shoot opens, which accounts for the first of the two
        // entries expected in BannersShown. The second comes from the end of the shoot.
        p.Video.ShowBanner("banner");
        p.Open();
        p.Step();
        p.Click("PhotoControler/SelectBGMenu/ConfirmBtn");
        Assert.False(p.Video.IsShowingBanner);
        Assert.Equal(1, p.Video.BannerHides);

        p.Step(61);
        p.Click(ending);
        Assert.True(p.Video.IsShowingBanner);
        Assert.Equal(["banner", "banner"], p.Video.BannersShown);
    }

    /// <summary>
    /// The counterpart of the test above: ending a shoot restores a card that was hidden, and must
    /// not show one that was not up before.
    /// </summary>
    [Fact]
    public void A_shoot_without_the_titles_banner_card_brings_none_up()
    {
        using var p = Confirmed();
        p.Step(61);
        p.Click("PhotoControler/CanvasFlash/SavedPhoto/OkBtn");
        Assert.Empty(p.Video.BannersShown);
        Assert.Equal(0, p.Video.BannerHides);
    }

    [Fact]
    public void Ok_asks_for_the_banner_again()
    {
        using var p = Confirmed();
        p.Step(61);
        var before = p.Banners.Views.Count;
        p.Click("PhotoControler/CanvasFlash/SavedPhoto/OkBtn");
        Assert.Equal(before + 1, p.Banners.Views.Count);
    }

    [Fact]
    public void Share_hands_over_the_written_share_file_with_the_caption_and_ends_the_shoot()
    {
        using var p = Confirmed(SceneNames.MyToys);
        p.Step(61);

        p.Click("PhotoControler/CanvasFlash/SavedPhoto/Button");
        Assert.False(p.SavedPanel.ActiveSelf);
        Assert.Contains("/data/screenshotShare.png", p.Log.Lines);
        // The share sheet waits for the file, which is written off the frame loop, so the click
        // alone does not guarantee a share yet.
        p.StepUntil(() => p.Share.Shared.Count > 0);

        Assert.Equal([("Olha só o meu avatar da Brindel Toy", "/data/screenshotShare.png")], p.Share.Shared);
        Assert.True(p.Label.ActiveSelf);
    }

    [Fact]
    public void A_share_pressed_before_its_file_is_written_still_reaches_the_share_sheet_after_the_scene_changes()
    {
        using var p = Confirmed(SceneNames.CreateAvatar);
        // Set before the first frame after the click. The capture has not been served by then, so
        // the share file cannot have been written already.
        p.Files.Hold = true;
        p.Step(61);
        p.Click("PhotoControler/CanvasFlash/SavedPhoto/Button");
        p.World.Scenes.LoadScene(SceneNames.MyToys); // what leaving the editor for the gallery does
        p.Step(3);
        Assert.Empty(p.Share.Shared);

        p.Files.Release();
        p.StepUntil(() => p.Share.Shared.Count > 0);

        Assert.Equal(("Olha só o meu avatar da Brindel Toy", "/data/screenshotShare.png"), p.Share.Shared[0]);
        // The object that carries the waiting share across the scene change must be gone once it
        // has delivered.
        Assert.Null(p.World.Find(nameof(PendingShare)));
    }

    [Fact]
    public void On_an_iphone_sharing_opens_a_second_after_the_shot_instead_of_the_panel()
    {
        using var p = new PhotoWorld();
        // The platform is set before confirming, which is why this test does not use Confirmed.
        p.Device.Platform = RuntimePlatform.IPhone;
        p.Open();
        p.Step();
        p.Click("PhotoControler/SelectBGMenu/ConfirmBtn");
        p.Step(61);

        Assert.False(p.SavedPanel.ActiveSelf);
        p.StepUntil(() => p.Share.Shared.Count > 0);
        Assert.Equal("/data/screenshotShare.png", p.Share.Shared[0].Path);
    }

    [Theory]
    [InlineData(0, 540, 960)]
    [InlineData(0, 1280, 720)]
    [InlineData(1, 540, 960)]
    [InlineData(2, 540, 960)]
    [InlineData(2, 1920, 1080)]
    public void The_saved_panels_share_and_ok_speak_at_one_size(int language, int width, int height)
    {
        var renderer = new SkiaTextRenderer(() => FontLibrary.Shared);
        using var p = new PhotoWorld(width: width, height: height, textRenderer: renderer);
        // A static field, set after the constructor has reset the statics and before the shoot
        // opens.
        ControlConfigMenu.currentLanguageId = language;
        p.Open();
        p.Step();
        p.Click("PhotoControler/SelectBGMenu/ConfirmBtn");
        p.StepUntil(() => p.SavedPanel.ActiveSelf);
        p.Step(30);

        // Measures the size at which the label is really drawn, with the same renderer the world
        // uses. Labels of different length could otherwise be fitted to their buttons at different
        // sizes.
        float Drawn(string button) =>
            DrawnText.Of(p.World.FindPath($"PhotoControler/CanvasFlash/SavedPhoto/{button}/Text")!.GetRequired<Engine.UI.Text>(), renderer).Size;
        Assert.Equal(Drawn("OkBtn"), Drawn("Button"));
    }
}
