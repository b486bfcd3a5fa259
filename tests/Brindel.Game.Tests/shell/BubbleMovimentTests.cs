/*
 * Tests the idle drift of a bubble button: its box, its speed limit, its rest position and what a
 * tap does on the title screen compared with other scenes. Scene builds a one-button scene under a
 * chosen name, since the name decides how a tap is treated. Tests of the drift then step frames
 * and compare positions, while the tap tests use TapAndTrace to record time, alpha and position in
 * each frame and search that trace afterwards.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Hosting;
using Brindel.Engine.UI;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell;

namespace Brindel.Game.Tests.Shell;

public sealed class BubbleMovimentTests
{
    private static readonly Vector2 Rest = new(100, -200);

    /// <summary>
    /// Position and Enabled are set before the component joins the button, so a bubble made
    /// disabled has not yet noted a rest position. One frame has already run when this returns, so
    /// a bubble with room may have begun to drift.
    /// </summary>
    private static (ShellWorld Shell, BubbleMoviment Bubble) Scene(string name, Vector2 offSet, bool enabled = true)
    {
        var s = new ShellWorld(seed: 9);
        BubbleMoviment? bubble = null;
        s.World.Scenes.Register(name, w =>
        {
            ShellScene.MainCamera(w);
            var canvas = ShellScene.NewCanvas(w, "Canvas", ShellLayers.Ui, 0);
            var button = UiKit.Button(w, canvas, "Bubble", "Go", UiColor.Green);
            button.RectTransform.AnchoredPosition = Rest;
            bubble = button.AddComponent(new BubbleMoviment { offSet = offSet, Enabled = enabled });
        });
        s.Start(name);
        s.Frame();
        return (s, bubble!);
    }

    private static Vector2 At(BubbleMoviment b) => b.GameObject.RectTransform.AnchoredPosition;

    [Fact]
    public void A_bubble_with_no_room_to_drift_never_moves()
    {
        var (s, bubble) = Scene("Other", Vector2.Zero);
        for (var i = 0; i < 300; i++)
        {
            s.Frame();
            Assert.Equal(Rest, At(bubble));
        }
    }

    [Fact]
    public void A_bubble_drifts_inside_its_box_at_most_fifteen_units_a_second_at_the_default_speed()
    {
        var offSet = new Vector2(40, 20);
        var (s, bubble) = Scene("Other", offSet);
        var travelled = 0f;
        var last = At(bubble);
        for (var i = 0; i < 600; i++)
        {
            s.Frame();
            var now = At(bubble);
            var step = Vector2.Distance(last, now);
            // Speed is checked frame by frame, so a jump cannot hide in a good average.
            Assert.True(step <= 15 * ShellWorld.Dt + 1e-3f, $"moved {step} in one frame");
            Assert.InRange(now.X, Rest.X - offSet.X - 1e-3f, Rest.X + offSet.X + 1e-3f);
            Assert.InRange(now.Y, Rest.Y - offSet.Y - 1e-3f, Rest.Y + offSet.Y + 1e-3f);
            travelled += step;
            last = now;
        }
        // Path length is summed, not distance from the start. Without this, a bubble that stood
        // still would pass the checks above.
        Assert.True(travelled > 60, $"travelled only {travelled}");
    }

    [Fact]
    public void A_tap_on_the_title_screen_hides_the_bubble_for_one_second_and_holds_it_still()
    {
        var (s, bubble) = Scene(SceneNames.TitleScreen, new Vector2(40, 20));
        var trace = TapAndTrace(s, bubble, seconds: 1.5f);

        var hidden = trace.Where(t => t.Alpha == 0).ToArray();
        Assert.NotEmpty(hidden);
        var shownAgain = trace.First(t => t.Time > hidden[0].Time && t.Alpha == 1);
        // The trace sees changes only at frame times, so the measured second may be off by one
        // frame either way.
        Assert.InRange(shownAgain.Time - hidden[0].Time, 1 - ShellWorld.Dt - 1e-4, 1 + ShellWorld.Dt + 1e-4);
        // The span starts at the first hidden frame and stops before the first shown one, since
        // the drift may go on from there.
        Assert.All(trace.Where(t => t.Time >= hidden[0].Time && t.Time < shownAgain.Time), t => Assert.Equal(hidden[0].At, t.At));
        Assert.All(trace.Where(t => t.Time > shownAgain.Time), t => Assert.Equal(1, t.Alpha));
    }

    [Fact]
    public void The_same_tap_in_another_scene_shows_nothing_and_the_bubble_keeps_drifting()
    {
        var (s, bubble) = Scene("Other", new Vector2(40, 20));
        var trace = TapAndTrace(s, bubble, seconds: 1.5f);

        Assert.All(trace, t => Assert.Equal(1, t.Alpha));
        Assert.True(trace.Select(t => t.At).Distinct().Count() > 60);
    }

    [Fact]
    public void The_rest_position_is_where_the_button_is_when_the_bubble_is_first_enabled()
    {
        // Starting disabled leaves time to move the button before the bubble first notes where it
        // rests.
        var (s, bubble) = Scene("Other", Vector2.Zero, enabled: false);
        var midway = new Vector2(30, -90);
        bubble.GameObject.RectTransform.AnchoredPosition = midway;
        bubble.Enabled = true;
        s.Frames(2);
        Assert.Equal(midway, bubble.initialPos);

        bubble.Enabled = false;
        bubble.GameObject.RectTransform.AnchoredPosition = Rest;
        bubble.Enabled = true;
        s.Frames(60);
        // Enabling a second time must not take the new place as the rest position.
        Assert.Equal(midway, bubble.initialPos);
        // It drifts home to where it first rested, not to where it was put back.
        Assert.Equal(Vector2.Distance(Rest, midway) - 15, Vector2.Distance(At(bubble), midway), 0.05f);
    }

    /// <summary>
    /// Holds the pointer down on the bubble for one frame, releases it and records on for the given
    /// time. The trace has one entry for the press frame and one for each later frame. The tap
    /// point is taken once, before the press, and is not moved along with the bubble.
    /// </summary>
    private static List<(double Time, float Alpha, Vector2 At)> TapAndTrace(ShellWorld s, BubbleMoviment bubble, float seconds)
    {
        var where = ScreenLocator.CenterOf(bubble.GameObject)!.Value;
        var image = bubble.GameObject.GetRequired<Image>();
        var trace = new List<(double, float, Vector2)>();
        void Record(World w) => trace.Add((w.Clock.Time, image.Color.A, At(bubble)));
        // Input is set before the frame that should see it, so the release is noticed in the first
        // frame of the loop.
        s.World.Input.SetPointer(true, where);
        s.Frame(Record);
        s.World.Input.SetPointer(false, where);
        var frames = (int)(seconds / ShellWorld.Dt);
        for (var i = 0; i < frames; i++)
        {
            s.Frame(Record);
        }
        return trace;
    }
}
