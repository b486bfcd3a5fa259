using SkiaSharp;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>Paints the photo backgrounds.</summary>
internal static class BackgroundArt
{
    public static void Paint(SKCanvas c, int id, int width, int height) => c.Clear(SKColors.White);
}
