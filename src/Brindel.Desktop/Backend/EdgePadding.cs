namespace Brindel.Desktop.Backend;

/// <summary>
/// Surrounds RGBA pixels with a border that repeats their edge pixels, so bilinear filtering at a sprite's edge
/// on an atlas page reads the sprite's own colours and never its neighbour's.
/// </summary>
internal static class EdgePadding
{
    /// <summary>Writes the padded pixels, (width + 2 pad) x (height + 2 pad), into <paramref name="target"/>.</summary>
    public static void Extrude(ReadOnlySpan<byte> pixels, int width, int height, int pad, Span<byte> target)
    {
        var outW = width + 2 * pad;
        var outH = height + 2 * pad;
        if (pixels.Length < width * height * 4) throw new ArgumentException($"{pixels.Length} bytes for {width}x{height} pixels", nameof(pixels));
        if (target.Length < outW * outH * 4) throw new ArgumentException($"{target.Length} bytes for {outW}x{outH} pixels", nameof(target));
        var rowBytes = width * 4;
        var outRowBytes = outW * 4;
        for (var y = 0; y < outH; y++)
        {
            var srcY = Math.Clamp(y - pad, 0, height - 1);
            var src = pixels.Slice(srcY * rowBytes, rowBytes);
            var dst = target.Slice(y * outRowBytes, outRowBytes);
            src.CopyTo(dst.Slice(pad * 4));
            var first = src[..4];
            var last = src.Slice(rowBytes - 4, 4);
            for (var x = 0; x < pad; x++)
            {
                first.CopyTo(dst.Slice(x * 4));
                last.CopyTo(dst.Slice((pad + width + x) * 4));
            }
        }
    }
}
