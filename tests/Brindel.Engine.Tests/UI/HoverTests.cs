/*
 * Checks that the engine's event system treats a resting mouse as hovering only over a button that
 * a press would reach, and that the button's lift follows. Each test starts a UiScene world with a
 * single button, then drives it frame by frame through Rest, which reports the mouse position
 * before each frame. Results are read from the world's OverPressable, the button's HoverLift and,
 * for the first test, the width that is really drawn.
 */
using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Engine.Tests.UI;

/// <summary>A resting mouse over what a press would reach.</summary>
public sealed class HoverTests
{
    /// <summary>
    /// The button is 100x50 pixels around (270, 480), so it covers x 220 to 320 and y 455 to 505,
    /// and this point is well outside.
    /// </summary>
    private static readonly Vector2 Away = new(20, 20);

    /// <summary>
    /// Measures the button as rendered, so the lift is checked in the picture and not only in a
    /// property. It needs the world to draw exactly one quad, or Assert.Single fails.
    /// </summary>
    private static float DrawnWidth(World world)
    {
        var list = new RenderList();
        new RenderBuilder(null).Build(world, list, world.Screen.Width, world.Screen.Height);
        var q = Assert.Single(list.Quads);
        return Vector2.Distance(q.P0, q.P1);
    }

    private static void Rest(World world, Vector2? at, float seconds)
    {
        // The small slack absorbs rounding in the summed float time, which could otherwise add one
        // frame too many.
        for (var t = 0f; t < seconds - 1e-4f; t += TestWorld.Dt)
        {
            world.Input.SetHover(at);
            world.Frame(TestWorld.Dt);
        }
    }

    [Fact]
    public void A_button_under_the_resting_mouse_is_pressable_and_lifts_to_its_hover_scale_and_settles_back()
    {
        Button? button = null;
        var world = UiScene.Start((w, canvas) => button = UiScene.AddButton(w, canvas, "Play"));
        var width = DrawnWidth(world);

        Rest(world, UiScene.Centre, EventSystem.LiftSeconds / 2);
        // Both values are copied here because the next calls to Rest change them. Half the lift
        // time should give about 0.5, and the range leaves room for whole frames.
        var half = (world.Events.OverPressable, button!.HoverLift);
        Rest(world, UiScene.Centre, EventSystem.LiftSeconds);
        var lifted = DrawnWidth(world);
        Rest(world, Away, EventSystem.LiftSeconds);

        Assert.True(half.OverPressable);
        Assert.InRange(half.HoverLift, 0.3f, 0.7f);
        Assert.Equal(width * button.HoverScale, lifted, 2);
        Assert.False(world.Events.OverPressable);
        Assert.Equal(width, DrawnWidth(world), 3);
    }

    [Fact]
    public void A_button_that_does_not_take_the_pointer_is_not_pressable_nor_lifted()
    {
        Button? button = null;
        var world = UiScene.Start((w, canvas) => button = UiScene.AddButton(w, canvas, "Play"));
        button!.Interactable = false;

        Rest(world, UiScene.Centre, 0.5f);

        Assert.False(world.Events.OverPressable);
        Assert.Equal(0, button.HoverLift);
    }

    [Fact]
    public void Without_a_resting_mouse_as_for_touch_and_scripts_nothing_is_lifted()
    {
        Button? button = null;
        var world = UiScene.Start((w, canvas) => button = UiScene.AddButton(w, canvas, "Play"));

        world.Press(UiScene.Centre);
        Rest(world, null, 0.5f);
        world.Release(UiScene.Centre);

        Assert.False(world.Events.OverPressable);
        Assert.Equal(0, button!.HoverLift);
    }

    [Fact]
    public void A_held_mouse_does_not_hover()
    {
        var world = UiScene.Start((w, canvas) => UiScene.AddButton(w, canvas, "Play"));

        // The pointer goes down on the button and is not released, so the hover position reported
        // by Rest must count for nothing.
        world.Input.SetPointer(true, UiScene.Centre);
        Rest(world, UiScene.Centre, 0.2f);

        Assert.False(world.Events.OverPressable);
    }
}
