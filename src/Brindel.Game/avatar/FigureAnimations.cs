using Brindel.Engine.Animation;

namespace Brindel.Game.Avatar;

/// <summary>
/// The figure's own animation: "still" (at rest) and "onlyBlink" (the eyes close for a moment: the eye variant hides
/// while the closed lids of "iris2_3" show, then it returns to "still"). Eyes that cannot blink skip it.
/// </summary>
public static class FigureAnimations
{
    public const string Still = "still";
    public const string OnlyBlink = "onlyBlink";

    private const string EyesPath = "Body/head/eyes";
    private const string OverlayPath = "iris2_3";

    /// <summary>The blink clip, to reuse in other controllers (the title parade, the settings screen).</summary>
    public static readonly AnimationClip Blink = new AnimationClip(OnlyBlink, 0.3f)
        .AnimateActive(EyesPath, (0f, true), (0.08f, false), (0.22f, true))
        .AnimateActive(OverlayPath, (0f, false), (0.08f, true), (0.22f, false));

    /// <summary>A controller with "still" (the default) and "onlyBlink".</summary>
    public static AnimatorController Controller()
    {
        var c = new AnimatorController("Figure");
        var still = c.AddState(Still, null);
        AddBlink(c, still);
        return c;
    }

    /// <summary>Adds "onlyBlink" to a controller, returning to <paramref name="after"/>.</summary>
    public static AnimatorState AddBlink(AnimatorController controller, AnimatorState after)
    {
        var blink = controller.AddState(OnlyBlink, Blink);
        blink.AddTransition(after, exitTime: 1f);
        blink.AddBehaviour(new SkipBlinkWhenEyesCannot());
        return blink;
    }
}
