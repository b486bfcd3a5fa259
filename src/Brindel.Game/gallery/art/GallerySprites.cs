using System.Collections.Concurrent;
using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Game.Kit.Ui;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Game.Gallery;

/// <summary>The gallery's own button pictures, in the kit's round sticker style, each drawn once on first use.</summary>
public static class GallerySprites
{
    private static readonly ConcurrentDictionary<string, Sprite> cache = new();

    /// <summary>A round button with an arrow pointing up or down: the scroll buttons.</summary>
    public static Sprite RoundArrow(bool up, UiColor colour) => cache.GetOrAdd($"gallery-arrow-{up}-{colour}", name =>
    {
        const int size = UiSprites.RoundSize;
        var tex = SkiaTextures.FromDrawing(name, size, size, c =>
        {
            using var disc = UiDraw.Circle(100, 95, 86);
            UiDraw.Shadow(c, disc, 8, 5);
            UiDraw.Sticker(c, disc, UiPalette.Of(colour), 7, 22, lightBand: true, glint: false);
            UiDraw.Glint(c, 56, 52, 15, 8, -40);
            c.Save();
            // The kit's right arrow, turned.
            c.RotateDegrees(up ? -90 : 90, 100, 97);
            IconArt.Draw(c, UiIcon.ArrowRight, 100 - 64, 97 - 64, 128);
            c.Restore();
        });
        return new Sprite(name, tex, new Vector2(0.5f, 0.5f), 100);
    });
}
