/*
 * Builds the forest from the back: light beams, trunks, two layers of leaves over the trunks'
 * tops, then the ground over their feet and the small plants on it. The leaves are circles merged
 * into one path per layer, so that a layer is drawn as a single shape. Extra trunks and puffs for
 * a wider frame come from the same f.Beyond call, which keeps them lined up.
 */
using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>A leafy forest: tall trunks under a roof of round canopies, mushrooms and sunbeams.</summary>
[PhotoBackground(9, "forest", 0.5529f, 0.6862f, 0.3372f)]
internal sealed class Forest : BackgroundScene
{
    /// <summary>The lowest the canopy's puffs reach.</summary>
    private const float CanopyBottom = 330;

    /// <summary>
    /// Repeats the 800 and 14 given to Ground in Paint; change them together.
    /// </summary>
    public override float GroundTop => 800 - 14;

    public override void Paint(SKCanvas c, SceneFrame f)
    {
        var leaf = Tint;
        var w = f.Width;
        Gradient(c, new SKRect(0, 0, w, Floor), C("#cde9a9"), C("#eef7d8"));
        using (var beams = new SKPaint { Color = SKColors.White.WithAlpha(45), IsAntialias = true })
            foreach (var x in new[] { f.X(-60), f.X(110) })
            {
                // The beam slants to the left and widens on its way down, from 40 units at the top
                // to 70 at the floor.
                using var beam = UiDraw.Poly(true, new SKPoint(x, 0), new SKPoint(x + 40, 0), new SKPoint(x - 30, Floor), new SKPoint(x - 100, Floor));
                c.DrawPath(beam, beams);
            }
        // Extra trunks cycle through the scales 0.8, 0.95 and 1.1. The side moves the cycle on by
        // one, so index 0 gives 0.95 where side is positive and 0.8 on the other side.
        var trunks = new[] { (f.X(-320), 1.1f), (f.X(-160), 0.8f), (f.X(200), 0.9f), (f.X(330), 1.2f) }
            .Concat(f.Beyond(170).Select(b => (b.X, 0.8f + 0.15f * ((b.Index + (b.Side > 0 ? 1 : 0)) % 3))));
        foreach (var (x, s) in trunks)
        {
            using var trunk = UiDraw.RoundRect(new SKRect(x - 26 * s, 150, x + 26 * s, Floor + 10), 12);
            Sticker(c, trunk, Shades("#a9744c", "#83563a"), 14);
        }
        // One roof of leaves over the whole frame.
        var puffs = new List<SKPath>
        {
            UiDraw.Circle(f.X(-320), 140, 150), UiDraw.Circle(f.X(-140), 60, 140), UiDraw.Circle(f.X(40), 30, 130),
            UiDraw.Circle(f.X(210), 70, 140), UiDraw.Circle(f.X(350), 150, 150), UiDraw.Rect(-10, -10, w + 10, 60),
        };
        // One puff for each extra trunk. The higher ones still reach 80 + 145 = 225, below the
        // trunks' tops at 150, so no bare end shows.
        puffs.AddRange(f.Beyond(170).Select(b => UiDraw.Circle(b.X, b.Index % 2 == 0 ? 150 : 80, 145)));
        using (var canopy = UiDraw.Union(puffs.ToArray())) Sticker(c, canopy, Of(leaf, 0.82f), 40);
        // The circles are separate native paths from the merged one and are released once that has
        // been drawn.
        foreach (var p in puffs) p.Dispose();
        // This layer hangs lowest and sets CanopyBottom: 240 + 90 = 330. A lower or larger circle
        // needs that constant raised, as Landmarks reports it.
        var low = new List<SKPath> { UiDraw.Circle(f.X(-230), 230, 80), UiDraw.Circle(f.X(260), 240, 90) };
        low.AddRange(f.Beyond(340).Select(b => UiDraw.Circle(b.X, 240, 85)));
        using (var canopy2 = UiDraw.Union(low.ToArray())) Sticker(c, canopy2, Shades("#6fa545", "#56883a"), 20);
        foreach (var p in low) p.Dispose();
        using (var ground = Ground(f, 800, 14, 1f, 0.4f)) Sticker(c, ground, Shades("#9cc764", "#7fae4c", "#b9dc85"), 30);
        Mushroom(c, f.X(-260), 1000, 1f);
        Mushroom(c, f.X(-210), 1030, 0.6f);
        Mushroom(c, f.X(260), 1080, 0.9f);
        using (var bush = UiDraw.Union(UiDraw.Circle(f.X(300), 900, 60), UiDraw.Circle(f.X(350), 880, 55))) Sticker(c, bush, Of(leaf, 0.82f), 16);
        foreach (var (x, side, i) in f.Beyond(260))
        {
            if ((i + (side > 0 ? 1 : 0)) % 2 == 0) Mushroom(c, x, 1040 + 40 * (i % 2), 0.8f);
            else
            {
                using var more = UiDraw.Union(UiDraw.Circle(x - 30, 910, 60), UiDraw.Circle(x + 30, 890, 55));
                Sticker(c, more, Of(leaf, 0.82f), 16);
            }
        }
        Flower(c, f.X(160), 1180, 16, "#ffffff");
        Flower(c, f.X(-130), 1200, 16, "#ffd34d");
        FloorShadow(c, f.Mid, Floor + 60, 330, 60, 40);
    }

    public override IEnumerable<(string Name, SKRect Box)> Landmarks(SceneFrame f)
    {
        yield return ("canopy", new SKRect(f.Mid - 200, 0, f.Mid + 200, CanopyBottom));
    }

    private static void Mushroom(SKCanvas c, float x, float y, float s)
    {
        using var stem = UiDraw.RoundRect(new SKRect(x - 18 * s, y - 50 * s, x + 18 * s, y + 10 * s), 12 * s);
        Sticker(c, stem, Shades("#fff7e6", "#f0dcc0"), 8, 4);
        // The cap starts at y - 40 * s while the stem goes up to y - 50 * s, so the cap hides the
        // stem's top. Both curves have their control points level with the peak, which makes them
        // meet smoothly there.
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
