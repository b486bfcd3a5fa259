/*
 * Stores a corner and a size and derives the far edges from them, so changing X or Y moves the
 * whole rectangle.
 */
using System.Numerics;

namespace Brindel.Engine;

/// <summary>A float rectangle: (X, Y) is the minimum corner.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    /// <summary>
    /// Touching counts: X spans 0..10 and 10..20 overlap if the Y spans also meet.
    /// </summary>
    public bool Overlaps(RectF o) => o.X <= XMax && o.XMax >= X && o.Y <= YMax && o.YMax >= Y;

    /// <summary>
    /// Corners are not sorted: min.X 5 with max.X 3 gives Width -2, and Contains is then false for
    /// every point.
    /// </summary>
    public static RectF FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
}
