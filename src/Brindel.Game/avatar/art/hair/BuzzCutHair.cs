using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 10: a buzz cut, a thin soft layer that follows the skull, barely there.</summary>
[ArtVariant("Hair", 10)]
internal sealed class BuzzCutHair : HairPainter
{
    protected override SKPath Shape()
    {
        return ShortCap(8.66f, 7.15f, 5.75f, 2.85f, 5.8f);
    }

    protected override float ShadeDepth => 0.16f;

    protected override void Details(SKCanvas c)
    {
        // Stubble: a fine stipple.
        using var paint = new SKPaint { IsAntialias = true, Color = Strand };
        var i = 0;
        for (var y = 8.5f; y > 5.8f; y -= 0.22f)
            for (var x = -2.85f + (i++ % 2) * 0.13f; x < 2.9f; x += 0.26f)
                c.DrawCircle(x, y, 0.028f, paint);
    }
}
