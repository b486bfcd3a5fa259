using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>A pink bedroom: heart wallpaper, a window, a shelf, a round rug on the floor.</summary>
[PhotoBackground(8, "bedroom", 0.9607f, 0.6745f, 0.8f)]
internal sealed class Bedroom : BackgroundScene
{
    public override void Paint(SKCanvas c)
    {
        var pink = Tint;
        Gradient(c, new SKRect(0, 0, W, Floor), C("#fde0ec"), C("#f9cfe1"));
        for (var y = 60f; y < Floor - 60; y += 120)
            for (var x = (y / 120 % 2) * 60 + 40; x < W; x += 120)
            {
                using var heart = UiDraw.Heart(x, y, 26);
                Fill(c, heart, pink.WithAlpha(120));
            }
        // A window with the sky and a cloud.
        using (var frame = UiDraw.RoundRect(new SKRect(440, 120, 660, 380), 24)) Sticker(c, frame, Shades("#ffffff", "#f0e0ea"), 10);
        using (var glass = UiDraw.RoundRect(new SKRect(460, 140, 640, 360), 16))
        {
            Gradient(c, glass.Bounds, C("#9fd3f5"), C("#d6f0fb"));
            c.Save();
            c.ClipPath(glass, SKClipOperation.Intersect, true);
            Cloud(c, 560, 300, 100);
            c.Restore();
            UiDraw.Outline(c, glass, 4);
        }
        using (var bar = UiDraw.Rect(546, 140, 554, 360)) Fill(c, bar, SKColors.White);
        using (var curtainL = UiDraw.Build(b => { b.MoveTo(420, 100); b.LineTo(480, 100); b.QuadTo(450, 250, 490, 420); b.LineTo(420, 420); b.Close(); }))
            Sticker(c, curtainL, new UiShades(Engine.Color.FromBytes(pink.Red, pink.Green, pink.Blue), Engine.Color.FromHex("#e58fb5"), Engine.Color.White), 12);
        using (var curtainR = UiDraw.Build(b => { b.MoveTo(680, 100); b.LineTo(620, 100); b.QuadTo(650, 250, 610, 420); b.LineTo(680, 420); b.Close(); }))
            Sticker(c, curtainR, new UiShades(Engine.Color.FromBytes(pink.Red, pink.Green, pink.Blue), Engine.Color.FromHex("#e58fb5"), Engine.Color.White), 12);
        // A shelf with a teddy ball and blocks.
        using (var shelf = UiDraw.RoundRect(new SKRect(40, 420, 250, 446), 8)) Sticker(c, shelf, Shades("#e8b489", "#c78f63"), 8);
        using (var block = UiDraw.RoundRect(new SKRect(60, 360, 118, 418), 10)) Sticker(c, block, Shades("#84ccc1", "#5fb0a5"), 10);
        using (var block2 = UiDraw.RoundRect(new SKRect(124, 372, 170, 418), 10)) Sticker(c, block2, Shades("#ffd34d", "#f2b630"), 8);
        using (var ball = UiDraw.Circle(210, 392, 26)) Sticker(c, ball, Shades("#de6c6d", "#b8494d"), 10);
        Twinkle(c, 300, 220, 18, C("#ffffff"));
        Twinkle(c, 90, 620, 14, C("#ffffff"));
        Gradient(c, new SKRect(0, Floor, W, H), C("#f0c9a4"), C("#dfae83"));
        using (var skirting = UiDraw.Rect(-10, Floor - 14, W + 10, Floor + 6)) Sticker(c, skirting, Shades("#ffffff", "#f0dbe5"), 6, 4);
        using (var rug = UiDraw.Oval(new SKRect(130, 880, 590, 1060))) Sticker(c, rug, new UiShades(Engine.Color.FromBytes(pink.Red, pink.Green, pink.Blue), Engine.Color.FromHex("#e58fb5"), Engine.Color.White), 20);
        using (var rugIn = UiDraw.Oval(new SKRect(180, 905, 540, 1035)))
        using (var dash = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = SKColors.White.WithAlpha(200), PathEffect = SKPathEffect.CreateDash([16, 12], 0) })
            c.DrawPath(rugIn, dash);
        // A bed corner on the right.
        using (var bed = UiDraw.RoundRect(new SKRect(560, 690, 760, 900), 30)) Sticker(c, bed, Shades("#ffffff", "#ecdde6"), 20);
        using (var blanket = UiDraw.RoundRect(new SKRect(575, 740, 760, 880), 26)) Sticker(c, blanket, Shades("#b9a6e8", "#9886cf"), 18);
        using (var pillow = UiDraw.RoundRect(new SKRect(600, 700, 720, 750), 24)) Sticker(c, pillow, Shades("#fff7e6", "#f3e2c4"), 8, 4);
        FloorShadow(c, W / 2, Floor + 70, 330, 60, 40);
    }

}
