using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 34: one side shaved close, the rest swept over in a long side fringe that falls past the other ear.</summary>
[ArtVariant("Hair", 34)]
internal sealed class SideShaveHair : HairPainter
{
    private static SKPath Sweep() => ArtPaths.Blob(V(-1.7f, 8.4f), V(-0.5f, 9.25f), V(1.2f, 9.3f), V(2.6f, 8.4f), V(3.2f, 6.9f), V(3.25f, 5.3f),
        V(3.0f, 4.1f), V(2.65f, 4.9f), V(2.45f, 6.0f), V(1.6f, 6.65f), V(0.4f, 6.85f), V(-0.9f, 7.3f), V(-1.8f, 7.7f));

    protected override SKPath Shape()
    {
        using var shaved = ShortCap(8.65f, 7.2f, 5.7f, 2.86f, 5.85f);
        using var sweep = Sweep();
        using var all = ArtPaths.Union(shaved, sweep);
        using var face = FigureShapes.Face();
        return Soften(all, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Strand };
        var i = 0;
        for (var y = 8.4f; y > 5.8f; y -= 0.22f)
            for (var x = -2.85f + (i++ % 2) * 0.13f; x < -0.9f; x += 0.26f)
                c.DrawCircle(x, y, 0.028f, paint);
        using var sweep = Sweep();
        Over(c, sweep, 0.3f);
        Line(c, V(-1.0f, 8.5f), V(0.6f, 8.5f), V(2.0f, 7.7f), V(2.75f, 6.2f), V(2.85f, 4.9f));
        Line(c, V(-0.8f, 7.9f), V(0.7f, 7.7f), V(1.9f, 7.0f));
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-1.0f, 8.75f), V(0.2f, 9.1f), V(1.3f, 8.95f));
}
