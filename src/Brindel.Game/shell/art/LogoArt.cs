/*
 * Paints the splash pictures, one per index, by stacking shapes from back to front. The three
 * picture cards start with Card as their backing and then add heads, drawn things and sparkles;
 * the two word pictures get their lettering from Font. Tilted groups sit between Save and Restore,
 * so whatever follows is placed in upright canvas coordinates again. Head joins HeadArt and
 * HeadEyeArt under one transform, and ShellSprites turns each index into a sprite.
 */
using Brindel.Engine;
using Brindel.Game.Kit.Ui;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Game.Shell.Art;

/// <summary>
/// The five splash images on a 640 x 640 canvas: the studio mark, the game's logo and three picture cards without
/// words (make a toy, dress it up, take its picture), so they need no translation.
/// </summary>
internal static class LogoArt
{
    public const int Size = 640;
    /// <summary>
    /// Has to match Draw, where four cases and the default give indexes 0 to 4; ShellSprites makes
    /// one sprite for each.
    /// </summary>
    public const int Count = 5;

    private const float Rim = 9f;

    public static void Draw(SKCanvas c, int index)
    {
        switch (index)
        {
            case 0: StudioMark(c); break;
            case 1: GameLogo(c); break;
            case 2: MakeCard(c); break;
            case 3: DressCard(c); break;
            default: PhotoCard(c); break;
        }
    }

    private static void StudioMark(SKCanvas c)
    {
        c.Save();
        // Only the badge and the face lean; the sparkles and words come after the Restore and stay
        // level.
        c.RotateDegrees(-6, 320, 250);
        using var badge = UiDraw.RoundRect(new SKRect(170, 90, 470, 390), 86);
        UiDraw.Shadow(c, badge, 14, 10);
        UiDraw.Sticker(c, badge, UiPalette.Of(UiColor.Purple), Rim, 34, lightBand: true);
        // A bouncing ball with a happy face: the studio's mascot.
        using var ball = UiDraw.Circle(320, 236, 96);
        UiDraw.Sticker(c, ball, UiPalette.Of(UiColor.Yellow), Rim, 24);
        foreach (var x in new[] { 288f, 352f })
        {
            using var eye = UiDraw.Build(b =>
            {
                b.MoveTo(x - 16, 230);
                b.QuadTo(x, 204, x + 16, 230);
            });
            UiDraw.Outline(c, eye, 10);
        }
        using var smile = UiDraw.Build(b =>
        {
            b.MoveTo(280, 258);
            b.QuadTo(320, 300, 360, 258);
            // Closing the path gives the mouth a flat top at y 258; the curve's lowest point is y
            // 279, halfway to the control point.
            b.Close();
        });
        UiDraw.Fill(c, smile, UiDraw.Ink);
        using var cheek = new SKPaint { IsAntialias = true, Color = UiDraw.Sk(UiPalette.Blush, 0.6f) };
        c.DrawOval(new SKRect(250, 246, 278, 264), cheek);
        c.DrawOval(new SKRect(362, 246, 390, 264), cheek);
        c.Restore();
        Sparkle(c, 150, 120, 26, UiColor.Pink);
        Sparkle(c, 500, 350, 20, UiColor.Teal);
        Sparkle(c, 486, 110, 14, UiColor.Yellow);

        using var big = Font(108);
        UiDraw.OutlinedText(c, "BRINDEL", 320, 520, big, SKColors.White, 12);
        using var pill = UiDraw.RoundRect(new SKRect(220, 548, 420, 612), 32);
        UiDraw.Sticker(c, pill, UiPalette.Of(UiColor.Teal), 7, 14, glint: false);
        using var small = Font(40);
        UiDraw.OutlinedText(c, "STUDIO", 320, 594, small, SKColors.White, 5);
    }

    private static void GameLogo(SKCanvas c)
    {
        using var burst = UiDraw.Burst(320, 320, 300, 262, 14);
        using var soft = UiDraw.RoundCorners(burst, 24);
        UiDraw.Shadow(c, soft, 12, 12, 0.18f);
        UiDraw.Fill(c, soft, new SKColor(255, 255, 255, 150));

        // One colour per letter, looked up by the letter's index, so a longer word needs more
        // colours or the loop runs past the end.
        var colours = new[] { UiColor.Red, UiColor.Orange, UiColor.Yellow, UiColor.Green, UiColor.Teal, UiColor.Blue, UiColor.Purple };
        const string word = "Brindel";
        using var font = Font(150);
        // Letters are measured one by one because each is drawn and turned separately.
        var widths = word.Select(ch => font.MeasureText(ch.ToString())).ToArray();
        // The row is centred on 320 with its gaps included: seven letters have six gaps of 2,
        // which is 12, and half of that is the 6 taken off here. A change to the gap in the loop
        // has to be made here too.
        var x = 320 - widths.Sum() / 2 - 6;
        for (var i = 0; i < word.Length; i++)
        {
            var cx = x + widths[i] / 2;
            // Even letters sit on baseline 290 and odd ones on 308, with opposite turns, which
            // makes the word bounce.
            var bob = i % 2 == 0 ? -10 : 8;
            c.Save();
            // Turning about the letter's own middle keeps its place in the row, so x can advance
            // by the plain width.
            c.RotateDegrees(i % 2 == 0 ? -6 : 5, cx, 250);
            Letter(c, word[i].ToString(), cx, 300 + bob, font, UiPalette.Of(colours[i]));
            c.Restore();
            x += widths[i] + 2;
        }

        // Painted after the letters so that it lies over anything reaching down into it.
        using var ribbon = UiDraw.RoundRect(new SKRect(150, 350, 490, 500), 60);
        c.Save();
        c.RotateDegrees(-4, 320, 425);
        UiDraw.Shadow(c, ribbon, 10, 8);
        UiDraw.Sticker(c, ribbon, UiPalette.Of(UiColor.Pink), Rim, 28, lightBand: true);
        using var toy = Font(128);
        UiDraw.OutlinedText(c, "TOY", 320, 472, toy, SKColors.White, 13);
        c.Restore();
        Sparkle(c, 120, 150, 24, UiColor.Yellow);
        Sparkle(c, 540, 170, 30, UiColor.Teal);
        Sparkle(c, 520, 520, 20, UiColor.Orange);
        Sparkle(c, 110, 500, 16, UiColor.Purple);
    }

    private static void MakeCard(SKCanvas c)
    {
        Card(c, UiColor.Blue, -4);
        Head(c, 2, 0, 300, 330, 1.15f, -6);
        c.Save();
        // The pencil is laid out upright and turned as a whole, which carries its point from (500,
        // 356) to about (558, 340).
        c.RotateDegrees(-30, 500, 240);
        using var pencil = UiDraw.RoundRect(new SKRect(470, 90, 530, 300), 12);
        UiDraw.Sticker(c, pencil, UiPalette.Of(UiColor.Yellow), Rim, 16, glint: false);
        // Starts at 296, 4 above the end of the pencil's body, so no gap shows at the join.
        using var tip = UiDraw.Poly(true, new SKPoint(470, 296), new SKPoint(530, 296), new SKPoint(500, 356));
        UiDraw.Sticker(c, tip, new UiShades(Color.FromHex("#ffd9b0"), Color.FromHex("#efbf8c"), Color.White), Rim, 8, glint: false);
        // The lead fits the tip's slanted sides: 20 above the point the tip is 20 wide, from x 490
        // to 510.
        using var lead = UiDraw.Poly(true, new SKPoint(490, 336), new SKPoint(510, 336), new SKPoint(500, 356));
        UiDraw.Fill(c, lead, UiDraw.Ink);
        // Comes after the body so that it covers the body's top end, from y 90 to 110.
        using var eraser = UiDraw.RoundRect(new SKRect(470, 70, 530, 110), 12);
        UiDraw.Sticker(c, eraser, UiPalette.Of(UiColor.Pink), Rim, 8, glint: false);
        c.Restore();
        Sparkle(c, 150, 150, 30, UiColor.Yellow);
        Sparkle(c, 500, 470, 24, UiColor.Pink);
        Sparkle(c, 130, 470, 18, UiColor.Teal);
    }

    private static void DressCard(SKCanvas c)
    {
        Card(c, UiColor.Pink, 4);
        Head(c, 1, 1, 190, 400, 0.88f, -14);
        Head(c, 5, 3, 450, 400, 0.88f, 14);
        // The middle head is larger and painted last, so it stands in front of the other two.
        Head(c, 3, 5, 320, 290, 1.0f, 0);
        Sparkle(c, 130, 150, 26, UiColor.Yellow);
        Sparkle(c, 520, 140, 22, UiColor.Teal);
        Sparkle(c, 320, 560, 18, UiColor.Purple);
    }

    private static void PhotoCard(SKCanvas c)
    {
        Card(c, UiColor.Green, -3);
        c.Save();
        c.RotateDegrees(8, 400, 360);
        using var photo = UiDraw.RoundRect(new SKRect(300, 230, 540, 500), 18);
        UiDraw.Shadow(c, photo, 10, 8);
        UiDraw.InkFill(c, photo, SKColors.White, Rim / 2);
        // Margins of 22 at the top and sides and 60 below give the look of an instant print.
        using var picture = UiDraw.RoundRect(new SKRect(322, 252, 518, 440), 10);
        UiDraw.Fill(c, picture, UiDraw.Sk(UiPalette.Of(UiBackdrop.Sky).Bottom));
        // A second Save, inside the photo's turn, limits the clip to the head; the first Restore
        // below ends the clip and the next one ends the turn.
        c.Save();
        c.ClipPath(picture, SKClipOperation.Intersect, true);
        Head(c, 6, 7, 420, 360, 0.62f, 0);
        c.Restore();
        c.Restore();
        c.Save();
        // The pivot is the middle of the camera's 300-wide box: 80 + 150 and 110 + 150.
        c.RotateDegrees(-10, 230, 260);
        IconArt.Draw(c, UiIcon.Camera, 80, 110, 300);
        c.Restore();
        using var flash = UiDraw.Star(150, 130, 56, 24, -90);
        UiDraw.Sticker(c, flash, UiPalette.Of(UiColor.Yellow), 7, 10, glint: false);
        Sparkle(c, 540, 150, 24, UiColor.Yellow);
        Sparkle(c, 120, 520, 20, UiColor.Pink);
    }

    /// <summary>
    /// Undoes its own turn before returning, so the things a caller puts on the card do not lean
    /// with it.
    /// </summary>
    private static void Card(SKCanvas c, UiColor colour, float turn)
    {
        c.Save();
        c.RotateDegrees(turn, 320, 320);
        using var card = UiDraw.RoundRect(new SKRect(70, 70, 570, 570), 70);
        UiDraw.Shadow(c, card, 14, 10);
        var s = UiPalette.Of(colour);
        UiDraw.Sticker(c, card, new UiShades(s.Light, s.Fill, Color.White), Rim, 40);
        // Dots on the card, like wrapping paper.
        using var dot = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 80) };
        c.Save();
        // Keeps dots inside the rounded corners: the one at (555, 100) would reach 77 from the
        // corner's centre, where the radius is 70.
        c.ClipPath(card, SKClipOperation.Intersect, true);
        for (var y = 100; y < 560; y += 70)
            for (var x = 100 + (y / 70 % 2) * 35; x < 560; x += 70)
                c.DrawCircle(x, y, 9, dot);
        c.Restore();
        // Drawn once more because dots near a corner can cover the inner half of the rim.
        UiDraw.Outline(c, card, Rim);
        c.Restore();
    }

    /// <summary>One of the transition's heads with its eyes, centred on (x, y).</summary>
    internal static void Head(SKCanvas c, int character, int eyes, float x, float y, float scale, float turn)
    {
        // Transforms apply to the drawing in reverse order: the head's middle moves to the origin,
        // then it is scaled, turned and carried to (x, y). Another order would turn or scale it
        // about its corner.
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(turn);
        c.Scale(scale);
        c.Translate(-HeadArt.Size / 2f, -HeadArt.Size / 2f);
        HeadArt.Draw(c, character);
        var area = HeadArt.EyeArea;
        c.Translate(area.Left, area.Top);
        // Fits the eye canvas to the head's eye area, with width and height scaled separately. It
        // builds on the transform above, so the eyes follow the head's turn and size, and one
        // Restore ends it all.
        c.Scale(area.Width / HeadEyeArt.Width, area.Height / HeadEyeArt.Height);
        HeadEyeArt.Draw(c, eyes);
        c.Restore();
    }

    /// <summary>
    /// Paints the same glyph five times, from the widest stroke to the bare fill. Half of each
    /// stroke falls outside the outline, so 30 reaches out 15 and 12 reaches out 6, leaving a white
    /// band of 6 inside an ink band of 9.
    /// </summary>
    private static void Letter(SKCanvas c, string letter, float cx, float baseline, SKFont font, UiShades s)
    {
        using var shadow = new SKPaint
        {
            IsAntialias = true, Color = UiDraw.Sk(UiPalette.Ink, 0.3f), Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 30,
            StrokeJoin = SKStrokeJoin.Round, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6),
        };
        c.DrawText(letter, cx, baseline + 10, SKTextAlign.Center, font, shadow);
        using var rim = new SKPaint
        {
            IsAntialias = true, Color = UiDraw.Ink, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 30, StrokeJoin = SKStrokeJoin.Round,
        };
        c.DrawText(letter, cx, baseline, SKTextAlign.Center, font, rim);
        using var white = new SKPaint
        {
            IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 12, StrokeJoin = SKStrokeJoin.Round,
        };
        c.DrawText(letter, cx, baseline, SKTextAlign.Center, font, white);
        using var fill = new SKPaint { IsAntialias = true, Color = UiDraw.Sk(s.Fill) };
        c.DrawText(letter, cx, baseline, SKTextAlign.Center, font, fill);
        using var shade = new SKPaint
        {
            IsAntialias = true, Color = UiDraw.Sk(s.Shade),
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, baseline - 40), new SKPoint(0, baseline),
                [SKColors.Transparent, UiDraw.Sk(s.Shade)], SKShaderTileMode.Clamp),
        };
        c.DrawText(letter, cx, baseline, SKTextAlign.Center, font, shade);
    }

    private static void Sparkle(SKCanvas c, float x, float y, float r, UiColor colour)
    {
        using var star = UiDraw.Build(b =>
        {
            b.MoveTo(x, y - r);
            // Using the centre as control point pulls the sides inward into thin points; with r 24
            // each side passes only 6 across and 6 down from the centre.
            b.QuadTo(x, y, x + r, y);
            b.QuadTo(x, y, x, y + r);
            b.QuadTo(x, y, x - r, y);
            b.QuadTo(x, y, x, y - r);
            b.Close();
        });
        UiDraw.InkFill(c, star, UiDraw.Sk(UiPalette.Of(colour).Fill), 4);
    }

    /// <summary>
    /// Makes a new font on each call, which the caller disposes; the typeface itself is shared.
    /// </summary>
    private static SKFont Font(float size) => new(FontLibrary.Shared.Bold, size);

}
