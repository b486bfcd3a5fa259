/*
 * Paints the snow scene back to front: sky, clouds, one joined mountain range with its caps, the
 * white ground, pines, the snowman, falling flakes and the floor shadow. Helpers draw a cap, a
 * pine and the snowman from a single anchor point, while Beyond supplies more clouds, peaks and
 * pines for wider frames. Paint and Landmarks share SnowmanX and SnowmanY, so moving the snowman
 * moves its reported box too.
 */
using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>Snowy hills: a sky-blue sky, white-capped mountains, pines with snow and a snowman.</summary>
[PhotoBackground(5, "snow", 0.5686f, 0.7725f, 0.9176f)]
internal sealed class Snow : BackgroundScene
{
    private const float SnowmanY = 1090;

    /// <summary>
    /// The snow's highest point: mean height 780 less its wave of 20, so 760. Keep it in step with
    /// the Ground call in Paint.
    /// </summary>
    public override float GroundTop => 780 - 20;

    public override void Paint(SKCanvas c, SceneFrame f)
    {
        var sky = Tint;
        Gradient(c, new SKRect(0, 0, f.Width, Floor), sky, C("#dff0fb"));
        Cloud(c, f.X(200), 180, 150);
        Cloud(c, f.X(-200), 300, 110);
        foreach (var (x, side, i) in f.Beyond(420)) Cloud(c, x, i % 2 == 0 ? 230 : 150, side < 0 ? 120 : 140);
        // The range behind the toy, and more peaks in a wider frame.
        var peaks = new List<(float X, float Y, float Half)> { (f.X(-200), 420, 180), (f.X(110), 380, 270) };
        // Side peaks alternate in height and differ across a pair: at index 0 the left one tops
        // out at 440 and the right one at 390, at index 1 the reverse. In the portrait the first
        // pair stands at x -165 and 885, so with a half width of 230 their slopes still show at
        // the edges.
        peaks.AddRange(f.Beyond(330).Select(b => (b.X, 440f - 50 * ((b.Index + (b.Side > 0 ? 1 : 0)) % 2), 230f)));
        // ToArray builds each triangle once. A lazy query would build new paths when the dispose
        // loop below runs through it, and leave the ones given to Union undisposed.
        var range = peaks.Select(p => UiDraw.Poly(true, new SKPoint(p.X - p.Half, 780), new SKPoint(p.X, p.Y), new SKPoint(p.X + p.Half, 780))).ToArray();
        // Joining the triangles first gives the range one outline, with no lines where the
        // mountains overlap.
        using (var all = UiDraw.Union(range))
        {
            using var round = UiDraw.RoundCorners(all, 30);
            Sticker(c, round, Shades("#a9c6e8", "#8aaed8"), 30);
        }
        foreach (var p in range) p.Dispose();
        foreach (var (x, y, _) in peaks) SnowCap(c, x, y);
        using (var ground = Ground(f, 780, 20, 0.9f, 0.3f)) Sticker(c, ground, Shades("#ffffff", "#d8e8f6"), 36);
        Pine(c, f.X(-290), 900, 240);
        Pine(c, f.X(290), 880, 280);
        Pine(c, f.X(225), 940, 170);
        foreach (var (x, _, i) in f.Beyond(190)) Pine(c, x, 890 + 40 * (i % 2), i % 2 == 0 ? 260 : 200);
        Snowman(c, SnowmanX(f), SnowmanY);
        // A fixed seed repeats the same flakes for the same width. Each flake takes its numbers in
        // the order x, y, radius, so another draw in the loop would rearrange the whole snowfall.
        var random = new Random(7);
        for (var i = 0; i < f.Scatter(60); i++)
        {
            var (x, y) = (random.NextSingle() * f.Width, random.NextSingle() * 1250);
            Disc(c, x, y, 3 + random.NextSingle() * 4, SKColors.White.WithAlpha(220));
        }
        FloorShadow(c, f.Mid, Floor + 60, 330, 60, 30);
    }

    public override IEnumerable<(string Name, SKRect Box)> Landmarks(SceneFrame f)
    {
        var x = SnowmanX(f);
        // Follows the snowman's circles: 62 to each side and below for the body, and 92 + 42 = 134
        // above for the top of the head.
        yield return ("snowman", new SKRect(x - 62, SnowmanY - 134, x + 62, SnowmanY + 62));
    }

    /// <summary>
    /// The 62 is the body's radius. A portrait frame puts him at 360 - 250 = 110, while a frame 600
    /// wide would put him at 50 and so moves him in to 62 + 16 = 78.
    /// </summary>
    private static float SnowmanX(SceneFrame f) => f.Keep(-250, 62);

    private static void SnowCap(SKCanvas c, float x, float y)
    {
        // The tip lies on the peak's own point. The last three points make the zigzag lower edge,
        // and the size is the same for every peak.
        using var cap = UiDraw.Poly(true, new SKPoint(x - 48, y + 85), new SKPoint(x, y), new SKPoint(x + 52, y + 85), new SKPoint(x + 25, y + 70),
            new SKPoint(x, y + 100), new SKPoint(x - 25, y + 70));
        using var round = UiDraw.RoundCorners(cap, 8);
        Sticker(c, round, Shades("#ffffff", "#e2eef9"), 6, 4);
    }

    private static void Pine(SKCanvas c, float x, float groundY, float size)
    {
        using var trunk = UiDraw.Rect(x - size * 0.06f, groundY - size * 0.2f, x + size * 0.06f, groundY);
        Sticker(c, trunk, Shades("#a06a45", "#7d4e31"), 6, 4);
        // Tiers go from the lowest and widest to the top, so each overlaps the one below. For size
        // 240 their tips are 132, 192 and 252 above the ground, with half widths of about 91, 70
        // and 48.
        for (var i = 0; i < 3; i++)
        {
            var top = groundY - size * (0.55f + i * 0.25f);
            var half = size * (0.38f - i * 0.09f);
            using var tier = UiDraw.Poly(true, new SKPoint(x - half, top + size * 0.38f), new SKPoint(x, top), new SKPoint(x + half, top + size * 0.38f));
            using var round = UiDraw.RoundCorners(tier, 10);
            Sticker(c, round, Shades("#4f9a6a", "#357a50"), 10, 4.5f);
            // The snow follows the tier's slopes: 0.17 of the size down a tier 0.38 high, the tier
            // is about 0.45 of its full width.
            using var snow = UiDraw.Poly(true, new SKPoint(x - half * 0.45f, top + size * 0.17f), new SKPoint(x, top + 2), new SKPoint(x + half * 0.45f, top + size * 0.17f));
            using var rs = UiDraw.RoundCorners(snow, 6);
            Fill(c, rs, SKColors.White);
        }
    }


    /// <summary>
    /// The point (x, y) is the centre of the body, not the foot. The head overlaps the body by 12,
    /// and the scarf is drawn after both to cover the joint.
    /// </summary>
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
