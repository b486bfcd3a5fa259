using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;

namespace Brindel.Game.Tests.Avatar.Art;

/// <summary>Reads a placed sprite's pixels at figure points: how opaque the drawing is there.</summary>
internal static class InkProbe
{
    /// <summary>The highest alpha of <paramref name="sprite"/> within <paramref name="radius"/> of <paramref name="point"/> (world units), where <paramref name="at"/> puts it.</summary>
    public static int Near(Transform at, Sprite sprite, Vector2 point, float radius)
    {
        if (!Matrix3x2.Invert(at.WorldMatrix, out var toLocal)) return 0;
        var local = Vector2.Transform(point, toLocal);
        var scale = at.WorldMatrix.M11;
        var b = sprite.LocalBounds;
        var (w, h) = (sprite.Texture.Width, sprite.Texture.Height);
        var px = sprite.Texture.GetPixels();
        var cx = (local.X - b.X) * sprite.PixelsPerUnit;
        var cy = (b.YMax - local.Y) * sprite.PixelsPerUnit;
        var r = radius / scale * sprite.PixelsPerUnit;
        var best = 0;
        for (var y = (int)MathF.Max(0, cy - r); y < MathF.Min(h, cy + r); y++)
            for (var x = (int)MathF.Max(0, cx - r); x < MathF.Min(w, cx + r); x++)
                if ((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy) <= r * r)
                    best = Math.Max(best, px[(y * w + x) * 4 + 3]);
        return best;
    }

    /// <summary>The same over an object and every active child with a sprite.</summary>
    public static int NearAny(Transform root, Vector2 point, float radius)
    {
        var best = 0;
        foreach (var t in Walk(root))
            if (t.GameObject.ActiveInHierarchy && t.GameObject.GetComponent<SpriteRenderer>() is { Sprite: { } s, Enabled: true })
                best = Math.Max(best, Near(t, s, point, radius));
        return best;
    }

    private static IEnumerable<Transform> Walk(Transform t)
    {
        yield return t;
        for (var i = 0; i < t.ChildCount; i++)
            foreach (var d in Walk(t.GetChild(i)))
                yield return d;
    }
}
