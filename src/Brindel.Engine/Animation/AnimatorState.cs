namespace Brindel.Engine.Animation;

/// <summary>A named state of a layer: a clip played at a speed, the transitions out of it, and its hooks.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = new();
    private readonly List<StateBehaviour> behaviours = new();

    internal AnimatorState(AnimatorLayer layer, string name, AnimationClip? clip, float speed)
    {
        Layer = layer;
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    public AnimatorLayer Layer { get; }
    public string Name { get; }

    /// <summary>What the state plays; null for a state that animates nothing (it still keeps time, one second a cycle).</summary>
    public AnimationClip? Clip { get; }

    /// <summary>Multiplies the clip's time (2 plays it twice as fast).</summary>
    public float Speed { get; set; }

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;
    public IReadOnlyList<StateBehaviour> Behaviours => behaviours;

    /// <summary>Seconds of clip time in one cycle.</summary>
    public float Length => Clip?.Length ?? 1f;

    /// <summary>Adds a transition to <paramref name="destination"/> (a state of the same layer) at a normalized exit time.</summary>
    public AnimatorState AddTransition(AnimatorState destination, float exitTime = 1f)
    {
        if (destination.Layer != Layer)
            throw new EngineException($"state \"{Name}\" of layer \"{Layer.Name}\" cannot go to \"{destination.Name}\" of layer \"{destination.Layer.Name}\"");
        if (float.IsNaN(exitTime) || exitTime < 0)
            throw new EngineException($"the transition from \"{Name}\" to \"{destination.Name}\" needs an exit time of 0 or more, not {exitTime}");
        transitions.Add(new AnimatorTransition(destination, exitTime));
        return this;
    }

    /// <summary>Attaches a hook; hooks run in the order attached.</summary>
    public AnimatorState AddBehaviour(StateBehaviour behaviour)
    {
        behaviours.Add(behaviour);
        return this;
    }

    public override string ToString() => $"AnimatorState({Name})";
}
