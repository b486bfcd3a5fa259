using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Extra 8: a jolly pirate's eye patch over the figure's right eye, a little gold star stitched on it, its strap running
/// out to the ear on one side and up across the forehead on the other.
/// </summary>
[ArtVariant("extras", 8)]
internal sealed class EyePatch : VariantPainter
{
    private static readonly Vector2 Centre = RightEye + new Vector2(0, 0.02f);
    private static readonly ArtFill Cloth = ArtFill.Of("#3e3446");
    private static readonly ArtFill Strap = ArtFill.Of("#5a4a63");
    private static readonly ArtFill Star = ArtFill.Of("#ffd34d");
    private static readonly SKColor Stitch = new(0xa8, 0x9b, 0xbd);

    public override ArtPiece Paint(ArtCategory category, int id) =>
        category.Drawn(id, new RectF(-2.78f, 4.4f, 5.2f, 2.95f), Draw);

    private static void Draw(SKCanvas c)
    {
        using var face = FigureShapes.Face();
        using var toEar = ArtPaths.Curve(Centre + new Vector2(-0.4f, 0.22f), new Vector2(-2.2f, 5.5f), new Vector2(-2.9f, 5.62f));
        using var acrossHead = ArtPaths.Curve(Centre + new Vector2(0.35f, 0.28f), new Vector2(0.1f, 5.95f), new Vector2(1.3f, 6.75f), new Vector2(2.4f, 7.4f));
        c.Save();
        c.ClipPath(face, SKClipOperation.Intersect, true);
        foreach (var strap in new[] { toEar, acrossHead })
        {
            using var band = BeardArt.Thick(strap, 0.14f);
            ArtStyle.Shape(c, band, Strap, highlight: false, shadeDepth: 0.04f);
        }
        c.Restore();
        using var patch = ArtPaths.Blob(
            Centre + new Vector2(-0.5f, 0.28f), Centre + new Vector2(0, 0.4f), Centre + new Vector2(0.5f, 0.28f),
            Centre + new Vector2(0.48f, -0.18f), Centre + new Vector2(0, -0.48f), Centre + new Vector2(-0.48f, -0.18f));
        ArtStyle.Shape(c, patch, Cloth, shadeDepth: 0.12f);
        // A stitched seam inside the edge, light enough to show the patch's shape on dark skins.
        using var seamLine = ArtPaths.Inflated(patch, -0.09f);
        using var seam = new SKPaint
        {
            IsAntialias = true, Color = Stitch, Style = SKPaintStyle.Stroke, StrokeWidth = 0.035f, StrokeCap = SKStrokeCap.Round,
            PathEffect = SKPathEffect.CreateDash([0.07f, 0.07f], 0),
        };
        c.DrawPath(seamLine, seam);
        using var star = EyeArt.Star(Centre + new Vector2(0.02f, -0.03f), 0.22f, 0.1f);
        ArtStyle.Body(c, star, Star, highlight: false, shadeDepth: 0.04f);
        ArtStyle.Stroke(c, star, ArtStyle.DetailWidth * 0.7f, ArtStyle.Outline);
    }
}
