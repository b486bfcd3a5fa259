/*
 * Draws the UI icons as vector paths in a box 100 units wide, which Draw maps onto the target
 * square before it hands over to the chosen icon's method. Line icons go through Lines and solid
 * shapes through Filled; both lay a wide ink stroke first and white on top, so the ink left
 * showing is the rim. Details such as a door or lens are painted over that, so drawing order
 * matters throughout. No state is kept between calls.
 */
using SkiaSharp;

namespace Brindel.Game.Kit.Ui;

/// <summary>The icon pictures: white shapes with an ink rim, drawn in a 100 x 100 box.</summary>
internal static class IconArt
{
    private const float Line = 13f;
    /// <summary>
    /// Ink showing on each side of the white. A stroke is centred on its path, so stroke widths add
    /// this twice.
    /// </summary>
    private const float Rim = 5f;
    private static readonly SKColor White = SKColors.White;

    /// <summary>Draws the icon into the square (x, y, size).</summary>
    public static void Draw(SKCanvas canvas, UiIcon icon, float x, float y, float size)
    {
        canvas.Save();
        canvas.Translate(x, y);
        // Stroke widths scale along with the coordinates: at size 200 the 5-unit rim comes out 10
        // wide.
        canvas.Scale(size / 100f);
        switch (icon)
        {
            case UiIcon.Back: Back(canvas); break;
            case UiIcon.Close: Lines(canvas, [new(31, 31), new(69, 69)], [new(69, 31), new(31, 69)]); break;
            // The typed array passes as one bent stroke of three points, where the cross and plus
            // pass two strokes each.
            case UiIcon.Check: Lines(canvas, new SKPoint[] { new(26, 52), new(43, 69), new(75, 33) }); break;
            case UiIcon.Plus: Lines(canvas, [new(50, 25), new(50, 75)], [new(25, 50), new(75, 50)]); break;
            case UiIcon.Home: Home(canvas); break;
            case UiIcon.Gear: Gear(canvas); break;
            case UiIcon.SpeakerOn: Speaker(canvas, true); break;
            case UiIcon.SpeakerOff: Speaker(canvas, false); break;
            case UiIcon.Camera: Camera(canvas); break;
            case UiIcon.Trash: Trash(canvas); break;
            case UiIcon.Pencil: Pencil(canvas); break;
            case UiIcon.ArrowLeft: Arrow(canvas, false); break;
            case UiIcon.ArrowRight: Arrow(canvas, true); break;
        }
        canvas.Restore();
    }

    private static void Lines(SKCanvas canvas, params SKPoint[][] strokes)
    {
        // ToArray builds each path once; a lazy query would build new ones in each loop and
        // dispose only the last set.
        var paths = strokes.Select(s => UiDraw.Poly(false, s)).ToArray();
        // All rims go down before any white, or the second stroke's rim would cut across the first
        // where they meet. The ink is 13 + 10 = 23 wide.
        foreach (var p in paths) UiDraw.Outline(canvas, p, Line + Rim * 2);
        foreach (var p in paths) UiDraw.Outline(canvas, p, Line, White);
        foreach (var p in paths) p.Dispose();
    }

    private static void Back(SKCanvas canvas) =>
        Lines(canvas, [new(74, 50), new(30, 50)], [new(49, 29), new(28, 50), new(49, 71)]);

    private static void Home(SKCanvas canvas)
    {
        using var house = UiDraw.Poly(true, new(50, 20), new(82, 48), new(73, 48), new(73, 79), new(27, 79), new(27, 48), new(18, 48));
        Filled(canvas, house);
        using var door = UiDraw.RoundRect(new SKRect(42, 57, 58, 79), 6);
        UiDraw.Fill(canvas, door, UiDraw.Ink);
    }

    private static void Gear(SKCanvas canvas)
    {
        var parts = new List<SKPath> { UiDraw.Circle(50, 50, 23) };
        for (var i = 0; i < 8; i++)
        {
            var tooth = UiDraw.RoundRect(new SKRect(43, 18, 57, 36), 4);
            // Turns a copy of the top tooth about the box centre, in 45-degree steps. Teeth reach
            // down to y 36 and the disc up to y 27, so they overlap and the union has one outer
            // edge to rim.
            parts.Add(UiDraw.Transformed(tooth, SKMatrix.CreateRotationDegrees(i * 45, 50, 50)));
            tooth.Dispose();
        }
        using var gear = UiDraw.Union(parts.ToArray());
        foreach (var p in parts) p.Dispose();
        Filled(canvas, gear);
        using var hole = UiDraw.Circle(50, 50, 9);
        UiDraw.Fill(canvas, hole, UiDraw.Ink);
    }

    private static void Speaker(SKCanvas canvas, bool on)
    {
        using var body = UiDraw.Poly(true, new(20, 40), new(34, 40), new(52, 24), new(52, 76), new(34, 60), new(20, 60));
        Filled(canvas, body);
        if (on)
        {
            // Angles run clockwise from the right, so -50 with a sweep of 100 is centred on the
            // horizontal, facing away from the speaker.
            using var near = UiDraw.Build(b => b.AddArc(new SKRect(42, 36, 70, 64), -50, 100));
            using var far = UiDraw.Build(b => b.AddArc(new SKRect(40, 22, 84, 78), -50, 100));
            foreach (var p in new[] { near, far }) UiDraw.Outline(canvas, p, 9 + Rim * 2);
            foreach (var p in new[] { near, far }) UiDraw.Outline(canvas, p, 9, White);
        }
        else
        {
            using var a = UiDraw.Poly(false, new(62, 38), new(82, 62));
            using var b = UiDraw.Poly(false, new(82, 38), new(62, 62));
            foreach (var p in new[] { a, b }) UiDraw.Outline(canvas, p, 10 + Rim * 2);
            foreach (var p in new[] { a, b }) UiDraw.Outline(canvas, p, 10, White);
        }
    }

    private static void Camera(SKCanvas canvas)
    {
        using var body = UiDraw.Union(
            UiDraw.RoundRect(new SKRect(16, 34, 84, 78), 12),
            UiDraw.RoundRect(new SKRect(36, 24, 62, 40), 6));
        Filled(canvas, body);
        using var lens = UiDraw.Circle(50, 56, 15);
        UiDraw.Fill(canvas, lens, UiDraw.Ink);
        using var glass = UiDraw.Circle(50, 56, 9);
        UiDraw.Fill(canvas, glass, new SKColor(0x9a, 0xd4, 0xff));
        UiDraw.Glint(canvas, 46, 52, 3.5f, 2.5f, -30, 1f);
        using var flash = UiDraw.Circle(73, 43, 4);
        UiDraw.Fill(canvas, flash, new SKColor(0xff, 0xd2, 0x3f));
    }

    private static void Trash(SKCanvas canvas)
    {
        using var lid = UiDraw.Union(
            UiDraw.RoundRect(new SKRect(20, 24, 80, 34), 5),
            UiDraw.RoundRect(new SKRect(40, 16, 60, 28), 5));
        Filled(canvas, lid);
        using var bin = UiDraw.Build(b =>
        {
            b.MoveTo(27, 39);
            b.LineTo(73, 39);
            b.LineTo(68, 80);
            b.LineTo(32, 80);
            b.Close();
        });
        // Drawn after the lid so that its rim, from y 32.5, covers the lid's lower edge and leaves
        // a single ink line between them.
        Filled(canvas, bin);
        foreach (var lx in new[] { 42f, 58f })
        {
            using var groove = UiDraw.Poly(false, new(lx, 47), new(lx, 72));
            UiDraw.Outline(canvas, groove, 5);
        }
    }

    private static void Pencil(SKCanvas canvas)
    {
        canvas.Save();
        // The pencil is drawn upright with its point at (50, 90); the turn brings that to about
        // (22, 78), lower left.
        canvas.RotateDegrees(45, 50, 50);
        using var shaft = UiDraw.RoundRect(new SKRect(40, 12, 60, 70), 5);
        Filled(canvas, shaft);
        using var tip = UiDraw.Poly(true, new(40, 68), new(60, 68), new(50, 90));
        Filled(canvas, tip);
        using var lead = UiDraw.Poly(true, new(46, 82), new(54, 82), new(50, 90));
        UiDraw.Fill(canvas, lead, UiDraw.Ink);
        using var band = UiDraw.Poly(false, new(40, 24), new(60, 24));
        UiDraw.Outline(canvas, band, 5);
        canvas.Restore();
    }

    private static void Arrow(SKCanvas canvas, bool right)
    {
        canvas.Save();
        if (!right)
        {
            // Mirrors x to 100 - x, so the tip at 80 lands at 20.
            canvas.Translate(100, 0);
            canvas.Scale(-1, 1);
        }
        using var arrow = UiDraw.Poly(true, new(22, 40), new(50, 40), new(50, 22), new(80, 50), new(50, 78), new(50, 60), new(22, 60));
        Filled(canvas, arrow);
        canvas.Restore();
    }

    private static void Filled(SKCanvas canvas, SKPath path)
    {
        // The ink reaches 6.5 beyond the path and the white stroke below 1.5, which leaves exactly
        // Rim, 5, showing.
        UiDraw.Outline(canvas, path, Rim * 2 + 3);
        UiDraw.Fill(canvas, path, White);
        // A thin white stroke rounds the corners of the fill to match the rim.
        UiDraw.Outline(canvas, path, 3, White);
    }
}
