using Brindel.Game.Kit.Ui;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Game.Shell.Art;

/// <summary>
/// The program's icon for the desktop: one of the transition's toy heads, smiling, on a round yellow tile. One
/// drawing on a 256 x 256 canvas, scaled to each size the desktop asks for.
/// </summary>
public static class AppIconArt
{
    public const int Size = 256;

    /// <summary>The sizes the desktop is given, in pixels.</summary>
    public static readonly int[] Sizes = [16, 32, 48, 64, 128, 256];

    /// <summary>The head (with its cap) and the eyes of the icon, by their indices in the head and eye art.</summary>
    private const int Character = 1, Eyes = 6;

    public static void Draw(SKCanvas c)
    {
        using var tile = UiDraw.RoundRect(new SKRect(12, 12, 244, 244), 64);
        UiDraw.Shadow(c, tile, 6, 5, 0.22f);
        UiDraw.Sticker(c, tile, UiPalette.Of(UiColor.Yellow), 7, 26, lightBand: true);
        // Face and cap fill the tile; the head's own canvas has the face low in it.
        LogoArt.Head(c, Character, Eyes, 128, 128 - 14 * HeadScale, HeadScale, 0);
    }

    private const float HeadScale = 0.76f;

    /// <summary>The icon at <paramref name="size"/> x <paramref name="size"/> pixels, premultiplied RGBA.</summary>
    public static byte[] Render(int size) =>
        SkiaTextures.Render(size, size, c =>
        {
            c.Scale(size / (float)Size);
            Draw(c);
        });

    /// <summary>The icon at <paramref name="size"/> pixels as a PNG file's bytes.</summary>
    public static byte[] Png(int size) => SkiaTextures.EncodePng(Render(size), size, size);
}
