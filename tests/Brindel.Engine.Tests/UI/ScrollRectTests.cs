/*
 * Checks how a ScrollRect moves its content by drag, fling and mouse wheel, and when a press stays
 * a click instead. Make builds a 400-unit view on 1000 units of content, so the content's x runs
 * from 0 at the start to -600 at the end. Drag presses and moves over several frames but leaves
 * the pointer down; a test that needs the end of the gesture calls Release and then Run to let the
 * content settle. Pointer distances are in pixels and content positions in canvas units, two units
 * to a pixel.
 */
using System.Numerics;
using Brindel.Engine.UI;

namespace Brindel.Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>A 400x200 viewport at the centre with a 1000x200 content whose left edge starts at the viewport's, and a button on the content.</summary>
    private static (World World, ScrollRect Scroll, RectTransform Content, Button Button) Make(bool inertia = false)
    {
        // Inertia is off unless asked for, so that content positions after a drag do not depend on
        // a glide.
        Button? button = null;
        var world = UiScene.Start((w, canvas) =>
        {
            var scroll = w.CreateUi("Scroll", canvas);
            scroll.RectTransform.SizeDelta = new Vector2(400, 200);
            scroll.AddComponent(new ScrollRect { Inertia = inertia });
            var viewport = w.CreateUi("Viewport", scroll.Transform);
            viewport.RectTransform.Stretch();
            viewport.AddComponent<RectMask>();
            viewport.AddComponent<Image>();
            var content = w.CreateUi("Content", viewport.Transform).RectTransform;
            // Anchored to the viewport's left edge over its full height, with the pivot on the
            // left. AnchoredPosition.X is therefore the distance between the two left edges, and a
            // height delta of 0 gives the viewport's height.
            content.AnchorMin = new Vector2(0, 0);
            content.AnchorMax = new Vector2(0, 1);
            content.Pivot = new Vector2(0, 0.5f);
            content.SizeDelta = new Vector2(1000, 0);
            button = UiScene.AddButton(w, content, "Toy");
            button.GameObject.RectTransform.Anchor = new Vector2(0, 0.5f);
            button.GameObject.RectTransform.AnchoredPosition = new Vector2(200, 0); // at the window centre
        });
        var s = world.FindRequired("Scroll").GetRequired<ScrollRect>();
        return (world, s, s.Content!, button!);
    }

    private static void Drag(World world, Vector2 from, Vector2 to, int steps = 5)
    {
        world.Press(from);
        // Starts at 1 because Press has already run a frame at the starting point. The last step
        // has a factor of exactly 1 and lands on the target.
        for (var i = 1; i <= steps; i++)
        {
            world.Input.SetPointer(true, Vector2.Lerp(from, to, i / (float)steps));
            world.Frame(TestWorld.Dt);
        }
    }

    [Fact]
    public void Dragging_moves_the_content_by_the_finger_distance_in_canvas_units()
    {
        var (world, _, content, _) = Make();

        // The content moves the full 200 units: the pixels used up to pass the drag threshold are
        // not lost.
        Drag(world, UiScene.Centre, UiScene.Centre + new Vector2(-100, 30));

        Assert.Equal(new Vector2(-200, 0), content.AnchoredPosition); // 100 pixels are 200 canvas units; vertical is locked
    }

    [Fact]
    public void A_press_that_becomes_a_drag_does_not_click_the_button_under_it()
    {
        var (world, _, content, button) = Make();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        Drag(world, UiScene.Centre, UiScene.Centre + new Vector2(-60, 0));
        world.Release(UiScene.Centre + new Vector2(-60, 0));

        Assert.Equal(0, clicks);
        // The drag also has to clear the pressed state, or the button would go on looking held
        // down.
        Assert.False(button.IsPressed);
        Assert.Equal(-120, content.AnchoredPosition.X, 3);
    }

    [Fact]
    public void A_small_wobble_under_the_drag_threshold_still_clicks_and_does_not_scroll()
    {
        var (world, _, content, button) = Make();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // The pointer ends about 5.8 pixels from the press, which is still a click; the 60 pixels
        // of the test above are a drag.
        Drag(world, UiScene.Centre, UiScene.Centre + new Vector2(-5, 3));
        world.Release(UiScene.Centre + new Vector2(-5, 3));

        Assert.Equal(1, clicks);
        Assert.Equal(Vector2.Zero, content.AnchoredPosition);
    }

    [Fact]
    public void Past_the_edge_the_content_lags_the_finger_and_springs_back_after_release()
    {
        var (world, scroll, content, _) = Make();

        // The content is already at its start, so a pull to the right goes past the edge from the
        // first unit.
        Drag(world, UiScene.Centre, UiScene.Centre + new Vector2(100, 0));
        var stretched = content.AnchoredPosition.X;
        Assert.InRange(stretched, 1, 199); // less than the 200 units the finger moved
        world.Release(UiScene.Centre + new Vector2(100, 0));
        // One second of frames gives the spring time to finish. Overshoot then reports zero,
        // meaning the content is within its limits.
        world.Run(1f);

        Assert.Equal(0, content.AnchoredPosition.X, 3);
        Assert.Equal(Vector2.Zero, scroll.Overshoot(content.AnchoredPosition));
    }

    [Fact]
    public void Past_the_far_end_it_springs_back_to_show_the_last_of_the_content()
    {
        var (world, _, content, _) = Make();

        // 400 pixels ask for -800 units, which is 200 past the end at -600, so the content must
        // come back to the end and not to the start.
        Drag(world, UiScene.Centre, UiScene.Centre + new Vector2(-400, 0), steps: 10);
        world.Release(UiScene.Centre + new Vector2(-400, 0));
        world.Run(1f);

        Assert.Equal(-600, content.AnchoredPosition.X, 3); // 1000 wide in a 400 view
    }

    [Fact]
    public void A_released_fling_glides_on_and_slows_to_a_stop_inside_the_edges()
    {
        var (world, scroll, content, _) = Make(inertia: true);

        // Three steps of 20 pixels a frame make a fast drag, so the content still has speed when
        // it is let go.
        Drag(world, UiScene.Centre, UiScene.Centre + new Vector2(-60, 0), steps: 3);
        world.Release(UiScene.Centre + new Vector2(-60, 0));
        // Read after the frame that handled the release, so any further movement comes from the
        // glide and not from the finger.
        var atRelease = content.AnchoredPosition.X;
        world.Run(0.1f);
        var gliding = content.AnchoredPosition.X;
        world.Run(5f);

        Assert.True(gliding < atRelease, $"still moving left after release: {atRelease} -> {gliding}");
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(content.AnchoredPosition.X, -600, 0);
    }

    /// <summary>
    /// One wheel step is 120 units. Nine steps down would be -1080 but stop at -600, and a step up
    /// at the start leaves the content at 0.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, -120f)] // wheel down: further right
    [InlineData(-2f, 0f, -240f)]
    [InlineData(1f, 0f, 0f)] // already at the start
    [InlineData(-9f, 0f, -600f)] // stops at the end
    [InlineData(0f, -1f, 120f)] // a sideways wheel moves the other way round
    public void The_mouse_wheel_scrolls_a_sideways_view_and_stops_at_its_edges(float down, float sideways, float expected)
    {
        var (world, _, content, _) = Make();
        // Starts the sideways case away from the edge, because its movement to the right would be
        // stopped at once from 0. Here expected is a shift, -240 + 120 = -120, while in the other
        // cases it is the final position.
        if (sideways != 0) content.AnchoredPosition = new Vector2(-240, 0);

        world.Input.SetPointer(false, UiScene.Centre);
        world.Input.Scroll(new Vector2(sideways, down));
        world.Frame(TestWorld.Dt);

        Assert.Equal(sideways != 0 ? -240 + expected : expected, content.AnchoredPosition.X, 3);
    }

    [Fact]
    public void The_mouse_wheel_away_from_any_view_scrolls_the_one_view_shown()
    {
        var (world, _, content, _) = Make();

        // The view covers 200x100 pixels around the window centre, so (5, 5) is far outside it and
        // the wheel has to find the view without a hit.
        world.Input.SetPointer(false, new Vector2(5, 5));
        world.Input.Scroll(new Vector2(0, -1));
        world.Frame(TestWorld.Dt);

        Assert.Equal(-120, content.AnchoredPosition.X, 3);
    }
}
