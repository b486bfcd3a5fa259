using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>A castle at dusk: an indigo sky with a moon and stars, a lavender castle on the hill.</summary>
[PhotoBackground(7, "castle", 0.4392f, 0.4352f, 0.7098f)]
internal sealed class Castle : BackgroundScene
{
    private const float MoonX = 130, MoonY = 290, MoonR = 70;

    /// <summary>The castle's towers (left, top, width) on the portrait's layout; its wall and door join them.</summary>
    private static readonly (float X, float Top, float W)[] Towers = [(40, 420, 90), (200, 460, 80)];

    private const float CastleLeft = 26, CastleRight = 294, RoofRise = 110;

    public override float GroundTop => 800 - 16;

    public override void Paint(SKCanvas c, SceneFrame f)
    {
        var indigo = Tint;
        Gradient(c, new SKRect(0, 0, f.Width, Floor), C("#3d3b7a"), indigo, C("#c9a7d9"));
        var random = new Random(13);
        for (var i = 0; i < f.Scatter(60); i++)
            Disc(c, random.NextSingle() * f.Width, random.NextSingle() * 520, 1.5f + random.NextSingle() * 2, SKColors.White.WithAlpha(200));
        var (mx, my) = (MoonAt(f), MoonY);
        using (var moon = UiDraw.Circle(mx, my, MoonR))
        using (var bite = UiDraw.Circle(mx + 30, my - 20, 62))
        using (var crescent = moon.Op(bite, SKPathOp.Difference))
            Sticker(c, crescent, Shades("#fff2a8", "#f2d66b"), 10);
        Twinkle(c, f.X(-210), 140, 20, C("#fff2a8"));
        Twinkle(c, f.X(60), 90, 14, C("#fff2a8"));
        foreach (var (x, _, i) in f.Beyond(240)) Twinkle(c, x, 110 + 120 * (i % 3), 16, C("#fff2a8"));
        using (var hill = Ground(f, 700, 40, 0.6f, 0.75f)) Sticker(c, hill, Shades("#8d7fc2", "#7366a8"), 24);
        // The castle, off to the left so the toy stands in front of the open hill.
        c.Save();
        c.Translate(CastleShift(f), 0);
        using (var wall = UiDraw.Rect(60, 560, 260, 720)) Sticker(c, wall, Shades("#d6c8f0", "#b7a6dc"), 16);
        foreach (var (x, top, w) in Towers) Tower(c, x, top, w);
        using (var door = UiDraw.RoundRect(new SKRect(130, 640, 190, 720), 30)) Sticker(c, door, Shades("#7a5a9e", "#5d4480"), 8, 4);
        c.Restore();
        // Far off in a wider frame, lone towers on the hill.
        foreach (var (x, side, i) in f.Beyond(420))
            if (i % 2 == 1 || side > 0)
                Tower(c, x - 35, GroundY(f, x, 700, 40, 0.6f, 0.75f) - 150, 70);
        using (var ground = Ground(f, 800, 16, 0.9f, 0.2f)) Sticker(c, ground, Shades("#6f6aa8", "#59548f", "#8b86c2"), 30);
        for (var i = 0; i < f.Scatter(14); i++)
        {
            var (x, y) = (random.NextSingle() * f.Width, 860 + random.NextSingle() * 400);
            if (MathF.Abs(x - f.Mid) < 140 && y < 1020) continue;
            Disc(c, x, y, 9, C("#fff2a8").WithAlpha(60));
            Disc(c, x, y, 4, C("#fff2a8"));
        }
        FloorShadow(c, f.Mid, Floor + 60, 330, 60, 50);
    }

    public override IEnumerable<(string Name, SKRect Box)> Landmarks(SceneFrame f)
    {
        var x = MoonAt(f);
        yield return ("moon", new SKRect(x - MoonR, MoonY - MoonR, x + MoonR, MoonY + MoonR));
        var dx = CastleShift(f);
        foreach (var (tx, top, w) in Towers)
            yield return ("roof", new SKRect(dx + tx - 14, top - RoofRise, dx + tx + w + 14, top));
    }

    private static float MoonAt(SceneFrame f) => f.Keep(MoonX, MoonR);

    /// <summary>How far the castle moves from its place on the portrait's layout: with the toy, and in from a narrow frame's edge.</summary>
    private static float CastleShift(SceneFrame f)
    {
        var half = (CastleRight - CastleLeft) / 2;
        return f.Keep((CastleLeft + CastleRight) / 2 - SceneFrame.PortraitWidth / 2, half) - (CastleLeft + CastleRight) / 2;
    }

    /// <summary>A tower with a pointed pink roof and a lit window.</summary>
    private static void Tower(SKCanvas c, float x, float top, float w)
    {
        using var tower = UiDraw.Rect(x, top, x + w, 720);
        Sticker(c, tower, Shades("#e4d9f7", "#c3b3e6"), 16);
        using var roof = UiDraw.Poly(true, new SKPoint(x - 14, top), new SKPoint(x + w / 2, top - RoofRise), new SKPoint(x + w + 14, top));
        using var r = UiDraw.RoundCorners(roof, 8);
        Sticker(c, r, Shades("#f5acd0", "#d987ad"), 14);
        using var window = UiDraw.RoundRect(new SKRect(x + w / 2 - 13, top + 50, x + w / 2 + 13, top + 95), 13);
        Sticker(c, window, Shades("#ffe066", "#ffc233"), 6, 4);
    }
}
