namespace Brindel.Engine;

/// <summary>The objects of one loaded scene, as an ordered list of root objects.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<GameObject> Roots => roots;

    internal void AddRoot(GameObject go)
    {
        if (!roots.Contains(go)) roots.Add(go);
        go.SetScene(this);
    }

    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    internal int RootIndexOf(GameObject go) => roots.IndexOf(go);

    public override string ToString() => $"Scene({Name})";
}
