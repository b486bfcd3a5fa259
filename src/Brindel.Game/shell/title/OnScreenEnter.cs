using Brindel.Engine.Animation;
using Brindel.Engine.Rendering;

namespace Brindel.Game.Shell.Title;

/// <summary>
/// Drives the title screen's parade from the avatar's animator: entering "enterChar" dresses the next avatar,
/// entering "exitChar" plays the goodbye sound. Both go to the <see cref="MainMenu"/> on the main camera.
/// </summary>
public sealed class OnScreenEnter : StateBehaviour
{
    public const string EnterState = "enterChar";
    public const string ExitState = "exitChar";

    public override void OnStateEnter(Animator animator, StateInfo info, int layer)
    {
        var current = animator.GetCurrentStateName(0);
        if (current == EnterState) Menu(animator)?.GenerateNextChar();
        else if (current == ExitState) Menu(animator)?.PlayCharAudio();
    }

    private static MainMenu? Menu(Animator animator) => Camera.Main(animator.World)?.GameObject.GetComponent<MainMenu>();
}
