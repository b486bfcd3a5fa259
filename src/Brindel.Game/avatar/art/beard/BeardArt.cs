using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// What the beards share: the piece (one grey sprite, tinted with the beard colour, on the beard layer over the face),
/// the way a beard is painted (tinted fill and shade, strands in a darker grey, soft lit strands, the tinted outline),
/// and the shapes they are built from: locks, thick strokes, the opening round the mouth, the jaw.
/// </summary>
internal static class BeardArt
{
    /// <summary>Strands and curls inside a beard: a shade darker than its fill, so they darken any beard colour alike.</summary>
    public static readonly SKColor StrandInk = ArtStyle.Grey(ArtStyle.TintShade - 0.16f);

    /// <summary>Lit strands: the tint's own colour at full strength.</summary>
    public static readonly SKColor LitInk = ArtStyle.Grey(ArtStyle.TintHighlight).WithAlpha(0xc0);

    /// <summary>
    /// Beard <paramref name="id"/>, drawn by <paramref name="draw"/> inside the bounds of <paramref name="shape"/>. The
    /// shape is built once and kept for the drawing, which happens when the beard is first shown.
    /// </summary>
    public static ArtPiece Piece(ArtCategory category, int id, Func<SKPath> shape, Action<SKCanvas, SKPath> draw)
    {
        var s = shape();
        return category.Drawn(id, ArtPaths.Bounds(s), c => draw(c, s));
    }

    /// <summary>
    /// A beard's body: the tinted fill and shade, then <paramref name="inside"/> clipped to it, then the outline. When the
    /// beard opens round the mouth (<paramref name="hole"/>), the opening gets a soft strand line instead of the outline,
    /// so it reads as hair parting round the smile, not as lips.
    /// </summary>
    public static void PaintBeard(SKCanvas c, SKPath shape, Action<SKCanvas>? inside = null, float shade = 0.24f, SKPath? hole = null)
    {
        ArtStyle.Body(c, shape, ArtFill.Tinted, highlight: false, shadeDepth: shade);
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        inside?.Invoke(c);
        if (hole != null) ArtStyle.Stroke(c, hole, ArtStyle.DetailWidth * 1.6f, StrandInk);
        c.Restore();
        if (hole == null)
        {
            ArtStyle.Stroke(c, shape, ArtStyle.OutlineWidth, ArtStyle.TintedOutline);
            return;
        }
        using var closed = ArtPaths.Union(shape, hole);
        ArtStyle.Stroke(c, closed, ArtStyle.OutlineWidth, ArtStyle.TintedOutline);
    }

    /// <summary>The shape with its outer corners rounded to <paramref name="radius"/> (the tips where a jaw line meets the face's edge).</summary>
    public static SKPath Soft(SKPath shape, float radius)
    {
        using var shrunk = ArtPaths.Inflated(shape, -radius);
        return ArtPaths.Inflated(shrunk, radius);
    }

    /// <summary>A strand line through the points.</summary>
    public static void Strand(SKCanvas c, params Vector2[] points)
    {
        using var s = ArtPaths.Curve(points);
        ArtStyle.Stroke(c, s, ArtStyle.DetailWidth, StrandInk);
    }

    /// <summary>A soft lit strand through the points.</summary>
    public static void Lit(SKCanvas c, params Vector2[] points)
    {
        using var s = ArtPaths.Curve(points);
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = LitInk, Style = SKPaintStyle.Stroke, StrokeWidth = 0.09f, StrokeCap = SKStrokeCap.Round,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.025f),
        };
        c.DrawPath(s, paint);
    }

    /// <summary>The filled outline of a stroke of <paramref name="width"/> along <paramref name="curve"/>, with round ends.</summary>
    public static SKPath Thick(SKPath curve, float width)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var b = new SKPathBuilder();
        paint.GetFillPath(curve, b);
        using var raw = b.Detach();
        using var empty = new SKPath();
        return ArtPaths.Union(raw, empty);
    }

    /// <summary>A lock: a soft leaf from a wide <paramref name="root"/> to its <paramref name="tip"/>.</summary>
    public static SKPath Lock(Vector2 root, float halfWidth, Vector2 tip)
    {
        var down = Vector2.Normalize(tip - root);
        var side = new Vector2(-down.Y, down.X) * halfWidth;
        var mid = Vector2.Lerp(root, tip, 0.5f);
        return ArtPaths.Blob(root - side, mid - side * 0.8f, tip, mid + side * 0.8f, root + side, root - down * halfWidth * 0.5f);
    }

    /// <summary>The opening the beards leave round the mouth (the smile shows through it).</summary>
    public static SKPath MouthHole(float grow = 0) =>
        ArtPaths.Ellipse(Mouth + new Vector2(0, -0.09f), MouthHalfWidth + 0.07f + grow, 0.24f + grow);

    /// <summary>The face grown by <paramref name="grow"/>, cut to what lies below the curve through <paramref name="edge"/> (left to right).</summary>
    public static SKPath JawBelow(float grow, params Vector2[] edge)
    {
        using var face = FigureShapes.Face();
        using var grown = ArtPaths.Inflated(face, grow);
        var first = edge[0];
        var last = edge[^1];
        using var below = ArtPaths.Build(b =>
        {
            using var top = ArtPaths.Curve(edge);
            b.AddPath(top);
            b.LineTo(last.X + 2, last.Y);
            b.LineTo(last.X + 2, ChinY - 3);
            b.LineTo(first.X - 2, ChinY - 3);
            b.LineTo(first.X - 2, first.Y);
            b.Close();
        });
        return ArtPaths.Intersect(grown, below);
    }

    /// <summary>A symmetric edge, left to right, from its half on the viewer's right (x ≥ 0, centre outwards).</summary>
    public static Vector2[] Symmetric(params Vector2[] half)
    {
        var right = half.Where(p => p.X > 0).ToArray();
        var mid = half.Where(p => p.X == 0);
        return [.. ArtPaths.Mirrored(right), .. mid, .. right];
    }

    /// <summary>A union of shapes, disposing them.</summary>
    public static SKPath Join(params SKPath[] parts)
    {
        try
        {
            return ArtPaths.Union(parts);
        }
        finally
        {
            foreach (var p in parts) p.Dispose();
        }
    }

    /// <summary><paramref name="shape"/> without <paramref name="cut"/>, disposing both.</summary>
    public static SKPath Cut(SKPath shape, SKPath cut)
    {
        try
        {
            return ArtPaths.Difference(shape, cut);
        }
        finally
        {
            shape.Dispose();
            cut.Dispose();
        }
    }

    public static RectF Bounds(SKPath p) => ArtPaths.Bounds(p);
}
