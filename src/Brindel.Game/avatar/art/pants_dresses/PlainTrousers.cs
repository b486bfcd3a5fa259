/*
 * Paints plain trousers and hands them over as an ArtPiece. Paint measures the trousers and both
 * shoes for the bounds, then passes Draw as the callback that does the painting. Both get the
 * outline from TrousersShape, so bounds and picture stay in step.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 0: plain blue trousers with red sneakers.</summary>
[ArtVariant("pants_dresses", 0)]
internal sealed class PlainTrousers : VariantPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#4f7fd6");

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        using var trousers = TrousersShape();
        using var right = FigureShapes.Shoe(FigureSide.Right);
        using var left = FigureShapes.Shoe(FigureSide.Left);
        return category.Drawn(id, ArtPaths.Bounds(trousers, right, left), Draw);
    }

    private static SKPath TrousersShape()
    {
        using var seat = FigureShapes.TorsoBand(WaistY, TorsoBottomY - 0.5f, 0.09f);
        using var right = FigureShapes.LegSpan(FigureSide.Right, 0, 0.93f, 0.1f);
        using var left = FigureShapes.LegSpan(FigureSide.Left, 0, 0.93f, 0.1f);
        using var whole = ArtPaths.Union(seat, right, left);
        // Rounding follows the union, so the joins between seat and legs are softened too.
        return ArtPaths.Rounded(whole, 0.2f);
    }

    private static void Draw(SKCanvas c)
    {
        // Builds its own path because Paint disposes its copy on returning. The caller of
        // TrousersShape owns the result.
        using var trousers = TrousersShape();
        ArtStyle.Shape(c, trousers, Cloth, highlight: false);
        using var seam = ArtPaths.Curve(new Vector2(0, WaistY - 0.1f), new Vector2(0.02f, -0.4f), new Vector2(0, TorsoBottomY - 0.02f));
        ArtStyle.Detail(c, seam);
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left }) PlainShoes.Draw(c, side, PlainShoes.Red);
    }
}
