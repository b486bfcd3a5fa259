using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// What the hat painters share: the piece with its hair mask as child 0, the usual mask (everything above the line
/// where the hat meets the hair), and a few shapes that many hats are made of.
/// </summary>
internal static class HatKit
{
    /// <summary>Half the width of the usual mask: wider than any hat, so hair above the band never shows beside it.</summary>
    public const float MaskHalfWidth = 4.0f;

    /// <summary>How far the usual mask reaches above the line it starts on.</summary>
    public const float MaskHeight = 5.0f;

    /// <summary>
    /// Hat <paramref name="id"/> drawn by <paramref name="draw"/> over the union of <paramref name="shapes"/> (disposed
    /// here), with child 0 the hair mask <paramref name="mask"/> when one is given.
    /// </summary>
    public static ArtPiece Piece(ArtCategory category, int id, Action<SKCanvas> draw, SKPath[] shapes, Func<SKPath>? mask, params ArtPiece[] more)
    {
        var area = ArtPaths.Bounds(shapes);
        foreach (var s in shapes) s.Dispose();
        var hat = category.Drawn(id, area, draw);
        if (mask == null) return hat with { Children = more };
        return hat with { Children = [MaskPiece(category, id, "mask", mask), .. more] };
    }

    /// <summary>A mask child of hat <paramref name="id"/> named <paramref name="name"/>: the opaque area of <paramref name="shape"/>.</summary>
    public static ArtPiece MaskPiece(ArtCategory category, int id, string name, Func<SKPath> shape)
    {
        using var s = shape();
        return category.Mask(id, name, ArtPaths.Bounds(s), c =>
        {
            using var m = shape();
            ArtStyle.Fill(c, m, SKColors.White);
        });
    }

    /// <summary>
    /// The usual hair mask: the hair above the curve through <paramref name="line"/> (left to right), which runs a
    /// little inside the hat's lower edge so the cut hides under its outline; it reaches <see cref="MaskHalfWidth"/> to
    /// each side, where it follows the line's end heights.
    /// </summary>
    public static SKPath MaskAbove(params Vector2[] line)
    {
        var left = line[0];
        var right = line[^1];
        var top = MathF.Max(left.Y, right.Y) + MaskHeight;
        return ArtPaths.Build(b =>
        {
            b.MoveTo(-MaskHalfWidth, left.Y);
            foreach (var p in line) b.LineTo(p.X, p.Y);
            b.LineTo(MaskHalfWidth, right.Y);
            b.LineTo(MaskHalfWidth, top);
            b.LineTo(-MaskHalfWidth, top);
            b.Close();
        });
    }

    /// <summary>The upper half of an oval standing on the line y = <paramref name="baseY"/>: a crown or a dome.</summary>
    public static SKPath Dome(float centreX, float baseY, float halfWidth, float height) => ArtPaths.Build(b =>
    {
        b.AddArc(new SKRect(centreX - halfWidth, baseY - height, centreX + halfWidth, baseY + height), 0, 180);
        b.Close();
    });

    /// <summary>
    /// A band round the head seen from the front: between two curves that sag by <paramref name="sag"/> in the middle,
    /// <paramref name="bottom"/> high at the centre line and <paramref name="height"/> tall, with rounded ends.
    /// </summary>
    public static SKPath Band(float halfWidth, float bottom, float height, float sag, float endRound = 0.12f)
    {
        var w = halfWidth;
        var low = Curve(w, bottom, sag);
        var high = Curve(w, bottom + height, sag);
        using var shape = ArtPaths.Build(b =>
        {
            b.MoveTo(ArtPaths.P(low[0]));
            b.CubicTo(ArtPaths.P(low[1]), ArtPaths.P(low[2]), ArtPaths.P(low[3]));
            b.LineTo(ArtPaths.P(high[3]));
            b.CubicTo(ArtPaths.P(high[2]), ArtPaths.P(high[1]), ArtPaths.P(high[0]));
            b.Close();
        });
        return endRound > 0 ? ArtPaths.Rounded(shape, endRound) : new SKPath(shape);
    }

    /// <summary>The cubic from (−w, y + sag) through (0, y) to (w, y + sag): a line round the head.</summary>
    public static Vector2[] Curve(float w, float y, float sag) =>
        [new(-w, y + sag), new(-w * 0.45f, y - sag * 0.33f), new(w * 0.45f, y - sag * 0.33f), new(w, y + sag)];

    /// <summary>Points along <see cref="Curve"/>, for masks and for spacing details along a band.</summary>
    public static Vector2[] CurvePoints(float w, float y, float sag, int count = 9)
    {
        var c = Curve(w, y, sag);
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)(count - 1);
            var u = 1 - t;
            points[i] = u * u * u * c[0] + 3 * u * u * t * c[1] + 3 * u * t * t * c[2] + t * t * t * c[3];
        }
        return points;
    }

    /// <summary>A five-pointed star round <paramref name="centre"/>, softened at its points.</summary>
    public static SKPath Star(Vector2 centre, float outer, float inner, float degrees = 0)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = (90 + degrees + i * 36) * MathF.PI / 180;
            var r = i % 2 == 0 ? outer : inner;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        using var star = ArtPaths.Polygon(points);
        using var small = ArtPaths.Inflated(star, -outer * 0.08f);
        return ArtPaths.Inflated(small, outer * 0.08f);
    }

    /// <summary>A round flower: <paramref name="petals"/> petals round a centre.</summary>
    public static SKPath Flower(Vector2 centre, float radius, int petals = 5, float degrees = 0)
    {
        var parts = new List<SKPath>();
        for (var i = 0; i < petals; i++)
        {
            var a = (degrees + i * 360f / petals) * MathF.PI / 180;
            parts.Add(ArtPaths.Circle(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius * 0.55f, radius * 0.48f));
        }
        var all = ArtPaths.Union([.. parts]);
        foreach (var p in parts) p.Dispose();
        return all;
    }

    /// <summary>A leaf from <paramref name="root"/> to <paramref name="tip"/>.</summary>
    public static SKPath Leaf(Vector2 root, Vector2 tip, float halfWidth)
    {
        var d = tip - root;
        var n = Vector2.Normalize(new Vector2(-d.Y, d.X)) * halfWidth;
        return ArtPaths.Blob(root, root + d * 0.45f + n, tip, root + d * 0.45f - n);
    }

    /// <summary>Draws <paramref name="draw"/> clipped to <paramref name="clip"/>.</summary>
    public static void Inside(SKCanvas c, SKPath clip, Action draw)
    {
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        c.Restore();
    }

    /// <summary>An inner line darker than the fill: seams, ribs, folds.</summary>
    public static void Seam(SKCanvas c, SKPath line, ArtFill fill, float width = ArtStyle.DetailWidth) =>
        ArtStyle.Stroke(c, line, width, ArtStyle.Mix(fill.Shade, ArtStyle.Outline, 0.35f));

    public static RectF Rect(float x0, float y0, float x1, float y1) => new(x0, y0, x1 - x0, y1 - y0);
}
