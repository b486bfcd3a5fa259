namespace Brindel.Engine.Tests;

/// <summary>Worlds for tests: one scene built by the given builder, started, stepped at 60 frames a second.</summary>
internal static class TestWorld
{
    public const float Dt = 1f / 60;

    public static World Start(Action<World> build, string sceneName = "Test")
    {
        var world = new World(seed: 1);
        world.Scenes.Register(sceneName, build);
        world.StartWith(sceneName);
        return world;
    }

    /// <summary>An empty started scene, for tests that make their objects afterwards.</summary>
    public static World Empty() => Start(_ => { });

    public static ListLogSink Logged(this World world)
    {
        var sink = new ListLogSink();
        world.Log.AddSink(sink);
        return sink;
    }

    /// <summary>Runs frames of <paramref name="dt"/> until <paramref name="seconds"/> more have passed on the clock.</summary>
    public static void Run(this World world, float seconds, float dt = Dt)
    {
        var end = world.Clock.Time + seconds - 1e-5;
        while (world.Clock.Time < end) world.Frame(dt);
    }

    public static void Frames(this World world, int count, float dt = Dt)
    {
        for (var i = 0; i < count; i++) world.Frame(dt);
    }
}
