using System.Collections.Concurrent;
using System.Reflection;
using Brindel.Engine.Audio;
using Brindel.Engine.Storage;

namespace Brindel.Engine;

/// <summary>
/// Everything one running game has: the clock, input, random source, log, scheduler, routines, scenes, audio,
/// preference store and the host's services. Tests make a world, load a scene and call <see cref="Frame"/>.
/// </summary>
public sealed class World
{
    private readonly List<Component> behaviours = new();
    private readonly List<Component> pendingAwake = new();
    private readonly List<GameObject> destroyQueue = new();
    private readonly List<Component> componentDestroyQueue = new();
    private static readonly ConcurrentDictionary<Type, bool> runsPerFrame = new();
    private int batchDepth;
    private Scene? buildingScene;

    public World(int? seed = null, IPreferenceStore? preferences = null, IAudioBackend? audio = null)
    {
        Clock = new Clock();
        Random = seed is { } s ? new GameRandom(s) : new GameRandom();
        Scheduler = new Scheduler(Clock);
        Routines = new RoutineRunner(Clock);
        Scenes = new SceneManager(this);
        Persistent = new Scene("(persistent)");
        Input = new Input.InputState(Screen);
        Preferences = preferences ?? new MemoryPreferenceStore();
        Audio = new AudioSystem(Clock, audio ?? new SilentAudioBackend(), Log);
        Events = new UI.EventSystem(this);
        Focus = new UI.FocusNavigator(this);
    }

    public Clock Clock { get; }
    public GameRandom Random { get; }
    public Log Log { get; } = new();
    public Scheduler Scheduler { get; }
    public RoutineRunner Routines { get; }
    public SceneManager Scenes { get; }
    public Screen Screen { get; } = new();
    public Input.InputState Input { get; }
    public IPreferenceStore Preferences { get; }
    public AudioSystem Audio { get; }
    public Services Services { get; } = new();

    /// <summary>Work off the frame loop that the host waits for before the process ends.</summary>
    public PendingWork Pending { get; } = new();
    public UI.EventSystem Events { get; }

    /// <summary>The focus that keys and a gamepad move.</summary>
    public UI.FocusNavigator Focus { get; }

    /// <summary>Objects that survive scene loads.</summary>
    public Scene Persistent { get; }

    internal List<Animation.Animator> Animators { get; } = new();

    /// <summary>Enabled cameras on active objects, in the order they were enabled.</summary>
    internal List<Rendering.Camera> Cameras { get; } = new();

    /// <summary>The scene new root objects go into: the one being built, else the active one.</summary>
    public Scene CurrentScene =>
        buildingScene ?? Scenes.ActiveScene ?? throw new EngineException("no scene is loaded yet; load one before making objects");

    /// <summary>Makes an object, under <paramref name="parent"/> or as a root of the current scene.</summary>
    public GameObject Create(string name, Transform? parent = null, bool rect = false)
    {
        var go = new GameObject(this, name, rect);
        if (parent != null)
        {
            go.Transform.AttachInitialParent(parent);
            go.SetScene(parent.GameObject.Scene);
        }
        else CurrentScene.AddRoot(go);
        return go;
    }

    /// <summary>Makes a UI object (with a rect transform).</summary>
    public GameObject CreateUi(string name, Transform? parent = null) => Create(name, parent, rect: true);

    /// <summary>Builds a prefab under <paramref name="parent"/> and awakes the whole new tree.</summary>
    public GameObject Instantiate(Prefab prefab, Transform? parent = null)
    {
        BeginBatch();
        try
        {
            return prefab.Build(this, parent);
        }
        finally
        {
            EndBatch();
        }
    }

    /// <summary>Moves a root object into the persistent scene, so scene loads keep it.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        if (go.Transform.Parent != null) throw new EngineException($"'{go.Transform.PathName}' is not a root object; only roots can persist");
        go.Scene?.RemoveRoot(go);
        Persistent.AddRoot(go);
        go.MoveToScene(Persistent);
    }

    /// <summary>Removes the object and its children at the end of this frame.</summary>
    public void Destroy(GameObject go)
    {
        if (!destroyQueue.Contains(go)) destroyQueue.Add(go);
    }

    /// <summary>Removes one component at the end of this frame.</summary>
    public void Destroy(Component c)
    {
        if (!componentDestroyQueue.Contains(c)) componentDestroyQueue.Add(c);
    }

    /// <summary>The first object of that name that is active in the hierarchy, depth first over the scene's roots, then the persistent ones.</summary>
    public GameObject? Find(string name)
    {
        foreach (var scene in ScenesInOrder())
            foreach (var root in scene.Roots)
            {
                var hit = FindActive(root, name);
                if (hit != null) return hit;
            }
        return null;
    }

    /// <summary>Like <see cref="Find"/>, but a missing name is an error that names it and the scene.</summary>
    public GameObject FindRequired(string name) =>
        Find(name) ?? throw new EngineException($"no active object named \"{name}\" in scene \"{Scenes.ActiveSceneName}\"");

    /// <summary>A path of names from a root object ("Canvas/Loading"); inactive objects count.</summary>
    public GameObject? FindPath(string path)
    {
        var parts = path.Split('/', 2);
        foreach (var scene in ScenesInOrder())
            foreach (var root in scene.Roots)
            {
                if (root.Name != parts[0] || root.IsDestroyed) continue;
                if (parts.Length == 1) return root;
                var t = root.Transform.Find(parts[1]);
                if (t != null) return t.GameObject;
            }
        return null;
    }

    /// <summary>Every object of the active and persistent scenes, depth first (inactive ones too).</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var scene in ScenesInOrder())
            foreach (var root in scene.Roots.ToArray())
                foreach (var go in Walk(root))
                    yield return go;

        static IEnumerable<GameObject> Walk(GameObject go)
        {
            yield return go;
            foreach (var c in go.Transform.Children.ToArray())
                foreach (var d in Walk(c.GameObject))
                    yield return d;
        }
    }

    /// <summary>Every component of the type on active objects, depth first.</summary>
    public IEnumerable<T> FindAll<T>() where T : class
    {
        // Inactive subtrees are skipped whole: a screen may hold thousands of hidden objects (every figure's unused
        // variants), and a tap asks for the colliders.
        var found = new List<T>();
        foreach (var scene in ScenesInOrder())
            foreach (var root in scene.Roots.ToArray())
                Collect(root, found);
        return found;

        static void Collect(GameObject go, List<T> found)
        {
            if (!go.ActiveSelf || go.IsDestroyed) return;
            foreach (var c in go.Components)
                if (c is T t && !c.IsDestroyed) found.Add(t);
            foreach (var child in go.Transform.Children) Collect(child.GameObject, found);
        }
    }

    /// <summary>Loads <paramref name="sceneName"/> at once; the host calls this before the first frame.</summary>
    public void StartWith(string sceneName)
    {
        if (!Scenes.LoadScene(sceneName))
            throw new EngineException($"cannot start: there is no scene named \"{sceneName}\"");
        Scenes.ApplyPendingLoad();
    }

    /// <summary>
    /// Runs one frame of <paramref name="deltaTime"/> seconds. The order:
    /// 1. the clock advances and the input of the frame is taken;
    /// 2. components awaiting their start run Start;
    /// 3. pointer, key and typing events reach UI elements and colliders, then keys and the gamepad move and press
    ///    the focus (button clicks run here);
    /// 4. Update of every component;
    /// 5. timed calls that are due;
    /// 6. routines waiting for a frame, for seconds or for a condition;
    /// 7. animators advance and apply their poses (state-entry hooks run here);
    /// 8. LateUpdate of every component, then canvases follow the camera and the window;
    /// 9. audio sources advance;
    /// 10. <paramref name="draw"/> (reads state, changes none);
    /// 11. routines waiting for the end of the frame;
    /// 12. destroyed objects and components are removed, then a requested scene load happens.
    /// </summary>
    public void Frame(float deltaTime, Action<World>? draw = null)
    {
        Clock.Advance(deltaTime);
        Input.BeginFrame();
        RunStarts();
        Events.Dispatch();
        ForEachBehaviour(static c => c.Update());
        Scheduler.Run();
        Routines.RunFrame();
        foreach (var a in Animators.ToArray())
            if (a.IsActiveAndEnabled) a.Advance(Clock.DeltaTime);
        ForEachBehaviour(static c => c.LateUpdate());
        Events.SyncCanvases();
        Audio.Advance();
        draw?.Invoke(this);
        Routines.RunEndOfFrame();
        FlushDestroyed();
        Scenes.ApplyPendingLoad();
    }

    private void RunStarts()
    {
        var count = behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var c = behaviours[i];
            if (c.IsStarted || c.IsDestroyed || !c.IsActiveAndEnabled) continue;
            c.IsStarted = true;
            c.Start();
        }
    }

    private void ForEachBehaviour(Action<Component> step)
    {
        var count = behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var c = behaviours[i];
            if (c.IsStarted && !c.IsDestroyed && c.IsActiveAndEnabled) step(c);
        }
    }

    internal void BeginBatch() => batchDepth++;

    internal void EndBatch()
    {
        if (--batchDepth > 0) return;
        // Awake may make more objects; they join the same pass.
        for (var i = 0; i < pendingAwake.Count; i++)
        {
            var c = pendingAwake[i];
            if (!c.IsAwake && !c.IsDestroyed && c.GameObject.ActiveInHierarchy) Awaken(c);
        }
        pendingAwake.Clear();
    }

    internal void BuildScene(Scene scene, Action<World> build)
    {
        buildingScene = scene;
        BeginBatch();
        try
        {
            build(this);
        }
        finally
        {
            buildingScene = null;
            EndBatch();
        }
    }

    internal void OnComponentAdded(Component c)
    {
        if (!c.GameObject.ActiveInHierarchy) return;
        if (batchDepth > 0) pendingAwake.Add(c);
        else Awaken(c);
    }

    internal void OnActiveChanged(GameObject go, bool nowActive)
    {
        foreach (var c in go.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            if (nowActive)
            {
                if (!c.IsAwake)
                {
                    if (batchDepth > 0) pendingAwake.Add(c);
                    else Awaken(c);
                }
                else if (c.Enabled && !c.IsEnableCalled)
                {
                    c.IsEnableCalled = true;
                    c.OnEnable();
                }
            }
            else if (c.IsEnableCalled)
            {
                c.IsEnableCalled = false;
                c.OnDisable();
            }
        }
        if (!nowActive) Routines.StopAllOn(go);
        foreach (var child in go.Transform.Children.ToArray())
            if (child.GameObject.ActiveSelf) OnActiveChanged(child.GameObject, nowActive);
    }

    internal void OnEnabledChanged(Component c)
    {
        if (!c.IsAwake || c.IsDestroyed || !c.GameObject.ActiveInHierarchy) return;
        if (c.Enabled && !c.IsEnableCalled)
        {
            c.IsEnableCalled = true;
            c.OnEnable();
        }
        else if (!c.Enabled && c.IsEnableCalled)
        {
            c.IsEnableCalled = false;
            c.OnDisable();
        }
    }

    private void Awaken(Component c)
    {
        c.IsAwake = true;
        if (RunsPerFrame(c.GetType())) behaviours.Add(c);
        c.Awake();
        if (c.Enabled && !c.IsDestroyed && c.GameObject.ActiveInHierarchy && !c.IsEnableCalled)
        {
            c.IsEnableCalled = true;
            c.OnEnable();
        }
    }

    private static bool RunsPerFrame(Type t) => runsPerFrame.GetOrAdd(t, static type =>
    {
        const BindingFlags f = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var name in new[] { nameof(Component.Start), nameof(Component.Update), nameof(Component.LateUpdate) })
            if (type.GetMethod(name, f, Type.EmptyTypes)?.DeclaringType != typeof(Component)) return true;
        return false;
    });

    private void FlushDestroyed()
    {
        while (destroyQueue.Count > 0 || componentDestroyQueue.Count > 0)
        {
            var objects = destroyQueue.ToArray();
            var comps = componentDestroyQueue.ToArray();
            destroyQueue.Clear();
            componentDestroyQueue.Clear();
            foreach (var c in comps) DestroyComponentNow(c);
            foreach (var go in objects) DestroyNow(go);
        }
        behaviours.RemoveAll(c => c.IsDestroyed);
    }

    internal void DestroySceneNow(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray()) DestroyNow(root);
        behaviours.RemoveAll(c => c.IsDestroyed);
    }

    private void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) return;
        foreach (var child in go.Transform.Children.ToArray()) DestroyNow(child.GameObject);
        foreach (var c in go.Components.ToArray()) DestroyComponentNow(c);
        go.IsDestroyed = true;
        if (go.Transform.Parent == null) go.Scene?.RemoveRoot(go);
        go.Transform.DetachForDestroy();
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.IsEnableCalled)
        {
            c.IsEnableCalled = false;
            c.OnDisable();
        }
        if (c.IsAwake) c.OnDestroy();
        c.IsDestroyed = true;
        Scheduler.RemoveOwner(c);
        Routines.StopAll(c);
        c.GameObject.RemoveComponent(c);
    }

    private IEnumerable<Scene> ScenesInOrder()
    {
        if (buildingScene != null) yield return buildingScene;
        else if (Scenes.ActiveScene != null) yield return Scenes.ActiveScene;
        yield return Persistent;
    }

    private static GameObject? FindActive(GameObject go, string name)
    {
        if (!go.ActiveSelf || go.IsDestroyed) return null;
        if (go.Name == name) return go;
        foreach (var c in go.Transform.Children)
        {
            var hit = FindActive(c.GameObject, name);
            if (hit != null) return hit;
        }
        return null;
    }
}
