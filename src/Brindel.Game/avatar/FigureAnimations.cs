using Brindel.Engine.Animation;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Avatar;

/// <summary>
/// The figure's own animation: "still" (at rest) and "onlyBlink" (the eyes close for a moment: the eye mask, through
/// which the open eyes show, squashes shut while the closed lids of "iris2_3" show; then back to "still"). Eyes that
/// cannot blink do not show through the mask, and the rig keeps their lids invisible, so for them nothing changes.
/// </summary>
public static class FigureAnimations
{
    public const string Still = "still";
    public const string OnlyBlink = "onlyBlink";

    private const string OverlayPath = "iris2_3";

    /// <summary>The eye mask's open height (its local y scale), as the art places it.</summary>
    public static readonly float OpenEyes = FigureGeometry.EyesMaskScale.Y;

    /// <summary>The blink clip, to reuse in other controllers (the title parade, the settings screen).</summary>
    public static readonly AnimationClip Blink = new AnimationClip(OnlyBlink, 0.32f)
        .Animate(FigureTemplate.EyesMask, AnimatedProperty.LocalScaleY,
            Keyframe.Smooth(0f, OpenEyes), Keyframe.Step(0.07f, 0f), Keyframe.Smooth(0.2f, 0f), Keyframe.Smooth(0.3f, OpenEyes))
        .AnimateActive(OverlayPath, (0f, false), (0.07f, true), (0.2f, false));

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
        return blink;
    }
}
