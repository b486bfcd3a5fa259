/*
 * Paints one sneaker per call, so a caller runs Draw once for each foot. The upper goes down
 * first, then the sole, then the sole line and laces clipped to the shoe. The outline comes last,
 * over all of them.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Round sneakers with a white sole and a lace stripe, for pants and dresses to draw over the bare feet.</summary>
public static class PlainShoes
{
    public static readonly ArtFill Red = ArtFill.Of("#e8574b");

    public static void Draw(SKCanvas c, FigureSide side, ArtFill colour)
    {
        using var shoe = FigureShapes.Shoe(side);
        ArtStyle.Body(c, shoe, colour, highlight: true, shadeDepth: 0.16f);
        using var sole = FigureShapes.ShoeSole(side);
        ArtStyle.Body(c, sole, ArtFill.Of(ArtStyle.White), highlight: false, shadeDepth: 0.06f);
        using var top = ArtPaths.Curve(new Vector2(-10, FigureGeometry.GroundY + 0.2f), new Vector2(10, FigureGeometry.GroundY + 0.2f));
        c.Save();
        c.ClipPath(shoe, SKClipOperation.Intersect, true);
        ArtStyle.Detail(c, top);
        var f = FigureGeometry.Foot(side);
        // Mirrors the lace offsets, so the two feet slant opposite ways.
        var o = side == FigureSide.Right ? -1f : 1f;
        using var laces = ArtPaths.Curve(new Vector2(f.X - o * 0.28f, -2.88f), new Vector2(f.X + o * 0.02f, -2.98f), new Vector2(f.X + o * 0.3f, -3.12f));
        ArtStyle.Stroke(c, laces, 0.1f, ArtStyle.White);
        c.Restore();
        // Stroked after Restore, since the clip would cut away the half of the outline that lies
        // outside the shoe.
        ArtStyle.Stroke(c, shoe, ArtStyle.OutlineWidth, ArtStyle.Outline);
    }
}
