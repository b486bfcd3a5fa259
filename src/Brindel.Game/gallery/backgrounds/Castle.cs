using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>A castle at dusk: an indigo sky with a moon and stars, a lavender castle on the hill.</summary>
[PhotoBackground(7, "castle", 0.4392f, 0.4352f, 0.7098f)]
internal sealed class Castle : BackgroundScene
{
    public override void Paint(SKCanvas c)
    {
        var indigo = Tint;
        Gradient(c, new SKRect(0, 0, W, Floor), C("#3d3b7a"), indigo, C("#c9a7d9"));
        var random = new Random(13);
        for (var i = 0; i < 60; i++)
            Disc(c, random.NextSingle() * W, random.NextSingle() * 520, 1.5f + random.NextSingle() * 2, SKColors.White.WithAlpha(200));
        using (var moon = UiDraw.Circle(570, 170, 70))
        using (var bite = UiDraw.Circle(600, 150, 62))
        using (var crescent = moon.Op(bite, SKPathOp.Difference))
            Sticker(c, crescent, Shades("#fff2a8", "#f2d66b"), 10);
        Twinkle(c, 150, 140, 20, C("#fff2a8"));
        Twinkle(c, 420, 90, 14, C("#fff2a8"));
        using (var hill = Ground(W, H, 700, 40, 0.6f, 0.75f)) Sticker(c, hill, Shades("#8d7fc2", "#7366a8"), 24);
        // The castle, off to the left so the toy stands in front of the open hill.
        var towers = new[] { (40f, 420f, 90f), (200f, 460f, 80f) };
        using (var wall = UiDraw.Rect(60, 560, 260, 720)) Sticker(c, wall, Shades("#d6c8f0", "#b7a6dc"), 16);
        foreach (var (x, top, w) in towers)
        {
            using var tower = UiDraw.Rect(x, top, x + w, 720);
            Sticker(c, tower, Shades("#e4d9f7", "#c3b3e6"), 16);
            using var roof = UiDraw.Poly(true, new SKPoint(x - 14, top), new SKPoint(x + w / 2, top - 110), new SKPoint(x + w + 14, top));
            using var r = UiDraw.RoundCorners(roof, 8);
            Sticker(c, r, Shades("#f5acd0", "#d987ad"), 14);
            using var window = UiDraw.RoundRect(new SKRect(x + w / 2 - 13, top + 50, x + w / 2 + 13, top + 95), 13);
            Sticker(c, window, Shades("#ffe066", "#ffc233"), 6, 4);
        }
        using (var door = UiDraw.RoundRect(new SKRect(130, 640, 190, 720), 30)) Sticker(c, door, Shades("#7a5a9e", "#5d4480"), 8, 4);
        using (var ground = Ground(W, H, 800, 16, 0.9f, 0.2f)) Sticker(c, ground, Shades("#6f6aa8", "#59548f", "#8b86c2"), 30);
        for (var i = 0; i < 14; i++)
        {
            var (x, y) = (random.NextSingle() * W, 860 + random.NextSingle() * 400);
            if (x > 220 && x < 500 && y < 1020) continue;
            Disc(c, x, y, 9, C("#fff2a8").WithAlpha(60));
            Disc(c, x, y, 4, C("#fff2a8"));
        }
        FloorShadow(c, W / 2, Floor + 60, 330, 60, 50);
    }

}
