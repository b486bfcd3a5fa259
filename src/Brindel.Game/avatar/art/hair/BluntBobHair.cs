using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 31: a glossy blunt bob cut level at the chin, with a straight, full fringe.</summary>
[ArtVariant("Hair", 31)]
internal sealed class BluntBobHair : HairPainter
{
    protected override SKPath Shape()
    {
        using var dome = Dome(9.15f, 3.2f, 6.0f);
        using var sides = ArtPaths.RoundRect(V(-3.25f, 3.55f), V(6.5f, 3.2f), 0.45f);
        using var all = ArtPaths.Union(dome, sides);
        using var window = FaceWindow(1.0f, V(-3.4f, 6.35f), V(-2.0f, 6.4f), V(0, 6.42f), V(2.0f, 6.4f), V(3.4f, 6.35f));
        using var hair = ArtPaths.Difference(all, window);
        return Soften(hair, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        for (var x = -2.0f; x <= 2.05f; x += 0.5f) Line(c, V(x * 0.9f, 7.5f), V(x, 6.5f));
        foreach (var o in new[] { -1f, 1f })
        {
            Line(c, V(o * 2.9f, 6.5f), V(o * 3.0f, 4.9f), V(o * 2.95f, 3.7f));
            Line(c, V(o * 2.55f, 4.3f), V(o * 2.55f, 3.7f));
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.5f, 7.9f), V(-1.7f, 8.7f), V(-0.6f, 9.05f));
}
