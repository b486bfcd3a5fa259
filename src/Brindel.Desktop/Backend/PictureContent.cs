using System.Runtime.InteropServices;
using Brindel.Engine;

namespace Brindel.Desktop.Backend;

/// <summary>
/// What of a picture can show: the rectangle of texels that bilinear sampling can take anything but transparent
/// black from (its visible texels and one texel round them), and whether every texel is fully opaque. Quads are cut
/// to the first, so the rasterizer never fills the transparent margins art is drawn with, and pictures of the second
/// kind are drawn without blending.
/// </summary>
internal readonly record struct PictureContent(RectI Bounds, bool Opaque)
{
    /// <summary>Nothing shows: every texel is transparent black.</summary>
    public bool IsEmpty => Bounds.Width <= 0 || Bounds.Height <= 0;

    /// <summary>Scans premultiplied RGBA pixels, rows top to bottom.</summary>
    public static PictureContent Of(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(pixels[..(width * height * 4)]);
        // Alpha is the fourth byte: on a little-endian machine the top byte of each texel.
        var alpha = BitConverter.IsLittleEndian ? 0xFF000000u : 0x000000FFu;
        int x0 = width, x1 = -1, y0 = height, y1 = -1;
        var opaque = true;
        for (var y = 0; y < height; y++)
        {
            var row = texels.Slice(y * width, width);
            if (opaque && !AllOpaque(row, alpha)) opaque = false;
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            var last = row.LastIndexOfAnyExcept(0u);
            x0 = Math.Min(x0, first);
            x1 = Math.Max(x1, last);
            y0 = Math.Min(y0, y);
            y1 = y;
        }
        if (x1 < 0) return new PictureContent(default, false);
        // Bilinear sampling reaches half a texel past a visible texel: keep one transparent texel round them.
        var left = Math.Max(0, x0 - 1);
        var top = Math.Max(0, y0 - 1);
        var right = Math.Min(width, x1 + 2);
        var bottom = Math.Min(height, y1 + 2);
        return new PictureContent(new RectI(left, top, right - left, bottom - top), opaque);
    }

    private static bool AllOpaque(ReadOnlySpan<uint> row, uint alpha)
    {
        foreach (var t in row)
            if ((t & alpha) != alpha) return false;
        return true;
    }
}
