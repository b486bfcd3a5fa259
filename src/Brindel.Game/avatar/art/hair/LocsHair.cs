/*
 * Hangs ropes from a bumpy crown, with the Locs table driving both the silhouette in Shape and the
 * separate ropes in Details. Shape merges crown and ropes and cuts the face out once. Details then
 * redraws each rope in table order, so that the overlaps show inside the merged outline. The cuffs
 * have coordinates of their own and must be moved with the locs they sit on.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;
using static Brindel.Game.Avatar.Art.HairTrimmings;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 17: long locs, soft round ropes falling from a full crown past the shoulders, two of them with gold cuffs.</summary>
[ArtVariant("Hair", 17)]
internal sealed class LocsHair : HairPainter
{
    // Each loc from its root at the crown's edge down to its end; the back ones first, so the front ones lie over them.
    private static readonly Vector2[][] Locs =
    [
        [V(-3.0f, 8.0f), V(-3.45f, 6.8f), V(-3.6f, 5.3f), V(-3.5f, 3.9f), V(-3.3f, 2.9f)],
        [V(3.0f, 8.0f), V(3.45f, 6.8f), V(3.6f, 5.4f), V(3.55f, 4.1f), V(3.35f, 3.2f)],
        [V(-2.75f, 7.6f), V(-3.2f, 6.3f), V(-3.3f, 4.8f), V(-3.15f, 3.4f), V(-2.95f, 2.2f)],
        [V(2.75f, 7.6f), V(3.2f, 6.3f), V(3.3f, 4.7f), V(3.2f, 3.2f), V(3.0f, 1.9f)],
        [V(-2.35f, 7.3f), V(-2.8f, 6.0f), V(-2.9f, 4.6f), V(-2.7f, 3.2f), V(-2.5f, 1.8f)],
        [V(2.35f, 7.3f), V(2.8f, 6.0f), V(2.9f, 4.5f), V(2.75f, 3.0f), V(2.6f, 2.1f)],
        [V(-1.9f, 7.2f), V(-2.35f, 6.2f), V(-2.5f, 4.9f), V(-2.3f, 3.8f), V(-2.05f, 2.8f)],
        [V(1.9f, 7.2f), V(2.35f, 6.2f), V(2.5f, 5.0f), V(2.35f, 4.0f), V(2.15f, 3.2f)],
        [V(-1.2f, 7.7f), V(-1.55f, 6.9f), V(-1.75f, 6.3f)],
        [V(0.85f, 7.75f), V(1.2f, 7.0f), V(1.4f, 6.4f)],
    ];

    /// <summary>
    /// The radius shrinks evenly from point to point: a three-point loc gets 0.27, 0.245 and 0.22.
    /// </summary>
    private static SKPath Loc(Vector2[] points) => Rope(0.27f, 0.22f, points);

    protected override SKPath Shape()
    {
        using var crown = Cloud(V(0, 7.6f), 3.0f, 1.45f, 18, 0.36f, 0);
        using var above = Above(6.6f);
        using var cap = ArtPaths.Intersect(crown, above);
        // A copy, since cap is disposed here while the paths in the list are left to UnionOf, as
        // in Cloud and Rope.
        var parts = new List<SKPath> { new(cap) };
        parts.AddRange(Locs.Select(Loc));
        using var all = UnionOf(parts);
        using var window = FaceBelowHairline(6.95f, 2.45f);
        return ArtPaths.Difference(all, window);
    }

    protected override float ShadeDepth => 0.36f;

    protected override void Details(SKCanvas c)
    {
        // The limit of 2.3 keeps the last strand, at 2.2, despite rounding in the repeated float
        // steps.
        for (var x = -2.2f; x <= 2.3f; x += 0.55f) Line(c, V(x * 0.55f, 8.95f), V(x, 7.2f));
        // Must match the window in Shape, or the redrawn locs would run over the face or stop
        // short of their outline.
        using var window = FaceBelowHairline(6.95f, 2.45f);
        foreach (var l in Locs)
        {
            using var loc = Loc(l);
            using var shown = ArtPaths.Difference(loc, window);
            Over(c, shown, 0.12f);
            // Marks the inner points alone, three on a five-point loc and one on a three-point
            // loc. Half a mark is about 0.18 long, within the thinnest radius of 0.22.
            for (var i = 1; i + 1 < l.Length; i++) Line(c, l[i] + V(-0.17f, 0.07f), l[i] + V(0.17f, -0.07f));
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.3f, 8.1f), V(-1.6f, 8.75f), V(-0.7f, 9.05f));

    /// <summary>Where the two cuffs sit: on the front locs, a little above their ends.</summary>
    private static readonly (Vector2 At, float Degrees)[] Cuffs = [(V(-2.37f, 4.1f), 100), (V(2.82f, 3.6f), 80)];

    protected override IEnumerable<ArtPiece> Trimmings(ArtCategory category, int id)
    {
        yield return Trimming(category, id, "cuffs", new RectF(-2.9f, 3.1f, 6.3f, 1.5f), c =>
        {
            foreach (var (at, degrees) in Cuffs)
            {
                using var cuff = ArtPaths.RoundRect(at - V(0.14f, 0.3f), V(0.28f, 0.6f), 0.1f);
                // Degrees give the slope of the loc, with 90 as upright, so 100 and 80 turn the
                // cuff by 10 and -10.
                using var turned = ArtPaths.Transformed(cuff, SKMatrix.CreateRotationDegrees(degrees - 90, at.X, at.Y));
                ArtStyle.Shape(c, turned, ArtFill.Of(Sun), highlight: true, shadeDepth: 0.06f);
            }
        });
    }
}
