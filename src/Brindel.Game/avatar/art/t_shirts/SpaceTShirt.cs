/*
 * Draws the shirt's decoration in two passes: Pattern dots a fixed list of small circles over the
 * cloth, and Print paints the chest picture on top of nothing but its own earlier shapes. Depth in
 * Print comes only from paint order, so the ring is cut into two halves that go before and after
 * the planet. RingBand supplies the tilted ring that both halves are cut from.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 23: a midnight space print: a ringed orange planet, a little blue one, twinkles and a comet.</summary>
[ArtVariant("t_shirts", 23)]
internal sealed class SpaceTShirt : ShirtPainter
{
    private static readonly ArtFill Planet = ArtFill.Of("#ff9d4d"), Ring = ArtFill.Of("#ffe08a"), Moon = ArtFill.Of("#62c6ff"),
        Pink = ArtFill.Of("#ff8fc7");

    protected override ArtFill Cloth { get; } = ArtFill.Of("#27306b");

    /// <summary>
    /// Neither the piece nor the sleeve is looked at, so each call draws the same dots; those near
    /// x = ±2 lie far out from the body's middle.
    /// </summary>
    protected override void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve)
    {
        // Twinkles all over, sleeves too.
        var twinkle = new SKColor(0xff, 0xf6, 0xc8);
        (float X, float Y, float R)[] dots = [(-1.3f, 2.3f, 0.05f), (-0.6f, 2.0f, 0.04f), (1.25f, 2.35f, 0.06f), (0.4f, 0.05f, 0.05f),
            (-1.35f, 0.2f, 0.05f), (1.45f, 0.8f, 0.04f), (-0.25f, -0.1f, 0.04f), (0.9f, 1.95f, 0.04f), (-1.6f, 1.3f, 0.04f),
            (2.1f, 0.6f, 0.05f), (-2.1f, 0.7f, 0.05f), (1.9f, 1.3f, 0.04f), (-1.9f, 1.6f, 0.04f), (2.0f, 2.0f, 0.05f), (-2.0f, 2.1f, 0.05f)];
        using var paint = new SKPaint { IsAntialias = true, Color = twinkle };
        foreach (var (x, y, r) in dots) c.DrawCircle(x, y, r, paint);
    }

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        var at = new Vector2(-0.15f, 1.2f);
        // The back half of the ring, the planet, then the front half over it.
        using var ringBack = RingBand(at);
        // The two rectangles meet at the planet's centre line, y = 1.2, with y pointing up. Each
        // is 4 wide, well beyond the ring's 2.04, so together they keep the entire band.
        using var top = ArtPaths.RoundRect(at + new Vector2(-2, 0), new Vector2(4, 2), 0);
        using var bottom = ArtPaths.RoundRect(at + new Vector2(-2, -2), new Vector2(4, 2), 0);
        using var back = ArtPaths.Intersect(ringBack, top);
        using var front = ArtPaths.Intersect(ringBack, bottom);
        ClothKit.Motif(c, back, Ring);
        using var planet = ArtPaths.Circle(at, 0.55f);
        ClothKit.Motif(c, planet, Planet, highlight: true);
        // The clip holds the stripes inside the planet's disc, and it must be restored before the
        // front ring is drawn, or the ring would be cut off at the planet's edge.
        c.Save();
        c.ClipPath(planet, SKClipOperation.Intersect, true);
        ClothKit.Stripes(c, ArtStyle.Mix(Planet.Base, SKColors.White, 0.35f), at.Y + 0.2f, 0.5f, 0.1f);
        c.Restore();
        ClothKit.Motif(c, front, Ring);
        using var moon = ArtPaths.Circle(new Vector2(0.95f, 0.35f), 0.24f);
        ClothKit.Motif(c, moon, Moon, highlight: true);
        using var tail = ArtPaths.Limb(new Vector2(1.2f, 2.1f), new Vector2(0.65f, 1.75f), 0.02f, 0.12f);
        ArtStyle.Fill(c, tail, Pink.Base.WithAlpha(170));
        // The star is centred about 0.03 from the tail's second end and painted after it, which
        // hides where the tail stops.
        using var comet = ClothMotifs.Star(new Vector2(0.62f, 1.73f), 0.16f);
        ClothKit.Motif(c, comet, Ring);
    }

    private static SKPath RingBand(Vector2 at)
    {
        // The band is built level and tilted last, about the planet's own centre, so it stays
        // centred on it. Its hole is 0.72 wide to each side against a planet radius of 0.55.
        var tilt = SKMatrix.CreateRotationDegrees(-14, at.X, at.Y);
        using var outer = ArtPaths.Ellipse(at, 1.02f, 0.26f);
        using var inner = ArtPaths.Ellipse(at, 0.72f, 0.13f);
        using var band = ArtPaths.Difference(outer, inner);
        return ArtPaths.Transformed(band, tilt);
    }
}
