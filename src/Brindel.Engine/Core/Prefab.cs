namespace Brindel.Engine;

/// <summary>
/// A template: a builder that makes a fresh tree of objects under a parent, with its own local placement.
/// <see cref="World.Instantiate"/> runs it and then awakes the whole new tree at once.
/// </summary>
public sealed class Prefab(string name, Func<World, Transform?, GameObject> build)
{
    public string Name { get; } = name;

    internal GameObject Build(World world, Transform? parent) => build(world, parent);

    public override string ToString() => $"Prefab({Name})";
}
