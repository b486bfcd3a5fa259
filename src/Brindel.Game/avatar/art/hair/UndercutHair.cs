using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 19: an undercut: close-shaved sides under a long top swept over in one glossy wave.</summary>
[ArtVariant("Hair", 19)]
internal sealed class UndercutHair : HairPainter
{
    private static SKPath Top() => ArtPaths.Blob(V(-2.55f, 7.6f), V(-2.2f, 8.75f), V(-1.0f, 9.45f), V(0.6f, 9.55f), V(2.0f, 9.05f),
        V(2.85f, 7.9f), V(2.75f, 6.9f), V(2.25f, 7.45f), V(1.2f, 7.75f), V(-0.3f, 7.7f), V(-1.8f, 7.45f));

    protected override SKPath Shape()
    {
        using var sides = ShortCap(8.65f, 7.2f, 5.7f, 2.86f, 5.85f);
        using var top = Top();
        using var all = ArtPaths.Union(sides, top);
        return Soften(all, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Strand };
        for (var y = 7.4f; y > 5.8f; y -= 0.22f)
            for (var x = 2.0f; x < 2.95f; x += 0.26f)
            {
                c.DrawCircle(x, y, 0.028f, paint);
                c.DrawCircle(-x, y, 0.028f, paint);
            }
        using var top = Top();
        Over(c, top, 0.3f);
        Line(c, V(-1.9f, 8.6f), V(-0.4f, 9.1f), V(1.3f, 8.9f), V(2.4f, 7.9f));
        Line(c, V(-1.5f, 8.0f), V(0.0f, 8.45f), V(1.5f, 8.2f), V(2.5f, 7.3f));
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-1.8f, 8.85f), V(-0.6f, 9.3f), V(0.7f, 9.3f));
}
