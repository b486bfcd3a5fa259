using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>A leafy forest: tall trunks, round canopies in greens, mushrooms and sunbeams.</summary>
[PhotoBackground(9, "forest", 0.5529f, 0.6862f, 0.3372f)]
internal sealed class Forest : BackgroundScene
{
    public override void Paint(SKCanvas c)
    {
        var leaf = Tint;
        Gradient(c, new SKRect(0, 0, W, Floor), C("#cde9a9"), C("#eef7d8"));
        using (var beams = new SKPaint { Color = SKColors.White.WithAlpha(45), IsAntialias = true })
            foreach (var x in new[] { 300f, 470f })
            {
                using var beam = UiDraw.Poly(true, new SKPoint(x, 0), new SKPoint(x + 40, 0), new SKPoint(x - 30, Floor), new SKPoint(x - 100, Floor));
                c.DrawPath(beam, beams);
            }
        foreach (var (x, s) in new[] { (40f, 1.1f), (200f, 0.8f), (560f, 0.9f), (690f, 1.2f) })
        {
            using var trunk = UiDraw.RoundRect(new SKRect(x - 26 * s, 150, x + 26 * s, Floor + 10), 12);
            Sticker(c, trunk, Shades("#a9744c", "#83563a"), 14);
        }
        using (var canopy = UiDraw.Union(UiDraw.Circle(40, 140, 150), UiDraw.Circle(220, 60, 140), UiDraw.Circle(400, 30, 130),
                   UiDraw.Circle(570, 70, 140), UiDraw.Circle(710, 150, 150), UiDraw.Rect(-10, -10, W + 10, 60)))
            Sticker(c, canopy, Of(leaf, 0.82f), 40);
        using (var canopy2 = UiDraw.Union(UiDraw.Circle(130, 230, 80), UiDraw.Circle(620, 240, 90)))
            Sticker(c, canopy2, Shades("#6fa545", "#56883a"), 20);
        using (var ground = Ground(W, H, 800, 14, 1f, 0.4f)) Sticker(c, ground, Shades("#9cc764", "#7fae4c", "#b9dc85"), 30);
        Mushroom(c, 100, 1000, 1f);
        Mushroom(c, 150, 1030, 0.6f);
        Mushroom(c, 620, 1080, 0.9f);
        using (var bush = UiDraw.Union(UiDraw.Circle(660, 900, 60), UiDraw.Circle(710, 880, 55))) Sticker(c, bush, Of(leaf, 0.82f), 16);
        Flower(c, 520, 1180, 16, "#ffffff");
        Flower(c, 230, 1200, 16, "#ffd34d");
        FloorShadow(c, W / 2, Floor + 60, 330, 60, 40);
    }


    private static void Mushroom(SKCanvas c, float x, float y, float s)
    {
        using var stem = UiDraw.RoundRect(new SKRect(x - 18 * s, y - 50 * s, x + 18 * s, y + 10 * s), 12 * s);
        Sticker(c, stem, Shades("#fff7e6", "#f0dcc0"), 8, 4);
        using var cap = UiDraw.Build(b =>
        {
            b.MoveTo(x - 60 * s, y - 40 * s); b.QuadTo(x - 55 * s, y - 110 * s, x, y - 110 * s);
            b.QuadTo(x + 55 * s, y - 110 * s, x + 60 * s, y - 40 * s); b.Close();
        });
        Sticker(c, cap, Shades("#de6c6d", "#b8494d"), 14 * s, 4.5f);
        Disc(c, x - 22 * s, y - 78 * s, 9 * s, SKColors.White);
        Disc(c, x + 18 * s, y - 86 * s, 7 * s, SKColors.White);
        Disc(c, x + 32 * s, y - 58 * s, 6 * s, SKColors.White);
    }
}
