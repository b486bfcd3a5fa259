using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Little shapes printed, sewn or pinned on clothes: stars, hearts, clouds, drops, and the eyes and smile of a print's face.</summary>
internal static class ClothMotifs
{
    /// <summary>A round star of <paramref name="points"/> points, its tip <paramref name="degrees"/> from straight up.</summary>
    public static SKPath Star(Vector2 centre, float radius, float degrees = 0, int points = 5, float inner = 0.48f)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var a = (90 + degrees + i * 180f / points) * MathF.PI / 180;
            var r = i % 2 == 0 ? radius : radius * inner;
            corners[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        using var star = ArtPaths.Polygon(corners);
        using var soft = ClothKit.Softened(star, radius * 0.1f);
        return ArtPaths.Rounded(soft, radius * 0.06f);
    }

    /// <summary>A plump heart <paramref name="size"/> wide, its middle at <paramref name="centre"/>.</summary>
    public static SKPath Heart(Vector2 centre, float size)
    {
        var r = size / 2;
        using var a = ArtPaths.Circle(centre + new Vector2(-r * 0.48f, r * 0.22f), r * 0.54f);
        using var b = ArtPaths.Circle(centre + new Vector2(r * 0.48f, r * 0.22f), r * 0.54f);
        using var tip = ArtPaths.Polygon(centre + new Vector2(-r * 0.98f, r * 0.05f), centre + new Vector2(r * 0.98f, r * 0.05f), centre + new Vector2(0, -r * 0.95f));
        using var all = ArtPaths.Union(a, b, tip);
        using var rounded = ArtPaths.Rounded(all, r * 0.12f);
        return ClothKit.Softened(rounded, r * 0.08f);
    }

    /// <summary>A fluffy cloud <paramref name="width"/> wide with a flat-ish bottom.</summary>
    public static SKPath Cloud(Vector2 centre, float width)
    {
        var u = width / 4;
        using var a = ArtPaths.Circle(centre + new Vector2(-1.15f * u, -0.2f * u), 0.78f * u);
        using var b = ArtPaths.Circle(centre + new Vector2(-0.2f * u, 0.35f * u), 1.05f * u);
        using var c = ArtPaths.Circle(centre + new Vector2(0.95f * u, 0.05f * u), 0.9f * u);
        using var base_ = ArtPaths.RoundRect(centre + new Vector2(-1.6f * u, -0.95f * u), new Vector2(3.3f * u, 1.1f * u), 0.5f * u);
        using var all = ArtPaths.Union(a, b, c, base_);
        return ArtPaths.Rounded(all, u * 0.15f);
    }

    /// <summary>A drop (rain, a tear) <paramref name="height"/> tall, its round bottom at <paramref name="centre"/>.</summary>
    public static SKPath Drop(Vector2 centre, float height)
    {
        var r = height * 0.34f;
        using var round = ArtPaths.Circle(centre, r);
        using var tip = ArtPaths.Polygon(centre + new Vector2(-r * 0.92f, r * 0.35f), centre + new Vector2(0, height - r), centre + new Vector2(r * 0.92f, r * 0.35f));
        using var all = ArtPaths.Union(round, tip);
        return ClothKit.Softened(all, r * 0.15f);
    }

    /// <summary>Two dark eyes with a white shine each, <paramref name="apart"/> between their centres.</summary>
    public static void Eyes(SKCanvas c, Vector2 centre, float apart, float radius)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            var e = centre + new Vector2(s * apart / 2, 0);
            ArtStyle.Spot(c, e, radius * 0.85f, radius, 0, ArtStyle.Outline);
            ArtStyle.Spot(c, e + new Vector2(-radius * 0.3f, radius * 0.35f), radius * 0.32f, radius * 0.32f, 0, ArtStyle.White);
        }
    }

    /// <summary>A smile <paramref name="width"/> wide (a frown when <paramref name="depth"/> is negative).</summary>
    public static void Smile(SKCanvas c, Vector2 centre, float width, float depth)
    {
        using var mouth = ArtPaths.Curve(centre + new Vector2(-width / 2, depth / 2), centre + new Vector2(0, -depth / 2), centre + new Vector2(width / 2, depth / 2));
        ArtStyle.Detail(c, mouth);
    }

    /// <summary>A pair of pink cheeks.</summary>
    public static void Cheeks(SKCanvas c, Vector2 centre, float apart, float radius)
    {
        foreach (var s in new[] { -1f, 1f })
            ArtStyle.Spot(c, centre + new Vector2(s * apart / 2, 0), radius, radius * 0.7f, 0, ArtStyle.Blush, soft: radius * 0.2f);
    }
}
