/*
 * Pins down when component callbacks run: on building a scene or prefab, on activation and
 * enabling, within a frame, and on destruction. Recorder components write their object's name and
 * the callback to a shared list, and the tests compare that list in full, so both order and
 * absence of calls are checked. Lists are cleared between phases to show one frame or action at a
 * time.
 */
namespace Brindel.Engine.Tests.Core;

public class ComponentTests
{
    [Fact]
    public void A_scene_tree_is_awoken_after_it_is_built_and_steps_run_in_the_documented_order()
    {
        var calls = new List<string>();
        GameObject? foundFromAwake = null;
        var world = TestWorld.Start(w =>
        {
            var root = w.Create("Root");
            // Looks for an object that the builder creates only later, so it is found only if
            // Awake waits for the whole scene to be built.
            root.AddComponent(new Recorder(calls) { OnAwake = r => foundFromAwake = r.World.Find("Child") });
            calls.Add("built Root");
            w.Create("Child", root.Transform).AddComponent(new Recorder(calls));
            calls.Add("built Child");
        });

        Assert.NotNull(foundFromAwake); // Awake of the root already sees the child made after it
        Assert.Equal(["built Root", "built Child", "Root.Awake", "Root.OnEnable", "Child.Awake", "Child.OnEnable"], calls);

        calls.Clear();
        world.Frame(TestWorld.Dt);
        Assert.Equal(["Root.Start", "Child.Start", "Root.Update", "Child.Update", "Root.LateUpdate", "Child.LateUpdate"], calls);

        // The second frame shows that Start is not repeated.
        calls.Clear();
        world.Frame(TestWorld.Dt);
        Assert.Equal(["Root.Update", "Child.Update", "Root.LateUpdate", "Child.LateUpdate"], calls);
    }

    /// <summary>
    /// The new object misses the rest of the frame it was made in, LateUpdate included, and gets
    /// its Start at the beginning of the next frame, before the Update of older objects.
    /// </summary>
    [Fact]
    public void An_object_made_during_Update_is_awoken_at_once_and_starts_in_the_next_frame()
    {
        var calls = new List<string>();
        var world = TestWorld.Empty();
        var maker = world.Create("Maker").AddComponent(new Recorder(calls));
        world.Frame(TestWorld.Dt);
        maker.OnUpdate = r =>
        {
            r.World.Create("Made").AddComponent(new Recorder(calls));
            // Clears the callback so that the second frame does not make another object.
            r.OnUpdate = null;
        };
        calls.Clear();

        world.Frame(TestWorld.Dt);
        Assert.Equal(["Maker.Update", "Made.Awake", "Made.OnEnable", "Maker.LateUpdate"], calls);

        calls.Clear();
        world.Frame(TestWorld.Dt);
        Assert.Equal(["Made.Start", "Maker.Update", "Made.Update", "Maker.LateUpdate", "Made.LateUpdate"], calls);
    }

    [Fact]
    public void An_inactive_object_is_not_awoken_until_activated_and_Awake_runs_only_once()
    {
        var calls = new List<string>();
        GameObject? panel = null;
        var world = TestWorld.Start(w =>
        {
            var parent = w.Create("Parent");
            panel = w.Create("Panel", parent.Transform);
            panel.AddComponent(new Recorder(calls));
            // Deactivated while the scene is still being built, hence before Awake could run;
            // activating it later runs Awake and OnEnable inside SetActive.
            panel.SetActive(false);
        });
        world.Frame(TestWorld.Dt);
        Assert.Empty(calls);

        panel!.SetActive(true);
        Assert.Equal(["Panel.Awake", "Panel.OnEnable"], calls);
        world.Frame(TestWorld.Dt);
        Assert.Equal(["Panel.Awake", "Panel.OnEnable", "Panel.Start", "Panel.Update", "Panel.LateUpdate"], calls);

        calls.Clear();
        // The disabled frame adds only OnDisable. After reactivation OnEnable and the updates
        // return, but Awake and Start do not.
        panel.Transform.Parent!.GameObject.SetActive(false); // deactivating an ancestor disables it too
        world.Frame(TestWorld.Dt);
        panel.Transform.Parent!.GameObject.SetActive(true);
        world.Frame(TestWorld.Dt);
        Assert.Equal(["Panel.OnDisable", "Panel.OnEnable", "Panel.Update", "Panel.LateUpdate"], calls);
    }

    /// <summary>
    /// Adding the component to an active object awakes and enables it at once, so both calls
    /// precede OnDisable. Start is only put off, and runs in the first frame in which the component
    /// is enabled.
    /// </summary>
    [Fact]
    public void A_disabled_component_neither_starts_nor_updates_until_enabled()
    {
        var calls = new List<string>();
        var world = TestWorld.Empty();
        var r = world.Create("R").AddComponent(new Recorder(calls));
        r.Enabled = false;
        world.Frames(2);
        Assert.Equal(["R.Awake", "R.OnEnable", "R.OnDisable"], calls);

        calls.Clear();
        r.Enabled = true;
        world.Frame(TestWorld.Dt);
        Assert.Equal(["R.OnEnable", "R.Start", "R.Update", "R.LateUpdate"], calls);
    }

    [Fact]
    public void A_destroyed_object_lives_until_the_end_of_the_frame_and_takes_its_children_with_it()
    {
        var calls = new List<string>();
        var world = TestWorld.Empty();
        var parent = world.Create("Parent");
        parent.AddComponent(new Recorder(calls));
        var child = world.Create("Child", parent.Transform);
        child.AddComponent(new Recorder(calls));
        // Has a list of its own to keep its calls out of the expected sequence, and is created
        // last so that its Update comes after those of the parent and child.
        var killer = world.Create("Killer").AddComponent(new Recorder(new List<string>()));
        var stillThere = new List<bool>();
        world.Frame(TestWorld.Dt);
        calls.Clear();
        killer.OnUpdate = r =>
        {
            r.World.Destroy(parent);
            // Evaluated right after Destroy, when the object must still be findable and not yet
            // marked as destroyed.
            stillThere.Add(r.World.Find("Child") != null && !parent.IsDestroyed);
            r.OnUpdate = null;
        };

        world.Frame(TestWorld.Dt);

        Assert.Equal([true], stillThere);
        // Both still ran their late update; then the children go first.
        Assert.Equal(["Parent.Update", "Child.Update", "Parent.LateUpdate", "Child.LateUpdate",
            "Child.OnDisable", "Child.OnDestroy", "Parent.OnDisable", "Parent.OnDestroy"], calls);
        Assert.True(parent.IsDestroyed && child.IsDestroyed);
        Assert.Null(world.Find("Parent"));
        Assert.DoesNotContain(parent, world.CurrentScene.Roots);

        calls.Clear();
        world.Frame(TestWorld.Dt);
        Assert.Empty(calls);
    }

    /// <summary>
    /// Destroy is called between frames, so the component still goes through the whole next frame
    /// before it is disabled and removed.
    /// </summary>
    [Fact]
    public void A_destroyed_component_is_removed_at_the_end_of_the_frame_and_its_object_stays()
    {
        var calls = new List<string>();
        var world = TestWorld.Empty();
        var go = world.Create("Go");
        var r = go.AddComponent(new Recorder(calls));
        world.Frame(TestWorld.Dt);
        calls.Clear();

        world.Destroy(r);
        Assert.Same(r, go.GetComponent<Recorder>());
        world.Frame(TestWorld.Dt);

        Assert.Equal(["Go.Update", "Go.LateUpdate", "Go.OnDisable", "Go.OnDestroy"], calls);
        Assert.Null(go.GetComponent<Recorder>());
        Assert.False(go.IsDestroyed);
    }

    /// <summary>
    /// The root's Awake finds a child that is created after the root's component was added, which
    /// requires Instantiate to hold back Awake until the builder has returned. No frame is needed
    /// for these calls.
    /// </summary>
    [Fact]
    public void Instantiating_a_prefab_awakes_its_whole_tree_after_building_it()
    {
        var calls = new List<string>();
        var world = TestWorld.Empty();
        var holder = world.Create("Holder");
        GameObject? seenByAwake = null;
        var prefab = new Prefab("Toy", (w, parent) =>
        {
            var toy = w.Create("Toy", parent);
            toy.AddComponent(new Recorder(calls) { OnAwake = r => seenByAwake = r.Transform.Find("toyName")?.GameObject });
            w.Create("toyName", toy.Transform).AddComponent(new Recorder(calls));
            return toy;
        });

        var made = world.Instantiate(prefab, holder.Transform);

        Assert.Same(holder.Transform, made.Transform.Parent);
        Assert.NotNull(seenByAwake);
        Assert.Equal(["Toy.Awake", "Toy.OnEnable", "toyName.Awake", "toyName.OnEnable"], calls);
    }
}
