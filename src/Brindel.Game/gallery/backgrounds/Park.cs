using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>A sunny park: lime hills, round trees, flowers and a path.</summary>
[PhotoBackground(2, "park", 0.8078f, 0.9215f, 0.4627f)]
internal sealed class Park : BackgroundScene
{
    public override void Paint(SKCanvas c)
    {
        var lime = Tint;
        Gradient(c, new SKRect(0, 0, W, Floor), C("#7ec8f2"), C("#cdeefc"));
        Sun(c, 130, 170, 72);
        Cloud(c, 470, 200, 170);
        Cloud(c, 640, 330, 100);
        using (var far = Ground(W, H, 690, 30, 1.1f, 0.1f)) Sticker(c, far, Shades("#a9d86b", "#8cc457"), 20);
        Tree(c, 90, 720, 230, Shades("#6dbb4a", "#4f9a3a"));
        Tree(c, 640, 700, 260, Shades("#7cc65a", "#58a444"));
        using (var near = Ground(W, H, 800, 18, 0.8f, 0.6f)) Sticker(c, near, Of(lime, 0.86f), 30);
        // A path winding to the spot where the toy stands.
        using (var path = UiDraw.Build(b =>
        {
            b.MoveTo(300, 820); b.QuadTo(250, 1000, 140, H + 10); b.LineTo(560, H + 10); b.QuadTo(450, 1000, 420, 820); b.Close();
        })) Sticker(c, path, Shades("#f4dfb0", "#e2c48a"), 16);
        Flower(c, 70, 1000, 22, "#f5acd0");
        Flower(c, 130, 1110, 20, "#ffffff");
        Flower(c, 620, 980, 22, "#de6c6d");
        Flower(c, 660, 1130, 20, "#ffd34d");
        Flower(c, 580, 1200, 18, "#f5acd0");
        using (var bush = UiDraw.Union(UiDraw.Circle(30, 890, 60), UiDraw.Circle(100, 900, 50))) Sticker(c, bush, Shades("#8ccf5c", "#6aaf45"), 14);
        FloorShadow(c, W / 2, Floor + 60, 330, 60, 36);
    }

}
