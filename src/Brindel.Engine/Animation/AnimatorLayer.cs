namespace Brindel.Engine.Animation;

/// <summary>
/// One state machine of a controller. Layers are applied in order, so a later layer's curves win over an earlier
/// layer's for the same property. The first state added is the default unless <see cref="DefaultState"/> is set.
/// </summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> states = new();
    private readonly Dictionary<string, AnimatorState> byName = new(StringComparer.Ordinal);
    private AnimatorState? defaultState;

    internal AnimatorLayer(AnimatorController controller, string name, int index)
    {
        Controller = controller;
        Name = name;
        Index = index;
    }

    public AnimatorController Controller { get; }
    public string Name { get; }
    public int Index { get; }
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The state an animator enters when it starts.</summary>
    public AnimatorState? DefaultState
    {
        get => defaultState;
        set
        {
            if (value != null && value.Layer != this)
                throw new EngineException($"state \"{value.Name}\" is not on layer \"{Name}\" of controller \"{Controller.Name}\"");
            defaultState = value;
        }
    }

    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        if (byName.ContainsKey(name))
            throw new EngineException($"controller \"{Controller.Name}\" already has a state \"{name}\" on layer \"{Name}\"");
        var s = new AnimatorState(this, name, clip, speed);
        states.Add(s);
        byName[name] = s;
        defaultState ??= s;
        return s;
    }

    public AnimatorState? FindState(string name) => byName.GetValueOrDefault(name);

    public override string ToString() => $"AnimatorLayer({Name})";
}
