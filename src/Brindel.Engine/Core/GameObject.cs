namespace Brindel.Engine;

/// <summary>
/// A named thing in a scene: a transform, an active flag, and components. An object is active in the hierarchy
/// when it and all its ancestors are active; only such objects run their components, draw and receive input.
/// Objects are made with <see cref="World.Create"/> (or by a scene or prefab builder) and removed with
/// <see cref="World.Destroy(GameObject)"/> at the end of the frame.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;

    internal GameObject(World world, string name, bool rect)
    {
        World = world;
        Name = name;
        Transform = rect ? new UI.RectTransform(this) : new Transform(this);
    }

    public World World { get; }
    public string Name { get; set; }
    public Transform Transform { get; }
    public Scene? Scene { get; private set; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>The rect transform of a UI object; an error on a plain object.</summary>
    public UI.RectTransform RectTransform =>
        Transform as UI.RectTransform ?? throw new EngineException($"'{Transform.PathName}' is not a UI object (it has no rect transform)");

    /// <summary>True once <see cref="World.Destroy(GameObject)"/> has been called for it or an ancestor.</summary>
    public bool IsDestroyed { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject.activeSelf) return false;
            return !IsDestroyed;
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        var was = ActiveInHierarchy;
        activeSelf = value;
        OnHierarchyActiveMaybeChanged(was);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component made (and configured) by the caller.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.GameObject != null)
            throw new EngineException($"{component.GetType().Name} is already attached to '{component.GameObject.Transform.PathName}'");
        component.Attach(this);
        components.Add(component);
        World.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>Like <see cref="GetComponent{T}"/>, but a missing component is an error naming the object.</summary>
    public T GetRequired<T>() where T : class =>
        GetComponent<T>() ?? throw new EngineException($"'{Transform.PathName}' has no {typeof(T).Name}");

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) yield return t;
    }

    /// <summary>The first component of the type on this object or below it (depth first), inactive objects included when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var c in Transform.Children)
        {
            if (!includeInactive && !c.GameObject.activeSelf) continue;
            var found = c.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;

        static void Collect(GameObject go, List<T> list, bool inactive)
        {
            if (!inactive && !go.activeSelf) return;
            list.AddRange(go.GetComponents<T>());
            foreach (var c in go.Transform.Children) Collect(c.GameObject, list, inactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Calls the method of that name, with no arguments or with <paramref name="argument"/>, on every component that has one.</summary>
    public void SendMessage(string methodName, object? argument = null)
    {
        foreach (var c in components.ToArray())
            if (!c.IsDestroyed) MessageDispatch.TryCall(c, methodName, argument);
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    internal void SetScene(Scene? scene) => Scene = scene;

    internal void MoveToScene(Scene? scene)
    {
        Scene = scene;
        foreach (var c in Transform.Children) c.GameObject.MoveToScene(scene);
    }

    internal void OnHierarchyActiveMaybeChanged(bool wasActive)
    {
        var now = ActiveInHierarchy;
        if (now == wasActive) return;
        World.OnActiveChanged(this, now);
    }

    public override string ToString() => $"GameObject({Transform.PathName})";
}
