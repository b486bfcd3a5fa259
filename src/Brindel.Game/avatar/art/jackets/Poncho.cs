/*
 * Paints a cape that does not use the jacket outlines: it builds its own path and cuts the neck
 * and front out of it. Paint measures the cape and bow, adds room for the fringe and hands Draw on
 * as the painting step. Draw builds the same paths again and works from back to front: fringe,
 * woven cape, bow, knot. Heights grow upwards, so the Top of a path's bounds is its lowest point
 * on the figure.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Jacket 10: a cape-like woven poncho over the shoulders and arms, open down the front below a yellow bow, striped in
/// zigzag bands and finished with a cream fringe.
/// </summary>
[ArtVariant("jackets", 10)]
internal sealed class Poncho : VariantPainter
{
    private static readonly ArtFill Wool = ArtFill.Of("#f0684f"), Bow = ArtFill.Of("#ffd23f");
    private static readonly SKColor Cream = SKColor.Parse("#fff1d6"), Mustard = SKColor.Parse("#ffc53d"), Teal = SKColor.Parse("#2cb5a5");
    /// <summary>
    /// Used both for the strands and for the room Paint leaves below the cape, so the two stay in
    /// step.
    /// </summary>
    private const float FringeLength = 0.22f;

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        // These paths serve only for measuring and are disposed on return; Draw is static and
        // makes its own, so it does not depend on them.
        using var cape = Shape();
        using var bow = BowShape();
        var b = ArtPaths.Bounds(cape, bow);
        // The area grows downwards only: Y drops by the fringe length and the height gains as
        // much, which keeps the top edge where it was.
        return category.Drawn(id, new Brindel.Engine.RectF(b.X, b.Y - FringeLength, b.Width, b.Height + FringeLength), Draw);
    }

    private static SKPath Shape()
    {
        Vector2[] half = [new(0.7f, 3.3f), new(1.3f, 2.95f), new(1.9f, 2.1f), new(2.4f, 0.8f), new(2.42f, 0.3f), new(1.7f, 0.16f), new(0.6f, 0.1f), new(0.05f, 0.1f)];
        using var outline = ArtPaths.Polygon([.. half, .. ArtPaths.Mirrored(half)]);
        using var soft = ClothKit.Softened(outline, 0.18f);
        using var neck = ArtPaths.Ellipse(new Vector2(0, FigureGeometry.NeckBottom.Y + 0.5f), FigureGeometry.NeckHalfWidth + 0.18f, 0.46f);
        // The wedge starts at y 2.7 and ends at 0, below the cape's hem at about 0.1, so the cut
        // runs right through and leaves the front open.
        using var front = ArtPaths.Polygon(new(0, 2.7f), new(0.62f, 0.0f), new(-0.62f, 0.0f));
        using var open = ArtPaths.Union(neck, front);
        using var cut = ArtPaths.Difference(soft, open);
        // Softened a second time because the cut leaves new sharp edges that the first pass could
        // not reach.
        return ClothKit.Softened(cut, 0.05f);
    }

    private static SKPath BowShape()
    {
        // The knot in Draw repeats this centre as a literal, so move both together.
        var at = new Vector2(0, 2.6f);
        using var l = ArtPaths.Blob(at, at + new Vector2(-0.42f, 0.2f), at + new Vector2(-0.45f, -0.15f));
        using var r = ArtPaths.Blob(at, at + new Vector2(0.45f, -0.15f), at + new Vector2(0.42f, 0.2f));
        using var tl = ArtPaths.Polygon(at, at + new Vector2(-0.28f, -0.55f), at + new Vector2(-0.1f, -0.58f));
        using var tr = ArtPaths.Polygon(at, at + new Vector2(0.1f, -0.58f), at + new Vector2(0.28f, -0.55f));
        // Joined into one path so that loops and tails share a single outline, with no lines where
        // they overlap.
        using var all = ArtPaths.Union(l, r, tl, tr);
        return ClothKit.Softened(all, 0.03f);
    }

    private static void Draw(SKCanvas c)
    {
        using var cape = Shape();
        // The fringe hangs from the bottom edge, behind the cape.
        var b = cape.Bounds;
        using var fringe = new SKPaint { IsAntialias = true, Color = Cream, Style = SKPaintStyle.Stroke, StrokeWidth = 0.055f, StrokeCap = SKStrokeCap.Round };
        using var fringeInk = new SKPaint { IsAntialias = true, Color = ArtStyle.Outline, Style = SKPaintStyle.Stroke, StrokeWidth = 0.1f, StrokeCap = SKStrokeCap.Round };
        var strands = new List<(float X, float Y)>();
        for (var x = b.Left + 0.15f; x < b.Right - 0.1f; x += 0.16f)
        {
            // Leaves out the front opening, about 0.6 to each side at the hem. At x 0.5, BottomAt
            // would find the slanting front edge at about y 0.52 and hang a strand there.
            if (MathF.Abs(x) < 0.66f) continue;
            var y = BottomAt(cape, x);
            if (y is { } bottom) strands.Add((x, bottom));
        }
        // A strand starts 0.05 inside the cape, which later covers its top. It ends 0.17 below the
        // edge, and the round cap of the 0.1 wide ink adds 0.05, which comes to FringeLength.
        foreach (var (x, y) in strands) c.DrawLine(x, y + 0.05f, x, y - FringeLength + 0.05f, fringeInk);
        foreach (var (x, y) in strands) c.DrawLine(x, y + 0.05f, x, y - FringeLength + 0.05f, fringe);
        ClothKit.Cloth(c, cape, Wool, Weave, shadeDepth: 0.3f);
        using var bow = BowShape();
        ClothKit.Motif(c, bow, Bow, highlight: true);
        using var knot = ArtPaths.Ellipse(new Vector2(0, 2.6f), 0.12f, 0.1f);
        ClothKit.Motif(c, knot, Bow);
    }

    /// <summary>The lowest point of the shape at <paramref name="x"/>, found by walking up from below.</summary>
    private static float? BottomAt(SKPath path, float x)
    {
        // Steps of 0.01 put the result up to about that much above the true edge. An x that misses
        // the shape gives null, and Draw then adds no strand.
        for (var y = path.Bounds.Top; y < path.Bounds.Bottom; y += 0.01f)
            if (path.Contains(x, y)) return y;
        return null;
    }

    private static void Weave(SKCanvas c)
    {
        ClothKit.Stripes(c, Mustard, 0.62f, 10, 0.18f, 0.5f, 0.7f);
        ClothKit.Stripes(c, Teal, 1.5f, 10, 0.14f, 1.4f, 1.6f);
        foreach (var (y, colour) in new[] { (1.05f, Cream), (1.95f, Cream) })
        {
            var points = new List<Vector2>();
            // Odd and even steps alternate between 0.1 below and 0.1 above y, so the band at 1.05
            // swings from 0.95 to 1.15. Rounding absorbs the error that builds up in x, and
            // comparing the remainder with 0 also works for negative x.
            for (var x = -2.6f; x <= 2.6f; x += 0.2f) points.Add(new Vector2(x, y + (MathF.Round(x / 0.2f) % 2 == 0 ? 0.1f : -0.1f)));
            using var zig = ArtPaths.Build(bb =>
            {
                bb.MoveTo(ArtPaths.P(points[0]));
                foreach (var p in points.Skip(1)) bb.LineTo(ArtPaths.P(p));
            });
            ArtStyle.Stroke(c, zig, 0.08f, colour);
        }
        ClothKit.Dots(c, Cream, new Vector2(0, 2.45f), 0.42f, 0.045f);
    }
}
