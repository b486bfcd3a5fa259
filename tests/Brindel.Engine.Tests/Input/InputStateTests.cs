/*
 * Checks how InputState turns raw input into what one frame sees. Each test queues events through
 * SetPointer, PressKey, Type or Replay, and nothing shows until world.Frame runs and takes them
 * in. Presses, releases, typed text and drops then last for one frame, while held keys and
 * pointers stay until released. A press and its release queued together are spread over two
 * frames, so that neither is lost.
 */
using System.Numerics;
using Brindel.Engine.Input;

namespace Brindel.Engine.Tests.Input;

public class InputStateTests
{
    /// <summary>
    /// GetTouch throws when there is no touch, so the count is checked first and a null phase
    /// stands for "no touch".
    /// </summary>
    private static (TouchPhase? Phase, Vector2 Position, Vector2 Delta) Touch(World world) =>
        world.Input.TouchCount == 0 ? (null, default, default) : (world.Input.GetTouch(0).Phase, world.Input.GetTouch(0).Position, world.Input.GetTouch(0).DeltaPosition);

    [Fact]
    public void A_touch_goes_through_Began_Moved_Stationary_and_Ended_frame_by_frame()
    {
        var world = TestWorld.Empty();
        var phases = new List<TouchPhase?>();
        void Step(bool down, float x, float y)
        {
            world.Input.SetPointer(down, new Vector2(x, y));
            world.Frame(TestWorld.Dt);
            phases.Add(Touch(world).Phase);
        }

        // The steps are press, move by 10, hold still, release and stay released. Ended has its
        // own frame, and the touch is gone only in the one after it.
        Step(true, 100, 100);
        Step(true, 110, 100);
        Step(true, 110, 100);
        Step(false, 110, 100);
        Step(false, 110, 100);

        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Ended, null], phases);
    }

    [Fact]
    public void Window_positions_are_turned_to_screen_positions_with_y_up_and_moves_report_their_delta()
    {
        var world = TestWorld.Empty();

        // Window y counts down from the top: 60 becomes 900 and 20 becomes 940 on a screen 960
        // high. Moving up the window by 40 therefore gives a delta of +40.
        world.Input.SetPointer(true, new Vector2(100, 60));
        world.Frame(TestWorld.Dt);
        world.Input.SetPointer(true, new Vector2(130, 20));
        world.Frame(TestWorld.Dt);

        var (_, position, delta) = Touch(world);
        Assert.Equal(new Vector2(130, 940), position); // 960 high
        Assert.Equal(new Vector2(30, 40), delta);
        Assert.True(world.Input.PointerHeld);
    }

    [Fact]
    public void A_press_and_release_fed_between_two_frames_give_Began_then_Ended()
    {
        var world = TestWorld.Empty();
        var seen = new List<string>();

        // Both events arrive before any frame, so the release has to wait for the second frame or
        // the press would never be seen.
        world.Input.SetPointer(true, new Vector2(50, 50));
        world.Input.SetPointer(false, new Vector2(50, 50));
        for (var i = 0; i < 3; i++)
        {
            world.Frame(TestWorld.Dt);
            // A null phase prints as nothing, which is why the third expected string starts with a
            // space.
            seen.Add($"{Touch(world).Phase} pressed={world.Input.PointerPressed} released={world.Input.PointerReleased}");
        }

        Assert.Equal(["Began pressed=True released=False", "Ended pressed=False released=True", " pressed=False released=False"], seen);
    }

    [Fact]
    public void The_back_key_is_down_for_exactly_one_frame_even_when_released_before_it()
    {
        var world = TestWorld.Empty();

        world.Input.PressKey(Key.Escape);
        world.Input.ReleaseKey(Key.Escape);
        world.Frame(TestWorld.Dt);
        // The key was already released, yet its up state is still false here; it comes in the
        // second frame, and by the third all is quiet.
        var first = (world.Input.BackPressed, world.Input.GetKeyDown(Key.Escape), world.Input.GetKeyUp(Key.Escape));
        world.Frame(TestWorld.Dt);
        var second = (world.Input.BackPressed, world.Input.GetKey(Key.Escape), world.Input.GetKeyUp(Key.Escape));
        world.Frame(TestWorld.Dt);
        var third = (world.Input.BackPressed, world.Input.GetKey(Key.Escape), world.Input.GetKeyUp(Key.Escape));

        Assert.Equal((true, true, false), first);
        Assert.Equal((false, false, true), second);
        Assert.Equal((false, false, false), third);
    }

    [Fact]
    public void A_held_key_stays_held_until_released_and_typed_text_lasts_one_frame()
    {
        var world = TestWorld.Empty();

        world.Input.PressKey(Key.Space);
        world.Input.Type("Léa 🎈");
        world.Frame(TestWorld.Dt);
        Assert.Equal("Léa 🎈", world.Input.TypedText);
        // Three more frames without new events: the key is still held but no longer newly down,
        // and the text is gone.
        world.Frames(3);
        Assert.True(world.Input.GetKey(Key.Space));
        Assert.False(world.Input.GetKeyDown(Key.Space));
        Assert.Equal("", world.Input.TypedText);

        world.Input.ReleaseKey(Key.Space);
        world.Frame(TestWorld.Dt);
        Assert.False(world.Input.GetKey(Key.Space));
        Assert.True(world.Input.GetKeyUp(Key.Space));
    }

    [Fact]
    public void Asking_for_a_touch_that_is_not_there_fails_with_the_touch_count()
    {
        var world = TestWorld.Empty();

        var ex = Assert.Throws<EngineException>(() => world.Input.GetTouch(0));

        Assert.Contains("touch count 0", ex.Message);
    }

    [Fact]
    public void Files_dropped_between_two_frames_show_together_in_the_next_frame_only()
    {
        var world = TestWorld.Empty();
        // The key press between the two drops doesn't split them: all three files show in one
        // frame, in the order they were dropped, along with the key.
        world.Input.Replay([InputEvent.FilesDropped(["a.png"]), InputEvent.KeyDown(Key.K), InputEvent.FilesDropped(["b.json", "c.png"])]);
        world.Frame(TestWorld.Dt);
        Assert.Equal(["a.png", "b.json", "c.png"], world.Input.DroppedFiles);
        Assert.True(world.Input.GetKeyDown(Key.K));

        world.Frame(TestWorld.Dt);
        Assert.Empty(world.Input.DroppedFiles);
    }
}
