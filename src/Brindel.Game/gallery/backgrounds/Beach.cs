/*
 * Paints the scene back to front in layout units, which the base class has already scaled to the
 * picture's pixels, so later shapes cover earlier ones. Paint places the central things by their
 * offset from the frame's middle, then adds more at the spots f.Beyond gives. The private helpers
 * draw one object each. Paint and Landmarks both take the sun's place from SunX, so the reported
 * box stays on the painted sun.
 */
using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>A beach: a mint sea under a bright sky, sand, a beach ball, palms and shells.</summary>
[PhotoBackground(1, "beach", 0.5175f, 0.8f, 0.7568f)]
internal sealed class Beach : BackgroundScene
{
    private const float SunY = 300, SunR = 70;

    /// <summary>
    /// Repeats the 790 and 14 that Paint gives to Ground for the sand; change them together.
    /// </summary>
    public override float GroundTop => 790 - 14;

    public override void Paint(SKCanvas c, SceneFrame f)
    {
        var mint = Tint;
        var w = f.Width;
        Gradient(c, new SKRect(0, 0, w, 640), C("#8fd3f5"), C("#d6f3fb"));
        Sun(c, SunX(f), SunY, SunR);
        Cloud(c, f.X(-190), 230, 170);
        Cloud(c, f.X(250), 480, 110);
        foreach (var (x, side, i) in f.Beyond(420)) Cloud(c, x, i % 2 == 0 ? 300 : 200, side < 0 ? 140 : 120);
        using (var sea = UiDraw.Rect(-10, 600, w + 10, 800)) Sticker(c, sea, new UiShades(Engine.Color.FromBytes(mint.Red, mint.Green, mint.Blue), Engine.Color.FromHex("#5fb3a8"), Engine.Color.White), 40, 0);
        using (var foam = new SKPaint { Color = SKColors.White.WithAlpha(200), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round })
            for (var row = 0; row < 3; row++)
                foreach (var x in f.Across(30 + row * 60, 190))
                    c.DrawArc(new SKRect(x, 640 + row * 50, x + 70, 670 + row * 50), 200, 140, false, foam);
        using (var horizon = UiDraw.Rect(-10, 600, w + 10, 600)) UiDraw.Outline(c, horizon, 4);
        using (var sand = Ground(f, 790, 14, 1.3f, 0.2f)) Sticker(c, sand, Shades("#f9e4ad", "#eac98a", "#fff4d6"), 30);
        var random = new Random(5);
        using (var grain = new SKPaint { Color = C("#e2bd78").WithAlpha(150), IsAntialias = true })
            for (var i = 0; i < f.Scatter(90); i++) c.DrawCircle(random.NextSingle() * w, 830 + random.NextSingle() * 440, 3, grain);
        Palm(c, f.Keep(-198, 150), 1);
        foreach (var (x, side, i) in f.Beyond(380))
            if (i % 2 == 1 || side > 0) Palm(c, x, -side);
        BeachBall(c, f.Keep(240, 62), 1010, 62);
        Shell(c, f.X(-185), 1130);
        Starfish(c, f.X(100), 1170);
        foreach (var (x, side, i) in f.Beyond(300))
        {
            // Adding the side to the index makes the two sides differ: index 0 is a starfish where
            // side is positive and a shell at 1150 on the other side, and index 1 swaps them, with
            // the shell at 1190.
            if ((i + (side > 0 ? 1 : 0)) % 2 == 0) Shell(c, x, 1150 + 40 * (i % 2));
            else Starfish(c, x, 1100);
        }
        FloorShadow(c, f.Mid, Floor + 60, 330, 60, 36);
    }

    public override IEnumerable<(string Name, SKRect Box)> Landmarks(SceneFrame f) => [("sun", SunBounds(SunX(f), SunY, SunR))];

    /// <summary>
    /// The box is measured around x 0, so its right edge is the sun's reach from its centre, which
    /// Keep takes as the half width.
    /// </summary>
    private static float SunX(SceneFrame f) => f.Keep(120, SunBounds(0, 0, SunR).Right);

    /// <summary>A palm whose crown is at <paramref name="x"/>, leaning in from the left (or, with -1, from the right).</summary>
    private static void Palm(SKCanvas c, float x, float lean)
    {
        c.Save();
        c.Translate(x, 0);
        c.Scale(lean, 1);
        // The crown is drawn at x 162, so it is brought to 0 before the mirroring and lands on x
        // with either lean. The trunk's foot at 40 ends 122 left of x with lean 1, and 122 right
        // of it with -1.
        c.Translate(-162, 0);
        using (var trunk = UiDraw.Build(b => { b.MoveTo(40, 900); b.QuadTo(70, 620, 150, 470); b.LineTo(178, 480); b.QuadTo(110, 640, 96, 905); b.Close(); }))
            Sticker(c, trunk, Shades("#c98e5b", "#a26b3f"), 12);
        for (var i = 0; i < 5; i++)
        {
            // One leaf shape is turned about the crown to -150, -95, -40, 15 and 70 degrees;
            // without the save and restore the turns would add up.
            c.Save();
            c.RotateDegrees(-150 + i * 55, 162, 470);
            using var leaf = UiDraw.Build(b => { b.MoveTo(162, 470); b.QuadTo(230, 430, 320, 480); b.QuadTo(230, 490, 162, 470); b.Close(); });
            Sticker(c, leaf, Shades("#7cc46a", "#4f9a48"), 10, 4.5f);
            c.Restore();
        }
        c.Restore();
    }

    private static void Shell(SKCanvas c, float x, float y)
    {
        using var shell = UiDraw.Build(b => { b.MoveTo(x - 25, y); b.QuadTo(x, y - 60, x + 25, y); b.Close(); });
        Sticker(c, shell, Shades("#f5acd0", "#e07fa9"), 8, 4);
    }

    private static void Starfish(SKCanvas c, float x, float y)
    {
        using var star = UiDraw.Star(x, y, 34, 16, -90);
        using var r = UiDraw.RoundCorners(star, 6);
        Sticker(c, r, Shades("#ffb36b", "#f08a3c"), 8, 4);
    }

    private static void BeachBall(SKCanvas c, float x, float y, float r)
    {
        using var ball = UiDraw.Circle(x, y, r);
        Fill(c, ball, SKColors.White);
        c.Save();
        // The wedges reach 1.2 times the radius, so this clip forms the rim. They span 60 degrees
        // from -90, 30 and 150, with white between. The clip must end before the outline, or the
        // line's outer half would be cut off.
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
