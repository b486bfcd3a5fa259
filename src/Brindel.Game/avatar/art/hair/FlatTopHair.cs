/*
 * Sets a rounded block on a short cap and textures it in two layers, fine dots over the whole head
 * and small curls on the block. The parting line is drawn last so that it lies over both.
 */
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 36: a flat top: a neat, squared-off block of close coils over faded sides, with a shaved part line.</summary>
[ArtVariant("Hair", 36)]
internal sealed class FlatTopHair : HairPainter
{
    /// <summary>
    /// Spans x -2.5 to 2.5 and y 7.2 to 9.75; its lower middle is cut by the face window in Shape.
    /// </summary>
    private static SKPath Block() => ArtPaths.RoundRect(V(-2.5f, 7.2f), V(5.0f, 2.55f), 0.55f);

    protected override SKPath Shape()
    {
        using var sides = ShortCap(8.7f, 7.15f, 5.7f, 2.88f, 5.85f);
        using var block = Block();
        using var window = FaceBelowHairline(7.15f, 2.5f);
        using var topBlock = ArtPaths.Difference(block, window);
        using var all = ArtPaths.Union(sides, topBlock);
        return Soften(all, 0.06f);
    }

    protected override void Details(SKCanvas c)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Strand };
        var i = 0;
        // The row counter goes up once per row, so every second row shifts by half a step and the
        // dots interlock.
        for (var y = 8.8f; y > 5.8f; y -= 0.22f)
            for (var x = -2.85f + (i++ % 2) * 0.13f; x < 2.9f; x += 0.26f)
                c.DrawCircle(x, y, 0.028f, paint);
        for (var y = 9.45f; y > 7.5f; y -= 0.4f)
            for (var x = -2.2f + (i++ % 2) * 0.25f; x < 2.3f; x += 0.5f)
                Curl(c, V(x, y), 0.1f, (x * 91 + y * 37) % 360);
        Line(c, Deep, ArtStyle.DetailWidth * 1.3f, V(-1.9f, 8.1f), V(-2.5f, 7.4f));
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-1.9f, 9.5f), V(-0.9f, 9.6f), V(0.1f, 9.6f));
}
