/*
 * Supplies the denim look through JacketPainter's hooks. Pattern lays the twill under the shade,
 * Details adds stitching, pocket flaps and front buttons on the panels, and Finish stitches the
 * waistband and lays the collar over the outlines. Area widens the bounds for that collar. Ribbed
 * is off in Cut, so the base class leaves the hem band and cuffs plain.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Jacket 1: a washed denim jacket with a pointed collar, button-flap chest pockets, orange stitching and a waistband.</summary>
[ArtVariant("jackets", 1)]
internal sealed class DenimJacket : JacketPainter
{
    private static readonly SKColor Thread = SKColor.Parse("#ffb24a");
    private static readonly ArtFill Copper = ArtFill.Of("#d98b3f");

    protected override JacketCut Cut { get; } = JacketCut.Open with { HemY = -0.36f, HemBand = 0.22f, Ribbed = false, CuffBand = 0.2f, OpenChest = 0.34f, OpenHem = 0.42f };
    protected override ArtFill Cloth { get; } = ArtFill.Of("#6d9de0");

    protected override RectF Area(JacketShapes s)
    {
        using var right = JacketCollar.Pointed(FigureSide.Right);
        using var left = JacketCollar.Pointed(FigureSide.Left);
        return ArtPaths.Bounds([.. s.All, right, left]);
    }

    /// <summary>
    /// Ignores piece and sleeve: sleeves and panels get the same slanted lines, each moving 5
    /// across for 5.6 up, so the twill does not turn with the arm.
    /// </summary>
    protected override void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve)
    {
        // A faint twill.
        using var paint = new SKPaint { IsAntialias = true, Color = ArtStyle.Mix(Cloth.Base, SKColors.White, 0.18f), Style = SKPaintStyle.Stroke, StrokeWidth = 0.03f };
        for (var x = -5f; x < 5; x += 0.16f) c.DrawLine(x, -2, x + 5, 3.6f, paint);
    }

    protected override void Details(SKCanvas c, JacketShapes s)
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            var o = side == FigureSide.Right ? -1f : 1f;
            // Made positive so that offsets add outwards from the opening; multiplying by o then
            // mirrors them to the right side.
            var edge = MathF.Abs(s.FrontEdgeX(1.5f, side));
            // Stitching beside the front edge and down from the pocket.
            using var front = ArtPaths.Curve(new(o * (s.FrontEdgeX(2.9f, side) * o + 0.12f), 2.9f), new(o * (edge + 0.12f), 1.2f), new(o * (MathF.Abs(s.FrontEdgeX(-0.2f, side)) + 0.12f), -0.2f));
            ClothKit.Stitches(c, front, Thread);
            using var seam = ArtPaths.Curve(new(o * 0.95f, 1.35f), new(o * 1.0f, 0.5f), new(o * 1.05f, -0.1f));
            ArtStyle.Detail(c, seam, Cloth.Shade);
            ClothKit.Stitches(c, seam, Thread);
            using var flap = ArtPaths.Build(b =>
            {
                b.MoveTo(o * (edge + 0.16f), 2.05f);
                b.LineTo(o * 1.2f, 2.05f);
                b.LineTo(o * 1.17f, 1.7f);
                // The flap's point hangs near the middle of its width: with an edge of 0.4 it
                // would be at (0.4 + 1.2) / 2 + 0.05 = 0.85, and the button uses the same x.
                b.LineTo(o * ((edge + 1.2f) / 2 + 0.05f), 1.55f);
                b.LineTo(o * (edge + 0.18f), 1.7f);
                b.Close();
            });
            ClothKit.Cloth(c, flap, Cloth, shadeDepth: 0.06f);
            ClothKit.Button(c, new Vector2(o * ((edge + 1.2f) / 2 + 0.05f), 1.68f), 0.07f, Copper);
        }
        // Fixed positions that do not follow FrontEdgeX, so they need moving by hand when
        // OpenChest or OpenHem changes.
        ClothKit.Button(c, new Vector2(0.57f, 0.75f), 0.08f, Copper);
        ClothKit.Button(c, new Vector2(0.6f, 0.1f), 0.08f, Copper);
    }

    protected override void Finish(SKCanvas c, JacketShapes s)
    {
        if (s.HemBand != null)
        {
            var b = s.HemBand.Bounds;
            // Y grows upwards on the figure, so Bottom, the larger y, is the band's upper edge.
            using var top = ArtPaths.Curve(new(b.Left + 0.1f, b.Bottom - 0.07f), new(b.Right - 0.1f, b.Bottom - 0.07f));
            c.Save();
            // The bounds are a plain box while the hem sags, so the clip keeps the stitches on the
            // band. Restore must come before the collar is drawn, or the collar would be clipped
            // too.
            c.ClipPath(s.HemBand, SKClipOperation.Intersect, true);
            ClothKit.Stitches(c, top, Thread);
            c.Restore();
        }
        // The lambda is needed: Pointed has optional parameters, so the method itself does not
        // convert to the delegate.
        JacketCollar.Draw(c, Cloth, side => JacketCollar.Pointed(side));
    }
}
