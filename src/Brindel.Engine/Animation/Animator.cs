namespace Brindel.Engine.Animation;

/// <summary>Plays the states of a controller on its object's tree.</summary>
public sealed class Animator : Component
{
    protected internal override void OnEnable() => World.Animators.Add(this);

    protected internal override void OnDisable() => World.Animators.Remove(this);

    internal void Advance(float dt) { }
}
