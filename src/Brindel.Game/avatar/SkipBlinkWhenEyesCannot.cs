using Brindel.Engine.Animation;

namespace Brindel.Game.Avatar;

/// <summary>Closed, winking or starry eyes have no open state to close: their figure skips the blink instead of losing its eyes for a moment.</summary>
internal sealed class SkipBlinkWhenEyesCannot : StateBehaviour
{
    public override void OnStateEnter(Animator animator, StateInfo info, int layer)
    {
        var rig = animator.GameObject.GetComponent<ControlCharacter>();
        if (rig is { canPlayBlinkAnimation: false }) animator.Play(FigureAnimations.Still, layer);
    }
}
