namespace Brindel.Engine.Animation;

/// <summary>
/// Code attached to states of a controller. The hooks run in the animator step of the frame, with the animator they
/// concern: the controller (and so the behaviour) is shared by every animator that uses it, so keep per-animator
/// data on the animator's object, not in fields here. Inside <see cref="OnStateEnter"/> the animator already reports
/// the entered state as its current one.
/// </summary>
public abstract class StateBehaviour
{
    /// <summary>The state was entered: by <see cref="Animator.Play"/>, by a transition, or as the default state when the animator starts.</summary>
    public virtual void OnStateEnter(Animator animator, StateInfo info, int layer) { }

    /// <summary>Every animator step while the state is current, after its pose was applied.</summary>
    public virtual void OnStateUpdate(Animator animator, StateInfo info, int layer) { }

    /// <summary>The state was left; <paramref name="info"/> is where it was when left.</summary>
    public virtual void OnStateExit(Animator animator, StateInfo info, int layer) { }
}
