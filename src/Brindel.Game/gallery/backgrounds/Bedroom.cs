/*
 * Paints the room in two passes: the wall with what hangs on it, then the floor with what stands
 * on it. The window and the shelf are drawn at fixed coordinates of the portrait's layout and
 * moved sideways as groups by Placed, which Landmarks also uses, so the reported boxes match the
 * picture. The rug and the bed move by f.Shift instead. Things for a wider frame come from
 * f.Beyond, and the toy's shadow goes on last, over the rug.
 */
using Brindel.Game.Kit.Ui;
using SkiaSharp;
using static Brindel.Game.Gallery.Backgrounds.Scenery;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>A pink bedroom: heart wallpaper, a window, a shelf, a bed and a round rug on the floor.</summary>
[PhotoBackground(8, "bedroom", 0.9607f, 0.6745f, 0.8f)]
internal sealed class Bedroom : BackgroundScene
{
    /// <summary>
    /// Bounds of the two groups as Paint draws them: Window includes the curtains, and Shelf starts
    /// at 360, the top of the taller block. Paint repeats these numbers in its shapes, so a group
    /// that grows or moves needs its box changed too.
    /// </summary>
    private static readonly SKRect Window = new(420, 100, 680, 420), Shelf = new(40, 360, 250, 446);

    /// <summary>
    /// The top edge of the skirting board drawn in Paint.
    /// </summary>
    public override float GroundTop => Floor - 14;

    public override void Paint(SKCanvas c, SceneFrame f)
    {
        var pink = Tint;
        Gradient(c, new SKRect(0, 0, f.Width, Floor), C("#fde0ec"), C("#f9cfe1"));
        // Every other row is moved by 60, half the spacing of the hearts: y 60 gives 0.5 * 60 + 40
        // = 70 as the start, y 180 gives 130, and y 300 gives 70 again.
        for (var y = 60f; y < Floor - 60; y += 120)
            foreach (var x in f.Across((y / 120 % 2) * 60 + 40, 120))
            {
                using var heart = UiDraw.Heart(x, y, 26);
                Fill(c, heart, pink.WithAlpha(120));
            }
        // A window with the sky and a cloud.
        c.Save();
        // The shapes below keep their portrait coordinates; only this shift depends on the frame.
        // For the window, Placed gives Keep a half width of 130 and subtracts the old middle, 550,
        // from the result.
        c.Translate(Placed(f, Window), 0);
        using (var frame = UiDraw.RoundRect(new SKRect(440, 120, 660, 380), 24)) Sticker(c, frame, Shades("#ffffff", "#f0e0ea"), 10);
        using (var glass = UiDraw.RoundRect(new SKRect(460, 140, 640, 360), 16))
        {
            Gradient(c, glass.Bounds, C("#9fd3f5"), C("#d6f0fb"));
            // The clip keeps the cloud inside the pane. It is undone before the outline, which
            // straddles the pane's edge and would lose its outer half.
            c.Save();
            c.ClipPath(glass, SKClipOperation.Intersect, true);
            Cloud(c, 560, 300, 100);
            c.Restore();
            UiDraw.Outline(c, glass, 4);
        }
        using (var bar = UiDraw.Rect(546, 140, 554, 360)) Fill(c, bar, SKColors.White);
        // The curtains mirror each other about x 550, the window's middle, so matching x values
        // add up to 1100 (480 and 620, 490 and 610). Change both together.
        using (var curtainL = UiDraw.Build(b => { b.MoveTo(420, 100); b.LineTo(480, 100); b.QuadTo(450, 250, 490, 420); b.LineTo(420, 420); b.Close(); }))
            Sticker(c, curtainL, new UiShades(Engine.Color.FromBytes(pink.Red, pink.Green, pink.Blue), Engine.Color.FromHex("#e58fb5"), Engine.Color.White), 12);
        using (var curtainR = UiDraw.Build(b => { b.MoveTo(680, 100); b.LineTo(620, 100); b.QuadTo(650, 250, 610, 420); b.LineTo(680, 420); b.Close(); }))
            Sticker(c, curtainR, new UiShades(Engine.Color.FromBytes(pink.Red, pink.Green, pink.Blue), Engine.Color.FromHex("#e58fb5"), Engine.Color.White), 12);
        c.Restore();
        // A shelf with a teddy ball and blocks.
        c.Save();
        c.Translate(Placed(f, Shelf), 0);
        using (var shelf = UiDraw.RoundRect(new SKRect(40, 420, 250, 446), 8)) Sticker(c, shelf, Shades("#e8b489", "#c78f63"), 8);
        using (var block = UiDraw.RoundRect(new SKRect(60, 360, 118, 418), 10)) Sticker(c, block, Shades("#84ccc1", "#5fb0a5"), 10);
        using (var block2 = UiDraw.RoundRect(new SKRect(124, 372, 170, 418), 10)) Sticker(c, block2, Shades("#ffd34d", "#f2b630"), 8);
        using (var ball = UiDraw.Circle(210, 392, 26)) Sticker(c, ball, Shades("#de6c6d", "#b8494d"), 10);
        c.Restore();
        Twinkle(c, f.X(-60), 220, 18, C("#ffffff"));
        Twinkle(c, f.X(-270), 620, 14, C("#ffffff"));
        foreach (var (x, _, i) in f.Beyond(340))
            if (i % 2 == 0) Picture(c, x, 330);
        Gradient(c, new SKRect(0, Floor, f.Width, H), C("#f0c9a4"), C("#dfae83"));
        using (var skirting = UiDraw.Rect(-10, Floor - 14, f.Width + 10, Floor + 6)) Sticker(c, skirting, Shades("#ffffff", "#f0dbe5"), 6, 4);
        // Uses the same spots as the wall pictures above. Odd ones get a box on both sides; even
        // ones, which have a picture, get a box only where side is negative, so that side is
        // fuller. The boxes come after the floor, which would otherwise cover them.
        foreach (var (x, side, i) in f.Beyond(340))
            if (i % 2 == 1 || side < 0) ToyBox(c, x, side < 0 ? "#84ccc1" : "#ffd34d");
        // No Keep here: the rug stays centred under the toy, and the frame's edge may cut the bed.
        c.Save();
        c.Translate(f.Shift, 0);
        using (var rug = UiDraw.Oval(new SKRect(130, 880, 590, 1060))) Sticker(c, rug, new UiShades(Engine.Color.FromBytes(pink.Red, pink.Green, pink.Blue), Engine.Color.FromHex("#e58fb5"), Engine.Color.White), 20);
        using (var rugIn = UiDraw.Oval(new SKRect(180, 905, 540, 1035)))
        using (var dash = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = SKColors.White.WithAlpha(200), PathEffect = SKPathEffect.CreateDash([16, 12], 0) })
            c.DrawPath(rugIn, dash);
        // A bed on the right, its foot past the portrait's edge.
        using (var bed = UiDraw.RoundRect(new SKRect(560, 690, 980, 900), 30)) Sticker(c, bed, Shades("#ffffff", "#ecdde6"), 20);
        using (var blanket = UiDraw.RoundRect(new SKRect(575, 740, 965, 880), 26)) Sticker(c, blanket, Shades("#b9a6e8", "#9886cf"), 18);
        using (var pillow = UiDraw.RoundRect(new SKRect(600, 700, 720, 750), 24)) Sticker(c, pillow, Shades("#fff7e6", "#f3e2c4"), 8, 4);
        c.Restore();
        FloorShadow(c, f.Mid, Floor + 70, 330, 60, 40);
    }

    public override IEnumerable<(string Name, SKRect Box)> Landmarks(SceneFrame f)
    {
        // The shift is sideways only, so top and bottom are taken over unchanged.
        foreach (var (name, box) in new[] { ("window", Window), ("shelf", Shelf) })
        {
            var dx = Placed(f, box);
            yield return (name, new SKRect(box.Left + dx, box.Top, box.Right + dx, box.Bottom));
        }
    }

    /// <summary>How far a thing drawn at <paramref name="box"/> of the portrait's layout moves in this frame.</summary>
    private static float Placed(SceneFrame f, SKRect box) =>
        f.Keep(box.MidX - SceneFrame.PortraitWidth / 2, box.Width / 2) - box.MidX;

    /// <summary>A round framed picture of a heart on the wall.</summary>
    private static void Picture(SKCanvas c, float x, float y)
    {
        using var frame = UiDraw.Circle(x, y, 70);
        Sticker(c, frame, Shades("#ffffff", "#f0e0ea"), 10);
        using var heart = UiDraw.Heart(x, y + 4, 70);
        Sticker(c, heart, Shades("#de6c6d", "#b8494d"), 8, 4);
    }

    /// <summary>A toy box on the floor with a star on its side.</summary>
    private static void ToyBox(SKCanvas c, float x, string colour)
    {
        using var box = UiDraw.RoundRect(new SKRect(x - 90, 900, x + 90, 1040), 18);
        Sticker(c, box, Of(C(colour), 0.84f), 16);
        // The lid overlaps the box by 15 units and is 10 wider at each side, which hides most of
        // the box's rounded top corners.
        using var lid = UiDraw.RoundRect(new SKRect(x - 100, 880, x + 100, 915), 12);
        Sticker(c, lid, Of(C(colour), 0.84f, 1.08f), 6, 4);
        using var star = UiDraw.Star(x, 975, 34, 16, -90);
        using var round = UiDraw.RoundCorners(star, 6);
        Sticker(c, round, Shades("#ffffff", "#f0e0ea"), 6, 4);
    }

}
