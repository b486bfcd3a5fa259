/*
 * Paints a pair of eyes for a variant number, which ShellSprites keeps as a sprite and LogoArt
 * lays over a head. Draw chooses the look; most cases hand a one-eye painter to Both, which runs
 * it at the two centres, while looks whose sides differ also call painters directly. Later shapes
 * cover earlier ones, so the order of fills, outlines and glints matters. The canvas transform is
 * left as it was, so the caller sets place and scale first.
 */
using Brindel.Game.Kit.Ui;
using SkiaSharp;

namespace Brindel.Game.Shell.Art;

/// <summary>
/// The eye variants of the transition heads, drawn as a pair on a 320 x 180 canvas with the eyes centred on
/// (70, 90) and (250, 90).
/// </summary>
internal static class HeadEyeArt
{
    public const int Width = 320;
    public const int Height = 180;
    /// <summary>
    /// ShellSprites builds this many sprites, numbered from 0, so it has to match Draw: cases 0 to
    /// 8 plus the default make ten.
    /// </summary>
    public const int Count = 10;

    // Darker than the outline ink, so eyes read on every skin.
    private static readonly SKColor Ink = new(0x2a, 0x17, 0x20);
    private static readonly (float X, float Y) Left = (70, 90);
    private static readonly (float X, float Y) Right = (250, 90);

    /// <summary>
    /// Numbers outside 0 to 8 reach the default look, so 9, 12 and -1 paint the same picture.
    /// </summary>
    public static void Draw(SKCanvas c, int variant)
    {
        switch (variant)
        {
            case 0: Both(c, Dot); break;
            case 1: Both(c, (cv, x, y) => Arc(cv, x, y, up: true)); break;
            case 2:
                Dot(c, Left.X, Left.Y);
                Arc(c, Right.X, Right.Y, up: true);
                break;
            case 3: Both(c, Sparkle); break;
            case 4: Both(c, (cv, x, y) => Sticker(cv, UiDraw.Star(x, y, 36, 16), UiColor.Yellow)); break;
            case 5: Both(c, (cv, x, y) => Sticker(cv, UiDraw.Heart(x, y + 2, 70), UiColor.Red)); break;
            case 6: Both(c, (cv, x, y) => Eyeball(cv, x, y, 0, 0, 11)); break;
            case 7: Both(c, Content); break;
            case 8: Both(c, Dizzy); break;
            default:
                // Opposite tilts bring both inner ends down: with -8 the left brow runs from y 38
                // to y 46, and the right one mirrors it.
                Brow(c, Left.X, Left.Y - 48, -8);
                Brow(c, Right.X, Right.Y - 48, 8);
                Both(c, (cv, x, y) => Eyeball(cv, x, y, 12, 4, 13));
                break;
        }
    }

    private static void Both(SKCanvas c, Action<SKCanvas, float, float> eye)
    {
        eye(c, Left.X, Left.Y);
        eye(c, Right.X, Right.Y);
    }

    private static void Dot(SKCanvas c, float x, float y)
    {
        using var eye = UiDraw.Oval(new SKRect(x - 19, y - 26, x + 19, y + 26));
        UiDraw.Fill(c, eye, Ink);
        UiDraw.Glint(c, x - 6, y - 11, 7, 8, 0, 1f);
    }

    private static void Sparkle(SKCanvas c, float x, float y)
    {
        using var eye = UiDraw.Oval(new SKRect(x - 27, y - 33, x + 27, y + 33));
        UiDraw.Fill(c, eye, Ink);
        using var iris = UiDraw.Oval(new SKRect(x - 18, y - 4, x + 18, y + 26));
        UiDraw.Fill(c, iris, new SKColor(0x8a, 0x5a, 0xd8));
        UiDraw.Glint(c, x - 9, y - 14, 10, 11, 0, 1f);
        UiDraw.Glint(c, x + 10, y + 12, 5, 5, 0, 1f);
        // The side comes from the centre's x, so the lash points outward: x 48 to 34 on the left
        // eye, 272 to 286 on the right.
        var side = x < Width / 2f ? -1 : 1;
        using var lash = UiDraw.Poly(false, new SKPoint(x + side * 22, y - 24), new SKPoint(x + side * 36, y - 36));
        UiDraw.Outline(c, lash, 7, Ink);
    }

    private static void Arc(SKCanvas c, float x, float y, bool up)
    {
        using var arc = UiDraw.Build(b =>
        {
            // A quadratic curve goes only halfway to its control point, so the up arc peaks at y -
            // 12 and the down arc dips to y + 10.
            b.MoveTo(x - 26, y + (up ? 10 : -8));
            b.QuadTo(x, y + (up ? -34 : 28), x + 26, y + (up ? 10 : -8));
        });
        UiDraw.Outline(c, arc, 11, Ink);
    }

    private static void Content(SKCanvas c, float x, float y)
    {
        Arc(c, x, y, up: false);
        var side = x < Width / 2f ? -1 : 1;
        using var lash = UiDraw.Poly(false, new SKPoint(x + side * 24, y - 6), new SKPoint(x + side * 36, y - 14));
        UiDraw.Outline(c, lash, 7, Ink);
    }

    private static void Eyeball(SKCanvas c, float x, float y, float lookX, float lookY, float pupil)
    {
        using var ball = UiDraw.Oval(new SKRect(x - 30, y - 33, x + 30, y + 33));
        UiDraw.Fill(c, ball, SKColors.White);
        UiDraw.Outline(c, ball, 7, Ink);
        // The look offset plus the pupil radius has to stay under the ball's half width of 30; the
        // widest look here gives 12 + 13 = 25.
        using var p = UiDraw.Circle(x + lookX, y + lookY, pupil);
        UiDraw.Fill(c, p, Ink);
        UiDraw.Glint(c, x + lookX - pupil * 0.35f, y + lookY - pupil * 0.4f, pupil * 0.3f, pupil * 0.3f, 0, 1f);
    }

    private static void Dizzy(SKCanvas c, float x, float y)
    {
        using var spiral = UiDraw.Build(b =>
        {
            b.MoveTo(x, y);
            for (var i = 1; i <= 40; i++)
            {
                // Forty steps of 0.45 radians make nearly three turns and end at radius 28. Turns
                // lie about 9.8 apart, so the stroke of 7 leaves a thin gap between them.
                var a = i * 0.45f;
                var r = i * 0.7f;
                b.LineTo(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
            }
        });
        UiDraw.Outline(c, spiral, 7, Ink);
    }

    private static void Brow(SKCanvas c, float x, float y, float tilt)
    {
        using var brow = UiDraw.Poly(false, new SKPoint(x - 22, y + tilt * 0.5f), new SKPoint(x + 22, y - tilt * 0.5f));
        UiDraw.Outline(c, brow, 9, Ink);
    }

    /// <summary>
    /// Takes ownership of the path and disposes it, so callers pass a new one for each eye. The
    /// glint is placed by fractions of the bounds and so follows the shape's size.
    /// </summary>
    private static void Sticker(SKCanvas c, SKPath shape, UiColor colour)
    {
        using (shape)
        {
            var s = UiPalette.Of(colour);
            UiDraw.Fill(c, shape, UiDraw.Sk(s.Fill));
            var b = shape.Bounds;
            UiDraw.Glint(c, b.Left + b.Width * 0.33f, b.Top + b.Height * 0.3f, b.Width * 0.1f, b.Height * 0.07f, -30);
            UiDraw.Outline(c, shape, 6);
        }
    }
}
