using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Game.Editor.Pictures;

/// <summary>Sprites of the editor's icons: drawn in a 100 × 100 box onto a square of <see cref="Texels"/>.</summary>
internal static class IconSprites
{
    /// <summary>Texels of an icon's side: the wheel shows its icons up to about 80 px on a 540 × 960 screen.</summary>
    public const int Texels = 160;

    public static Sprite Make(string name, Action<SKCanvas> draw)
    {
        var texture = SkiaTextures.FromDrawing(name, Texels, Texels, c =>
        {
            c.Scale(Texels / 100f);
            draw(c);
        });
        return new Sprite(name, texture, new Vector2(0.5f, 0.5f), Texels / ButtonPictures.PictureSize);
    }
}
