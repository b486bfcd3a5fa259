namespace Brindel.Engine.Animation;

/// <summary>
/// Moves from its state to <see cref="Destination"/> once the state's normalized time reaches (or, entered late, has passed) <see cref="ExitTime"/>
/// (1 = the end of the clip). The switch is immediate; the time beyond the exit point carries into the new state.
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(AnimatorState destination, float exitTime)
    {
        Destination = destination;
        ExitTime = exitTime;
    }

    public AnimatorState Destination { get; }
    public float ExitTime { get; }

    public override string ToString() => $"-> {Destination.Name} at {ExitTime:0.###}";
}
