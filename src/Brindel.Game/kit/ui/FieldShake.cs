using System.Numerics;
using Brindel.Engine;

namespace Brindel.Game.Kit.Ui;

/// <summary>A gentle sideways shake of a UI object (a full text field saying no), settling back where it was.</summary>
public sealed class FieldShake : Component
{
    /// <summary>How long a shake lasts, how far it goes (canvas units) and how many times it swings.</summary>
    public const float Seconds = 0.35f, Distance = 14f, Swings = 3f;

    private double started = double.NegativeInfinity;
    private Vector2 rest;

    public bool IsShaking => World.Clock.Time - started < Seconds;

    public void Shake()
    {
        if (!IsShaking) rest = GameObject.RectTransform.AnchoredPosition;
        started = World.Clock.Time;
    }

    protected override void Update()
    {
        if (double.IsNegativeInfinity(started)) return;
        var t = (float)(World.Clock.Time - started);
        var rt = GameObject.RectTransform;
        if (t >= Seconds)
        {
            rt.AnchoredPosition = rest;
            started = double.NegativeInfinity;
            return;
        }
        var fade = 1 - t / Seconds;
        rt.AnchoredPosition = rest + new Vector2(MathF.Sin(t / Seconds * Swings * 2 * MathF.PI) * Distance * fade, 0);
    }
}
