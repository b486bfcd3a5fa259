/*
 * Layers a far hill with trees, a near hill and then the path, flowers and bush on top of it, so
 * the near hill covers whatever of the trees reaches below its edge. The sun's place comes from
 * SunX for both Paint and Landmarks, so the two agree in any frame.
 */
using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>A sunny park: lime hills, round trees, flowers and a path.</summary>
[PhotoBackground(2, "park", 0.8078f, 0.9215f, 0.4627f)]
internal sealed class Park : BackgroundScene
{
    private const float SunY = 300, SunR = 72;
    private static readonly string[] Petals = ["#f5acd0", "#ffffff", "#de6c6d", "#ffd34d"];

    /// <summary>
    /// Follows the near hill's 800 and 18, not the far hill's numbers.
    /// </summary>
    public override float GroundTop => 800 - 18;

    public override void Paint(SKCanvas c, SceneFrame f)
    {
        var lime = Tint;
        Gradient(c, new SKRect(0, 0, f.Width, Floor), C("#7ec8f2"), C("#cdeefc"));
        Sun(c, SunX(f), SunY, SunR);
        Cloud(c, f.X(110), 200, 170);
        Cloud(c, f.Keep(280, 80), 330, 100);
        foreach (var (x, side, i) in f.Beyond(450)) Cloud(c, x, i % 2 == 0 ? 260 : 160, side < 0 ? 130 : 150);
        using (var far = Ground(f, 690, 30, 1.1f, 0.1f)) Sticker(c, far, Shades("#a9d86b", "#8cc457"), 20);
        Tree(c, f.Keep(-270, 90), 720, 230, Shades("#6dbb4a", "#4f9a3a"));
        Tree(c, f.Keep(280, 100), 700, 260, Shades("#7cc65a", "#58a444"));
        // GroundY gets the same four numbers as the far hill's Ground call, so the trees follow
        // its curve; change both together. The extra 30 sets them a little below the hill's edge.
        foreach (var (x, _, i) in f.Beyond(240))
            Tree(c, x, GroundY(f, x, 690, 30, 1.1f, 0.1f) + 30, i % 2 == 0 ? 200 : 250, i % 2 == 0 ? Shades("#7cc65a", "#58a444") : Shades("#6dbb4a", "#4f9a3a"));
        using (var near = Ground(f, 800, 18, 0.8f, 0.6f)) Sticker(c, near, Of(lime, 0.86f), 30);
        // A path winding to the spot where the toy stands.
        c.Save();
        // The path is drawn in portrait coordinates around x 360 and moved as a whole. It runs 10
        // units past the bottom so that its lower edge stays out of the picture.
        c.Translate(f.Shift, 0);
        using (var path = UiDraw.Build(b =>
        {
            b.MoveTo(300, 820); b.QuadTo(250, 1000, 140, H + 10); b.LineTo(560, H + 10); b.QuadTo(450, 1000, 420, 820); b.Close();
        })) Sticker(c, path, Shades("#f4dfb0", "#e2c48a"), 16);
        c.Restore();
        Flower(c, f.X(-290), 1000, 22, "#f5acd0");
        Flower(c, f.X(-230), 1110, 20, "#ffffff");
        Flower(c, f.X(260), 980, 22, "#de6c6d");
        Flower(c, f.X(300), 1130, 20, "#ffd34d");
        Flower(c, f.X(220), 1200, 18, "#f5acd0");
        // Rows at 1000, 1090 and 1180 take turns, and the side shifts both row and colour: index 0
        // is at 1000 in the first colour, or at 1090 in the third where side is positive.
        foreach (var (x, side, i) in f.Beyond(130))
            Flower(c, x, 1000 + 90 * ((i + (side > 0 ? 1 : 0)) % 3), 20, Petals[(i + (side > 0 ? 2 : 0)) % Petals.Length]);
        using (var bush = UiDraw.Union(UiDraw.Circle(f.X(-330), 890, 60), UiDraw.Circle(f.X(-260), 900, 50))) Sticker(c, bush, Shades("#8ccf5c", "#6aaf45"), 14);
        FloorShadow(c, f.Mid, Floor + 60, 330, 60, 36);
    }

    public override IEnumerable<(string Name, SKRect Box)> Landmarks(SceneFrame f) => [("sun", SunBounds(SunX(f), SunY, SunR))];

    private static float SunX(SceneFrame f) => f.Keep(-230, SunBounds(0, 0, SunR).Right);
}
