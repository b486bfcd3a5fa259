/*
 * Paints the savanna back to front, each layer covering the ones before: sky, sun, hills, acacias,
 * grass and what grows on it, then the floor shadow. Most things stand at offsets from the frame's
 * middle, and Beyond adds trees, stones and flowers at the sides of a wider frame. Paint and
 * Landmarks both place the sun by SunX, SunY and SunR, so the reported box follows the drawn sun.
 */
using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>A savanna: olive grass under a warm sky, acacia trees and far hills.</summary>
[PhotoBackground(6, "savanna", 0.6392f, 0.6392f, 0.4352f)]
internal sealed class Savanna : BackgroundScene
{
    private const float SunY = 330, SunR = 110;

    /// <summary>
    /// The grass's highest point: its mean height 790 less its wave of 12, so 778. It must change
    /// together with the grass's Ground call in Paint.
    /// </summary>
    public override float GroundTop => 790 - 12;

    public override void Paint(SKCanvas c, SceneFrame f)
    {
        var olive = Tint;
        Gradient(c, new SKRect(0, 0, f.Width, Floor), C("#ffd98a"), C("#fff1c9"));
        Sun(c, SunX(f), SunY, SunR);
        using (var hills = Ground(f, 700, 35, 1.4f, 0.55f)) Sticker(c, hills, Shades("#d8c98e", "#c4b277"), 24);
        Acacia(c, f.Keep(-240, 155), 760, 1f);
        Acacia(c, f.X(250), 730, 0.7f);
        foreach (var (x, _, i) in f.Beyond(300)) Acacia(c, x, i % 2 == 0 ? 750 : 725, i % 2 == 0 ? 0.85f : 0.6f);
        using (var grass = Ground(f, 790, 12, 1.2f, 0.1f)) Sticker(c, grass, Of(olive, 0.82f, 1.08f), 30);
        using (var blades = new SKPaint { Color = C("#7f7f4a"), IsAntialias = true, StrokeWidth = 4, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round })
        {
            // The fixed seed gives the same blades whenever the same width is painted. A spot
            // skipped near the middle is not replaced, so there can be fewer tufts than
            // Scatter(40) says.
            var random = new Random(9);
            for (var i = 0; i < f.Scatter(40); i++)
            {
                var (x, y) = (random.NextSingle() * f.Width, 880 + random.NextSingle() * 380);
                if (MathF.Abs(x - f.Mid) < 130 && y < 1000) continue;
                c.DrawLine(x, y, x - 6, y - 22, blades);
                c.DrawLine(x + 6, y, x + 10, y - 18, blades);
            }
        }
        using (var rock = UiDraw.RoundRect(new SKRect(f.X(170), 1040, f.X(320), 1120), 36)) Sticker(c, rock, Shades("#c9b79a", "#a8957a"), 18);
        Flower(c, f.X(-270), 1150, 18, "#ffd34d");
        // The right side counts one ahead, so the two sides differ: at i = 0 a stone left and a
        // flower right, at i = 1 the reverse.
        foreach (var (x, side, i) in f.Beyond(260))
            if ((i + (side > 0 ? 1 : 0)) % 2 == 0)
            {
                using var stone = UiDraw.RoundRect(new SKRect(x - 60, 1080, x + 60, 1140), 28);
                Sticker(c, stone, Shades("#c9b79a", "#a8957a"), 14);
            }
            else Flower(c, x, 1120, 18, "#ffd34d");
        FloorShadow(c, f.Mid, Floor + 60, 330, 60, 36);
    }

    public override IEnumerable<(string Name, SKRect Box)> Landmarks(SceneFrame f) => [("sun", SunBounds(SunX(f), SunY, SunR))];

    /// <summary>
    /// The half width is the reach of the rays, 110 * 1.45 = 159.5, so a narrow frame moves the sun
    /// in before it cuts them.
    /// </summary>
    private static float SunX(SceneFrame f) => f.Keep(-170, SunBounds(0, 0, SunR).Right);

    private static void Acacia(SKCanvas c, float x, float groundY, float s)
    {
        using var trunk = UiDraw.Build(b =>
        {
            b.MoveTo(x - 14 * s, groundY); b.QuadTo(x - 4 * s, groundY - 120 * s, x - 50 * s, groundY - 190 * s);
            b.LineTo(x - 30 * s, groundY - 196 * s); b.QuadTo(x + 6 * s, groundY - 150 * s, x + 10 * s, groundY - 120 * s);
            b.QuadTo(x + 30 * s, groundY - 170 * s, x + 60 * s, groundY - 196 * s); b.LineTo(x + 74 * s, groundY - 186 * s);
            b.QuadTo(x + 20 * s, groundY - 120 * s, x + 16 * s, groundY); b.Close();
        });
        Sticker(c, trunk, Shades("#9b6b45", "#7a4f30"), 8, 4.5f);
        // Drawn after the trunk to hide its two branch tips, which end 186 to 196 * s above the
        // ground, inside the crown's 180 to 260 * s.
        using var top = UiDraw.RoundRect(new SKRect(x - 150 * s, groundY - 260 * s, x + 160 * s, groundY - 180 * s), 40 * s);
        Sticker(c, top, Shades("#8a9a4a", "#6b7a36"), 20 * s, 4.5f);
    }

}
