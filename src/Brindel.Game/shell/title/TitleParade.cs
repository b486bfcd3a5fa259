using Brindel.Engine.Animation;
using Brindel.Game.Avatar;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Shell.Title;

/// <summary>
/// The title avatar's animations. Layer 0 is the parade: "enterChar" (waddles in from the left and lands with a
/// squash), "showChar" (a happy hop, a little sway, another hop) and "exitChar" (a hop of goodbye, then waddles off
/// to the right), round and round; <see cref="OnScreenEnter"/> sits on the entry and exit states. Layer 1 blinks
/// every few seconds. The figure's "Shadow" child stays on the floor while the figure hops.
/// </summary>
public static class TitleParade
{
    public const string ShowState = "showChar";
    public const string ShadowName = "Shadow";

    /// <summary>How far off centre, in figure units, the avatar starts and ends its walk: off any portrait screen.</summary>
    public const float WalkFrom = 18f;

    /// <summary>The shadow's own scale at rest (figure units per shadow sprite unit).</summary>
    public const float ShadowScale = 2.2f;

    private const float Step = 0.16f;
    private const float Bob = 0.45f;
    private const float Sway = 5f;

    /// <summary>Seconds between blinks.</summary>
    public const float BlinkEvery = 2.6f;

    /// <summary>A controller for one title avatar (each call makes its own, with its own hooks).</summary>
    public static AnimatorController Controller()
    {
        var c = new AnimatorController("TitleParade");
        var hook = new OnScreenEnter();
        var enter = c.AddState(OnScreenEnter.EnterState, Enter()).AddBehaviour(hook);
        var show = c.AddState(ShowState, Show());
        var exit = c.AddState(OnScreenEnter.ExitState, Exit()).AddBehaviour(hook);
        enter.AddTransition(show);
        show.AddTransition(exit);
        exit.AddTransition(enter);

        var eyes = c.AddLayer("Eyes");
        var open = eyes.AddState(FigureAnimations.Still, null, speed: 1 / BlinkEvery);
        var blink = eyes.AddState(FigureAnimations.OnlyBlink, FigureAnimations.Blink);
        open.AddTransition(blink);
        blink.AddTransition(open);
        return c;
    }

    private static AnimationClip Enter()
    {
        var keys = new List<Pose>();
        const float walk = 1.28f;
        var steps = (int)(walk / Step);
        for (var i = 0; i <= steps; i++)
        {
            var t = i * Step;
            var x = -WalkFrom * (1 - t / walk);
            keys.Add(new Pose(t, x, i % 2 == 1 ? Bob : 0, i == steps ? 0 : i % 2 == 0 ? Sway : -Sway, 1, 1));
        }
        keys.Add(new Pose(1.40f, 0, 0, 0, 1.1f, 0.9f));
        keys.Add(new Pose(1.52f, 0, 0, 0, 0.96f, 1.05f));
        keys.Add(new Pose(1.64f, 0, 0, 0, 1, 1));
        return Clip(OnScreenEnter.EnterState, 1.64f, keys);
    }

    private static AnimationClip Show()
    {
        Pose[] keys =
        [
            new(0.00f, 0, 0, 0, 1, 1),
            new(0.12f, 0, 0, 0, 1.08f, 0.92f),
            new(0.40f, 0, 1.0f, 0, 0.95f, 1.07f),
            new(0.66f, 0, 0, 0, 1.06f, 0.94f),
            new(0.80f, 0, 0, 0, 1, 1),
            new(1.30f, 0, 0, -4, 1.01f, 0.99f),
            new(1.80f, 0, 0, 4, 0.99f, 1.01f),
            new(2.20f, 0, 0, 0, 1, 1),
            new(2.32f, 0, 0, 0, 1.06f, 0.94f),
            new(2.50f, 0, 0.8f, 0, 0.97f, 1.04f),
            new(2.68f, 0, 0, 0, 1.04f, 0.96f),
            new(2.80f, 0, 0, 0, 1, 1),
            new(3.30f, 0, 0, 0, 1, 1),
        ];
        return Clip(ShowState, 3.3f, keys);
    }

    private static AnimationClip Exit()
    {
        var keys = new List<Pose>
        {
            new(0.00f, 0, 0, 0, 1, 1),
            new(0.10f, 0, 0, 0, 1.06f, 0.94f),
            new(0.26f, 0, 0.7f, 0, 0.97f, 1.04f),
            new(0.42f, 0, 0, 0, 1, 1),
        };
        const float start = 0.42f;
        const float walk = 1.12f;
        var steps = (int)(walk / Step);
        for (var i = 1; i <= steps; i++)
        {
            var t = i * Step;
            keys.Add(new Pose(start + t, WalkFrom * t / walk, i % 2 == 1 ? Bob : 0, i % 2 == 0 ? -Sway : Sway, 1, 1));
        }
        return Clip(OnScreenEnter.ExitState, start + steps * Step, keys);
    }

    private static AnimationClip Clip(string name, float length, IReadOnlyList<Pose> keys)
    {
        var clip = new AnimationClip(name, length);
        clip.Animate("", AnimatedProperty.LocalPositionX, keys.Select(k => Keyframe.Linear(k.Time, k.X)).ToArray());
        clip.Animate("", AnimatedProperty.LocalPositionY, keys.Select(k => Keyframe.SmoothAuto(k.Time, k.Y)).ToArray());
        clip.Animate("", AnimatedProperty.RotationZ, keys.Select(k => Keyframe.SmoothAuto(k.Time, k.Turn)).ToArray());
        clip.Animate("", AnimatedProperty.LocalScaleX, keys.Select(k => Keyframe.SmoothAuto(k.Time, k.ScaleX)).ToArray());
        clip.Animate("", AnimatedProperty.LocalScaleY, keys.Select(k => Keyframe.SmoothAuto(k.Time, k.ScaleY)).ToArray());
        // The shadow keeps to the floor and shrinks as the figure goes up.
        clip.Animate(ShadowName, AnimatedProperty.LocalPositionY,
            keys.Select(k => Keyframe.SmoothAuto(k.Time, (FigureGeometry.GroundY - k.Y) / k.ScaleY)).ToArray());
        clip.Animate(ShadowName, AnimatedProperty.LocalScaleX,
            keys.Select(k => Keyframe.SmoothAuto(k.Time, ShadowScale * (1 - 0.25f * k.Y) / k.ScaleX)).ToArray());
        return clip;
    }

    /// <summary>The root's pose at a time: offset (figure units), turn (degrees) and squash.</summary>
    private readonly record struct Pose(float Time, float X, float Y, float Turn, float ScaleX, float ScaleY);
}
