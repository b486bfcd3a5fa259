/*
 * Supplies HairPainter with a crest of spikes and, as a separate path, the shaved sides. The
 * Spikes table and the Base point drive both Shape, which turns each entry into a leaf, and
 * Details, which draws a strand along the same direction. Editing the table therefore changes
 * outline and strands together.
 */
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 11: a tall mohawk, a fan of soft round-tipped spikes, over close-shaved sides.</summary>
[ArtVariant("Hair", 11)]
internal sealed class MohawkHair : HairPainter
{
    /// <summary>
    /// Angles are in degrees from the positive x axis, so 90 points straight up, and lengths are
    /// measured from Base. The entry (90, 3.12) puts its tip at y 7.6 + 3.12 = 10.72.
    /// </summary>
    private static readonly (float Angle, float Length)[] Spikes = [(50, 2.95f), (70, 3.18f), (90, 3.12f), (110, 3.18f), (130, 2.95f)];

    private static readonly System.Numerics.Vector2 Base = V(0, 7.6f);

    protected override SKPath Shape()
    {
        // The oval fills the middle of the fan, so that the spikes grow out of one mass instead of
        // meeting only at their roots.
        var parts = new List<SKPath> { Oval(V(0, 8.2f), 0.95f, 1.25f) };
        foreach (var (a, l) in Spikes)
        {
            var r = a * MathF.PI / 180;
            var dir = V(MathF.Cos(r), MathF.Sin(r));
            parts.Add(Leaf(Base + dir * 0.9f, 0.5f, Base + dir * l));
        }
        // One small leaf points down over the forehead, ending at y 6.85.
        parts.Add(Leaf(V(0, 7.8f), 0.5f, V(0.15f, 6.85f)));
        using var all = UnionOf(parts);
        return Soften(all, 0.1f);
    }

    protected override SKPath? ShavedShape() => ShortCap(8.7f, 7.1f, 5.8f, 2.86f, 5.85f);

    protected override float ShadeDepth => 0.28f;

    protected override void Details(SKCanvas c)
    {
        foreach (var (a, l) in Spikes)
        {
            var r = a * MathF.PI / 180;
            var dir = V(MathF.Cos(r), MathF.Sin(r));
            // The strand starts 1.0 from Base and stops 0.6 before the tip: for length 2.95 it
            // runs from 1.0 to 2.35. A spike of 1.6 or shorter would leave no strand or turn it
            // round.
            Line(c, Base + dir * 1.0f, Base + dir * (l - 0.6f));
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-0.6f, 8.1f), V(-0.55f, 9.0f), V(-0.3f, 9.8f));
}
