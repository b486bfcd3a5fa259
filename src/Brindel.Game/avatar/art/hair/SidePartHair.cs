/*
 * Supplies HairPainter with a cap that is carved by a chain of path operations and then combed
 * away from an off-centre parting. Shape cuts the sides and the face opening, adds the front wave,
 * and only then cuts the parting. Details starts its strands close to that parting, so moving it
 * means moving them too.
 */
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 14: a neat side part, combed over to the viewer's right with a soft wave at the front.</summary>
[ArtVariant("Hair", 14)]
internal sealed class SidePartHair : HairPainter
{
    protected override SKPath Shape()
    {
        using var dome = Dome(8.98f, 3.02f, 6.0f);
        using var cut = SideCut(5.65f, 3.0f);
        using var cap = ArtPaths.Difference(dome, cut);
        // The opening is lopsided: its edge is at 7.15 near x -1.6 but at 6.65 near x 1.9, so the
        // hair hangs lower on the side it is combed to.
        using var window = FaceWindow(1.0f, V(-3.3f, 5.6f), V(-2.6f, 6.2f), V(-1.6f, 7.15f), V(-0.3f, 7.35f), V(0.9f, 7.05f), V(1.9f, 6.65f), V(2.6f, 6.0f), V(3.3f, 5.4f));
        using var hair = ArtPaths.Difference(cap, window);
        // The wave joins after the face opening is cut, because its tip at (0.6, 6.9) dips below
        // the opening's edge, about 7.1 there, and would be clipped.
        using var wave = Leaf(V(-0.9f, 7.9f), 0.55f, V(0.6f, 6.9f), bend: 0.15f);
        using var all = ArtPaths.Union(hair, wave);
        // The parting is cut after the wave is added, since the wave's wide root reaches the
        // parting line and would close part of the groove.
        using var part = Parting(V(-1.3f, 7.3f), V(-1.0f, 9.0f), 0.22f);
        using var parted = ArtPaths.Difference(all, part);
        return Soften(parted, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        // Two strands run from the parting towards positive x and the third falls the other way.
        Line(c, V(-1.1f, 8.5f), V(0.3f, 8.35f), V(1.7f, 7.7f), V(2.6f, 6.6f));
        Line(c, V(-1.0f, 8.0f), V(0.2f, 7.75f), V(1.5f, 7.2f));
        Line(c, V(-1.7f, 8.5f), V(-2.4f, 7.8f), V(-2.75f, 6.6f));
        Line(c, V(2.6f, 6.4f), V(2.75f, 5.85f));
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-0.7f, 8.7f), V(0.2f, 8.75f), V(1.1f, 8.5f));
}
