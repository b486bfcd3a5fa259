/*
 * Checks how a Canvas takes its scale and place from the screen or the main camera. Overlay builds
 * an overlay canvas with a stretched panel for a given window size and steps one frame; its
 * callers then read the scale factor, the canvas rectangle or the panel's corners. The camera
 * tests build their own worlds and compare UI positions with the camera's. A change to the screen
 * or the camera is followed by a frame before it is asserted, since that is when the canvas
 * catches up.
 */
using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Engine.Tests.UI;

public class CanvasTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    private static (World World, Canvas Canvas, RectTransform Panel) Overlay(int width, int height, bool shortSide = false)
    {
        RectTransform? panel = null;
        var world = new World(seed: 1);
        // Set before the scene starts, so that the first frame already lays the canvas out for
        // this window.
        world.Screen.Resize(width, height);
        world.Scenes.Register("S", w =>
        {
            var c = w.CreateUi("Canvas");
            c.AddComponent(new Canvas { Mode = CanvasMode.Overlay, MatchShortSide = shortSide });
            panel = w.CreateUi("Panel", c.Transform).RectTransform;
            panel.Stretch(left: 40, bottom: 100, right: 40, top: 200);
        });
        world.StartWith("S");
        world.Frame(TestWorld.Dt);
        return (world, world.FindRequired("Canvas").GetRequired<Canvas>(), panel!);
    }

    /// <summary>
    /// The ratios are taken against 1080x1920 and the scale is the square root of their product.
    /// For 720x1600 that is sqrt(0.6667 x 0.8333) = 0.7454; 1600x720 gives the same, as the product
    /// of its sides is the same.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(540, 960, 0.5f)]
    [InlineData(1080, 1080, 0.75f)] // sqrt(1 x 0.5625)
    [InlineData(720, 1600, 0.7454f)]
    [InlineData(1600, 720, 0.7454f)]
    public void The_scale_factor_blends_the_width_and_height_ratios_and_the_canvas_covers_the_screen(int width, int height, float expectedScale)
    {
        var (_, canvas, _) = Overlay(width, height);

        Assert.Equal(expectedScale, canvas.ScaleFactor, 3);
        // The rectangle is in canvas units, so times the scale it must give back the window's
        // pixels.
        Assert.Equal(width, canvas.Rect.Size.X * canvas.ScaleFactor, 2);
        Assert.Equal(height, canvas.Rect.Size.Y * canvas.ScaleFactor, 2);
    }

    /// <summary>
    /// The shorter side alone counts, over 1080: 450 / 1080 = 0.4167, whatever the longer side is.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(720, 1280, 0.6667f)]
    [InlineData(1280, 720, 0.6667f)]
    [InlineData(1920, 1080, 1f)]
    [InlineData(1000, 1000, 0.9259f)]
    [InlineData(450, 1000, 0.4167f)]
    public void Matched_to_the_short_side_the_scale_is_the_same_for_a_portrait_and_a_landscape_screen(int width, int height, float expectedScale)
    {
        var (_, canvas, _) = Overlay(width, height, shortSide: true);

        Assert.Equal(expectedScale, canvas.ScaleFactor, 3);
        Assert.Equal(width, canvas.Rect.Size.X * canvas.ScaleFactor, 2);
        Assert.Equal(height, canvas.Rect.Size.Y * canvas.ScaleFactor, 2);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1080)]
    [InlineData(720, 1600)]
    [InlineData(1600, 720)]
    public void A_stretched_child_of_an_overlay_canvas_keeps_its_margins_in_canvas_units_at_any_window_size(int width, int height)
    {
        var (_, canvas, panel) = Overlay(width, height);
        var s = canvas.ScaleFactor;

        // Corner 0 is the lower left and corner 2 the upper right, in pixels with y upwards. At
        // 540x960 the scale of 0.5 puts them at (20, 50) and (520, 860).
        var corners = panel.GetWorldCorners();

        Near(new Vector3(40 * s, 100 * s, 0), corners[0]);
        Near(new Vector3(width - 40 * s, height - 200 * s, 0), corners[2]);
    }

    [Fact]
    public void The_canvas_follows_a_window_resize_at_the_next_frame()
    {
        var (world, canvas, panel) = Overlay(540, 960);

        world.Screen.Resize(1080, 1080);
        world.Frame(TestWorld.Dt);

        Assert.Equal(0.75f, canvas.ScaleFactor, 3);
        // At 0.75 the right margin of 40 units is 30 pixels and the top margin of 200 is 150.
        Near(new Vector3(1080 - 30, 1080 - 150, 0), panel.GetWorldCorners()[2]);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1080)]
    public void A_camera_mode_canvas_fills_the_main_camera_view_so_ui_world_positions_are_camera_world_positions(int width, int height)
    {
        RectTransform? corner = null;
        RectTransform? centre = null;
        var world = new World(seed: 1);
        world.Screen.Resize(width, height);
        world.Scenes.Register("S", w =>
        {
            var cam = w.Create("Main Camera");
            cam.Transform.LocalPosition = new Vector3(1, 2, -10);
            cam.AddComponent(new Camera { OrthographicSize = 5 });
            var c = w.CreateUi("Canvas");
            // A distance of 10 from a camera at z -10 puts the canvas on z 0, which the expected
            // positions use.
            c.AddComponent(new Canvas { Mode = CanvasMode.Camera, PlaneDistance = 10 });
            corner = w.CreateUi("TopRight", c.Transform).RectTransform;
            // Anchor and pivot at the upper right with no size shrink the element to the canvas
            // corner, so its Position is that corner.
            corner.Anchor = new Vector2(1, 1);
            corner.Pivot = new Vector2(1, 1);
            corner.SizeDelta = Vector2.Zero;
            centre = w.CreateUi("Centre", c.Transform).RectTransform;
        });
        world.StartWith("S");
        world.Frame(TestWorld.Dt);
        var camera = Camera.Main(world)!;

        var view = camera.ViewRect(0);
        // The view is 10 units high and, at 540x960, 5.625 wide, so the corner is at (1 + 2.8125,
        // 2 + 5) = (3.8125, 7).
        Near(new Vector3(view.XMax, view.YMax, 0), corner!.Position);
        Near(new Vector3(1, 2, 0), centre!.Position);
        Near(new Vector3(width, height, 0), new Vector3(camera.WorldToScreenPoint(corner.Position), 0));

        camera.Transform.LocalPosition = new Vector3(-4, 0, -10);
        world.Frame(TestWorld.Dt);
        Near(new Vector3(-4, 0, 0), centre.Position);
    }

    /// <summary>
    /// Moves its object one unit along x a frame, in Update or in LateUpdate but never in both.
    /// </summary>
    private sealed class Glide : Component
    {
        public bool InLateUpdate { get; set; }
        protected internal override void Update() { if (!InLateUpdate) Step(); }
        protected internal override void LateUpdate() { if (InLateUpdate) Step(); }
        private void Step() => Transform.LocalPosition += new Vector3(1, 0, 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_camera_mode_canvas_is_drawn_where_the_camera_is_after_it_moved_during_the_frame(bool movedInLateUpdate)
    {
        var world = TestWorld.Start(w =>
        {
            var cam = w.Create("Main Camera");
            cam.Transform.LocalPosition = new Vector3(0, 0, -10);
            cam.AddComponent(new Camera { OrthographicSize = 5 });
            cam.AddComponent(new Glide { InLateUpdate = movedInLateUpdate });
            w.CreateUi("Canvas").AddComponent(new Canvas { Mode = CanvasMode.Camera });
        });
        // Filled from the callback passed to Frame. A canvas placed before the camera's LateUpdate
        // step would lag by a unit and give (1, 0) in the first frame.
        var seen = new List<(float Camera, float Canvas)>();

        for (var i = 0; i < 3; i++)
            world.Frame(TestWorld.Dt, w => seen.Add((Camera.Main(w)!.Transform.Position.X, w.FindRequired("Canvas").Transform.Position.X)));

        Assert.Equal([(1f, 1f), (2f, 2f), (3f, 3f)], seen);
    }
}
