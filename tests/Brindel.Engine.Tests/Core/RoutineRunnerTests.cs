/*
 * Checks when routines resume within a frame and what stops them. A routine runs up to its first
 * yield inside StartRoutine, then goes on after Update, after a delay, or after drawing, depending
 * on what it yielded. The tests write routine steps and component callbacks into one list where
 * order matters, and compare the whole list. Most start from Make, which steps one frame and
 * clears the log before handing the host over.
 */
using System.Collections;

namespace Brindel.Engine.Tests.Core;

public class RoutineRunnerTests
{
    private sealed class Host : Component
    {
        public List<string> Calls { get; } = new();
        protected internal override void Update() => Calls.Add("Update");
        protected internal override void LateUpdate() => Calls.Add("LateUpdate");
    }

    private static (World World, Host Host) Make()
    {
        var world = TestWorld.Empty();
        var host = world.Create("Host").AddComponent<Host>();
        // The host's first frame is run and its calls dropped, so a test sees just what happens
        // after this point.
        world.Frame(TestWorld.Dt);
        host.Calls.Clear();
        return (world, host);
    }

    [Fact]
    public void Yielding_null_resumes_in_the_next_frame_after_Update()
    {
        var (world, host) = Make();
        IEnumerator Body()
        {
            host.Calls.Add("first");
            yield return null;
            host.Calls.Add("second");
        }

        // The body runs to its first yield right here, which is why "first" comes before "Update"
        // in the expected list.
        var r = host.StartRoutine(Body());
        world.Frame(TestWorld.Dt);

        Assert.Equal(["first", "Update", "second", "LateUpdate"], host.Calls);
        Assert.True(r.IsDone);
    }

    [Fact]
    public void Waiting_for_seconds_resumes_in_the_first_frame_at_or_after_the_time()
    {
        var (world, host) = Make();
        var start = world.Clock.Time;
        var resumed = new List<double>();
        IEnumerator Body()
        {
            yield return new WaitForSeconds(0.5f);
            resumed.Add(world.Clock.Time - start);
            // The second wait counts from the moment the first one ended, so it is due at 0.5 +
            // 0.25 = 0.75.
            yield return new WaitForSeconds(0.25f);
            resumed.Add(world.Clock.Time - start);
        }

        host.StartRoutine(Body());
        world.Run(1f);

        // Rounding to two places hides float drift but not a late frame: one step of about 0.0167
        // would turn 0.5 into 0.52.
        Assert.Equal([0.5, 0.75], resumed.Select(t => Math.Round(t, 2)));
    }

    [Fact]
    public void Waiting_for_the_end_of_the_frame_resumes_after_drawing_in_the_same_frame()
    {
        var (world, host) = Make();
        IEnumerator Body()
        {
            yield return WaitForEndOfFrame.Instance;
            host.Calls.Add("end of frame");
            yield return WaitForEndOfFrame.Instance;
            host.Calls.Add("end of next frame");
        }
        host.Calls.Clear();

        world.Frame(TestWorld.Dt, _ => { });
        host.StartRoutine(Body());
        // Drops the calls of the frame before the routine started. The body logs nothing before
        // its first yield, so none of its entries are lost.
        host.Calls.Clear();
        world.Frame(TestWorld.Dt, _ => host.Calls.Add("draw"));
        world.Frame(TestWorld.Dt, _ => host.Calls.Add("draw"));

        Assert.Equal(["Update", "LateUpdate", "draw", "end of frame", "Update", "LateUpdate", "draw", "end of next frame"], host.Calls);
    }

    [Fact]
    public void A_routine_started_in_Update_that_waits_for_the_end_of_the_frame_resumes_in_that_frame()
    {
        var world = TestWorld.Empty();
        var calls = new List<string>();
        var starter = world.Create("S").AddComponent(new Recorder(calls));
        world.Frame(TestWorld.Dt);
        IEnumerator Body()
        {
            yield return WaitForEndOfFrame.Instance;
            calls.Add("resumed");
        }
        // Set after the first frame, so the routine starts in the Update of the measured frame.
        // The callback then clears itself, which keeps a later Update from starting a second
        // routine.
        starter.OnUpdate = r =>
        {
            r.StartRoutine(Body());
            r.OnUpdate = null;
        };
        calls.Clear();

        world.Frame(TestWorld.Dt, _ => calls.Add("draw"));

        Assert.Equal(["S.Update", "S.LateUpdate", "draw", "resumed"], calls);
    }

    [Fact]
    public void A_yielded_routine_runs_to_its_end_before_the_outer_one_goes_on()
    {
        var (world, host) = Make();
        var steps = new List<string>();
        IEnumerator Inner()
        {
            steps.Add("inner 1");
            yield return null;
            steps.Add("inner 2");
            yield return new WaitForSeconds(0.1f);
            steps.Add("inner 3");
        }
        IEnumerator Outer()
        {
            steps.Add("outer 1");
            // Yielding another enumerator starts it at once, so "inner 1" is logged before
            // StartRoutine returns.
            yield return Inner();
            steps.Add("outer 2");
        }

        host.StartRoutine(Outer());
        Assert.Equal(["outer 1", "inner 1"], steps);
        world.Frame(TestWorld.Dt);
        Assert.Equal(["outer 1", "inner 1", "inner 2"], steps);
        // The inner wait of 0.1 s ends well within these 0.2 s, and only then may the outer
        // routine continue.
        world.Run(0.2f);
        Assert.Equal(["outer 1", "inner 1", "inner 2", "inner 3", "outer 2"], steps);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_routines_for_good()
    {
        var (world, host) = Make();
        var ticks = 0;
        IEnumerator Body()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        host.StartRoutine(Body());
        world.Frames(3);
        // One tick comes from the start itself and one from each of the three frames.
        Assert.Equal(4, ticks);

        host.GameObject.SetActive(false);
        world.Frames(3);
        // Switching the object back on must not revive the routine. The runner's count of 0 at the
        // end shows that it was dropped, not just paused.
        host.GameObject.SetActive(true);
        world.Frames(3);

        Assert.Equal(4, ticks);
        Assert.Equal(0, world.Routines.Count);
    }

    [Fact]
    public void A_routine_on_a_child_stops_when_an_ancestor_is_deactivated()
    {
        var (world, host) = Make();
        var child = world.Create("Child", host.Transform).AddComponent<Host>();
        var ticks = 0;
        IEnumerator Body()
        {
            while (true)
            {
                ticks++;
                yield return new WaitForSeconds(0.1f);
            }
        }
        child.StartRoutine(Body());

        // No frame passes between off and on, so the routine has to be stopped at the moment of
        // deactivation. A check made in the next frame would find the child active again and miss
        // it.
        host.GameObject.SetActive(false);
        host.GameObject.SetActive(true);
        world.Run(1f);

        // The single tick is the one from the start. A surviving routine would tick about ten
        // times in the second that follows.
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void A_stopped_routine_does_not_resume_and_others_go_on()
    {
        var (world, host) = Make();
        var a = 0;
        var b = 0;
        // The step comes before the yield, so each routine has already counted once when
        // StartRoutine returns.
        IEnumerator Count(Action step)
        {
            while (true)
            {
                step();
                yield return null;
            }
        }
        var first = host.StartRoutine(Count(() => a++));
        host.StartRoutine(Count(() => b++));

        host.StopRoutine(first);
        world.Frames(2);

        // The stopped routine keeps its one count from the start, while the other has 1 + 2 frames
        // = 3.
        Assert.Equal((1, 3), (a, b));
        // Starting a routine on an inactive object is refused with an exception, not ignored.
        Assert.Throws<EngineException>(() =>
        {
            host.GameObject.SetActive(false);
            host.StartRoutine(Count(() => { }));
        });
    }
}
