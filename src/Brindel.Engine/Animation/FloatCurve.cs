/*
 * Turns a list of keyframes into a value at a given time. The constructor sorts the keys into
 * parallel arrays, where one index means one key, and works out the tangents up front, so Evaluate
 * only has to find the span and blend its two ends. The arrays do not change after construction,
 * and Evaluate needs at least one key.
 */
namespace Brindel.Engine.Animation;

/// <summary>Keyframes of one float, sorted by time, with their tangents worked out once.</summary>
internal sealed class FloatCurve
{
    private readonly float[] times;
    private readonly float[] values;
    private readonly float[] tangents;
    private readonly KeyInterpolation[] modes;

    public FloatCurve(IReadOnlyList<Keyframe> keys, bool stepped)
    {
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        times = sorted.Select(k => k.Time).ToArray();
        values = sorted.Select(k => k.Value).ToArray();
        modes = sorted.Select(k => stepped ? KeyInterpolation.Step : k.Interpolation).ToArray();
        tangents = new float[sorted.Length];
        // End keys and keys of other modes keep a tangent of 0, so a cubic span is flat there.
        for (var i = 1; i < sorted.Length - 1; i++)
            if (modes[i] == KeyInterpolation.SmoothAuto) tangents[i] = AutoTangent(i);
    }

    public int Count => times.Length;

    public float Evaluate(float t)
    {
        var n = times.Length;
        if (t <= times[0]) return values[0];
        if (t >= times[n - 1]) return values[n - 1];
        // The span [lo, lo + 1] holding t.
        int lo = 0, hi = n - 1;
        // Keeps times[lo] <= t < times[hi], so among keys that share a time the last one starts
        // the span.
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (times[mid] <= t) lo = mid;
            else hi = mid;
        }
        var t0 = times[lo];
        var h = times[hi] - t0;
        if (h <= 0) return values[hi];
        var v0 = values[lo];
        var v1 = values[hi];
        var s = (t - t0) / h;
        switch (modes[lo])
        {
            case KeyInterpolation.Step:
                return v0;
            case KeyInterpolation.Linear:
                return v0 + (v1 - v0) * s;
            default:
                var s2 = s * s;
                var s3 = s2 * s;
                // Tangents are slopes per second while s runs from 0 to 1, so h scales them to the
                // span.
                return (2 * s3 - 3 * s2 + 1) * v0 + (s3 - 2 * s2 + s) * h * tangents[lo]
                       + (-2 * s3 + 3 * s2) * v1 + (s3 - s2) * h * tangents[hi];
        }
    }

    /// <summary>The slope through the neighbours, flat at a peak or dip and limited so the curve stays monotone.</summary>
    private float AutoTangent(int i)
    {
        var left = (values[i] - values[i - 1]) / MathF.Max(times[i] - times[i - 1], 1e-6f);
        var right = (values[i + 1] - values[i]) / MathF.Max(times[i + 1] - times[i], 1e-6f);
        if (left * right <= 0) return 0;
        var m = (values[i + 1] - values[i - 1]) / MathF.Max(times[i + 1] - times[i - 1], 1e-6f);
        // With slopes 1 and 9 over equal spans, m is 5 but the limit is 3, so the tangent becomes
        // 3.
        var limit = 3 * MathF.Min(MathF.Abs(left), MathF.Abs(right));
        return Math.Clamp(m, -limit, limit);
    }
}
