/*
 * Measures the gallery's layout in window pixels across several window shapes. World rectangles
 * and button corners are turned into top-left pixel rectangles, then compared with the banner's
 * room, the window's edges and each other. Further tests compare the draw order of names and toys,
 * and follow the camera's framing through a photo: it opens to the whole window for the shot and
 * returns when the saved panel shows. Frames must run after focusing or clicking before the camera
 * is read.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Ads;
using Brindel.Game.Gallery;
using Brindel.Game.Shell;

namespace Brindel.Game.Tests.Gallery;

public sealed class GalleryFramingTests
{
    /// <summary>
    /// Portrait, landscape and square windows are all included, because the shape of the window
    /// changes how much room the banner and buttons leave.
    /// </summary>
    public static readonly TheoryData<int, int> Windows = new() { { 540, 960 }, { 720, 1280 }, { 1280, 720 }, { 1920, 1080 }, { 1080, 2400 }, { 1000, 1000 } };

    /// <summary>A rectangle in window pixels (top-left origin) of a world rectangle at depth 0.</summary>
    private static (float Left, float Top, float Right, float Bottom) OnWindow(GalleryWorld g, float left, float bottom, float right, float top)
    {
        // The camera's screen Y grows upwards, so top and bottom swap when measured from the
        // window's top. In a window 960 high, a world top at screen Y 700 becomes 260 and a bottom
        // at 200 becomes 760.
        var cam = Camera.Main(g.World)!;
        var h = g.World.Screen.Height;
        var a = cam.WorldToScreenPoint(new Vector3(left, bottom, 0));
        var b = cam.WorldToScreenPoint(new Vector3(right, top, 0));
        return (a.X, h - b.Y, b.X, h - a.Y);
    }

    /// <summary>The window pixels a page toy takes: its widest name beside it, its tallest hat above it, its shelf below.</summary>
    private static (float Left, float Top, float Right, float Bottom) ToyOnWindow(GalleryWorld g, GameObject toy)
    {
        // The box comes from the template's fixed limits and not from the toy's current parts, so
        // a toy with a short name and no hat is held to the same room as the largest one.
        var p = toy.Transform.Position;
        return OnWindow(g, p.X - ToyTemplate.NameWidth / 2, p.Y + ToyTemplate.Bottom, p.X + ToyTemplate.NameWidth / 2, p.Y + ToyTemplate.Top);
    }

    /// <summary>
    /// Takes the smallest and largest of the projected corners, so the result does not depend on
    /// the order in which the corners are listed.
    /// </summary>
    private static (float Left, float Top, float Right, float Bottom) ButtonOnWindow(GalleryWorld g, GameObject button)
    {
        var cam = Camera.Main(g.World)!;
        var h = g.World.Screen.Height;
        var c = button.RectTransform.GetWorldCorners().Select(cam.WorldToScreenPoint).ToArray();
        return (c.Min(v => v.X), h - c.Max(v => v.Y), c.Max(v => v.X), h - c.Min(v => v.Y));
    }

    /// <summary>
    /// A page holds nine toys; the ones after it stand outside the first view and would fail the
    /// window checks.
    /// </summary>
    private static IEnumerable<GameObject> FirstPage(GalleryWorld g) => g.Gallery.listOfChars.Take(9);

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_page_of_toys_stands_whole_below_the_banners_room_and_inside_the_window(int width, int height)
    {
        var g = new GalleryWorld(12, width, height);
        g.Frames(2);
        var room = BannerRoom.TopPixels(width, height);
        foreach (var toy in FirstPage(g))
        {
            var r = ToyOnWindow(g, toy);
            // Half a pixel of slack absorbs rounding in the projection.
            Assert.True(r.Top >= room - 0.5f, $"toy {toy.Name} reaches up to {r.Top}, under the banner's {room}");
            Assert.True(r.Bottom <= height + 0.5f && r.Left >= -0.5f && r.Right <= width + 0.5f, $"toy {toy.Name} leaves the window: {r}");
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_focused_toy_stands_whole_with_its_name_below_the_banners_room(int width, int height)
    {
        var g = new GalleryWorld(5, width, height);
        g.Focus(2);
        g.Frames(1);
        var room = BannerRoom.TopPixels(width, height);
        var r = ToyOnWindow(g, g.Slot(2));
        Assert.True(r.Top >= room - 0.5f, $"the focused toy reaches up to {r.Top}, under the banner's {room}");
        Assert.True(r.Bottom <= height + 0.5f, $"the focused toy's name reaches down to {r.Bottom} of {height}");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_buttons_keep_off_every_toy_of_the_page(int width, int height)
    {
        // Twelve toys are more than one page, so there is something to scroll to and both scroll
        // buttons can be expected to show.
        var g = new GalleryWorld(12, width, height);
        g.Frames(2);
        var buttons = new[] { HandleToyPress.BackToMainMenuName, "CreateBtn", "ScrollBtns/UpBtn", "ScrollBtns/DownBtn" }.Select(g.Canvas).ToArray();
        Assert.All(buttons, b => Assert.True(b.ActiveInHierarchy));
        foreach (var toy in FirstPage(g))
        {
            var t = ToyOnWindow(g, toy);
            foreach (var button in buttons)
            {
                // Two boxes overlap only if they cross on both axes, by more than one pixel. A
                // button starting at 100 beside a toy ending at 101 passes, as 100 is not less
                // than 100; a toy ending at 102 would count as crossed.
                var b = ButtonOnWindow(g, button);
                // Touching edges are fine (a pixel's rounding either way).
                var overlaps = b.Left < t.Right - 1 && t.Left < b.Right - 1 && b.Top < t.Bottom - 1 && t.Top < b.Bottom - 1;
                Assert.False(overlaps, $"{button.Name} {b} covers toy {toy.Name} {t}");
            }
        }
    }

    [Fact]
    public void Every_name_is_drawn_above_every_toy()
    {
        var g = new GalleryWorld(6);
        var names = g.Gallery.listOfChars.Select(t => t.Transform.FindRequired(ToyTemplate.NameLabel).GameObject.GetRequired<TextLabel>()).ToArray();
        var sprites = g.Gallery.listOfChars.SelectMany(t => t.GetComponentsInChildren<SpriteRenderer>()).ToArray();
        // Without any sprites the comparison below would have nothing to measure.
        Assert.NotEmpty(sprites);
        // The pairs compare by layer first and by order within the layer second. The lowest name
        // against the highest toy part settles it for every pair of them.
        var lowestName = names.Min(n => (SortingLayers.IndexOf(n.SortingLayerName), n.SortingOrder));
        var highestToy = sprites.Max(s => (SortingLayers.IndexOf(s.SortingLayerName), s.SortingOrder));
        Assert.True(lowestName.CompareTo(highestToy) > 0, $"a name at {lowestName} sorts under a toy's part at {highestToy}");
    }

    [Fact]
    public void A_photo_takes_the_whole_window_and_the_framing_comes_back_after()
    {
        var g = new GalleryWorld(3);
        g.Focus(2);
        g.Frames(1);
        var cam = Camera.Main(g.World)!;
        var framed = (cam.ViewCentre, cam.ViewHeight);
        // Makes sure the framing really differs from the full window first; otherwise its return
        // at the end would prove nothing.
        Assert.NotEqual(1f, framed.ViewHeight);
        g.Click("EditMenu/PhotoBtn");
        g.Frames(1);
        g.World.FindPath("PhotoControler/SelectBGMenu/ConfirmBtn")!.GetRequired<Engine.UI.Button>().Click();
        g.Frames(1);
        Assert.Equal((new Vector2(0.5f, 0.5f), 1f), (cam.ViewCentre, cam.ViewHeight));
        // The saved panel marks the end of the shot, and one more frame lets the camera take its
        // framing back.
        g.Until(() => g.World.FindPath("PhotoControler/CanvasFlash/SavedPhoto")!.ActiveSelf, 3);
        g.Frames(1);
        Assert.Equal(framed, (cam.ViewCentre, cam.ViewHeight));
    }

    [Fact]
    public void The_photo_background_covers_the_whole_window_when_the_saved_panel_shows_under_the_framing()
    {
        var g = new GalleryWorld(3);
        g.Focus(2);
        g.Click("EditMenu/PhotoBtn");
        g.Frames(1);
        g.World.FindPath("PhotoControler/SelectBGMenu/ConfirmBtn")!.GetRequired<Engine.UI.Button>().Click();
        g.Until(() => g.World.FindPath("PhotoControler/CanvasFlash/SavedPhoto")!.ActiveSelf, 3);
        g.Frames(1);

        var cam = Camera.Main(g.World)!;
        // The framing must be back in force here, as that is the state in which the background has
        // to cover the view.
        Assert.NotEqual(1f, cam.ViewHeight);
        var backgrounds = g.World.FindPath("PhotoControler/Backgrounds")!.Transform;
        // Single also requires that exactly one background is active.
        var shown = backgrounds.Children.Single(c => c.GameObject.ActiveSelf).GameObject.GetRequired<SpriteRenderer>();
        var b = shown.Sprite!.LocalBounds;
        var s = shown.Transform.LossyScale;
        var p = shown.Transform.Position;
        // The view is taken at the background's own depth, so both rectangles are compared in the
        // same plane.
        var view = cam.ViewRect(p.Z);
        // Each edge is the position plus the local edge times the scale: bounds from -5 with width
        // 10, at scale 2 and position 0, reach from -10 to 10. Both ends must lie on or beyond the
        // view's edges, give or take a thousandth of a unit.
        Assert.True(p.X + b.X * s.X <= view.X + 1e-3f && p.X + (b.X + b.Width) * s.X >= view.X + view.Width - 1e-3f, "the sides show");
        Assert.True(p.Y + b.Y * s.Y <= view.Y + 1e-3f && p.Y + (b.Y + b.Height) * s.Y >= view.Y + view.Height - 1e-3f, "the top or the bottom shows");
    }
}
