using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Tests.Avatar.Art;

/// <summary>Where a drawn piece actually puts ink on the figure (figure units), read from its sprite's texels.</summary>
internal static class PieceInk
{
    /// <summary>The frame a variant of <paramref name="category"/> is drawn for, or one of its children.</summary>
    public static ArtFrame FrameOf(ArtCategory category, ArtPiece variant, ArtPiece? child = null)
    {
        var frame = category.Frame.Place(variant.LocalPosition, variant.LocalScale);
        return child == null ? frame : frame.Place(child.LocalPosition, child.LocalScale);
    }

    /// <summary>The figure points of every texel whose alpha is above <paramref name="threshold"/>, with the alpha.</summary>
    public static IEnumerable<(Vector2 At, byte Alpha)> Texels(Sprite sprite, ArtFrame at, int threshold = 16)
    {
        var px = sprite.Texture.GetPixels();
        var (w, h) = (sprite.Texture.Width, sprite.Texture.Height);
        var b = sprite.LocalBounds;
        var ppu = sprite.PixelsPerUnit;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var a = px[(y * w + x) * 4 + 3];
                if (a > threshold) yield return (at.ToFigure(new Vector2(b.X + (x + 0.5f) / ppu, b.YMax - (y + 0.5f) / ppu)), a);
            }
    }

    public static RectF Box(Sprite sprite, ArtFrame at)
    {
        var points = Texels(sprite, at).Select(t => t.At).ToList();
        Assert.NotEmpty(points);
        return RectF.FromMinMax(new Vector2(points.Min(p => p.X), points.Min(p => p.Y)), new Vector2(points.Max(p => p.X), points.Max(p => p.Y)));
    }

    /// <summary>The alpha-weighted middle of the ink, keeping only the texels <paramref name="where"/> says.</summary>
    public static Vector2 Centre(Sprite sprite, ArtFrame at, Func<Vector2, bool>? where = null)
    {
        double sx = 0, sy = 0, sa = 0;
        foreach (var (p, a) in Texels(sprite, at))
        {
            if (where != null && !where(p)) continue;
            sx += a * p.X;
            sy += a * p.Y;
            sa += a;
        }
        Assert.True(sa > 0, $"{sprite.Name} has no ink there");
        return new Vector2((float)(sx / sa), (float)(sy / sa));
    }

    /// <summary>The alpha of the texel under a figure point (0 outside the sprite).</summary>
    public static byte AlphaAt(Sprite sprite, ArtFrame at, Vector2 figure)
    {
        var local = at.ToLocal(figure);
        var b = sprite.LocalBounds;
        var x = (int)MathF.Floor((local.X - b.X) * sprite.PixelsPerUnit);
        var y = (int)MathF.Floor((b.YMax - local.Y) * sprite.PixelsPerUnit);
        if (x < 0 || y < 0 || x >= sprite.Texture.Width || y >= sprite.Texture.Height) return 0;
        return sprite.Texture.GetPixels()[(y * sprite.Texture.Width + x) * 4 + 3];
    }
}
