/*
 * Drives a simulated finger round the editor's category wheel and checks how the wheel turns,
 * glides on, pauses and sounds. At converts a finger angle to a window point, Turn feeds such
 * points in one a frame while recording the wheel's rotation, and Angle reads that rotation back.
 * The pointer is set before the frame that is to see it, so input and frames alternate.
 */
using System.Numerics;

namespace Brindel.Game.Tests.Editor;

public class AnalogStickTests
{
    /// <summary>A point of the window on the circle of radius r about the world origin, at the finger angle a (0 straight up, counter-clockwise).</summary>
    private static Vector2 At(EditorWorld e, float degrees, float r = 1.2f)
    {
        // Adding 90 moves zero from the x axis to straight up: 0 gives (0, r) and 90 gives (-r,
        // 0), the left side.
        var a = (degrees + 90) * MathF.PI / 180;
        return e.Window(new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
    }

    /// <summary>
    /// The tests use only differences and comparisons of this value, so the wheel's starting
    /// rotation doesn't matter.
    /// </summary>
    private static float Angle(EditorWorld e) => e.Editor.categoriesHolder!.LocalRotation;

    /// <summary>Drags along the circle from <paramref name="from"/> degrees by <paramref name="step"/> a frame, then lifts.</summary>
    private static List<float> Turn(EditorWorld e, float from, float step, int frames)
    {
        var angles = new List<float>();
        // The first pass puts the finger down and the rest move it, so 5 frames give six angles
        // and five steps between them.
        for (var i = 0; i <= frames; i++)
        {
            e.World.Input.SetPointer(true, At(e, from + step * i));
            e.S.Frame();
            angles.Add(Angle(e));
        }
        // Lifting at the last point adds no movement. The frame run after it is already part of
        // the glide and is not in the returned list.
        e.World.Input.SetPointer(false, At(e, from + step * frames));
        e.S.Frame();
        return angles;
    }

    [Fact]
    public void A_tap_that_never_moves_glides_the_wheel_about_19_degrees()
    {
        var e = new EditorWorld();
        var start = Angle(e);
        e.Hold(At(e, 90), 2);
        e.S.Frames(600);
        // A first speed of 1 shrinking by 0.95 a frame adds up to 0.95 / (1 - 0.95) = 19; 600
        // frames leave nothing measurable to come.
        Assert.Equal(19, Angle(e) - start, 1);
    }

    [Fact]
    public void The_glide_shrinks_each_frame_by_the_fixed_factor()
    {
        var e = new EditorWorld();
        e.Hold(At(e, 90), 2);
        var a0 = Angle(e);
        e.S.Frame();
        var a1 = Angle(e);
        e.S.Frame();
        var a2 = Angle(e);
        Assert.Equal(0.95f, (a2 - a1) / (a1 - a0), 3);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(-0.6f)]
    public void A_released_turn_glides_on_by_about_19_times_its_last_step(float step)
    {
        var e = new EditorWorld();
        var angles = Turn(e, 60, step, 30);
        // While held, a finger step of 0.4 turns the wheel 1.0; after the lift it glides 19 * 0.4
        // = 7.6 more, counted from the last held frame.
        Assert.Equal(2.5f * step, angles[^1] - angles[^2], 3);
        e.S.Frames(600);
        Assert.Equal(19 * step, Angle(e) - angles[^1], 0.05);
    }

    [Fact]
    public void However_fast_the_finger_the_wheel_turns_at_most_two_and_a_half_degrees_a_frame()
    {
        var e = new EditorWorld();
        var angles = Turn(e, 100, 20, 10);
        var steps = angles.Zip(angles.Skip(1), (a, b) => b - a).ToList();
        Assert.All(steps, d => Assert.InRange(MathF.Abs(d), 0, 2.5f + 1e-3f));
        // Without this check a wheel that hardly moved would also pass the limit above.
        Assert.Contains(steps, d => MathF.Abs(d - 2.5f) < 1e-3f);
    }

    [Fact]
    public void Crossing_straight_up_gives_one_step_the_other_way()
    {
        var e = new EditorWorld();
        var angles = Turn(e, 355, 2, 5); // 355, 357, 359, 1, 3, 5
        var steps = angles.Zip(angles.Skip(1), (a, b) => b - a).ToList();
        // From 359 to 1 the plain difference is -358, which the limit cuts to -2.5; the next step,
        // 1 to 3, turns forwards again.
        Assert.Equal(-2.5f, steps[2], 3);
        Assert.Equal(2.5f, steps[3], 3);
    }

    [Theory]
    [InlineData("ConfirmExitBtn")]
    [InlineData("UndoMenu")]
    public void A_panel_on_show_pauses_the_wheel_and_the_glide_resumes_when_it_closes(string panel)
    {
        var e = new EditorWorld();
        e.Hold(At(e, 90), 2);
        e.S.Frames(3);
        var go = e.World.FindPath("Canvas/" + panel)!;
        go.SetActive(true);
        var paused = Angle(e);
        e.S.Frames(30);
        Turn(e, 50, 1, 10);
        Assert.Equal(paused, Angle(e));
        go.SetActive(false);
        e.S.Frame();
        Assert.True(Angle(e) > paused);
    }

    [Theory]
    [InlineData("PhotoControler/SelectBGMenu")]
    [InlineData("PhotoControler/CanvasFlash/SavedPhoto")]
    public void The_photo_step_pauses_the_wheel_and_its_sound(string panel)
    {
        var e = new EditorWorld();
        var go = e.World.FindPath(panel)!;
        go.SetActive(true);
        var before = Angle(e);
        var sounds = e.S.Plays("tick");
        Turn(e, 50, 3, 20);
        e.S.Frames(30);

        Assert.Equal(before, Angle(e));
        Assert.False(e.Stick.refAudio!.IsPlaying);
        Assert.Equal(sounds, e.S.Plays("tick"));
    }

    [Fact]
    public void Opening_a_category_stops_the_turning_sound()
    {
        var e = new EditorWorld();
        for (var i = 0; i < 10; i++)
        {
            e.World.Input.SetPointer(true, At(e, 60 + 3 * i));
            e.S.Frame();
        }
        Assert.True(e.Stick.refAudio!.IsPlaying);
        e.World.Input.SetPointer(false, At(e, 90));
        e.S.Frame();
        e.Editor.SelectCategory("pants");
        e.S.Frame();
        Assert.False(e.Stick.refAudio.IsPlaying);
    }
}
