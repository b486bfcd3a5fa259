/*
 * Lays an arc of overlapping plaits over a short cap. Band computes the plaits for both Shape,
 * which merges them into the silhouette, and Details, which paints them again as separate locks.
 * Both trim with the same face window, so its numbers must stay equal.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 33: a crown braid: smooth hair with a plait wrapped over the head from ear to ear like a halo.</summary>
[ArtVariant("Hair", 33)]
internal sealed class CrownBraidHair : HairPainter
{
    private const int Plaits = 13;

    /// <summary>
    /// Returns new paths in order from the viewer's left to right; the caller disposes them.
    /// </summary>
    private static List<SKPath> Band()
    {
        var list = new List<SKPath>();
        for (var i = 0; i < Plaits; i++)
        {
            // Steps of 156 / 12 = 13 degrees: the first plait sits at 168, the seventh at 90 on
            // top of the head and the last at 12.
            var a = (168 - i * 156f / (Plaits - 1)) * MathF.PI / 180;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var centre = V(0, 5.9f) + dir * V(2.88f, 2.62f);
            // The outward direction turned a quarter clockwise, so it points along the band: at
            // the top, (0, 1) becomes (1, 0).
            var along = new Vector2(dir.Y, -dir.X);
            var tilt = (i % 2 == 0 ? 1 : -1) * 0.12f;
            list.Add(ArtPaths.Blob(centre - along * 0.42f + dir * tilt, centre + dir * 0.34f, centre + along * 0.42f - dir * tilt, centre - dir * 0.34f));
        }
        return list;
    }

    protected override SKPath Shape()
    {
        using var cap = ShortCap(8.9f, 7.1f, 5.6f, 2.95f);
        var parts = new List<SKPath> { new(cap) };
        parts.AddRange(Band());
        using var all = UnionOf(parts);
        using var window = FaceBelowHairline(7.1f, 2.5f);
        return ArtPaths.Difference(all, window);
    }

    protected override void Details(SKCanvas c)
    {
        foreach (var o in new[] { -1f, 1f }) Line(c, V(o * 0.2f, 7.3f), V(o * 1.2f, 7.45f), V(o * 2.0f, 7.0f));
        using var window = FaceBelowHairline(7.1f, 2.5f);
        // Painted in band order, so a plait overlaps the one before it.
        foreach (var p in Band())
        {
            using var shown = ArtPaths.Difference(p, window);
            Over(c, shown, 0.1f);
            p.Dispose();
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-1.2f, 7.45f), V(-0.5f, 7.7f), V(0.2f, 7.75f));
}
