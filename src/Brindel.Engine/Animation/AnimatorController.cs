namespace Brindel.Engine.Animation;

/// <summary>
/// A shared definition of states, made in code: many animators may use one controller, and each keeps its own
/// playback. Layer 0 exists from the start; the shortcuts without a layer argument work on it.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorLayer> layers = new();

    public AnimatorController(string name)
    {
        Name = name;
        layers.Add(new AnimatorLayer(this, "Base", 0));
    }

    public string Name { get; }
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public AnimatorLayer AddLayer(string name)
    {
        var layer = new AnimatorLayer(this, name, layers.Count);
        layers.Add(layer);
        return layer;
    }

    /// <summary>Adds a state to layer 0.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1f) => layers[0].AddState(name, clip, speed);

    /// <summary>A state of that name on the layer, or null.</summary>
    public AnimatorState? FindState(string name, int layer = 0) =>
        layer >= 0 && layer < layers.Count ? layers[layer].FindState(name) : null;

    /// <summary>Like <see cref="FindState"/>, but a missing state is an error naming it and this controller.</summary>
    public AnimatorState RequireState(string name, int layer = 0) =>
        FindState(name, layer) ?? throw new EngineException(DescribeMissing(name, layer));

    internal string DescribeMissing(string name, int layer) =>
        layer < 0 || layer >= layers.Count
            ? $"controller \"{Name}\" has {layers.Count} layer(s); there is no layer {layer}"
            : $"controller \"{Name}\" has no state \"{name}\" on layer {layer} (states: {string.Join(", ", layers[layer].States.Select(s => s.Name))})";

    public override string ToString() => $"AnimatorController({Name})";
}
