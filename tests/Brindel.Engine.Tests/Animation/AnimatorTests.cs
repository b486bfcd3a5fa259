/*
 * Steps an Animator inside a World frame by frame and checks which state is current, how far its
 * time has run, what it wrote to the transform and which hooks and events were called. A test
 * builds an AnimatorController, attaches it to a new object and then runs frames; Play only
 * requests a state, and the next animator step carries it out. The first step enters the first
 * state added and poses it at time 0 without advancing, so playback time counts from the frame
 * after it. The expected numbers rest on that entry frame.
 */
using System.Numerics;
using Brindel.Engine.Animation;

namespace Brindel.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>Records every hook call with the state the animator reports as current at that moment.</summary>
    private sealed class RecordingHook(List<string> calls) : StateBehaviour
    {
        /// <summary>
        /// Queries the animator from inside the hook, so the recorded line shows whether the switch
        /// had already taken effect when the hook ran.
        /// </summary>
        public override void OnStateEnter(Animator animator, StateInfo info, int layer) =>
            calls.Add($"enter {info.Name} current={animator.GetCurrentStateName(layer)} in={animator.IsInState(info.Name, layer)} layer={layer}");

        public override void OnStateExit(Animator animator, StateInfo info, int layer) => calls.Add($"exit {info.Name}");
    }

    private sealed class CountingHook : StateBehaviour
    {
        /// <summary>
        /// Holds the total over all animators that share the hook instance. Raising an int
        /// allocates nothing, whereas recording strings would spoil the allocation measurement.
        /// </summary>
        public int Entries;
        public override void OnStateEnter(Animator animator, StateInfo info, int layer) => Entries++;
    }

    private sealed class FrameRecorder : Component
    {
        /// <summary>
        /// Settable so that a test can hand in the same list a RecordingHook writes to, which puts
        /// frame steps and hook calls into one sequence.
        /// </summary>
        public List<string> Calls { get; set; } = new();
        protected internal override void Update() => Calls.Add("Update");
        protected internal override void LateUpdate() => Calls.Add("LateUpdate");
    }

    /// <summary>
    /// Target of clip events, which refer to Step and Say by string, so renaming either method
    /// breaks the event test without a compile error.
    /// </summary>
    private sealed class EventReceiver : Component
    {
        public List<string> Calls { get; } = new();
        /// <summary>
        /// Stamps the engine clock rather than the clip time, so expected values include the length
        /// of the entry frame.
        /// </summary>
        public void Step() => Calls.Add($"Step@{World.Clock.Time:0.00}");
        public void Say(object? what) => Calls.Add($"Say {what}");
    }

    /// <summary>
    /// X rises linearly from 0, so it equals toX times the normalized time: a 2 s clip to 10 stands
    /// at 5 after 1 s. Tests use this to read playback time off the transform.
    /// </summary>
    private static AnimationClip MoveX(string name, float length, float toX, bool loop = false) =>
        new AnimationClip(name, length, loop).Animate("", AnimatedProperty.LocalPositionX, Keyframe.Linear(0, 0), Keyframe.Linear(length, toX));

    /// <summary>
    /// Runs no frame, so on return no state has been entered and no hook has run. The object name
    /// "Figure" is what the log and error message tests look for.
    /// </summary>
    private static (World World, GameObject Go, Animator Animator) Make(AnimatorController controller)
    {
        var world = TestWorld.Empty();
        var go = world.Create("Figure");
        var animator = go.AddComponent<Animator>();
        animator.Controller = controller;
        return (world, go, animator);
    }

    /// <summary>
    /// With 0.1 s frames the clock of the state reaches 0.9 s after the entry frame, then 1.2 s.
    /// The exit lies at 1.0 s, so 0.2 s is carried over, giving 0.2 / 2 = 0.1 normalized and X =
    /// 0.1 * -20 = -2.
    /// </summary>
    [Fact]
    public void A_transition_at_its_exit_time_switches_state_and_carries_the_time_beyond_it()
    {
        var controller = new AnimatorController("Parade");
        var enter = controller.AddState("enterChar", MoveX("in", 1f, 10));
        var exit = controller.AddState("exitChar", MoveX("out", 2f, -20));
        enter.AddTransition(exit, exitTime: 1f);
        var (world, go, animator) = Make(controller);

        world.Frame(0.1f); // entry: posed at 0
        world.Run(0.9f, 0.1f);
        Assert.True(animator.IsInState("enterChar"));
        Assert.Equal(9f, go.Transform.LocalPosition.X, 3);

        world.Run(0.3f, 0.1f);
        Assert.True(animator.IsInState("exitChar"));
        Assert.Equal(0.1f, animator.GetCurrentStateInfo().NormalizedTime, 3); // 0.2 s of a 2 s clip
        Assert.Equal(-2f, go.Transform.LocalPosition.X, 3);
    }

    /// <summary>
    /// Exit times are in clip lengths, not seconds: 0.5 of a 1 s clip is 0.5 s, and 3 of a looping
    /// 0.5 s clip is 1.5 s. An exit time above 1 therefore needs a clip that loops.
    /// </summary>
    [Fact]
    public void An_exit_time_below_one_leaves_part_way_and_a_looping_state_can_leave_after_several_cycles()
    {
        var controller = new AnimatorController("C");
        var a = controller.AddState("a", MoveX("a", 1f, 1));
        var b = controller.AddState("b", MoveX("b", 0.5f, 1, loop: true));
        var c = controller.AddState("c", null);
        a.AddTransition(b, exitTime: 0.5f);
        b.AddTransition(c, exitTime: 3f);
        var (world, _, animator) = Make(controller);
        var seen = new List<string>();
        var last = "";

        world.Frame(TestWorld.Dt); // entry; time runs from the next frame
        // Taken after the entry frame, because playback time is still 0 there; times recorded
        // below are then directly comparable with clip times.
        var entered = world.Clock.Time;
        // Records a state only when its name changes; the empty starting name makes the first pass
        // record "a". The first entry reads 0.02, so a frame lasts at least 0.015 s and 150 of
        // them cover at least 2.25 s, enough to reach "c".
        for (var i = 0; i < 150; i++)
        {
            world.Frame(TestWorld.Dt);
            var name = animator.GetCurrentStateName();
            if (name != last) seen.Add($"{name}@{world.Clock.Time - entered:0.00}");
            last = name;
        }

        // a leaves at 0.5 s; b loops three times (1.5 s) and leaves at 2.0 s.
        Assert.Equal(["a@0.02", "b@0.50", "c@2.00"], seen);
    }

    /// <summary>
    /// X is 10 times the start time, so 0.75 gives 7.5. The step after Play poses at the requested
    /// time without adding its own delta; only the following 0.1 s frame advances, by 0.1 / 2 =
    /// 0.05.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(0.75f, 7.5f)]
    public void Play_from_a_normalized_time_poses_the_clip_at_that_time_in_the_next_animator_step(float normalized, float expectedX)
    {
        var controller = new AnimatorController("C");
        controller.AddState("still", null);
        controller.AddState("move", MoveX("move", 2f, 10));
        var (world, go, animator) = Make(controller);
        world.Frame(TestWorld.Dt);

        animator.Play("move", 0, normalized);

        // A requested state is already reported as current before the step that enters it.
        Assert.True(animator.IsInState("move"));
        world.Frame(TestWorld.Dt);
        Assert.Equal(expectedX, go.Transform.LocalPosition.X, 3);
        Assert.Equal(normalized, animator.GetCurrentStateInfo().NormalizedTime, 3);
        world.Frame(0.1f);
        Assert.Equal(normalized + 0.05f, animator.GetCurrentStateInfo().NormalizedTime, 3);
    }

    /// <summary>
    /// The run is ten frames of 0.05 s, of which the first only enters, so X stands near 4.5 before
    /// the restart. Exactly 0 afterwards shows that playing the current state is not ignored and
    /// that its entering step does not advance.
    /// </summary>
    [Fact]
    public void Play_restarts_the_current_state_from_its_start()
    {
        var controller = new AnimatorController("C");
        controller.AddState("onlyBlink", MoveX("blink", 1f, 10));
        var (world, go, animator) = Make(controller);
        world.Run(0.5f, 0.05f);
        Assert.True(go.Transform.LocalPosition.X > 4);

        animator.Play("onlyBlink", 0, 0);
        world.Frame(TestWorld.Dt);

        Assert.Equal(0f, go.Transform.LocalPosition.X);
    }

    /// <summary>
    /// One hook instance sits on both states, so exits and entries land in a single list and their
    /// order can be compared: the old state is left before the new one is entered.
    /// </summary>
    [Fact]
    public void Entry_hooks_run_for_the_default_state_a_transition_and_Play_and_see_the_entered_state_as_current()
    {
        var calls = new List<string>();
        var hook = new RecordingHook(calls);
        var controller = new AnimatorController("Title");
        var enter = controller.AddState("enterChar", MoveX("in", 1f, 1)).AddBehaviour(hook);
        var exit = controller.AddState("exitChar", MoveX("out", 1f, 1)).AddBehaviour(hook);
        enter.AddTransition(exit, 1f);
        var (world, _, animator) = Make(controller);

        world.Frame(TestWorld.Dt);
        Assert.Equal(["enter enterChar current=enterChar in=True layer=0"], calls);

        // 1.05 s passes the exit at the end of the 1 s clip, but not the end of the second clip.
        world.Run(1.05f);
        Assert.Equal(
        [
            "enter enterChar current=enterChar in=True layer=0",
            "exit enterChar",
            "enter exitChar current=exitChar in=True layer=0",
        ], calls);

        calls.Clear();
        animator.Play("enterChar");
        Assert.Empty(calls); // hooks run in the animator step, not inside Play
        world.Frame(TestWorld.Dt);
        Assert.Equal(["exit exitChar", "enter enterChar current=enterChar in=True layer=0"], calls);
    }

    /// <summary>
    /// The animator step lies between Update and LateUpdate, so a state requested before that point
    /// is entered within the same frame, and LateUpdate code can rely on its entry hook having run.
    /// </summary>
    [Fact]
    public void A_state_played_during_Update_has_its_entry_hook_run_before_LateUpdate_of_the_same_frame()
    {
        var calls = new List<string>();
        var controller = new AnimatorController("C");
        controller.AddState("still", null);
        controller.AddState("onlyBlink", null).AddBehaviour(new RecordingHook(calls));
        var (world, go, animator) = Make(controller);
        var recorder = go.AddComponent(new FrameRecorder { Calls = calls });
        // Uses up the entry of "still" and the recorder's first frame, so that after the clear the
        // list holds one frame only.
        world.Frame(TestWorld.Dt);
        calls.Clear();

        recorder.Calls.Add("Play");
        animator.Play("onlyBlink");
        world.Frame(TestWorld.Dt);

        Assert.Equal(["Play", "Update", "enter onlyBlink current=onlyBlink in=True layer=0", "LateUpdate"], calls);
    }

    /// <summary>
    /// Requests do not queue: a later Play replaces the pending one, so "b" gets neither an entry
    /// nor an exit call and the animator goes straight from "a" to "c".
    /// </summary>
    [Fact]
    public void Only_the_last_of_several_Plays_before_a_step_is_entered()
    {
        var calls = new List<string>();
        var hook = new RecordingHook(calls);
        var controller = new AnimatorController("C");
        controller.AddState("a", null).AddBehaviour(hook);
        controller.AddState("b", null).AddBehaviour(hook);
        controller.AddState("c", null).AddBehaviour(hook);
        var (world, _, animator) = Make(controller);
        world.Frame(TestWorld.Dt);
        calls.Clear();

        animator.Play("b");
        animator.Play("c");
        world.Frame(TestWorld.Dt);

        Assert.Equal(["exit a", "enter c current=c in=True layer=0"], calls);
    }

    /// <summary>
    /// Requests another state while its own state is still being entered, which makes the animator
    /// handle a Play that arrives in the middle of a step.
    /// </summary>
    private sealed class Redirect(string to) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, StateInfo info, int layer) => animator.Play(to, layer);
    }

    /// <summary>
    /// Switches the animator off from within its own step, after the state is entered but before a
    /// pose is written.
    /// </summary>
    private sealed class Stopper : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, StateInfo info, int layer) => animator.Enabled = false;
    }

    /// <summary>
    /// The redirect is followed within the step, with a regular exit for "gate", so no frame shows
    /// the intermediate state. Both keys of "move" hold 3, which makes X = 3 proof of a pose
    /// whatever the clip time is.
    /// </summary>
    [Fact]
    public void A_hook_that_plays_another_state_has_it_entered_and_posed_in_the_same_step()
    {
        var calls = new List<string>();
        var controller = new AnimatorController("C");
        controller.AddState("gate", null).AddBehaviour(new RecordingHook(calls)).AddBehaviour(new Redirect("move"));
        controller.AddState("move", new AnimationClip("move", 1f).Animate("", AnimatedProperty.LocalPositionX, Keyframe.Linear(0, 3), Keyframe.Linear(1, 3)))
            .AddBehaviour(new RecordingHook(calls));
        var (world, go, animator) = Make(controller);

        world.Frame(TestWorld.Dt);

        Assert.Equal(["enter gate current=gate in=True layer=0", "exit gate", "enter move current=move in=True layer=0"], calls);
        Assert.Equal(3f, go.Transform.LocalPosition.X);
        Assert.True(animator.IsInState("move"));
    }

    /// <summary>
    /// The clip starts at X = 0, so a single pose would overwrite the -5 set beforehand. That the
    /// value survives shows that the animator looks at Enabled again after running hooks.
    /// </summary>
    [Fact]
    public void A_hook_that_disables_its_animator_stops_the_step_before_the_pose()
    {
        var controller = new AnimatorController("C");
        controller.AddState("once", MoveX("move", 1f, 10)).AddBehaviour(new Stopper());
        var (world, go, animator) = Make(controller);
        go.Transform.LocalPosition = new Vector3(-5, 0, 0);

        world.Run(0.5f);

        Assert.False(animator.Enabled);
        Assert.Equal(-5f, go.Transform.LocalPosition.X);
    }

    /// <summary>
    /// Entry happens at clock 0.05, so clip time 0.25 falls at 0.30 and, one 0.5 s cycle later, at
    /// 0.80. The event at 0 fires on entry and again at each wrap, at 0.55 and 1.05, which gives
    /// three "Say" calls over the run.
    /// </summary>
    [Fact]
    public void Events_call_methods_by_name_on_the_animator_object_each_time_playback_passes_them()
    {
        var clip = new AnimationClip("walk", 0.5f, loop: true).AddEvent(0f, "Say", "hi").AddEvent(0.25f, "Step");
        var controller = new AnimatorController("C");
        controller.AddState("walk", clip);
        var (world, go, _) = Make(controller);
        var receiver = go.AddComponent<EventReceiver>();

        world.Frame(0.05f); // entry at 0.05 s: the event at 0 fires
        world.Run(1.0f, 0.05f);

        Assert.Equal(["Say hi", "Step@0.30", "Say hi", "Step@0.80", "Say hi"], receiver.Calls);
    }

    /// <summary>
    /// The clip does not loop, so the event at 0.1 s is passed once within 0.3 s and a single line
    /// is expected. A missing receiver is reported and does not throw.
    /// </summary>
    [Fact]
    public void An_event_without_a_receiver_is_logged_with_its_name()
    {
        var controller = new AnimatorController("C");
        controller.AddState("s", new AnimationClip("clip", 1f).AddEvent(0.1f, "OnEnterScreen"));
        var (world, _, _) = Make(controller);
        var log = world.Logged();

        world.Run(0.3f);

        var line = Assert.Single(log.Lines);
        Assert.Contains("\"OnEnterScreen\"", line);
        Assert.Contains("'Figure'", line);
    }

    /// <summary>
    /// After the entry frame, 0.3 s brings the state to 0.3 and X to 3. The disabled time is not
    /// caught up: the first enabled frame adds its own 0.05 s only, giving 0.35 and X = 3.5, which
    /// also overwrites the -1 written meanwhile.
    /// </summary>
    [Fact]
    public void A_disabled_animator_holds_its_pose_and_time_and_goes_on_from_there_when_enabled()
    {
        var controller = new AnimatorController("C");
        controller.AddState("move", MoveX("move", 1f, 10));
        var (world, go, animator) = Make(controller);
        world.Frame(TestWorld.Dt);
        world.Run(0.3f, 0.05f);
        var x = go.Transform.LocalPosition.X;
        var t = animator.GetCurrentStateInfo().NormalizedTime;

        animator.Enabled = false;
        world.Run(0.5f, 0.05f);
        Assert.Equal(x, go.Transform.LocalPosition.X);
        Assert.Equal(t, animator.GetCurrentStateInfo().NormalizedTime);

        go.Transform.LocalPosition = new Vector3(-1, 0, 0);
        world.Run(0.2f, 0.05f);
        Assert.Equal(-1f, go.Transform.LocalPosition.X); // while disabled, game code owns the property

        animator.Enabled = true;
        world.Frame(0.05f);
        Assert.Equal(t + 0.05f, animator.GetCurrentStateInfo().NormalizedTime, 3);
        Assert.Equal(3.5f, go.Transform.LocalPosition.X, 3);
    }

    /// <summary>
    /// The entry frame leaves the time at 0, so comparing with exactly 0 catches even one step
    /// taken while the object was inactive. Reactivating does not advance the time by itself.
    /// </summary>
    [Fact]
    public void An_animator_on_an_inactive_object_does_not_advance()
    {
        var controller = new AnimatorController("C");
        controller.AddState("move", MoveX("move", 1f, 10));
        var (world, go, animator) = Make(controller);
        world.Frame(TestWorld.Dt);

        go.SetActive(false);
        world.Run(0.5f);
        go.SetActive(true);

        Assert.Equal(0f, animator.GetCurrentStateInfo().NormalizedTime);
    }

    /// <summary>
    /// The failure comes from Play itself, not from the next step, so the caller at fault is on the
    /// stack. A layer the controller does not have and an animator without a controller fail with
    /// the same exception type.
    /// </summary>
    [Fact]
    public void Playing_an_unknown_state_fails_with_a_message_naming_the_state_and_the_controller()
    {
        var controller = new AnimatorController("ToyController");
        controller.AddState("still", null);
        var (_, _, animator) = Make(controller);

        var ex = Assert.Throws<EngineException>(() => animator.Play("onlyBlinks"));

        Assert.Contains("\"onlyBlinks\"", ex.Message);
        Assert.Contains("\"ToyController\"", ex.Message);
        Assert.Contains("still", ex.Message); // the states it does have
        Assert.Contains("Figure", ex.Message); // and where the animator is
        Assert.Throws<EngineException>(() => animator.Play("still", layer: 1));
        Assert.Throws<EngineException>(() => new Animator().Play("still"));
    }

    /// <summary>
    /// The controller is shared data; the current state and its time belong to the animator.
    /// Playing on the second must therefore leave the first in "still", whose null clip writes
    /// nothing to the transform.
    /// </summary>
    [Fact]
    public void Animators_sharing_a_controller_keep_their_own_state_and_time()
    {
        var controller = new AnimatorController("Toy");
        controller.AddState("still", null);
        controller.AddState("onlyBlink", MoveX("blink", 1f, 10));
        var world = TestWorld.Empty();
        var first = world.Create("1").AddComponent<Animator>();
        var second = world.Create("2").AddComponent<Animator>();
        first.Controller = second.Controller = controller;
        world.Frame(TestWorld.Dt);

        second.Play("onlyBlink");
        world.Run(0.5f);

        Assert.Equal("still", first.GetCurrentStateName());
        Assert.Equal("onlyBlink", second.GetCurrentStateName());
        Assert.Equal(0f, first.Transform.LocalPosition.X);
        Assert.True(second.Transform.LocalPosition.X > 4);
    }

    /// <summary>
    /// States added to the controller itself go to layer 0, and the added layer is number 1. "wink"
    /// animates only Y, so Y changes from 2 to 9 while X keeps the 1 from the base layer. Constant
    /// curves keep the result independent of the clip time.
    /// </summary>
    [Fact]
    public void A_later_layer_overrides_an_earlier_one_on_the_properties_it_animates()
    {
        var controller = new AnimatorController("C");
        controller.AddState("base", new AnimationClip("base", 1f)
            .Animate("", AnimatedProperty.LocalPositionX, Keyframe.Linear(0, 1), Keyframe.Linear(1, 1))
            .Animate("", AnimatedProperty.LocalPositionY, Keyframe.Linear(0, 2), Keyframe.Linear(1, 2)));
        var upper = controller.AddLayer("Face");
        upper.AddState("idle", null);
        upper.AddState("wink", new AnimationClip("wink", 1f).Animate("", AnimatedProperty.LocalPositionY, Keyframe.Linear(0, 9), Keyframe.Linear(1, 9)));
        var (world, go, animator) = Make(controller);
        // While the upper layer is in "idle", which has no clip, the base pose shows through on
        // both axes.
        world.Frame(TestWorld.Dt);
        Assert.Equal(new Vector3(1, 2, 0), go.Transform.LocalPosition);

        animator.Play("wink", layer: 1);
        world.Frame(TestWorld.Dt);

        Assert.Equal(new Vector3(1, 9, 0), go.Transform.LocalPosition);
        Assert.Equal("base", animator.GetCurrentStateName(0));
        Assert.Equal("wink", animator.GetCurrentStateName(1));
    }

    /// <summary>
    /// The clip lasts 1 s, so normalized time equals scaled seconds: 0.25 * 2 * 1 = 0.5 and 0.25 *
    /// 1 * 0.5 = 0.125. A speed of 0 is allowed and holds the state at its start.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.25f)]
    [InlineData(2f, 1f, 0.5f)]
    [InlineData(1f, 0.5f, 0.125f)]
    [InlineData(0f, 1f, 0f)]
    public void Time_runs_at_the_state_speed_times_the_animator_speed(float stateSpeed, float animatorSpeed, float expectedNormalized)
    {
        var controller = new AnimatorController("C");
        controller.AddState("move", MoveX("move", 1f, 10), stateSpeed);
        var (world, _, animator) = Make(controller);
        animator.Speed = animatorSpeed;
        world.Frame(TestWorld.Dt);

        world.Run(0.25f, 0.05f);

        Assert.Equal(expectedNormalized, animator.GetCurrentStateInfo().NormalizedTime, 3);
    }

    /// <summary>
    /// The two states send each other on after two 1 s cycles, so an animator changes state every 2
    /// s without end. That lets the measurement include transitions and hook calls, not only
    /// posing.
    /// </summary>
    [Fact]
    public void Stepping_a_hundred_animators_allocates_nothing_per_frame()
    {
        var controller = new AnimatorController("Toy");
        var clip = new AnimationClip("blink", 1f, loop: true)
            .AnimateVector("", VectorProperty.LocalPosition, KeyInterpolation.SmoothAuto, (0, Vector2.Zero), (0.5f, Vector2.One), (1, Vector2.Zero))
            .Animate("", AnimatedProperty.RotationZ, Keyframe.Smooth(0, 0), Keyframe.Smooth(1, 30));
        var hook = new CountingHook();
        // "onlyBlink" is added before the nested call adds "still", so it is the state entered
        // first. The way back has to be added afterwards, because both states must exist by then.
        controller.AddState("onlyBlink", clip).AddBehaviour(hook).AddTransition(controller.AddState("still", clip).AddBehaviour(hook), 2f);
        controller.FindState("still")!.AddTransition(controller.FindState("onlyBlink")!, 2f);
        var world = TestWorld.Empty();
        var animators = Enumerable.Range(0, 100).Select(i =>
        {
            var a = world.Create($"{i}").AddComponent<Animator>();
            a.Controller = controller;
            return a;
        }).ToArray();
        world.Frame(TestWorld.Dt);
        // 3.5 s takes each animator past its first change at 2 s and stops short of the second at
        // 4 s, which then falls into the measured frames.
        world.Run(3.5f); // every animator has bound its clip and been through a transition
        var entriesBefore = hook.Entries;

        // The counter covers the current thread only, so tests running in parallel do not disturb
        // it. Advance is called directly to leave the cost of the rest of the world frame out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
            foreach (var a in animators)
                a.Advance(TestWorld.Dt);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards the result above: without exactly one entry per animator, zero allocation would
        // say nothing about transitions.
        Assert.Equal(100, hook.Entries - entriesBefore); // the measured second included a transition of each
    }
}
