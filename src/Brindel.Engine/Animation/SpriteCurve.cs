/*
 * Sorts keys by time into parallel arrays, which Evaluate scans for a step lookup.
 */
using Brindel.Engine.Rendering;

namespace Brindel.Engine.Animation;

/// <summary>Sprites at times; each holds until the next.</summary>
internal sealed class SpriteCurve
{
    private readonly float[] times;
    private readonly Sprite?[] sprites;

    public SpriteCurve(IEnumerable<(float Time, Sprite? Sprite)> keys)
    {
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        times = sorted.Select(k => k.Time).ToArray();
        sprites = sorted.Select(k => k.Sprite).ToArray();
    }

    public int Count => times.Length;

    public Sprite? Evaluate(float t)
    {
        // Times before the first key also give the first sprite; with keys at 0 and 0.5, t = 0.5
        // already gives the second.
        var i = 0;
        while (i + 1 < times.Length && times[i + 1] <= t) i++;
        return sprites[i];
    }
}
