/*
 * Paints the menu icons as white shapes with an ink rim. Draw maps a box of 100 units to the asked
 * place and size, calls the method for the icon and then restores the canvas, so the icon methods
 * use box units alone and their line widths grow with the icon. Filled gives closed shapes their
 * rim; details go on after it, since its white fill would hide them. MenuSprites calls Draw to
 * make its sprites.
 */
using Brindel.Game.Kit.Ui;
using SkiaSharp;

namespace Brindel.Game.Shell.Art;

/// <summary>The shell's own icons in the kit's icon style: white shapes with an ink rim, in a 100 x 100 box.</summary>
internal static class MenuIconArt
{
    /// <summary>
    /// Ink left showing outside the white, in box units: at size 128 it comes to 6.4 pixels.
    /// </summary>
    private const float Rim = 5f;
    private static readonly SKColor White = SKColors.White;

    public static void Draw(SKCanvas canvas, MenuIcon icon, float x, float y, float size)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(size / 100f);
        // An icon without a case here draws nothing, so a new MenuIcon value needs its own line.
        switch (icon)
        {
            case MenuIcon.Play: Play(canvas); break;
            case MenuIcon.Bell: Bell(canvas); break;
            case MenuIcon.Star: Star(canvas); break;
            case MenuIcon.Door: Door(canvas); break;
            case MenuIcon.Heart: Heart(canvas); break;
        }
        canvas.Restore();
    }

    private static void Play(SKCanvas canvas)
    {
        // The points average x 49.3, so the triangle's weight is centred although its box runs
        // from 34 to 80.
        using var sharp = UiDraw.Poly(true, new(34, 22), new(80, 50), new(34, 78));
        using var triangle = UiDraw.RoundCorners(sharp, 9);
        Filled(canvas, triangle);
    }

    private static void Bell(SKCanvas canvas)
    {
        using var bell = UiDraw.Build(b =>
        {
            b.MoveTo(50, 18);
            b.CubicTo(30, 18, 26, 36, 26, 50);
            b.LineTo(26, 62);
            b.LineTo(18, 72);
            b.LineTo(82, 72);
            b.LineTo(74, 62);
            b.LineTo(74, 50);
            b.CubicTo(74, 36, 70, 18, 50, 18);
            b.Close();
        });
        using var round = UiDraw.RoundCorners(bell, 5);
        using var clapper = UiDraw.Circle(50, 78, 8);
        using var knob = UiDraw.Circle(50, 16, 6);
        // Joined into one outline so that the ink runs round the whole bell and not between its
        // parts.
        using var all = UiDraw.Union(round, clapper, knob);
        Filled(canvas, all);
        using var shine = UiDraw.Build(b =>
        {
            b.MoveTo(36, 54);
            b.CubicTo(36, 42, 40, 33, 46, 30);
        });
        UiDraw.Outline(canvas, shine, 4, new SKColor(0xff, 0xd2, 0x3f));
    }

    private static void Star(SKCanvas canvas)
    {
        using var sharp = UiDraw.Star(50, 53, 38, 17);
        using var star = UiDraw.RoundCorners(sharp, 5);
        Filled(canvas, star);
    }

    private static void Door(SKCanvas canvas)
    {
        using var frame = UiDraw.RoundRect(new SKRect(20, 16, 60, 84), 6);
        Filled(canvas, frame);
        using var opening = UiDraw.RoundRect(new SKRect(28, 24, 52, 84), 3);
        UiDraw.Fill(canvas, opening, UiDraw.Ink);
        // The free edge is 6 lower than the hinge edge at x 28, so the leaf seems to swing towards
        // the viewer, and the dark opening shows beside it.
        using var leaf = UiDraw.Poly(true, new(28, 24), new(44, 30), new(44, 90), new(28, 84));
        using var roundLeaf = UiDraw.RoundCorners(leaf, 3);
        Filled(canvas, roundLeaf);
        using var knob = UiDraw.Circle(39, 56, 3);
        UiDraw.Fill(canvas, knob, UiDraw.Ink);
        using var shaft = UiDraw.Poly(false, new(58, 50), new(84, 50));
        using var head = UiDraw.Poly(false, new(74, 39), new(86, 50), new(74, 61));
        // Ink goes under both strokes before either gets its white; in a single loop the head's
        // ink would cut across the white shaft.
        foreach (var p in new[] { shaft, head }) UiDraw.Outline(canvas, p, 10 + Rim * 2);
        foreach (var p in new[] { shaft, head }) UiDraw.Outline(canvas, p, 10, White);
    }

    private static void Heart(SKCanvas canvas)
    {
        using var heart = UiDraw.Heart(50, 54, 64);
        Filled(canvas, heart);
    }

    private static void Filled(SKCanvas canvas, SKPath path)
    {
        // Half of 13 is 6.5 outside the edge, and the white stroke takes back 1.5, which leaves
        // Rim, 5, in ink.
        UiDraw.Outline(canvas, path, Rim * 2 + 3);
        UiDraw.Fill(canvas, path, White);
        UiDraw.Outline(canvas, path, 3, White);
    }
}
