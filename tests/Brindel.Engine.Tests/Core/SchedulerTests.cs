/*
 * Checks calls scheduled by method name on a component: single, repeating, cancelled, invalid and
 * failing ones. Timed notes the clock at each call, so tests can compare real call times with the
 * times asked for. A call runs in the first frame whose time reaches its due time. The tests
 * therefore take the start time after the setup frame and then step the world with Run or Frame.
 */
namespace Brindel.Engine.Tests.Core;

public class SchedulerTests
{
    private sealed class Timed : Component
    {
        public List<double> Ticks { get; } = new();
        public List<double> Loads { get; } = new();
        public void Tick() => Ticks.Add(World.Clock.Time);
        public void LoadTitleScreen() => Loads.Add(World.Clock.Time);
        /// <summary>
        /// Exists to be refused: a scheduled method must take no arguments.
        /// </summary>
        public void WithArgument(int x) { }
    }

    private static (World World, Timed Timed) Make()
    {
        var world = TestWorld.Empty();
        var timed = world.Create("Splash").AddComponent<Timed>();
        world.Frame(TestWorld.Dt);
        return (world, timed);
    }

    [Fact]
    public void A_delayed_call_runs_once_in_the_first_frame_at_or_after_its_time()
    {
        var (world, timed) = Make();
        var start = world.Clock.Time;

        timed.Invoke(nameof(Timed.LoadTitleScreen), 1.5f);
        // Stops 0.05 s short of the due time, about three frames, so the call must still be
        // pending.
        world.Run(1.45f);
        Assert.Empty(timed.Loads);
        Assert.True(timed.IsInvoking(nameof(Timed.LoadTitleScreen)));

        world.Run(1f);
        var at = Assert.Single(timed.Loads);
        // At about 0.0167 s a frame, 1.5 s falls on a whole number of frames (90), so the call
        // should hit its time to three places.
        Assert.Equal(1.5, at - start, 3);
        Assert.False(timed.IsInvoking(nameof(Timed.LoadTitleScreen)));
    }

    [Fact]
    public void A_repeating_call_runs_after_its_first_delay_and_then_every_period()
    {
        var (world, timed) = Make();
        var start = world.Clock.Time;

        timed.InvokeRepeating(nameof(Timed.Tick), 0.1f, 0.25f);
        world.Run(1f);

        // Calls fall at 0.1 + n x 0.25. The next one would be at 1.1, beyond the second that is
        // run.
        Assert.Equal([0.1, 0.35, 0.6, 0.85], timed.Ticks.Select(t => Math.Round(t - start, 2)));
    }

    [Fact]
    public void A_period_shorter_than_a_frame_runs_as_many_times_as_fall_due()
    {
        var (world, timed) = Make();
        var start = world.Clock.Time;

        timed.InvokeRepeating(nameof(Timed.Tick), 0f, 0.015f);
        world.Frame(TestWorld.Dt);
        Assert.Equal(2, timed.Ticks.Count); // due at 0 and 0.015 by 0.0167

        world.Run(1f - TestWorld.Dt);
        var elapsed = world.Clock.Time - start;
        // One second holds 1 / 0.015 = 66.7 periods, rounded down to 66, plus the call at 0 gives
        // 67. The small addend keeps a quotient just under a whole number from losing a call.
        Assert.Equal((int)Math.Floor(elapsed / 0.015 + 1e-6) + 1, timed.Ticks.Count); // 67 in one second
    }

    [Fact]
    public void Cancelling_by_name_stops_that_call_only()
    {
        var (world, timed) = Make();

        timed.InvokeRepeating(nameof(Timed.Tick), 0f, 0.1f);
        timed.Invoke(nameof(Timed.LoadTitleScreen), 0.5f);
        world.Run(0.25f);
        // Saved before cancelling, because the test is about no further ticks and not about how
        // many came first.
        var ticks = timed.Ticks.Count;
        timed.CancelInvoke(nameof(Timed.Tick));
        world.Run(1f);

        Assert.Equal(ticks, timed.Ticks.Count);
        // The other call was due at 0.5, after the cancellation, and must still run.
        Assert.Single(timed.Loads);
        Assert.False(timed.IsInvoking(nameof(Timed.Tick)));
    }

    [Fact]
    public void Cancelling_everything_stops_every_call_of_the_component()
    {
        var (world, timed) = Make();

        timed.InvokeRepeating(nameof(Timed.Tick), 0f, 0.1f);
        timed.Invoke(nameof(Timed.LoadTitleScreen), 0.5f);
        timed.CancelInvoke();
        world.Run(1f);

        Assert.Empty(timed.Ticks);
        Assert.Empty(timed.Loads);
    }

    /// <summary>
    /// The first name matches no method and the second matches one that takes an int. Both have to
    /// fail when scheduled, not when the delay ends.
    /// </summary>
    [Theory]
    [InlineData("LoadTitleScren")]
    [InlineData("WithArgument")]
    public void Calling_a_method_that_is_missing_or_needs_an_argument_fails_naming_it_and_the_object(string name)
    {
        var (_, timed) = Make();

        var ex = Assert.Throws<EngineException>(() => timed.Invoke(name, 1f));

        Assert.Contains($"'{name}()'", ex.Message);
        Assert.Contains("Splash", ex.Message);
    }

    [Fact]
    public void Calls_of_a_destroyed_object_never_run()
    {
        var (world, timed) = Make();
        timed.InvokeRepeating(nameof(Timed.Tick), 0.1f, 0.1f);

        world.Destroy(timed.GameObject);
        world.Run(1f);

        Assert.Empty(timed.Ticks);
        // The entries of a destroyed object have to leave the queue as well, not merely be skipped
        // when due.
        Assert.Equal(0, world.Scheduler.PendingCount);
    }

    [Fact]
    public void An_exception_thrown_by_a_called_method_surfaces_as_itself()
    {
        var world = TestWorld.Empty();
        var thrower = world.Create("T").AddComponent<Thrower>();
        thrower.Invoke(nameof(Thrower.Boom), 0f);

        // Assert.Throws accepts only the exact type, so an exception wrapped by a reflection call
        // would fail here.
        var ex = Assert.Throws<InvalidOperationException>(() => world.Frame(TestWorld.Dt));
        Assert.Equal("boom", ex.Message);
    }

    private sealed class Again : Component
    {
        public int Calls { get; private set; }

        public void Poll()
        {
            // Bounded, so a scheduler that ran new calls in the same pass fails instead of hanging.
            if (++Calls < 1000) Invoke(nameof(Poll), 0f);
        }
    }

    [Fact]
    public void A_call_scheduled_with_no_delay_from_a_timed_call_runs_in_the_next_frame_not_the_same_pass()
    {
        var world = TestWorld.Empty();
        var again = world.Create("Poller").AddComponent<Again>();
        again.Invoke(nameof(Again.Poll), 0f);

        world.Frame(TestWorld.Dt);
        Assert.Equal(1, again.Calls);
        world.Frames(3);
        // Each run schedules the next with no delay, which gives one call a frame: 1 + 3 = 4.
        Assert.Equal(4, again.Calls);
    }

    private sealed class Thrower : Component
    {
        public void Boom() => throw new InvalidOperationException("boom");
    }
}
