/*
 * Sets seven round knots on a short cap and cuts thin partings between them. The Knots table feeds
 * both passes: Shape joins the discs to the cap, and Details repaints the same discs as raised
 * locks with a coil on top. Moving a knot there therefore moves its outline and its coil together.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 22: Bantu knots: little coiled knots all over the head, each on its own section, two of them at the front.</summary>
[ArtVariant("Hair", 22)]
internal sealed class BantuKnotsHair : HairPainter
{
    private static readonly (Vector2 At, float Radius)[] Knots =
    [
        (V(-2.4f, 7.75f), 0.46f), (V(-1.38f, 8.6f), 0.48f), (V(0, 8.9f), 0.5f), (V(1.38f, 8.6f), 0.48f), (V(2.4f, 7.75f), 0.46f),
        (V(-0.8f, 7.62f), 0.42f), (V(0.8f, 7.62f), 0.42f),
    ];

    protected override SKPath Shape()
    {
        using var cap = ShortCap(8.75f, 7.2f, 5.7f, 2.9f, 5.9f);
        // The list gets a copy of the cap because UnionOf disposes the shapes it is given, while
        // the cap is already owned by its using.
        var parts = new List<SKPath> { new(cap) };
        parts.AddRange(Knots.Select(k => Disc(k.At, k.Radius)));
        using var all = UnionOf(parts);
        // The sections between the knots, cut last so the knots stay whole.
        using var partings = UnionOf([
            Parting(V(0, 7.2f), V(0, 8.1f), 0.18f),
            Parting(V(-1.75f, 6.95f), V(-1.55f, 7.95f), 0.18f),
            Parting(V(1.75f, 6.95f), V(1.55f, 7.95f), 0.18f),
        ]);
        // A knot stays whole only while the partings miss it: the middle one ends at y 8.1, under
        // the top knot's lowest point, 8.9 - 0.5 = 8.4.
        return ArtPaths.Difference(all, partings);
    }

    protected override void Details(SKCanvas c)
    {
        foreach (var (at, r) in Knots)
        {
            using var knot = Disc(at, r);
            Over(c, knot, 0.16f);
            // The coil's points are fractions of the radius, so it scales with its knot.
            using var swirl = ArtPaths.Curve(at + V(-r * 0.7f, r * 0.15f), at + V(-r * 0.1f, r * 0.7f), at + V(r * 0.6f, r * 0.3f),
                at + V(r * 0.45f, -r * 0.4f), at + V(-r * 0.15f, -r * 0.35f), at + V(-r * 0.1f, r * 0.15f));
            ArtStyle.Stroke(c, swirl, ArtStyle.DetailWidth, Strand);
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-0.3f, 9.15f), V(0, 9.25f), V(0.25f, 9.2f));
}
