/*
 * Builds the tinted hair and its headband as separate pieces that share one set of coordinates.
 * Shape joins a skull dome with two mirrored side locks and cuts the face out of both at once.
 * Trimmings draws the headband along the arc from Band, and Details lays strands on either side of
 * that arc, so moving it means moving the strands and the trimming's area too.
 */
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;
using static Brindel.Game.Avatar.Art.HairTrimmings;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 29: soft chin-length waves pushed back with a bright headband, a little puff of fringe in front of it.</summary>
[ArtVariant("Hair", 29)]
internal sealed class HeadbandHair : HairPainter
{
    private static SKPath Side(float o) => ArtPaths.Blob(V(o * 2.55f, 7.4f), V(o * 3.12f, 6.4f), V(o * 3.1f, 5.2f), V(o * 2.88f, 4.55f),
        V(o * 3.0f, 4.05f), V(o * 2.55f, 3.85f), V(o * 2.2f, 4.5f), V(o * 2.3f, 6.0f));

    private static SKPath Band() => ArtPaths.Arc(V(0, 5.75f), 2.95f, 2.85f, 15, 150);

    protected override SKPath Shape()
    {
        using var dome = UpperDome(8.98f, 3.04f, 6.0f);
        using var right = Side(-1);
        using var left = Side(1);
        // The dome ends at 5.2 and the locks rise to about 7.4, so they overlap and join without a
        // gap.
        using var all = ArtPaths.Union(dome, right, left);
        using var window = FaceWindow(1.0f, V(-3.4f, 5.3f), V(-2.55f, 6.0f), V(-1.5f, 6.85f), V(0, 7.15f), V(1.5f, 6.85f), V(2.55f, 6.0f), V(3.4f, 5.3f));
        using var hair = ArtPaths.Difference(all, window);
        return Soften(hair, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        foreach (var o in new[] { -1f, 1f })
        {
            // At x = 2.2 the band's middle is near 7.65, so this strand at 8.1 passes above it and
            // the next, at 6.7, below.
            Line(c, V(o * 0.4f, 8.8f), V(o * 1.4f, 8.6f), V(o * 2.2f, 8.1f));
            Line(c, V(o * 0.5f, 7.4f), V(o * 1.4f, 7.3f), V(o * 2.2f, 6.7f));
            Line(c, V(o * 2.85f, 6.4f), V(o * 2.75f, 5.3f), V(o * 2.8f, 4.6f), V(o * 2.65f, 4.1f));
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-1.8f, 8.6f), V(-1.0f, 8.8f), V(-0.2f, 8.88f));

    protected override IEnumerable<ArtPiece> Trimmings(ArtCategory category, int id)
    {
        yield return Trimming(category, id, "headband", new RectF(-3.2f, 6.2f, 6.4f, 2.75f), c =>
        {
            using var arc = Band();
            using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 0.42f, StrokeCap = SKStrokeCap.Round };
            using var b = new SKPathBuilder();
            // Turns the stroked arc into a closed outline, so ArtStyle.Shape can fill and shade
            // the band like a solid form.
            paint.GetFillPath(arc, b);
            using var band = b.Detach();
            ArtStyle.Shape(c, band, ArtFill.Of(Sun), highlight: false, shadeDepth: 0.12f);
        });
    }
}
