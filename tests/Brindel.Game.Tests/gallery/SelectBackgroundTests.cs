/*
 * Checks the chooser that picks a background before the photo: stepping through the backgrounds,
 * tinting its buttons, following the camera, and leaving by confirm or cancel. The tests open it
 * in a PhotoWorld, change the background through ChangeScenario or the arrow buttons, and compare
 * currentBgId with the backgrounds actually on view. Those two normally agree, but confirming
 * resets the id at once while the chosen background stays up for the picture. Leaving depends on
 * the scene: the editor goes on to the gallery, and the gallery returns to the focused toy.
 */
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Gallery;
using Brindel.Game.Gallery.Backgrounds;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Loading;
using Brindel.Game.Tests.Ads;

namespace Brindel.Game.Tests.Gallery;

[Collection(AdsWorld.Collection)]
public sealed class SelectBackgroundTests
{
    /// <summary>
    /// With ten backgrounds, ids 0 to 9, a step of -1 from 0 lands on 9 and a step of 1 from 9
    /// lands on 0. The other two rows check that steps inside the range are left alone.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 9)]
    [InlineData(9, 1, 0)]
    [InlineData(3, 1, 4)]
    [InlineData(5, -1, 4)]
    public void Stepping_wraps_past_either_end(int from, int step, int expected)
    {
        using var p = new PhotoWorld();
        p.Open();
        p.Step();
        // Sets only the starting id and shows nothing; the step then has to work from this value.
        p.Chooser.currentBgId = from;

        p.Chooser.ChangeScenario(step);

        Assert.Equal(expected, p.Chooser.currentBgId);
        Assert.Equal([expected], p.Shown);
    }

    [Fact]
    public void The_arrow_buttons_step_back_and_forth()
    {
        using var p = new PhotoWorld();
        p.Open();
        p.Step();

        // From background 0, back gives 9, then forward gives 0 and forward again gives 1, so the
        // arrows cross the end in both directions.
        p.Click("PhotoControler/SelectBGMenu/PrevBtn");
        Assert.Equal([9], p.Shown);
        p.Click("PhotoControler/SelectBGMenu/NextBtn");
        p.Click("PhotoControler/SelectBGMenu/NextBtn");
        Assert.Equal([1], p.Shown);
    }

    [Fact]
    public void Each_background_tints_both_arrows_and_only_the_white_one_greys_cancel_and_confirm()
    {
        using var p = new PhotoWorld();
        p.Open();
        p.Step();
        // The chooser opens on 0, so the walk starts with 1 and its last step wraps: with a count
        // of 10, 10 % 10 is 0. That way background 0 is also checked after being stepped to.
        for (var id = 1; id <= PhotoBackgrounds.Count; id++)
        {
            p.Chooser.ChangeScenario(1);
            var bg = id % PhotoBackgrounds.Count;
            Assert.Equal(PhotoBackgrounds.All[bg].Tint, p.ArrowTint("PrevBtn"));
            Assert.Equal(PhotoBackgrounds.All[bg].Tint, p.ArrowTint("NextBtn"));
            var buttons = bg == PhotoBackgrounds.WhiteId ? SelectBackground.GreyButtons : Color.White;
            Assert.Equal(buttons, p.ButtonImage("CancelBtn"));
            Assert.Equal(buttons, p.ButtonImage("ConfirmBtn"));
        }
        Assert.Equal(new Color(0, 0, 0, 1), PhotoBackgrounds.All[PhotoBackgrounds.WhiteId].Tint);
    }

    [Fact]
    public void The_chooser_and_the_background_stay_before_the_camera_where_it_looks_and_zooms()
    {
        using var p = new PhotoWorld();
        // The camera is moved and zoomed before opening, so a chooser or background left at its
        // usual place would be missed by the taps or fail the checks below.
        p.Camera.Transform.Position = new System.Numerics.Vector3(7, -3, -10);
        p.Camera.OrthographicSize = 2;
        p.Open();
        p.Step();

        // A tap goes through a window position, unlike Click, which names its button. It therefore
        // also proves that the arrow is drawn where the player sees it.
        p.Player.Tap(465, 840); // the next arrow, bottom right of a 540 x 960 window
        Assert.Equal([1], p.Shown);
        p.Player.Tap(75, 840);
        Assert.Equal([0], p.Shown);

        var view = p.Camera.ViewRect();
        var picture = p.Backgrounds.Transform;
        var size = picture.GetChild(0).GameObject.GetRequired<Engine.Rendering.SpriteRenderer>().Sprite!.Size;
        // The drawn size is the sprite's own size times the scale of the parent. It may exceed the
        // view but not fall short of it, apart from a small allowance for float rounding.
        var (w, h) = (size.X * picture.LocalScale.X, size.Y * picture.LocalScale.Y);
        Assert.Equal((7f, -3f), (picture.Position.X, picture.Position.Y));
        Assert.True(w >= view.Width - 1e-3f && h >= view.Height - 1e-3f, $"a {w} x {h} picture must cover the {view.Width} x {view.Height} view");
    }

    [Fact]
    public void Showing_a_background_plays_the_shared_click_and_99_shows_none()
    {
        using var p = new PhotoWorld();
        p.Open();
        p.Step();
        var click = p.World.FindPath(PhotoAudio.ObjectName)!.GetRequired<Engine.Audio.AudioSource>();
        // Opening already showed a background, so the source is silenced first; if it plays below,
        // the call in between started it.
        click.Stop();

        p.Chooser.ActivateBackground(PhotoBackgrounds.None);

        Assert.True(click.IsPlaying);
        // Shown is also empty when the parent is inactive, so this makes sure that the emptiness
        // comes from having no background chosen.
        Assert.True(p.Backgrounds.ActiveSelf);
        Assert.Empty(p.Shown);
    }

    [Fact]
    public void Opening_starts_on_background_0_with_its_tint()
    {
        using var p = new PhotoWorld();
        Assert.False(p.Backgrounds.ActiveSelf);

        p.Open();

        // Checked without stepping a frame: the first background must be up as soon as opening
        // returns.
        Assert.Equal([0], p.Shown);
        Assert.Equal(PhotoBackgrounds.All[0].Tint, p.ArrowTint("NextBtn"));
    }

    [Fact]
    public void Confirming_resets_the_chooser_for_its_next_use_and_takes_the_photo()
    {
        using var p = new PhotoWorld();
        p.Open();
        p.Step();
        p.Chooser.ChangeScenario(4);

        p.Click("PhotoControler/SelectBGMenu/ConfirmBtn");

        Assert.False(p.ChooserObject.ActiveSelf);
        // The id and the button colours go back to the start at once, yet the background on view
        // must stay at 4, because the frame to be captured has not been drawn.
        Assert.Equal(0, p.Chooser.currentBgId);
        Assert.Equal(PhotoBackgrounds.All[0].Tint, p.ArrowTint("PrevBtn"));
        Assert.Equal(Color.White, p.ButtonImage("CancelBtn"));
        Assert.Equal(Color.White, p.ButtonImage("ConfirmBtn"));
        Assert.Equal([4], p.Shown); // the photo is of the chosen background
        // The end of the shot is pending as a timed call by its method name, which shows that
        // confirming started the photo.
        Assert.True(p.Photo.IsInvoking(nameof(Photo.FinishedScreenShoot)));
    }

    [Fact]
    public void Every_opening_sets_the_chooser_up_again_after_a_photo_or_a_cancel()
    {
        // Uses the gallery because cancel and OK both stay in this scene, so the same chooser can
        // be opened three times.
        using var p = new PhotoWorld(SceneNames.MyToys);
        p.Open();
        p.Step();
        p.Chooser.ChangeScenario(6);
        p.Click("PhotoControler/SelectBGMenu/CancelBtn");
        p.Step();

        p.Open();
        // Background 6 was left by the cancel; opening itself must replace it, before any frame
        // runs.
        Assert.Equal([0], p.Shown);
        Assert.Equal(PhotoBackgrounds.All[0].Tint, p.ArrowTint("NextBtn"));
        p.Step();
        p.Click("PhotoControler/SelectBGMenu/NextBtn");
        Assert.Equal([1], p.Shown);

        p.Click("PhotoControler/SelectBGMenu/ConfirmBtn");
        p.StepUntil(() => p.SavedPanel.ActiveSelf);
        p.Click("PhotoControler/CanvasFlash/SavedPhoto/OkBtn");
        Assert.False(p.Backgrounds.ActiveSelf);

        p.Open();
        Assert.Equal([0], p.Shown);
        Assert.Equal(PhotoBackgrounds.All[0].Tint, p.ArrowTint("PrevBtn"));
    }

    [Fact]
    public void Cancel_in_the_editor_goes_on_to_the_gallery()
    {
        using var p = new PhotoWorld(SceneNames.CreateAvatar);
        // Hidden first, so that its being active afterwards is the work of cancel.
        p.Menu.SetActive(false);
        p.Open();
        p.Step();

        p.Click("PhotoControler/SelectBGMenu/CancelBtn");

        Assert.False(p.ChooserObject.ActiveSelf);
        Assert.False(p.Backgrounds.ActiveSelf);
        Assert.True(p.Canvas.ActiveSelf);
        Assert.True(p.Menu.ActiveSelf);
        Assert.Equal(SceneNames.MyToys, p.World.FindPath("Canvas/Loading")!.GetRequired<LoadingController>().newScene);
        // Cancelling must leave without any picture having been read.
        Assert.Empty(p.Capture.Served);
    }

    [Fact]
    public void Cancel_in_the_gallery_returns_to_the_focused_toy_with_its_label()
    {
        using var p = new PhotoWorld(SceneNames.MyToys);
        p.Open();
        p.Step();

        p.Click("PhotoControler/SelectBGMenu/CancelBtn");

        Assert.True(p.Label.ActiveSelf);
        Assert.True(p.Canvas.ActiveSelf);
        Assert.True(p.Menu.ActiveSelf);
        Assert.False(p.Backgrounds.ActiveSelf);
        Assert.Equal("", p.World.FindPath("Canvas/Loading")!.GetRequired<LoadingController>().newScene);
        Assert.Equal(SceneNames.MyToys, p.World.Scenes.ActiveSceneName);
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1920, 1080, true)]
    public void In_a_wide_window_the_camera_button_leaves_the_middle_to_the_toy(int width, int height, bool wide)
    {
        using var p = new PhotoWorld(width: width, height: height);
        p.Open();
        p.Step(2);
        var camera = Camera.Main(p.World)!;
        // The button's corners are turned into window pixels to find its horizontal extent. In a
        // wide window its left edge must lie beyond two thirds of the width, about 853 of 1280; in
        // the 540 wide one its middle must be within a pixel of 270.
        var xs = p.World.FindPath("PhotoControler/SelectBGMenu/ConfirmBtn")!.RectTransform.GetWorldCorners()
            .Select(c => camera.WorldToScreenPoint(c).X).ToArray();
        if (wide) Assert.True(xs.Min() > width * 2 / 3f, $"at {width}x{height} the camera button starts at x {xs.Min():0}");
        else Assert.InRange((xs.Min() + xs.Max()) / 2, width / 2f - 1, width / 2f + 1);
    }
}
