/*
 * Supplies HairPainter with a short cap, a single tail on the positive x side and a scrunchie
 * around the tail's top. Only Shape uses Tail; the strand in Details and the band in Trimmings
 * follow it through coordinates of their own. Moving the tail therefore means moving those by hand
 * as well.
 */
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 26: hair combed back from a side part into a low ponytail that peeks out over one shoulder.</summary>
[ArtVariant("Hair", 26)]
internal sealed class LowPonytailHair : HairPainter
{
    private static SKPath Tail() => ArtPaths.Blob(V(2.45f, 5.2f), V(3.1f, 4.6f), V(3.35f, 3.6f), V(3.2f, 2.6f), V(2.85f, 2.15f),
        V(2.75f, 2.8f), V(2.6f, 3.7f), V(2.3f, 4.4f));

    protected override SKPath Shape()
    {
        // The steps work out as the cap plus whatever part of the tail lies outside the face.
        // Subtracting the face from the union hides the tail behind the cheek but also bites into
        // the cap, and the second union with an equal cap fills that bite again. Without it the
        // fringe over the forehead would be lost.
        using var cap = ShortCap(9.0f, 7.1f, 5.6f, 3.0f);
        using var tail = Tail();
        using var all = ArtPaths.Union(cap, tail);
        using var face = FigureShapes.Face();
        using var shown = ArtPaths.Difference(all, face);
        using var capOnly = ShortCap(9.0f, 7.1f, 5.6f, 3.0f);
        using var joined = ArtPaths.Union(shown, capOnly);
        return Soften(joined, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        // The parting comes first, in the Deep colour; the strands after it leave from either side
        // of it, two towards positive x and one towards negative x. The last line runs down the
        // tail.
        Line(c, Deep, ArtStyle.DetailWidth, V(-1.0f, 8.75f), V(-1.1f, 8.0f), V(-1.2f, 7.2f));
        Line(c, V(-0.8f, 8.5f), V(0.6f, 8.0f), V(1.9f, 7.0f), V(2.5f, 6.0f));
        Line(c, V(-0.6f, 7.7f), V(0.6f, 7.4f), V(1.6f, 6.8f));
        Line(c, V(-1.4f, 8.3f), V(-2.3f, 7.5f), V(-2.65f, 6.3f));
        Line(c, V(2.75f, 4.6f), V(3.0f, 3.6f), V(2.95f, 2.6f));
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.3f, 7.5f), V(-1.75f, 8.3f), V(-1.35f, 8.6f));

    protected override IEnumerable<ArtPiece> Trimmings(ArtCategory category, int id)
    {
        // The area spans x 2.15 to 3.35 and y 4.25 to 5.25, which leaves at least 0.15 around the
        // band's points so that the curve through them has room to bulge.
        yield return Trimming(category, id, "scrunchie", new RectF(2.15f, 4.25f, 1.2f, 1.0f), c =>
        {
            using var band = ArtPaths.Blob(V(2.3f, 4.85f), V(2.75f, 5.1f), V(3.15f, 4.7f), V(2.95f, 4.4f), V(2.5f, 4.45f));
            ArtStyle.Shape(c, band, ArtFill.Of(Mint), highlight: true, shadeDepth: 0.1f);
        });
    }
}
