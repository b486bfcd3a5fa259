using System.Numerics;
using Brindel.Engine;

namespace Brindel.Game.Shell.Splash;

/// <summary>Each time its object appears, it springs in: from small to a little too big and back, with a wobble.</summary>
public sealed class LogoPop : Component
{
    private const float Seconds = 0.45f;
    private double shownAt = double.NegativeInfinity;

    protected override void OnEnable()
    {
        shownAt = Time.Time;
        Apply(0);
    }

    protected override void Update() => Apply((float)((Time.Time - shownAt) / Seconds));

    private void Apply(float t)
    {
        t = Math.Clamp(t, 0, 1);
        // A damped spring: starts at 0.55, overshoots to about 1.08 and settles at 1.
        var s = 1 - 0.45f * MathF.Exp(-5.5f * t) * MathF.Cos(9f * t);
        if (t >= 1) s = 1;
        Transform.LocalScale = new Vector3(s, s, 1);
        Transform.LocalRotation = t >= 1 ? 0 : 6 * MathF.Exp(-5 * t) * MathF.Sin(14 * t);
    }
}
