using System.Runtime.InteropServices;
using Brindel.Engine.Rendering;
using SkiaSharp;

namespace Brindel.Skia;

/// <summary>Turns Skia drawings into engine textures (premultiplied RGBA, drawn on first use).</summary>
public static class SkiaTextures
{
    /// <summary>A texture whose pixels are drawn by <paramref name="draw"/> on a cleared canvas of the given size.</summary>
    public static Texture FromDrawing(string name, int width, int height, Action<SKCanvas> draw) =>
        new(name, width, height, () => Render(width, height, draw));

    /// <summary>Draws on a transparent canvas and returns its premultiplied RGBA bytes.</summary>
    public static byte[] Render(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = new byte[width * height * 4];
        var handle = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, handle.AddrOfPinnedObject(), width * 4)
                ?? throw new InvalidOperationException($"Skia could not make a {width}x{height} surface");
            surface.Canvas.Clear(SKColors.Transparent);
            draw(surface.Canvas);
            surface.Canvas.Flush();
        }
        finally
        {
            handle.Free();
        }
        return bytes;
    }

    /// <summary>Wraps premultiplied RGBA bytes in a Skia bitmap (copied), e.g. to save or compose them.</summary>
    public static SKBitmap ToBitmap(byte[] premulRgba, int width, int height)
    {
        var bmp = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Marshal.Copy(premulRgba, 0, bmp.GetPixels(), premulRgba.Length);
        return bmp;
    }

    /// <summary>Encodes premultiplied RGBA bytes as PNG.</summary>
    public static byte[] EncodePng(byte[] premulRgba, int width, int height)
    {
        using var bmp = ToBitmap(premulRgba, width, height);
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
