/*
 * Checks that a scene change is only recorded when asked for and carried out at the end of the
 * frame, after drawing. TwoScenes registers builders by name, and each builder makes one object
 * whose Recorder writes its life-cycle calls to a shared list. StartWith loads the first scene,
 * LoadScene asks for the next, and a stepped frame performs the change. The order of the recorded
 * calls then shows when the old scene went and the new one came.
 */
namespace Brindel.Engine.Tests.Core;

public class SceneManagerTests
{
    /// <summary>
    /// The builders run on each load, not at registration, so a scene loaded twice gets new
    /// objects. The update callback goes to the title scene's object alone.
    /// </summary>
    private static World TwoScenes(List<string> calls, Action<Recorder>? titleUpdate = null)
    {
        var world = new World(seed: 1);
        world.Scenes.Register("TitleScreen", w => w.Create("Menu").AddComponent(new Recorder(calls) { OnUpdate = titleUpdate }));
        world.Scenes.Register("MyToys", w => w.Create("Gallery").AddComponent(new Recorder(calls)));
        world.Scenes.Register("Config", w => w.Create("Settings").AddComponent(new Recorder(calls)));
        return world;
    }

    [Fact]
    public void A_load_asked_for_during_Update_happens_at_the_end_of_the_frame_after_drawing()
    {
        var calls = new List<string>();
        var world = TwoScenes(calls, r => r.World.Scenes.LoadScene("MyToys"));
        // Attached before StartWith, so the log also holds the line for the first scene.
        var log = world.Logged();
        world.StartWith("TitleScreen");
        // The loading calls of the title scene are dropped here. Start has not run yet, so it
        // still shows up in the frame below.
        calls.Clear();

        world.Frame(TestWorld.Dt, w => calls.Add($"draw {w.Scenes.ActiveSceneName}"));

        // The old scene is still active while drawing. It is disabled and destroyed before the new
        // one wakes, and the new object's Start waits for the next frame.
        Assert.Equal(["Menu.Start", "Menu.Update", "Menu.LateUpdate", "draw TitleScreen",
            "Menu.OnDisable", "Menu.OnDestroy", "Gallery.Awake", "Gallery.OnEnable"], calls);
        Assert.Equal("MyToys", world.Scenes.ActiveSceneName);
        Assert.Equal(["Scene loaded: TitleScreen", "Scene loaded: MyToys"], log.Lines);

        calls.Clear();
        world.Frame(TestWorld.Dt);
        Assert.Equal(["Gallery.Start", "Gallery.Update", "Gallery.LateUpdate"], calls);
    }

    [Fact]
    public void The_last_load_asked_for_in_a_frame_wins()
    {
        var calls = new List<string>();
        var world = TwoScenes(calls);
        world.StartWith("TitleScreen");

        Assert.True(world.Scenes.LoadScene("MyToys"));
        // True means that the request was accepted, not that the scene will load: this one
        // replaces the request above, whose builder then never runs.
        Assert.True(world.Scenes.LoadScene("Config"));
        world.Frame(TestWorld.Dt);

        Assert.Equal("Config", world.Scenes.ActiveSceneName);
        Assert.DoesNotContain("Gallery.Awake", calls);
    }

    [Fact]
    public void An_unknown_scene_name_is_logged_as_an_error_and_the_scene_stays()
    {
        var calls = new List<string>();
        var world = TwoScenes(calls);
        world.StartWith("TitleScreen");
        // Attached after StartWith, so the failed request is the only entry that Single can find.
        var log = world.Logged();

        Assert.False(world.Scenes.LoadScene("MyToy"));
        world.Frame(TestWorld.Dt);

        Assert.Equal("TitleScreen", world.Scenes.ActiveSceneName);
        Assert.NotNull(world.Find("Menu"));
        var (level, line) = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Error, level);
        Assert.Contains("\"MyToy\"", line);
        // With no scene to stay in, an unknown start scene throws, where LoadScene logs an error
        // and returns false.
        Assert.Throws<EngineException>(() => new World(seed: 1).StartWith("Nowhere"));
    }

    [Fact]
    public void An_unknown_name_after_a_good_request_keeps_the_good_one()
    {
        var world = TwoScenes(new List<string>());
        world.StartWith("TitleScreen");

        world.Scenes.LoadScene("Config");
        // A refused name must leave the pending request alone, so the frame still loads Config.
        world.Scenes.LoadScene("Nowhere");
        world.Frame(TestWorld.Dt);

        Assert.Equal("Config", world.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Objects_kept_across_loads_survive_and_keep_running_while_the_old_scene_goes()
    {
        var calls = new List<string>();
        var world = TwoScenes(calls);
        world.StartWith("TitleScreen");
        var keeper = world.Create("Music");
        keeper.AddComponent(new Recorder(calls));
        world.DontDestroyOnLoad(keeper);
        world.Frame(TestWorld.Dt);

        world.Scenes.LoadScene("MyToys");
        world.Frame(TestWorld.Dt);
        // The change took place at the end of the frame above. Clearing now leaves only the calls
        // of the objects that outlived it.
        calls.Clear();
        world.Frame(TestWorld.Dt);

        Assert.Same(keeper, world.Find("Music"));
        Assert.Null(world.Find("Menu"));
        Assert.Contains("Music.Update", calls);
        Assert.Contains("Gallery.Update", calls);
    }

    [Fact]
    public void Reloading_the_active_scene_builds_it_afresh()
    {
        var calls = new List<string>();
        var world = TwoScenes(calls);
        world.StartWith("MyToys");
        var before = world.FindRequired("Gallery");

        world.Scenes.LoadScene("MyToys");
        world.Frame(TestWorld.Dt);

        var after = world.FindRequired("Gallery");
        Assert.NotSame(before, after);
        Assert.True(before.IsDestroyed);
        // One Awake belongs to StartWith and the other to the reload.
        Assert.Equal(2, calls.Count(c => c == "Gallery.Awake"));
    }
}
