/*
 * Checks how FramePacing picks a frame rate from the window's activity, and how its FrameTime
 * keeps a minimised spell out of the game clock. Next says whether a frame runs and at what rate;
 * FrameTime turns the measured length of a frame into the one given to Clock.Advance.
 */
using Brindel.Desktop.Host;
using Brindel.Engine;

namespace Brindel.Desktop.Tests.Host;

public sealed class FramePacingTests
{
    /// <summary>
    /// Without focus the lower of the target and UnfocusedRate wins: 60 drops to that rate, while 5
    /// stays 5. Hidden runs no frame and only polls.
    /// </summary>
    [Theory]
    [InlineData(WindowActivity.Focused, 60, true, 60)]
    [InlineData(WindowActivity.Focused, 30, true, 30)]
    [InlineData(WindowActivity.Unfocused, 60, true, FramePacing.UnfocusedRate)]
    [InlineData(WindowActivity.Unfocused, 5, true, 5)]
    [InlineData(WindowActivity.Hidden, 60, false, FramePacing.HiddenPollRate)]
    public void The_frame_rate_steps_down_with_what_the_player_can_see(WindowActivity activity, int target, bool runs, int rate)
    {
        Assert.Equal(new FramePacing.Step(runs, rate), new FramePacing().Next(activity, target));
    }

    /// <summary>
    /// Plays a window's life on a clock that real time drives: each frame lasts its pace's length, and a minimised
    /// spell of five seconds shows in the two frames after it, as the window library measures them.
    /// </summary>
    [Fact]
    public void After_a_rest_the_game_goes_on_where_it_was_and_its_clock_does_not_leap()
    {
        var pacing = new FramePacing();
        var clock = new Clock();
        var frames = new List<(WindowActivity, double Dt)>();
        var pendingRest = 0.0;
        void Live(WindowActivity activity, int count)
        {
            for (var i = 0; i < count; i++)
            {
                var step = pacing.Next(activity, clock.TargetFrameRate);
                if (!step.Runs)
                {
                    pendingRest += 1.0 / step.FrameRate;
                    continue;
                }
                var measured = 1f / step.FrameRate + (float)pendingRest;
                // Kept after the first frame and cleared after the second, so both measure about
                // 5.017 seconds and both must come out as 1/60.
                pendingRest = i == 0 ? pendingRest : 0;
                clock.Advance(pacing.FrameTime(measured));
                frames.Add((activity, clock.DeltaTime));
            }
        }

        Live(WindowActivity.Focused, 60);
        Live(WindowActivity.Unfocused, 10);
        var before = clock.Time;
        Live(WindowActivity.Hidden, 50);
        Assert.Equal(before, clock.Time);
        Live(WindowActivity.Focused, 60);

        Assert.All(frames.Where(f => f.Item1 == WindowActivity.Focused), f => Assert.InRange(f.Dt, 1 / 60.0 - 1e-6, 1 / 60.0 + 1e-6));
        Assert.All(frames.Where(f => f.Item1 == WindowActivity.Unfocused), f => Assert.InRange(f.Dt, 0.1 - 1e-6, 0.1 + 1e-6));
        // 60 frames of 1/60, 10 of 0.1 and 60 of 1/60 make three seconds; the five hidden ones add
        // nothing.
        Assert.Equal(1 + 1 + 1, clock.Time, 3);
    }
}
