using System.Numerics;
using Brindel.Engine;

namespace Brindel.Game.Editor;

/// <summary>The letter on a pressed key grows and settles back, so a child sees which key typed.</summary>
public sealed class KeyPop : Component
{
    public const float Seconds = 0.25f, Growth = 0.5f;

    private double started = double.NegativeInfinity;

    public void Pop() => started = World.Clock.Time;

    protected override void Update()
    {
        var t = (float)(World.Clock.Time - started);
        var s = t >= Seconds ? 1 : 1 + Growth * MathF.Sin(MathF.PI * t / Seconds);
        var scale = new Vector3(s, s, 1);
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
    }
}
