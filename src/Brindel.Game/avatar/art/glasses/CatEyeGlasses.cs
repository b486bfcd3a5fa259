/*
 * Describes the frame as lines with widths and hands them to GlassesKit, which measures and draws
 * them. Rim serves both the frame and the lenses, so the glass follows any change to the outline.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Glasses 9: cat-eye glasses whose outer corners sweep up into little wings.</summary>
[ArtVariant("glasses", 9)]
internal sealed class CatEyeGlasses : VariantPainter
{
    private static SKPath Rim(Vector2 eye, float side)
    {
        var o = side;
        var e = eye + new Vector2(side * 0.04f, 0);
        // Multiplying each x by o, -1 or 1, mirrors the shape. The point at (0.76, 0.68) is the
        // highest and forms the wing.
        return ArtPaths.Blob(e + new Vector2(-0.58f * o, 0.36f), e + new Vector2(0.2f * o, 0.46f), e + new Vector2(0.76f * o, 0.68f), e + new Vector2(0.8f * o, 0.36f),
            e + new Vector2(0.54f * o, -0.3f), e + new Vector2(-0.05f * o, -0.46f), e + new Vector2(-0.56f * o, -0.2f));
    }

    /// <summary>
    /// Must build new paths on each call, because WirePiece disposes of them after measuring and
    /// again after drawing.
    /// </summary>
    private static (SKPath, float)[] Lines()
    {
        var rims = GlassesKit.Pair(Rim);
        var t = GlassesKit.Temples(2.05f, EyeLineY + 0.48f);
        return [(rims[0], 0.15f), (rims[1], 0.15f), (GlassesKit.Line(new Vector2(-0.6f, EyeLineY + 0.26f), new Vector2(0.6f, EyeLineY + 0.26f)), 0.1f), (t[0], 0.11f), (t[1], 0.11f)];
    }

    public override ArtPiece Paint(ArtCategory category, int id) =>
        GlassesKit.WirePiece(category, id, Lines, () => GlassesKit.Pair(Rim), GlassesKit.ClearGlass);
}
