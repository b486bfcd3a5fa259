using System.Numerics;
using Brindel.Engine;

namespace Brindel.Desktop.Backend;

/// <summary>The pixels a quad covers inside a rectangle: its outline clipped to the rectangle, and that polygon's area.</summary>
internal static class QuadArea
{
    public static float Inside(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, RectF rect)
    {
        Span<Vector2> a = stackalloc Vector2[12];
        Span<Vector2> b = stackalloc Vector2[12];
        a[0] = p0; a[1] = p1; a[2] = p2; a[3] = p3;
        var n = 4;
        n = Clip(a[..n], b, 0, rect.X, 1);
        n = Clip(b[..n], a, 0, rect.XMax, -1);
        n = Clip(a[..n], b, 1, rect.Y, 1);
        n = Clip(b[..n], a, 1, rect.YMax, -1);
        var area = 0f;
        for (var i = 0; i < n; i++)
        {
            var p = a[i];
            var q = a[(i + 1) % n];
            area += p.X * q.Y - q.X * p.Y;
        }
        return MathF.Abs(area) / 2;
    }

    /// <summary>Keeps the part of the polygon where side * (coordinate - edge) is at least zero.</summary>
    private static int Clip(ReadOnlySpan<Vector2> poly, Span<Vector2> into, int axis, float edge, float side)
    {
        var n = 0;
        for (var i = 0; i < poly.Length; i++)
        {
            var p = poly[i];
            var q = poly[(i + 1) % poly.Length];
            var dp = side * ((axis == 0 ? p.X : p.Y) - edge);
            var dq = side * ((axis == 0 ? q.X : q.Y) - edge);
            if (dp >= 0) into[n++] = p;
            if ((dp >= 0) != (dq >= 0)) into[n++] = Vector2.Lerp(p, q, dp / (dp - dq));
        }
        return n;
    }
}
