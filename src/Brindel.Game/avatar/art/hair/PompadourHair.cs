using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 22: a soft pompadour, the front brushed up and back in a round roll over a high hairline.</summary>
[ArtVariant("Hair", 22)]
internal sealed class PompadourHair : HairPainter
{
    private static SKPath Roll() => ArtPaths.Blob(V(-2.35f, 7.4f), V(-2.0f, 8.75f), V(-0.8f, 9.55f), V(0.7f, 9.6f), V(2.0f, 8.9f),
        V(2.4f, 7.6f), V(1.6f, 7.35f), V(0, 7.3f), V(-1.5f, 7.3f));

    protected override SKPath Shape()
    {
        using var cap = ShortCap(8.95f, 7.35f, 5.7f, 2.96f);
        using var roll = Roll();
        using var all = ArtPaths.Union(cap, roll);
        return Soften(all, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        using var roll = Roll();
        Over(c, roll, 0.3f);
        // Brushed up and back from the hairline.
        for (var x = -1.6f; x <= 1.7f; x += 0.65f) Line(c, V(x * 1.05f, 7.45f), V(x * 0.95f, 8.4f), V(x * 0.6f, 9.3f));
        Line(c, V(-2.5f, 6.9f), V(-2.55f, 6.1f));
        Line(c, V(2.5f, 6.9f), V(2.55f, 6.1f));
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-1.7f, 8.75f), V(-0.8f, 9.3f), V(0.3f, 9.4f));
}
