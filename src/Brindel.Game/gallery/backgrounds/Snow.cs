using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>Snowy hills: sky-blue sky, white mountains, pines with snow and a snowman.</summary>
[PhotoBackground(5, "snow", 0.5686f, 0.7725f, 0.9176f)]
internal sealed class Snow : BackgroundScene
{
    public override void Paint(SKCanvas c)
    {
        var sky = Tint;
        Gradient(c, new SKRect(0, 0, W, Floor), sky, C("#dff0fb"));
        Cloud(c, 560, 180, 150);
        Cloud(c, 160, 300, 110);
        using (var peaks = UiDraw.Poly(true, new SKPoint(-20, 760), new SKPoint(160, 420), new SKPoint(300, 620), new SKPoint(470, 380),
                   new SKPoint(740, 760)))
        {
            using var round = UiDraw.RoundCorners(peaks, 30);
            Sticker(c, round, Shades("#a9c6e8", "#8aaed8"), 30);
        }
        using (var caps = UiDraw.Poly(true, new SKPoint(112, 505), new SKPoint(160, 420), new SKPoint(212, 505), new SKPoint(185, 490),
                   new SKPoint(160, 520), new SKPoint(135, 490)))
        {
            using var round = UiDraw.RoundCorners(caps, 8);
            Sticker(c, round, Shades("#ffffff", "#e2eef9"), 6, 4);
        }
        using (var cap2 = UiDraw.Poly(true, new SKPoint(405, 480), new SKPoint(470, 380), new SKPoint(540, 485), new SKPoint(505, 465),
                   new SKPoint(470, 500), new SKPoint(440, 465)))
        {
            using var round = UiDraw.RoundCorners(cap2, 8);
            Sticker(c, round, Shades("#ffffff", "#e2eef9"), 6, 4);
        }
        using (var ground = Ground(W, H, 780, 20, 0.9f, 0.3f)) Sticker(c, ground, Shades("#ffffff", "#d8e8f6"), 36);
        Pine(c, 70, 900, 240);
        Pine(c, 650, 880, 280);
        Pine(c, 585, 940, 170);
        Snowman(c, 110, 1090);
        var random = new Random(7);
        for (var i = 0; i < 60; i++)
        {
            var (x, y) = (random.NextSingle() * W, random.NextSingle() * 1250);
            Disc(c, x, y, 3 + random.NextSingle() * 4, SKColors.White.WithAlpha(220));
        }
        FloorShadow(c, W / 2, Floor + 60, 330, 60, 30);
    }


    private static void Pine(SKCanvas c, float x, float groundY, float size)
    {
        using var trunk = UiDraw.Rect(x - size * 0.06f, groundY - size * 0.2f, x + size * 0.06f, groundY);
        Sticker(c, trunk, Shades("#a06a45", "#7d4e31"), 6, 4);
        for (var i = 0; i < 3; i++)
        {
            var top = groundY - size * (0.55f + i * 0.25f);
            var half = size * (0.38f - i * 0.09f);
            using var tier = UiDraw.Poly(true, new SKPoint(x - half, top + size * 0.38f), new SKPoint(x, top), new SKPoint(x + half, top + size * 0.38f));
            using var round = UiDraw.RoundCorners(tier, 10);
            Sticker(c, round, Shades("#4f9a6a", "#357a50"), 10, 4.5f);
            using var snow = UiDraw.Poly(true, new SKPoint(x - half * 0.45f, top + size * 0.17f), new SKPoint(x, top + 2), new SKPoint(x + half * 0.45f, top + size * 0.17f));
            using var rs = UiDraw.RoundCorners(snow, 6);
            Fill(c, rs, SKColors.White);
        }
    }


    private static void Snowman(SKCanvas c, float x, float y)
    {
        using var bottom = UiDraw.Circle(x, y, 62);
        Sticker(c, bottom, Shades("#ffffff", "#d5e5f3"), 16);
        using var head = UiDraw.Circle(x, y - 92, 42);
        Sticker(c, head, Shades("#ffffff", "#d5e5f3"), 12);
        Disc(c, x - 14, y - 100, 5, UiDraw.Ink);
        Disc(c, x + 14, y - 100, 5, UiDraw.Ink);
        using var nose = UiDraw.Poly(true, new SKPoint(x - 2, y - 92), new SKPoint(x + 34, y - 86), new SKPoint(x - 2, y - 82));
        Sticker(c, nose, Shades("#ff9e3d", "#e07a20"), 4, 3);
        using var scarf = UiDraw.RoundRect(new SKRect(x - 44, y - 60, x + 44, y - 42), 8);
        Sticker(c, scarf, Shades("#de6c6d", "#b8494d"), 6, 4);
        Disc(c, x, y - 10, 6, UiDraw.Ink);
        Disc(c, x, y + 15, 6, UiDraw.Ink);
    }

}
