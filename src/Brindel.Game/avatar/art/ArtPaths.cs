using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Shapes for the avatar art, in figure units with y up: circles and ovals, rounded limbs, smooth curves through
/// points, and the set operations that join and cut them. The caller owns (and disposes) every path returned.
/// </summary>
public static class ArtPaths
{
    public static SKPoint P(Vector2 v) => new(v.X, v.Y);

    public static SKPath Circle(Vector2 centre, float radius) => Build(b => b.AddCircle(centre.X, centre.Y, radius, SKPathDirection.Clockwise));

    public static SKPath Ellipse(Vector2 centre, float rx, float ry) =>
        Build(b => b.AddOval(new SKRect(centre.X - rx, centre.Y - ry, centre.X + rx, centre.Y + ry), SKPathDirection.Clockwise));

    /// <summary>A rectangle from its minimum corner and size, with corners rounded to <paramref name="radius"/>.</summary>
    public static SKPath RoundRect(Vector2 min, Vector2 size, float radius) =>
        Build(b => b.AddRoundRect(new SKRect(min.X, min.Y, min.X + size.X, min.Y + size.Y), radius, radius, SKPathDirection.Clockwise));

    public static SKPath Polygon(params Vector2[] points) => Build(b => b.AddPoly(points.Select(P).ToArray(), true));

    /// <summary>
    /// A rounded limb: the hull of a circle of radius <paramref name="ra"/> at <paramref name="a"/> and one of radius
    /// <paramref name="rb"/> at <paramref name="b"/> (an arm, a leg, a sleeve, a strap).
    /// </summary>
    public static SKPath Limb(Vector2 a, Vector2 b, float ra, float rb)
    {
        var d = b - a;
        var len = d.Length();
        if (len <= MathF.Abs(ra - rb)) return Circle(ra > rb ? a : b, MathF.Max(ra, rb));
        var axis = d / len;
        var normal = new Vector2(-axis.Y, axis.X);
        // The tangent points lean back along the axis when the ends differ in size.
        var sin = (ra - rb) / len;
        var cos = MathF.Sqrt(1 - sin * sin);
        var n1 = normal * cos + axis * sin;
        var n2 = -normal * cos + axis * sin;
        using var hull = Polygon(a + n1 * ra, b + n1 * rb, b + n2 * rb, a + n2 * ra);
        using var ca = Circle(a, ra);
        using var cb = Circle(b, rb);
        return Union(hull, ca, cb);
    }

    /// <summary>
    /// A smooth curve through every point (Catmull-Rom turned into cubic Béziers). A closed curve returns to the first
    /// point; <paramref name="tension"/> 1 is the usual roundness, lower is tighter.
    /// </summary>
    public static SKPath Smooth(IReadOnlyList<Vector2> points, bool closed, float tension = 1f)
    {
        if (points.Count < 2) throw new ArgumentException($"a smooth curve needs at least 2 points, got {points.Count}", nameof(points));
        var n = points.Count;
        Vector2 At(int i) => closed ? points[((i % n) + n) % n] : points[Math.Clamp(i, 0, n - 1)];
        return Build(b =>
        {
            b.MoveTo(P(points[0]));
            var segments = closed ? n : n - 1;
            for (var i = 0; i < segments; i++)
            {
                var p0 = At(i - 1);
                var p1 = At(i);
                var p2 = At(i + 1);
                var p3 = At(i + 2);
                var c1 = p1 + (p2 - p0) * (tension / 6f);
                var c2 = p2 - (p3 - p1) * (tension / 6f);
                b.CubicTo(P(c1), P(c2), P(p2));
            }
            if (closed) b.Close();
        });
    }

    /// <summary>An open curve through the points, for lines (a mouth, a seam, a lash).</summary>
    public static SKPath Curve(params Vector2[] points) => Smooth(points, closed: false);

    /// <summary>A closed smooth shape through the points.</summary>
    public static SKPath Blob(params Vector2[] points) => Smooth(points, closed: true);

    /// <summary>The same points mirrored across the figure's centre line (x = 0), in reverse order so a closed shape keeps its winding.</summary>
    public static Vector2[] Mirrored(IEnumerable<Vector2> points) => points.Reverse().Select(p => new Vector2(-p.X, p.Y)).ToArray();

    public static SKPath Union(params SKPath[] paths) => Combine(SKPathOp.Union, paths);

    /// <summary><paramref name="path"/> with <paramref name="cut"/> taken away.</summary>
    public static SKPath Difference(SKPath path, SKPath cut) => Combine(SKPathOp.Difference, path, cut);

    public static SKPath Intersect(SKPath a, SKPath b) => Combine(SKPathOp.Intersect, a, b);

    /// <summary>The shape grown (positive) or shrunk (negative) by <paramref name="amount"/> all round.</summary>
    public static SKPath Inflated(SKPath path, float amount)
    {
        if (amount == 0) return new SKPath(path);
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = MathF.Abs(amount) * 2, StrokeJoin = SKStrokeJoin.Round };
        using var b = new SKPathBuilder();
        paint.GetFillPath(path, b);
        using var ring = b.Detach();
        return Combine(amount > 0 ? SKPathOp.Union : SKPathOp.Difference, path, ring);
    }

    /// <summary>The shape with its inner corners filled round to <paramref name="radius"/> (a crotch, an armpit, the notch between locks).</summary>
    public static SKPath Rounded(SKPath path, float radius)
    {
        using var grown = Inflated(path, radius);
        return Inflated(grown, -radius);
    }

    /// <summary>An arc of the oval round <paramref name="centre"/>, from <paramref name="fromDegrees"/> sweeping <paramref name="sweepDegrees"/> (0 = towards +x, counter-clockwise as drawn, y up).</summary>
    public static SKPath Arc(Vector2 centre, float rx, float ry, float fromDegrees, float sweepDegrees) =>
        Build(b => b.AddArc(new SKRect(centre.X - rx, centre.Y - ry, centre.X + rx, centre.Y + ry), fromDegrees, sweepDegrees));

    public static SKPath Moved(SKPath path, Vector2 by) => Transformed(path, SKMatrix.CreateTranslation(by.X, by.Y));

    /// <summary>The shape mirrored across the vertical line x = <paramref name="x"/>.</summary>
    public static SKPath MirroredX(SKPath path, float x = 0) =>
        Transformed(path, new SKMatrix(-1, 0, 2 * x, 0, 1, 0, 0, 0, 1));

    public static SKPath Transformed(SKPath path, SKMatrix m)
    {
        using var b = new SKPathBuilder();
        b.AddPath(path, in m, SKPathAddMode.Append);
        b.FillType = path.FillType;
        return b.Detach();
    }

    /// <summary>The box round all the shapes, in figure units (for the area of a sprite).</summary>
    public static Brindel.Engine.RectF Bounds(params SKPath[] paths)
    {
        if (paths.Length == 0) throw new ArgumentException("no shapes to bound", nameof(paths));
        var r = paths[0].Bounds;
        foreach (var p in paths.Skip(1)) r = SKRect.Union(r, p.Bounds);
        return new Brindel.Engine.RectF(r.Left, r.Top, r.Width, r.Height);
    }

    public static SKPath Build(Action<SKPathBuilder> build)
    {
        using var b = new SKPathBuilder();
        build(b);
        return b.Detach();
    }

    private static SKPath Combine(SKPathOp op, params SKPath[] paths)
    {
        using var builder = new SKPath.OpBuilder();
        for (var i = 0; i < paths.Length; i++) builder.Add(paths[i], i == 0 ? SKPathOp.Union : op);
        var result = new SKPath();
        if (builder.Resolve(result)) return result;
        result.Dispose();
        throw new InvalidOperationException($"Skia could not resolve a {op} of {paths.Length} shapes");
    }
}
