using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Helpers for the held objects: shapes turned and placed, sticks and strings, and the skin-tinted fingers of the
/// objects that bring their own hand.
/// </summary>
internal static class HeldArt
{
    /// <summary>The plain figure's left hand, where the objects the rig never moves are held.</summary>
    public static Vector2 LeftHand => FigureGeometry.LeftHand;

    public static Vector2 RightHand => FigureGeometry.RightHand;

    /// <summary><paramref name="path"/> turned by <paramref name="degrees"/> (counter-clockwise, y up) about <paramref name="pivot"/>.</summary>
    public static SKPath Turned(SKPath path, float degrees, Vector2 pivot) =>
        ArtPaths.Transformed(path, SKMatrix.CreateRotationDegrees(degrees, pivot.X, pivot.Y));

    /// <summary>
    /// A shape drawn in an object's own frame (x along the object) moved to <paramref name="origin"/> and turned by
    /// <paramref name="degrees"/> there; <paramref name="local"/> is disposed.
    /// </summary>
    public static SKPath Local(SKPath local, Vector2 origin, float degrees)
    {
        using (local)
        {
            using var moved = ArtPaths.Moved(local, origin);
            return Turned(moved, degrees, origin);
        }
    }

    /// <summary>A local point of a frame turned by <paramref name="degrees"/> and placed at <paramref name="origin"/>.</summary>
    public static Vector2 Place(Vector2 origin, float degrees, Vector2 local)
    {
        var a = degrees * MathF.PI / 180;
        var (s, c) = MathF.SinCos(a);
        return origin + new Vector2(local.X * c - local.Y * s, local.X * s + local.Y * c);
    }

    /// <summary>A rounded stick from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static SKPath Stick(Vector2 a, Vector2 b, float radius) => ArtPaths.Limb(a, b, radius, radius);

    /// <summary>A thin string through the points, in the outline colour.</summary>
    public static void String(SKCanvas c, float width, params Vector2[] points)
    {
        using var line = ArtPaths.Curve(points);
        ArtStyle.Stroke(c, line, width, ArtStyle.Outline);
    }

    /// <summary>A finger or thumb: a small oval <paramref name="length"/> long at <paramref name="at"/>, turned by <paramref name="degrees"/>.</summary>
    public static SKPath Finger(Vector2 at, float length, float width, float degrees)
    {
        using var oval = ArtPaths.Ellipse(Vector2.Zero, width / 2, length / 2);
        return ArtPaths.Transformed(oval, SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateTranslation(at.X, at.Y)));
    }

    /// <summary>Skin-tinted fingers drawn in the tint greys, each with its own outline, so they read as separate fingers.</summary>
    public static void Fingers(SKCanvas c, params SKPath[] fingers)
    {
        foreach (var f in fingers) ArtStyle.Shape(c, f, ArtFill.Tinted, highlight: false, shadeDepth: 0.06f);
    }

    /// <summary>A sparkle: a four-pointed star.</summary>
    public static SKPath Sparkle(Vector2 at, float size)
    {
        var s = size;
        var k = size * 0.22f;
        return ArtPaths.Build(b =>
        {
            b.MoveTo(at.X, at.Y + s);
            b.QuadTo(at.X + k, at.Y + k, at.X + s, at.Y);
            b.QuadTo(at.X + k, at.Y - k, at.X, at.Y - s);
            b.QuadTo(at.X - k, at.Y - k, at.X - s, at.Y);
            b.QuadTo(at.X - k, at.Y + k, at.X, at.Y + s);
            b.Close();
        });
    }
}
