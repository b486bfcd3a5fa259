/*
 * Paints a sleeveless quilted vest on the shared jacket outlines, with a collar path of its own.
 * Collar is built afresh for Area, which needs its bounds, and for Behind, which paints it.
 * Details lays the quilting down from the neck to the hem, and Finish places the zip by asking
 * JacketShapes where the front edges run.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Jacket 7: a puffy mango vest: sleeveless, quilted in plump channels, with a stand-up collar and a zip pull.</summary>
[ArtVariant("jackets", 7)]
internal sealed class PufferVest : JacketPainter
{
    private static readonly ArtFill Zip = ArtFill.Of("#d9dce6");
    private const float Channel = 0.46f;

    /// <summary>
    /// With ShirtSleeve.None, JacketShapes leaves both sleeve paths null, and its All list filters
    /// them out.
    /// </summary>
    protected override JacketCut Cut { get; } = JacketCut.Open with
    {
        Sleeve = ShirtSleeve.None, HemY = -0.42f, Flare = 0.2f, OpenNeck = 0.6f, OpenChest = 0.4f, OpenHem = 0.46f, ChestY = 2.4f,
    };

    protected override ArtFill Cloth { get; } = ArtFill.Of("#ffa83a");

    protected override RectF Area(JacketShapes s)
    {
        using var collar = Collar();
        return ArtPaths.Bounds([.. s.All, collar]);
    }

    private static SKPath Collar()
    {
        using var torso = FigureShapes.Torso();
        using var neck = ArtPaths.Inflated(torso, 0.03f);
        using var ring = ArtPaths.Ellipse(new Vector2(0, 2.98f), 1.05f, 0.5f);
        using var stand = ArtPaths.Difference(ring, neck);
        // This block spans y 2.0 to 3.5 and so the ring's whole height (2.48 to 3.48). Removing it
        // leaves the collar only beyond x 0.58 on each side, clear of the open front.
        using var front = ArtPaths.RoundRect(new Vector2(-0.58f, 2.0f), new Vector2(1.16f, 1.5f), 0);
        return ArtPaths.Difference(stand, front);
    }

    /// <summary>
    /// Does not call the base method, so this collar is painted in place of whatever the base would
    /// draw here.
    /// </summary>
    protected override void Behind(SKCanvas c, JacketShapes s)
    {
        using var collar = Collar();
        ClothKit.Cloth(c, collar, Cloth, shadeDepth: 0.12f);
    }

    protected override void Details(SKCanvas c, JacketShapes s)
    {
        // Plump channels: each gets its own soft shade along its seam, and a shine along its top.
        for (var y = 2.75f; y > -0.6f; y -= Channel)
        {
            using var seam = ArtPaths.Curve(new(-2.2f, y), new(0, y - 0.06f), new(2.2f, y));
            // The blurred shade goes down before the seam line, which then stays crisp on top of
            // it.
            using var shadow = new SKPaint { IsAntialias = true, Color = Cloth.Shade, Style = SKPaintStyle.Stroke, StrokeWidth = 0.16f, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.05f) };
            c.DrawPath(seam, shadow);
            ArtStyle.Detail(c, seam);
            // Lies just under the seam, at the top of the channel below: for the seam at 2.29 it
            // runs from 2.15 to 2.12. It is drawn on the figure's right only.
            using var shine = ArtPaths.Curve(new(-1.2f, y - 0.14f), new(-0.6f, y - 0.17f));
            ArtStyle.Stroke(c, shine, 0.05f, Cloth.Highlight.WithAlpha(170));
        }
    }

    protected override void Finish(SKCanvas c, JacketShapes s)
    {
        // The edge is at about 0.40 here, so the pull is centred near x 0.46, on the cloth beside
        // the opening.
        var x = s.FrontEdgeX(2.2f, FigureSide.Left) + 0.06f;
        using var pull = ArtPaths.RoundRect(new Vector2(x - 0.07f, 1.92f), new Vector2(0.14f, 0.34f), 0.06f);
        ArtStyle.Shape(c, pull, Zip, highlight: false, shadeDepth: 0.02f);
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            // FrontEdgeX is negative on the right, so the offset needs the same sign to move the
            // teeth outwards onto the panel.
            var o = side == FigureSide.Right ? -1f : 1f;
            using var teeth = ArtPaths.Curve(new(s.FrontEdgeX(2.5f, side) + o * 0.06f, 2.5f), new(s.FrontEdgeX(0.5f, side) + o * 0.06f, 0.5f), new(s.FrontEdgeX(-0.4f, side) + o * 0.06f, -0.4f));
            ClothKit.Stitches(c, teeth, Zip.Shade, 0.04f);
        }
    }
}
