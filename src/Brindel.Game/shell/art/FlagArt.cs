/*
 * Paints one flag per call: Draw picks a painter by language id, and each painter first covers the
 * whole box with rectangles from Box, then lays its emblem on top through UiDraw. Later shapes
 * hide earlier ones, so the order of the calls is part of the picture. The only canvas state
 * changed is the clip in Brazil, which restores it before returning.
 */
using Brindel.Game.Kit.Ui;
using SkiaSharp;

namespace Brindel.Game.Shell.Art;

/// <summary>
/// The three language flags, simplified for small round buttons and drawn in the kit's soft colours: Brazil for
/// Portuguese, the United States for English, Spain for Spanish. Each fills a 100 x 100 box (the caller clips it).
/// </summary>
internal static class FlagArt
{
    private static readonly SKColor Green = new(0x3c, 0xb8, 0x5a);
    private static readonly SKColor Yellow = new(0xff, 0xd2, 0x3f);
    private static readonly SKColor Blue = new(0x2f, 0x6f, 0xd8);
    private static readonly SKColor Red = new(0xf0, 0x4e, 0x5a);
    private static readonly SKColor White = SKColors.White;

    /// <summary>Draws the flag of language id 0 (Portuguese), 1 (English) or 2 (Spanish).</summary>
    public static void Draw(SKCanvas c, int languageId)
    {
        // Spain is the default, so an id other than 0 or 1, even a negative one, still gets a flag
        // instead of an error.
        switch (languageId)
        {
            case 0: Brazil(c); break;
            case 1: UnitedStates(c); break;
            default: Spain(c); break;
        }
    }

    private static void Brazil(SKCanvas c)
    {
        Box(c, 0, 0, 100, 100, Green);
        using var diamond = UiDraw.Poly(true, new(50, 14), new(92, 50), new(50, 86), new(8, 50));
        using var round = UiDraw.RoundCorners(diamond, 6);
        UiDraw.InkFill(c, round, Yellow, 2.5f);
        using var globe = UiDraw.Circle(50, 50, 21);
        UiDraw.InkFill(c, globe, Blue, 2.5f);
        c.Save();
        // The globe spans x 29 to 71 while the band runs from 26 to 76, so the clip trims the
        // band's ends to the disc.
        c.ClipPath(globe, SKClipOperation.Intersect, true);
        using var band = UiDraw.Build(b =>
        {
            b.MoveTo(26, 46);
            b.QuadTo(50, 38, 76, 54);
        });
        UiDraw.Outline(c, band, 6, White);
        foreach (var (x, y) in new[] { (40f, 58f), (50f, 63f), (58f, 57f), (46f, 66f) })
        {
            using var dot = UiDraw.Circle(x, y, 1.8f);
            UiDraw.Fill(c, dot, White);
        }
        c.Restore();
    }

    private static void UnitedStates(SKCanvas c)
    {
        const int stripes = 7;
        const float h = 100f / stripes;
        // Seven stripes of about 14.3 each, the even ones red, so both the top and the bottom
        // stripe are red.
        for (var i = 0; i < stripes; i++) Box(c, 0, i * h, 100, (i + 1) * h, i % 2 == 0 ? Red : White);
        Box(c, 0, 0, 52, h * 4, Blue);
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                // The middle row is shifted right by 5, which puts its last star at x 47; with a
                // radius of 5 it just fits the blue field, which ends at 52.
                using var star = UiDraw.Star(14 + col * 14 + (row % 2) * 5, 10 + row * 12, 5f, 2.2f);
                UiDraw.Fill(c, star, White);
            }
    }

    private static void Spain(SKCanvas c)
    {
        Box(c, 0, 0, 100, 28, Red);
        Box(c, 0, 28, 100, 72, Yellow);
        Box(c, 0, 72, 100, 100, Red);
        // A tiny rounded shield stands for the coat of arms.
        using var shield = UiDraw.Build(b =>
        {
            b.MoveTo(24, 38);
            b.LineTo(42, 38);
            b.LineTo(42, 54);
            b.QuadTo(42, 64, 33, 66);
            b.QuadTo(24, 64, 24, 54);
            b.Close();
        });
        UiDraw.InkFill(c, shield, Red, 2f);
        using var crown = UiDraw.RoundRect(new SKRect(25, 31, 41, 37), 2);
        UiDraw.InkFill(c, crown, new SKColor(0xf0, 0xa9, 0x2c), 1.5f);
    }

    private static void Box(SKCanvas c, float l, float t, float r, float b, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        c.DrawRect(new SKRect(l, t, r, b), paint);
    }
}
