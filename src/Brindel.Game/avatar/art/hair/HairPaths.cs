using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Set operations for hair shapes that come out whole: unions that dispose their parts, softened joins, and the tidy-up
/// of the slivers that operations on round shapes leave behind.
/// </summary>
internal static class HairPaths
{
    /// <summary>The union of the shapes, disposing them.</summary>
    public static SKPath UnionOf(IEnumerable<SKPath> shapes)
    {
        var list = shapes.ToList();
        try
        {
            return ArtPaths.Union([.. list]);
        }
        finally
        {
            foreach (var s in list) s.Dispose();
        }
    }

    /// <summary>
    /// The shape with the inner corners of its joins filled round to <paramref name="radius"/> (<see cref="ArtPaths.Rounded"/>),
    /// tidied of the thin gaps that growing and shrinking round arcs leaves along them.
    /// </summary>
    public static SKPath Soften(SKPath path, float radius) => Tidy(ArtPaths.Rounded(path, radius));

    /// <summary>
    /// The shape without the slivers that set operations on round shapes leave behind (closed contours with next to no
    /// area along an edge, which would show as hairline gaps in the fill). Disposes <paramref name="path"/>.
    /// </summary>
    public static SKPath Tidy(SKPath path)
    {
        using (path)
        {
            var contours = new List<SKPath>();
            SKPathBuilder? current = null;
            using (var it = path.CreateRawIterator())
            {
                var pts = new SKPoint[4];
                SKPathVerb verb;
                while ((verb = it.Next(pts)) != SKPathVerb.Done)
                {
                    switch (verb)
                    {
                        case SKPathVerb.Move:
                            if (current != null) contours.Add(Finish(current));
                            current = new SKPathBuilder();
                            current.MoveTo(pts[0]);
                            break;
                        case SKPathVerb.Line: current!.LineTo(pts[1]); break;
                        case SKPathVerb.Quad: current!.QuadTo(pts[1], pts[2]); break;
                        case SKPathVerb.Conic: current!.ConicTo(pts[1], pts[2], it.ConicWeight()); break;
                        case SKPathVerb.Cubic: current!.CubicTo(pts[1], pts[2], pts[3]); break;
                        case SKPathVerb.Close: current!.Close(); break;
                    }
                }
            }
            if (current != null) contours.Add(Finish(current));
            using var b = new SKPathBuilder { FillType = path.FillType };
            foreach (var c in contours)
            {
                if (!IsSliver(c, contours)) b.AddPath(c, SKPathAddMode.Append);
            }
            foreach (var c in contours) c.Dispose();
            return b.Detach();
        }

        static SKPath Finish(SKPathBuilder b)
        {
            using (b) return b.Detach();
        }
    }

    /// <summary>A contour thinner than 0.3 units on average, lying inside another one: a gap left by a set operation (no hair has a hole that thin).</summary>
    private static bool IsSliver(SKPath contour, List<SKPath> all)
    {
        using var measure = new SKPathMeasure(contour, true);
        var perimeter = measure.Length;
        if (perimeter <= 0) return true;
        var meanWidth = 2 * MathF.Abs(Area(contour)) / perimeter;
        if (meanWidth >= 0.3f) return false;
        var bounds = contour.Bounds;
        return all.Any(o => !ReferenceEquals(o, contour) && o.Bounds.Contains(bounds));
    }

    /// <summary>The signed area of a closed contour, from points along it.</summary>
    private static float Area(SKPath contour)
    {
        using var measure = new SKPathMeasure(contour, true);
        var length = measure.Length;
        if (length <= 0) return 0;
        var n = Math.Clamp((int)(length / 0.02f), 16, 2000);
        var area = 0f;
        var prev = measure.GetPosition(0);
        for (var i = 1; i <= n; i++)
        {
            var p = measure.GetPosition(length * i / n);
            area += prev.X * p.Y - p.X * prev.Y;
            prev = p;
        }
        return area / 2;
    }
}
