using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// The top of a dress: a fitted bodice under the T-shirt, with two straps over the shoulders. A T-shirt is worn over
/// dresses, so mostly the skirt shows; the bodice shows through wide necklines and sleeveless tops.
/// </summary>
internal static class DressCut
{
    public const float BodiceTop = 1.75f;

    public static SKPath Bodice(float grow = 0.07f)
    {
        using var body = FigureShapes.TorsoBand(BodiceTop, -0.2f, grow);
        using var right = Strap(FigureSide.Right);
        using var left = Strap(FigureSide.Left);
        using var whole = ArtPaths.Union(body, right, left);
        return ArtPaths.Rounded(whole, 0.08f);
    }

    private static SKPath Strap(FigureSide side)
    {
        var o = side == FigureSide.Right ? -1f : 1f;
        return ArtPaths.Limb(new Vector2(o * 0.72f, BodiceTop - 0.1f), new Vector2(o * 0.82f, ShoulderY - 0.05f), 0.14f, 0.12f);
    }

    /// <summary>The bodice in <paramref name="fill"/>, with a soft neckline.</summary>
    public static void Draw(SKCanvas c, ArtFill fill)
    {
        using var bodice = Bodice();
        ArtStyle.Shape(c, bodice, fill, highlight: false);
        using var neck = ArtPaths.Curve(new Vector2(-0.6f, BodiceTop - 0.02f), new Vector2(0, BodiceTop - 0.2f), new Vector2(0.6f, BodiceTop - 0.02f));
        c.Save();
        c.ClipPath(bodice, SKClipOperation.Intersect, true);
        ArtStyle.Detail(c, neck, fill.Shade);
        c.Restore();
    }
}
