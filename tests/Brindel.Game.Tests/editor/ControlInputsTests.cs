/*
 * Checks what the editor's input component reports about a touch: how long it lasts, where it
 * began and where it is in the world. Each test sets the pointer and then plays frames, since the
 * values change only as frames run.
 */
using System.Numerics;

namespace Brindel.Game.Tests.Editor;

public class ControlInputsTests
{
    [Fact]
    public void A_touch_counts_its_duration_and_ends_with_it()
    {
        var e = new EditorWorld();
        var at = new Vector2(40, 300);
        for (var i = 0; i < 18; i++)
        {
            e.World.Input.SetPointer(true, at);
            e.S.Frame();
        }
        Assert.Equal(0.3f, e.Inputs.TimeTouching, 3);
        // 18 frames at 60 a second make 0.3 seconds. The pointer's y is measured from the top and
        // the reported one from the bottom, so 300 becomes 660.
        Assert.Equal(new Vector3(40, 960 - 300, 0), e.Inputs.TouchStartingPosition);
        e.World.Input.SetPointer(false, at);
        e.S.Frame();
        Assert.Equal(0, e.Inputs.TimeTouching);
    }

    [Fact]
    public void Where_the_duration_outlives_the_touch_it_clears_a_twentieth_of_a_second_later()
    {
        var e = new EditorWorld();
        e.Inputs.keepsDurationAfterEnd = true;
        e.Hold(new Vector2(40, 300), 6);
        Assert.Equal(0.1f, e.Inputs.TimeTouching, 3);
        // Three frames are 0.05 seconds, the time after which the kept duration is cleared.
        e.S.Frames(3);
        Assert.Equal(0, e.Inputs.TimeTouching);
    }

    [Fact]
    public void A_moving_touch_reports_its_movement_and_its_world_position()
    {
        var e = new EditorWorld();
        // The touch begins at the middle of the 540 x 960 window, which is the world origin, so
        // the second position reads directly as the distance moved.
        e.World.Input.SetPointer(true, new Vector2(270, 480));
        e.S.Frame();
        e.World.Input.SetPointer(true, new Vector2(270 + 96, 480));
        e.S.Frame();
        Assert.True(Vector3.Distance(new Vector3(1, 0, 0), e.Inputs.TouchWordPos) < 1e-5f); // 96 pixels a unit at 540 x 960
    }
}
