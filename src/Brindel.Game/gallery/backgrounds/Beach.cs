using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>A beach: a mint sea under a bright sky, sand, a beach ball, a palm and shells.</summary>
[PhotoBackground(1, "beach", 0.5175f, 0.8f, 0.7568f)]
internal sealed class Beach : BackgroundScene
{
    public override void Paint(SKCanvas c)
    {
        var mint = Tint;
        Gradient(c, new SKRect(0, 0, W, 640), C("#8fd3f5"), C("#d6f3fb"));
        Sun(c, 580, 190, 70);
        Cloud(c, 170, 230, 170);
        Cloud(c, 430, 360, 110);
        using (var sea = UiDraw.Rect(-10, 600, W + 10, 800)) Sticker(c, sea, new UiShades(Engine.Color.FromBytes(mint.Red, mint.Green, mint.Blue), Engine.Color.FromHex("#5fb3a8"), Engine.Color.White), 40, 0);
        using (var foam = new SKPaint { Color = SKColors.White.WithAlpha(200), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round })
            for (var row = 0; row < 3; row++)
                for (var x = 30f + row * 60; x < W; x += 190)
                    c.DrawArc(new SKRect(x, 640 + row * 50, x + 70, 670 + row * 50), 200, 140, false, foam);
        UiDraw.Outline(c, UiDraw.Rect(-10, 600, W + 10, 600), 4);
        using (var sand = Ground(W, H, 790, 14, 1.3f, 0.2f)) Sticker(c, sand, Shades("#f9e4ad", "#eac98a", "#fff4d6"), 30);
        var random = new Random(5);
        using (var grain = new SKPaint { Color = C("#e2bd78").WithAlpha(150), IsAntialias = true })
            for (var i = 0; i < 90; i++) c.DrawCircle(random.NextSingle() * W, 830 + random.NextSingle() * 440, 3, grain);
        // A palm leaning in from the left.
        using (var trunk = UiDraw.Build(b => { b.MoveTo(40, 900); b.QuadTo(70, 620, 150, 470); b.LineTo(178, 480); b.QuadTo(110, 640, 96, 905); b.Close(); }))
            Sticker(c, trunk, Shades("#c98e5b", "#a26b3f"), 12);
        for (var i = 0; i < 5; i++)
        {
            c.Save();
            c.RotateDegrees(-150 + i * 55, 162, 470);
            using var leaf = UiDraw.Build(b => { b.MoveTo(162, 470); b.QuadTo(230, 430, 320, 480); b.QuadTo(230, 490, 162, 470); b.Close(); });
            Sticker(c, leaf, Shades("#7cc46a", "#4f9a48"), 10, 4.5f);
            c.Restore();
        }
        // A beach ball and shells.
        BeachBall(c, 600, 1010, 62);
        using (var shell = UiDraw.Build(b => { b.MoveTo(150, 1130); b.QuadTo(175, 1070, 200, 1130); b.Close(); })) Sticker(c, shell, Shades("#f5acd0", "#e07fa9"), 8, 4);
        using (var star = UiDraw.Star(460, 1170, 34, 16, -90)) { using var r = UiDraw.RoundCorners(star, 6); Sticker(c, r, Shades("#ffb36b", "#f08a3c"), 8, 4); }
        FloorShadow(c, W / 2, Floor + 60, 330, 60, 36);
    }


    private static void BeachBall(SKCanvas c, float x, float y, float r)
    {
        using var ball = UiDraw.Circle(x, y, r);
        Fill(c, ball, SKColors.White);
        c.Save();
        c.ClipPath(ball, SKClipOperation.Intersect, true);
        string[] parts = ["#de6c6d", "#ffd34d", "#84ccc1"];
        for (var i = 0; i < 3; i++)
        {
            using var wedge = UiDraw.Build(b =>
            {
                b.MoveTo(x, y);
                b.ArcTo(new SKRect(x - r * 1.2f, y - r * 1.2f, x + r * 1.2f, y + r * 1.2f), -90 + i * 120, 60, false);
                b.Close();
            });
            Fill(c, wedge, C(parts[i]));
        }
        c.Restore();
        UiDraw.Glint(c, x - r * 0.4f, y - r * 0.45f, r * 0.2f, r * 0.11f, -35);
        UiDraw.Outline(c, ball, 4.5f);
    }

}
