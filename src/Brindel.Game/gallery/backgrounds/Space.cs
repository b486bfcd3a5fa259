using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>Space: a slate starry sky with a ringed planet, and a pale moon to stand on.</summary>
[PhotoBackground(3, "space", 0.349f, 0.3843f, 0.4313f)]
internal sealed class Space : BackgroundScene
{
    public override void Paint(SKCanvas c)
    {
        var slate = Tint;
        Gradient(c, new SKRect(0, 0, W, H), C("#262b3a"), slate, C("#6b7590"));
        var random = new Random(11);
        for (var i = 0; i < 110; i++)
        {
            var (x, y) = (random.NextSingle() * W, random.NextSingle() * 860);
            Disc(c, x, y, 1.5f + random.NextSingle() * 2.5f, SKColors.White.WithAlpha((byte)(140 + random.Next(115))));
        }
        Twinkle(c, 120, 160, 22, C("#fff2a8"));
        Twinkle(c, 600, 560, 18, C("#fff2a8"));
        Twinkle(c, 300, 90, 14, SKColors.White);
        // A ringed planet.
        c.Save();
        c.RotateDegrees(-18, 540, 250);
        using (var planet = UiDraw.Circle(540, 250, 95)) Sticker(c, planet, Shades("#ffb36b", "#e0813c"), 30);
        // Only the ring's front half shows: the back half is behind the planet.
        using (var front = UiDraw.Build(b => b.ArcTo(new SKRect(400, 225, 680, 275), 0, 180, true)))
            UiDraw.InkStroke(c, front, 14, C("#f5acd0"), 4);
        c.Restore();
        using (var moonlet = UiDraw.Circle(120, 420, 40)) Sticker(c, moonlet, Shades("#9fd3f0", "#6fb0d6"), 12);
        // A rocket far off.
        c.Save();
        c.RotateDegrees(30, 250, 560);
        using (var body = UiDraw.RoundRect(new SKRect(235, 500, 275, 600), 20)) Sticker(c, body, Shades("#ffffff", "#d5dbe8"), 8, 4);
        using (var window = UiDraw.Circle(255, 535, 9)) { Fill(c, window, C("#84ccc1")); UiDraw.Outline(c, window, 3); }
        using (var fire = UiDraw.Poly(true, new SKPoint(240, 604), new SKPoint(270, 604), new SKPoint(255, 640))) Sticker(c, fire, Shades("#ffd34d", "#ff9e3d"), 6, 3);
        c.Restore();
        // The moon's surface.
        using (var moon = Ground(W, H, 830, 22, 0.7f, 0.15f)) Sticker(c, moon, Shades("#d9dce6", "#b4b9c9", "#f4f5fa"), 40);
        foreach (var (x, y, r) in new[] { (90f, 960f, 40f), (610f, 930f, 30f), (530f, 1140f, 52f), (170f, 1190f, 28f), (360f, 1250f, 36f) })
        {
            using var crater = UiDraw.Oval(new SKRect(x - r, y - r * 0.45f, x + r, y + r * 0.45f));
            Sticker(c, crater, Shades("#b9bfcf", "#9aa1b5"), -r * 0.3f, 4);
        }
        FloorShadow(c, W / 2, Floor + 60, 330, 60, 50);
    }

}
