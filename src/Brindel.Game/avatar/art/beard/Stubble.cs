/*
 * Paints a translucent shadow and scattered dots directly, without the PaintBeard step, so no
 * outline is added. Paint builds the shape only to measure its bounds; Draw builds it again for
 * clipping, filling and testing dots.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.BeardArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Beard 3: a day's stubble: a soft see-through shadow over jaw, chin and upper lip, sprinkled with tiny dots, with no outline.</summary>
[ArtVariant("beard", 3)]
internal sealed class Stubble : VariantPainter
{
    /// <summary>
    /// Alpha 0x50 is about 31% and 0x90 about 56%, so skin shows through both.
    /// </summary>
    private static readonly SKColor Shadow = ArtStyle.Grey(0.42f).WithAlpha(0x50);
    private static readonly SKColor Dot = ArtStyle.Grey(0.3f).WithAlpha(0x90);

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        using var shape = Shape();
        return category.Drawn(id, ArtPaths.Bounds(shape), Draw);
    }

    private static SKPath Shape()
    {
        var jaw = JawBelow(-0.06f, Symmetric(new(0, 4.38f), new(0.35f, 4.42f), new(0.75f, 4.2f), new(1.3f, 3.92f), new(1.95f, 4.15f), new(2.45f, 4.75f), new(2.8f, 5.2f)));
        return Cut(jaw, MouthHole(0.03f));
    }

    private static void Draw(SKCanvas c)
    {
        using var shape = Shape();
        using var soft = new SKPaint { IsAntialias = true, Color = Shadow, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.05f) };
        c.Save();
        // The clip stops the blur spilling past the edge, so the shadow fades only inwards.
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        c.DrawPath(shape, soft);
        c.Restore();
        // Dots on a jittered grid, the same every time.
        var random = new Random(7);
        using var dot = new SKPaint { IsAntialias = true, Color = Dot };
        for (var y = 2.9f; y < 5.3f; y += 0.14f)
            for (var x = -2.9f; x < 2.9f; x += 0.14f)
            {
                // The numbers are drawn before the test below, so each grid cell uses three
                // whether or not its dot appears, and a changed shape leaves the other dots in
                // place.
                var p = new Vector2(x + (float)random.NextDouble() * 0.1f, y + (float)random.NextDouble() * 0.1f);
                var r = 0.018f + (float)random.NextDouble() * 0.012f;
                if (Inside(shape, p, r + 0.05f)) c.DrawCircle(p.X, p.Y, r, dot);
            }
    }

    /// <summary>
    /// Five points stand in for a full distance check; with r from 0.018 to 0.03 the margin is
    /// 0.068 to 0.08.
    /// </summary>
    private static bool Inside(SKPath shape, Vector2 p, float margin) =>
        shape.Contains(p.X, p.Y) && shape.Contains(p.X - margin, p.Y) && shape.Contains(p.X + margin, p.Y)
        && shape.Contains(p.X, p.Y - margin) && shape.Contains(p.X, p.Y + margin);
}
