/*
 * Paint measures the band, both cups and both pads, and Draw builds them again from the same
 * helpers, since Paint's paths are disposed on return. A side of -1 or 1 mirrors the cup, pad and
 * dot about x = 0. Draw goes from back to front: band, then for each side the pad, the cup and the
 * dot.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Accessory 3: round headphones over the ears with a band across the top of the head (the rig places the hat again over it).</summary>
[ArtVariant("acessories", 3)]
internal sealed class Headphones : VariantPainter
{
    private static readonly ArtFill Shell = ArtFill.Of("#5cc7b4");
    private static readonly ArtFill Cushion = ArtFill.Of("#f4f1ea");
    private static readonly ArtFill Band = ArtFill.Of("#f4f1ea");

    /// <summary>
    /// Turns the stroked arc into a filled outline, so it can be shaded like any other shape and
    /// its bounds include the 0.16 of stroke on either side of the arc. The arc runs from 8 to 8 +
    /// 164 = 172 degrees, which keeps it symmetric about the top.
    /// </summary>
    private static SKPath BandShape()
    {
        using var arc = ArtPaths.Arc(new Vector2(0, 5.6f), 3.08f, 3.45f, 8, 164);
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 0.32f, StrokeCap = SKStrokeCap.Round };
        using var b = new SKPathBuilder();
        paint.GetFillPath(arc, b);
        return b.Detach();
    }

    /// <summary>
    /// The corner radius is half the 0.84 width, so both ends are fully round. Side 1 spans x 2.53
    /// to 3.37, side -1 the mirror of that.
    /// </summary>
    private static SKPath Cup(int side) => ArtPaths.RoundRect(new Vector2(side * 2.95f - 0.42f, 4.35f), new Vector2(0.84f, 1.35f), 0.42f);

    /// <summary>
    /// Side 1 spans x 2.42 to 2.82; the cup painted over it starts at 2.53, leaving a 0.11 sliver
    /// of cushion on the inner side.
    /// </summary>
    private static SKPath Pad(int side) => ArtPaths.RoundRect(new Vector2(side * 2.62f - 0.2f, 4.45f), new Vector2(0.4f, 1.15f), 0.2f);

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        using var band = BandShape();
        using var l = Cup(-1);
        using var r = Cup(1);
        using var pl = Pad(-1);
        using var pr = Pad(1);
        return category.Drawn(id, ArtPaths.Bounds(band, l, r, pl, pr), Draw);
    }

    private static void Draw(SKCanvas c)
    {
        using var band = BandShape();
        ArtStyle.Shape(c, band, Band, highlight: false, shadeDepth: 0.1f);
        foreach (var side in new[] { -1, 1 })
        {
            using var pad = Pad(side);
            ArtStyle.Shape(c, pad, Cushion, highlight: false, shadeDepth: 0.1f);
            using var cup = Cup(side);
            ArtStyle.Shape(c, cup, Shell, highlight: true, shadeDepth: 0.16f);
            // Sits at the middle of the cup and well inside it, so Paint need not measure it.
            using var dot = ArtPaths.Circle(new Vector2(side * 2.95f, 5.02f), 0.17f);
            ArtStyle.Shape(c, dot, Cushion, highlight: false, shadeDepth: 0.04f);
        }
    }
}
