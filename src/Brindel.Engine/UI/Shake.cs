using System.Numerics;

namespace Brindel.Engine.UI;

/// <summary>
/// Shakes its rectangle sideways for a moment, fading out, and puts it back where it was: the gentle "no" of a
/// field that is full.
/// </summary>
public sealed class Shake : Component
{
    private Vector2 rest;
    private double started = -1;

    /// <summary>Seconds the shake lasts.</summary>
    public float Duration { get; set; } = 0.4f;

    /// <summary>The widest swing, in canvas units.</summary>
    public float Amplitude { get; set; } = 14f;

    /// <summary>Swings to each side within the duration.</summary>
    public float Swings { get; set; } = 3f;

    public bool IsShaking => started >= 0;

    /// <summary>Starts the shake again from its beginning; the rest position is kept from the first start.</summary>
    public void Play()
    {
        if (Transform is not RectTransform rt) return;
        if (!IsShaking) rest = rt.AnchoredPosition;
        started = World.Clock.Time;
    }

    protected internal override void Update()
    {
        if (!IsShaking || Transform is not RectTransform rt) return;
        var t = (float)((World.Clock.Time - started) / Duration);
        if (t >= 1)
        {
            Stop(rt);
            return;
        }
        var swing = MathF.Sin(t * Swings * 2 * MathF.PI) * Amplitude * (1 - t);
        rt.AnchoredPosition = rest + new Vector2(swing, 0);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsShaking && Transform is RectTransform rt) Stop(rt);
    }

    private void Stop(RectTransform rt)
    {
        rt.AnchoredPosition = rest;
        started = -1;
    }
}
