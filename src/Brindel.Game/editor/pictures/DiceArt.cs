/*
 * Draws the tilted die and its sparkle in the 100 × 100 icon box; the sprite is made from that
 * drawing on first read, and later reads share it.
 */
using Brindel.Engine.Rendering;
using Brindel.Game.Kit.Ui;
using SkiaSharp;

namespace Brindel.Game.Editor.Pictures;

/// <summary>The surprise button's dice: a chunky tilted die showing five round pips, with a little sparkle.</summary>
internal static class DiceArt
{
    private static readonly Lazy<Sprite> sprite = new(() => IconSprites.Make("editor-dice", Draw));

    public static Sprite Sprite => sprite.Value;

    public static void Draw(SKCanvas c)
    {
        c.Save();
        // The pivot (48, 54) is the die's centre, midway between 18 and 78 across and 24 and 84
        // down, so the die tilts in place and the middle pip stays put.
        c.RotateDegrees(-12, 48, 54);
        using var die = UiDraw.RoundRect(new SKRect(18, 24, 78, 84), 15);
        CategoryIconArt.Sticker(c, die, CategoryIconArt.Shades("#fffcf7", "#e3d7ee", "#ffffff"), 10);
        var pips = new (float X, float Y, UiColor Colour)[]
        {
            (32, 38, UiColor.Red), (64, 38, UiColor.Blue), (48, 54, UiColor.Yellow), (32, 70, UiColor.Green), (64, 70, UiColor.Purple),
        };
        foreach (var (x, y, colour) in pips)
        {
            using var pip = UiDraw.Circle(x, y, 6.5f);
            UiDraw.Sticker(c, pip, UiPalette.Of(colour), 2.5f, 3, glint: false);
            UiDraw.Glint(c, x - 2, y - 2, 2, 1.4f, -30, 0.9f);
        }
        // Ends the tilt here, so both stars below are placed in plain box coordinates; drawn last,
        // they cover whatever they overlap.
        c.Restore();
        using var sharp = UiDraw.Star(82, 20, 11, 4.5f);
        using var star = UiDraw.RoundCorners(sharp, 1.5f);
        UiDraw.Sticker(c, star, UiPalette.Of(UiColor.Yellow), 3, 3, glint: false);
        using var small = UiDraw.Star(90, 40, 5.5f, 2.4f);
        UiDraw.Fill(c, small, UiDraw.Sk(UiPalette.Of(UiColor.Yellow).Fill));
    }
}
