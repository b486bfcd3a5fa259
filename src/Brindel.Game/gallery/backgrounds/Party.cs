using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>A birthday party: coral bunting and balloons on a peach wall, a wooden floor.</summary>
[PhotoBackground(0, "party", 0.8705f, 0.4235f, 0.4274f)]
internal sealed class Party : BackgroundScene
{
    public override void Paint(SKCanvas c)
    {
        var coral = Tint;
        Gradient(c, new SKRect(0, 0, W, Floor), C("#ffe9dc"), C("#ffd9c8"));
        using (var stripe = new SKPaint { Color = C("#ffcdbd").WithAlpha(140) })
            for (var x = 0f; x < W; x += 90) c.DrawRect(x, 0, 45, Floor, stripe);
        Gradient(c, new SKRect(0, Floor, W, H), C("#e8ae7e"), C("#d08f5e"));
        using (var board = new SKPaint { Color = C("#b97a4c").WithAlpha(110), StrokeWidth = 4, Style = SKPaintStyle.Stroke })
            for (var y = Floor + 60; y < H; y += 70 + (y - Floor) * 0.25f) c.DrawLine(0, y, W, y, board);
        using (var skirting = UiDraw.Rect(-10, Floor - 14, W + 10, Floor + 6)) Sticker(c, skirting, Shades("#fff3ea", "#f0d3c2"), 6, 4);

        // Bunting across the top.
        using (var cord = UiDraw.Build(b => { b.MoveTo(-10, 120); b.QuadTo(W / 2, 230, W + 10, 120); }))
            UiDraw.Outline(c, cord, 4);
        string[] flags = ["#de6c6d", "#ffd34d", "#84ccc1", "#de6c6d", "#f5acd0", "#ffd34d", "#84ccc1", "#de6c6d"];
        for (var i = 0; i < flags.Length; i++)
        {
            var t = (i + 0.5f) / flags.Length;
            var x = -10 + t * (W + 20);
            var y = 120 + 110 * 4 * t * (1 - t) * 0.93f;
            using var flag = UiDraw.Poly(true, new SKPoint(x - 36, y), new SKPoint(x + 36, y), new SKPoint(x, y + 70));
            using var round = UiDraw.RoundCorners(flag, 6);
            Sticker(c, round, Of(C(flags[i]), 0.85f), 8, 4);
        }
        Balloon(c, 95, 420, coral);
        Balloon(c, 170, 500, C("#ffd34d"));
        Balloon(c, 630, 400, C("#84ccc1"));
        Balloon(c, 560, 480, coral);
        var random = new Random(3);
        string[] confetti = ["#de6c6d", "#ffd34d", "#84ccc1", "#f5acd0", "#9fd36a"];
        for (var i = 0; i < 40; i++)
        {
            var (x, y) = (random.NextSingle() * W, 260 + random.NextSingle() * 560);
            if (x > 220 && x < 500 && y > 300) continue;
            c.Save();
            c.RotateDegrees(random.NextSingle() * 180, x, y);
            using var bit = UiDraw.RoundRect(new SKRect(x - 9, y - 4, x + 9, y + 4), 3);
            Fill(c, bit, C(confetti[i % confetti.Length]));
            c.Restore();
        }
        // A present beside the spot.
        using (var box = UiDraw.RoundRect(new SKRect(530, 930, 660, 1050), 12)) Sticker(c, box, Shades("#de6c6d", "#b8494d"), 14);
        using (var ribbon = UiDraw.Rect(585, 930, 605, 1050)) Sticker(c, ribbon, Shades("#ffd34d", "#f2b630"), 4, 3.5f);
        using (var lid = UiDraw.RoundRect(new SKRect(520, 905, 670, 945), 10)) Sticker(c, lid, Shades("#e57c7d", "#c55a5d"), 8);
        using (var bow = UiDraw.Heart(595, 888, 60)) Sticker(c, bow, Shades("#ffd34d", "#f2b630"), 8, 4);
        FloorShadow(c, W / 2, Floor + 70, 330, 60);
    }


    private static void Balloon(SKCanvas c, float x, float y, SKColor colour)
    {
        using var str = UiDraw.Build(b => { b.MoveTo(x, y + 70); b.QuadTo(x + 18, y + 140, x - 4, y + 220); });
        UiDraw.Outline(c, str, 3);
        using var knot = UiDraw.Poly(true, new SKPoint(x - 9, y + 80), new SKPoint(x + 9, y + 80), new SKPoint(x, y + 66));
        Fill(c, knot, colour);
        UiDraw.Outline(c, knot, 3);
        using var body = UiDraw.Oval(new SKRect(x - 55, y - 70, x + 55, y + 70));
        Sticker(c, body, Of(colour, 0.82f), 20);
        UiDraw.Glint(c, x - 22, y - 32, 14, 8, -40);
    }

}
