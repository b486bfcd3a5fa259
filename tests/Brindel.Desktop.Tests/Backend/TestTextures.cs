using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;

namespace Brindel.Desktop.Tests.Backend;

/// <summary>Textures and quads with pixels known exactly, for checking what the renderer draws.</summary>
internal static class TestTextures
{
    /// <summary>One premultiplied colour everywhere.</summary>
    public static Texture Solid(string name, int width, int height, byte r, byte g, byte b, byte a = 255) =>
        new(name, width, height, () =>
        {
            var p = new byte[width * height * 4];
            for (var i = 0; i < p.Length; i += 4)
            {
                p[i] = r; p[i + 1] = g; p[i + 2] = b; p[i + 3] = a;
            }
            return p;
        });

    /// <summary>A white disc filling a square texture, transparent around it.</summary>
    public static Texture Disc(string name, int size) =>
        new(name, size, size, () =>
        {
            var p = new byte[size * size * 4];
            var c = size / 2f;
            for (var y = 0; y < size; y++)
                for (var x = 0; x < size; x++)
                {
                    if (Vector2.Distance(new(x + 0.5f, y + 0.5f), new(c, c)) > c) continue;
                    var i = (y * size + x) * 4;
                    p[i] = p[i + 1] = p[i + 2] = p[i + 3] = 255;
                }
            return p;
        });

    /// <summary>An axis-aligned quad of a whole texture.</summary>
    public static Quad Rect(Texture t, float x, float y, float w, float h, Color? tint = null, int clip = -1, int maskSet = -1) =>
        Rect(t, new RectF(0, 0, t.Width, t.Height), x, y, w, h, tint, clip, maskSet);

    public static Quad Rect(Texture t, RectF source, float x, float y, float w, float h, Color? tint = null, int clip = -1, int maskSet = -1) => new()
    {
        Texture = t,
        Source = source,
        P0 = new(x, y),
        P1 = new(x + w, y),
        P2 = new(x + w, y + h),
        P3 = new(x, y + h),
        Tint = tint ?? Color.White,
        Clip = clip,
        MaskSet = maskSet,
    };

    /// <summary>The matrix that lays a square mask texture of <paramref name="texels"/> over a target square.</summary>
    public static Matrix3x2 MaskOver(float x, float y, float size, int texels) =>
        Matrix3x2.CreateTranslation(-x, -y) * Matrix3x2.CreateScale(texels / size);

    public static (byte R, byte G, byte B, byte A) At(byte[] rgba, int width, int x, int y)
    {
        var i = (y * width + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }
}
