/*
 * Paints the space scene back to front: a starry gradient, the ringed planet, smaller moons, a
 * rocket, then the moon's surface with its craters and the floor shadow. The planet and the rocket
 * are drawn under a turned canvas, each between Save and Restore, so the turn does not reach later
 * layers. Paint and Landmarks share PlanetX and the planet's constants, which keeps the reported
 * box on the drawn planet.
 */
using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>Space: a slate starry sky with a ringed planet, and a pale moon to stand on.</summary>
[PhotoBackground(3, "space", 0.349f, 0.3843f, 0.4313f)]
internal sealed class Space : BackgroundScene
{
    private const float PlanetY = 260, PlanetR = 95, RingHalf = 140;

    /// <summary>
    /// The moon surface's highest point: mean height 830 less its wave of 22, so 808. It belongs
    /// with the Ground call in Paint.
    /// </summary>
    public override float GroundTop => 830 - 22;

    public override void Paint(SKCanvas c, SceneFrame f)
    {
        var slate = Tint;
        var w = f.Width;
        // The tint is the middle of three evenly spaced colours, so it is reached halfway down the
        // frame.
        Gradient(c, new SKRect(0, 0, w, H), C("#262b3a"), slate, C("#6b7590"));
        var random = new Random(11);
        for (var i = 0; i < f.Scatter(110); i++)
        {
            // Stars are scattered down to 860, past the moon's edge at 808 to 852. The surface
            // drawn later covers the low ones.
            var (x, y) = (random.NextSingle() * w, random.NextSingle() * 860);
            // Next(115) gives 0 to 114, so the alpha runs from 140 to 254 and fits the byte.
            Disc(c, x, y, 1.5f + random.NextSingle() * 2.5f, SKColors.White.WithAlpha((byte)(140 + random.Next(115))));
        }
        Twinkle(c, f.X(-240), 160, 22, C("#fff2a8"));
        Twinkle(c, f.X(240), 560, 18, C("#fff2a8"));
        Twinkle(c, f.X(-60), 90, 14, SKColors.White);
        // A ringed planet.
        var px = PlanetX(f);
        c.Save();
        c.RotateDegrees(-18, px, PlanetY);
        using (var planet = UiDraw.Circle(px, PlanetY, PlanetR)) Sticker(c, planet, Shades("#ffb36b", "#e0813c"), 30);
        // Only the ring's front half shows: the back half is behind the planet.
        using (var front = UiDraw.Build(b => b.ArcTo(new SKRect(px - RingHalf, PlanetY - 25, px + RingHalf, PlanetY + 25), 0, 180, true)))
            UiDraw.InkStroke(c, front, 14, C("#f5acd0"), 4);
        c.Restore();
        using (var moonlet = UiDraw.Circle(f.Keep(240, 40), 440, 40)) Sticker(c, moonlet, Shades("#9fd3f0", "#6fb0d6"), 12);
        foreach (var (x, side, i) in f.Beyond(360))
        {
            // Even spots get a small moon, larger and higher on the left than on the right. Odd
            // spots get a twinkle at the same height on both sides, such as 350 for i = 1.
            if (i % 2 == 0)
            {
                using var far = UiDraw.Circle(x, side < 0 ? 300 : 460, side < 0 ? 55 : 38);
                Sticker(c, far, side < 0 ? Shades("#84ccc1", "#5fb0a5") : Shades("#f5acd0", "#d987ad"), 14);
            }
            else Twinkle(c, x, 200 + 150 * (i % 3), 20, C("#fff2a8"));
        }
        // A rocket far off.
        c.Save();
        // The rocket's numbers are portrait positions, so Shift carries them to the middle of this
        // frame: 280 for a width of 1280. It must come before the rotation, or the move would run
        // along the 30 degree tilt.
        c.Translate(f.Shift, 0);
        c.RotateDegrees(30, 250, 560);
        using (var body = UiDraw.RoundRect(new SKRect(235, 500, 275, 600), 20)) Sticker(c, body, Shades("#ffffff", "#d5dbe8"), 8, 4);
        using (var window = UiDraw.Circle(255, 535, 9)) { Fill(c, window, C("#84ccc1")); UiDraw.Outline(c, window, 3); }
        using (var fire = UiDraw.Poly(true, new SKPoint(240, 604), new SKPoint(270, 604), new SKPoint(255, 640))) Sticker(c, fire, Shades("#ffd34d", "#ff9e3d"), 6, 3);
        c.Restore();
        // The moon's surface.
        using (var moon = Ground(f, 830, 22, 0.7f, 0.15f)) Sticker(c, moon, Shades("#d9dce6", "#b4b9c9", "#f4f5fa"), 40);
        // Each entry is x, y and radius, the first five given as offsets from the middle. Side
        // craters step through three heights, with the right side one step ahead: at index 0 the
        // left one is at 980 and the right one at 1090, both with radius 30.
        var craters = new[] { (-270f, 960f, 40f), (250f, 930f, 30f), (170f, 1140f, 52f), (-190f, 1190f, 28f), (0f, 1250f, 36f) }
            .Select(k => (f.X(k.Item1), k.Item2, k.Item3))
            .Concat(f.Beyond(230).Select(b => (b.X, 980f + 110 * ((b.Index + (b.Side > 0 ? 1 : 0)) % 3), 30f + 8 * (b.Index % 3))));
        foreach (var (x, y, r) in craters)
        {
            using var crater = UiDraw.Oval(new SKRect(x - r, y - r * 0.45f, x + r, y + r * 0.45f));
            // The shade depth is negative here, unlike the moon's 40, and grows with the crater:
            // -12 for a radius of 40.
            Sticker(c, crater, Shades("#b9bfcf", "#9aa1b5"), -r * 0.3f, 4);
        }
        FloorShadow(c, f.Mid, Floor + 60, 330, 60, 50);
    }

    public override IEnumerable<(string Name, SKRect Box)> Landmarks(SceneFrame f)
    {
        var x = PlanetX(f);
        // The box ignores the tilt: at 18 degrees the ring's ends move only about 43 up or down,
        // well within the planet's radius of 95.
        yield return ("ringed planet", new SKRect(x - RingHalf, PlanetY - PlanetR, x + RingHalf, PlanetY + PlanetR));
    }

    /// <summary>
    /// Uses the ring's half width, not the planet's radius, so a narrow frame keeps the ring whole
    /// as well.
    /// </summary>
    private static float PlanetX(SceneFrame f) => f.Keep(-170, RingHalf);
}
