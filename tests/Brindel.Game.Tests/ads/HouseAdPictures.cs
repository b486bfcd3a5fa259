using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Skia;

namespace Brindel.Game.Tests.Ads;

/// <summary>Draws a world's frame on the CPU, as the window would show it; PNGs go to BRINDEL_PICTURES when it is set.</summary>
internal static class HouseAdPictures
{
    public static byte[] Render(World world, string name)
    {
        var builder = new RenderBuilder(new SkiaTextRenderer(FontLibrary.Shared));
        var list = new RenderList();
        var w = world.Screen.Width;
        var h = world.Screen.Height;
        builder.Build(world, list, w, h);
        using var renderer = new SkiaRenderer();
        var pixels = renderer.DrawOffscreen(list);
        if (Environment.GetEnvironmentVariable("BRINDEL_PICTURES") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), SkiaTextures.EncodePng(pixels, w, h));
        }
        return pixels;
    }

    /// <summary>The RGBA of one pixel (origin top-left).</summary>
    public static (byte R, byte G, byte B, byte A) At(byte[] pixels, int width, int x, int y)
    {
        var i = (y * width + x) * 4;
        return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }
}
