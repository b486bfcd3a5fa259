using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 19: an undercut: close-shaved sides under a long top swept over in one glossy wave to the viewer's right.</summary>
[ArtVariant("Hair", 19)]
internal sealed class UndercutHair : HairPainter
{
    protected override SKPath Shape()
    {
        // The long top covers the head above a line that drops from the viewer's left to the right, and sweeps over there.
        using var dome = Dome(9.3f, 3.0f, 6.2f);
        using var cut = Under(V(-3.6f, 8.25f), V(-2.4f, 8.0f), V(-1.0f, 7.6f), V(0.5f, 7.25f), V(1.8f, 6.8f), V(3.0f, 6.3f), V(3.8f, 6.0f));
        using var top = ArtPaths.Difference(dome, cut);
        using var sweep = Leaf(V(1.3f, 8.2f), 0.75f, V(2.75f, 6.15f), bend: -0.2f);
        using var tip = Leaf(V(1.4f, 7.7f), 0.4f, V(2.05f, 6.55f), bend: -0.1f);
        using var all = ArtPaths.Union(top, sweep, tip);
        using var window = FaceBelowHairline(7.2f, 2.5f);
        using var hair = ArtPaths.Difference(all, window);
        using var room = Room();
        using var fitted = ArtPaths.Intersect(hair, room);
        return Soften(fitted, 0.08f);
    }

    protected override SKPath? ShavedShape() => ShortCap(8.65f, 7.2f, 5.7f, 2.86f, 5.85f);

    protected override void Details(SKCanvas c)
    {
        Line(c, V(-2.0f, 8.55f), V(-0.4f, 9.0f), V(1.3f, 8.8f), V(2.4f, 7.8f), V(2.7f, 6.8f));
        Line(c, V(-1.3f, 8.0f), V(0.2f, 8.3f), V(1.5f, 7.9f), V(2.2f, 7.0f));
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-1.7f, 8.75f), V(-0.6f, 9.1f), V(0.6f, 9.1f));
}
