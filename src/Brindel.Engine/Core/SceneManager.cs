namespace Brindel.Engine;

/// <summary>
/// Scenes registered by name. A load asked for during a frame happens at the end of that frame (after drawing and
/// the end-of-frame routines); the last request of a frame wins. Loading destroys the old scene's objects (those
/// moved to the persistent scene stay), builds the new one and awakes it; its components start in the next frame.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, Action<World>> builders = new(StringComparer.Ordinal);
    private string? pending;

    internal SceneManager(World world) => this.world = world;

    public Scene? ActiveScene { get; private set; }

    /// <summary>The name of the loaded scene ("" before the first load).</summary>
    public string ActiveSceneName => ActiveScene?.Name ?? "";

    public IEnumerable<string> Names => builders.Keys;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>A load is waiting for the end of the frame.</summary>
    public bool IsLoadPending => pending != null;

    public string? PendingSceneName => pending;

    public void Register(string name, Action<World> build) => builders[name] = build;

    /// <summary>Raised right after a scene has been built and awoken, before its first frame.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>Asks for a scene to be loaded at the end of this frame. An unknown name is logged and changes nothing.</summary>
    public bool LoadScene(string name)
    {
        if (!builders.ContainsKey(name))
        {
            world.Log.Error($"There is no scene named \"{name}\" (known: {string.Join(", ", builders.Keys)}); staying in \"{ActiveSceneName}\"");
            return false;
        }
        pending = name;
        return true;
    }

    /// <summary>Performs a pending load now; the host calls this at the end of a frame and once before the first.</summary>
    internal void ApplyPendingLoad()
    {
        if (pending == null) return;
        var name = pending;
        pending = null;
        if (ActiveScene != null) world.DestroySceneNow(ActiveScene);
        var scene = new Scene(name);
        ActiveScene = scene;
        world.BuildScene(scene, builders[name]);
        world.Log.Info($"Scene loaded: {name}");
        Loaded?.Invoke(scene);
    }
}
