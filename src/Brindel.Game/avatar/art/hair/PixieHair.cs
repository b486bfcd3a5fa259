/*
 * Supplies HairPainter with a short cap under a fringe swept towards negative x. Shape merges the
 * cap, the sweep and three leaves and then trims the result, while Details draws strands along the
 * same sweep. The strands have their own coordinates, so they need moving along with the fringe.
 */
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 16: a pixie cut, its long fringe swept over to the viewer's left in soft layered points.</summary>
[ArtVariant("Hair", 16)]
internal sealed class PixieHair : HairPainter
{
    protected override SKPath Shape()
    {
        using var cap = ShortCap(8.98f, 7.2f, 5.7f, 3.0f);
        using var sweep = ArtPaths.Blob(V(2.2f, 8.2f), V(0.8f, 8.55f), V(-1.0f, 8.2f), V(-2.45f, 7.3f), V(-3.05f, 6.15f), V(-2.55f, 6.45f),
            V(-1.8f, 6.55f), V(-0.5f, 6.85f), V(1.0f, 7.15f), V(2.3f, 7.3f));
        // These two leaves hang below the lower edge of the sweep, which makes the layered points:
        // the first ends at 6.05 where the sweep's edge is near 6.5. The third leaf balances them
        // on the opposite side.
        using var tip1 = Leaf(V(-1.7f, 7.2f), 0.4f, V(-2.25f, 6.05f));
        using var tip2 = Leaf(V(-0.5f, 7.4f), 0.42f, V(-1.05f, 6.35f));
        using var back = Leaf(V(2.5f, 7.2f), 0.36f, V(2.95f, 6.05f));
        using var all = ArtPaths.Union(cap, sweep, tip1, tip2, back);
        using var room = Room();
        // Trimming to the room comes after all pieces are joined, so it holds for each of them,
        // and softening comes last so that it also rounds corners made by the trim.
        using var fitted = ArtPaths.Intersect(all, room);
        return Soften(fitted, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        // The first three strands start on the positive side and run the way the fringe is combed;
        // the last follows the leaf on the far side.
        Line(c, V(1.9f, 8.3f), V(0.4f, 8.0f), V(-1.2f, 7.4f), V(-2.2f, 6.5f));
        Line(c, V(1.4f, 7.8f), V(0.0f, 7.55f), V(-0.9f, 6.9f));
        Line(c, V(1.0f, 8.85f), V(-0.3f, 8.7f), V(-1.7f, 8.0f));
        Line(c, V(2.55f, 7.0f), V(2.8f, 6.3f));
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(1.3f, 8.65f), V(0.3f, 8.8f), V(-0.8f, 8.6f));
}
