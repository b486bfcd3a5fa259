using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 17: long locs, soft round ropes falling from a full crown to below the shoulders.</summary>
[ArtVariant("Hair", 17)]
internal sealed class LocsHair : HairPainter
{
    // Each loc: its root at the edge of the crown, a bend, and its end.
    private static readonly Vector2[][] Locs =
    [
        [V(-2.1f, 7.1f), V(-2.55f, 5.6f), V(-2.55f, 3.7f), V(-2.2f, 2.1f)],
        [V(-2.6f, 7.0f), V(-3.05f, 5.4f), V(-3.05f, 3.5f), V(-2.8f, 1.9f)],
        [V(-2.9f, 7.6f), V(-3.45f, 6.0f), V(-3.5f, 4.1f), V(-3.3f, 2.5f)],
        [V(-1.5f, 7.2f), V(-1.9f, 6.4f), V(-2.05f, 5.6f)],
        [V(1.5f, 7.2f), V(1.9f, 6.4f), V(2.05f, 5.6f)],
        [V(2.1f, 7.1f), V(2.55f, 5.6f), V(2.55f, 3.7f), V(2.2f, 2.1f)],
        [V(2.6f, 7.0f), V(3.05f, 5.4f), V(3.05f, 3.5f), V(2.8f, 1.9f)],
        [V(2.9f, 7.6f), V(3.45f, 6.0f), V(3.5f, 4.1f), V(3.3f, 2.5f)],
    ];

    private static SKPath Loc(Vector2[] points) => Rope(0.27f, 0.23f, points);

    protected override SKPath Shape()
    {
        using var crown = Cloud(V(0, 7.6f), 3.0f, 1.45f, 18, 0.36f, 0);
        using var above = Above(6.6f);
        using var cap = ArtPaths.Intersect(crown, above);
        var parts = new List<SKPath> { new(cap) };
        parts.AddRange(Locs.Select(Loc));
        using var all = UnionOf(parts);
        using var window = FaceBelowHairline(6.95f, 2.45f);
        return ArtPaths.Difference(all, window);
    }

    protected override float ShadeDepth => 0.36f;

    protected override void Details(SKCanvas c)
    {
        // The crown's locs start in rows, and the hanging ones are drawn each over the next.
        for (var x = -2.2f; x <= 2.3f; x += 0.55f) Line(c, V(x * 0.55f, 8.95f), V(x, 7.2f));
        using var window = FaceBelowHairline(6.95f, 2.45f);
        foreach (var l in Locs)
        {
            using var loc = Loc(l);
            using var shown = ArtPaths.Difference(loc, window);
            Over(c, shown, 0.12f);
            for (var i = 1; i + 1 < l.Length; i++) Line(c, l[i] + V(-0.18f, 0.06f), l[i] + V(0.18f, -0.06f));
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.3f, 8.1f), V(-1.6f, 8.75f), V(-0.7f, 9.05f));
}
