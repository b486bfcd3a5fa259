/*
 * Combines a dome with two mirrored side panels, cuts the face out along a slanting edge and hangs
 * two pointed locks over the opening. Details follows the sweep with strand lines. Trimmings adds
 * the bow as a separate piece, painted in its own colour instead of the hair's greys.
 */
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;
using static Brindel.Game.Avatar.Art.HairTrimmings;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 5: a round chin-length bob, its fringe swept from the side in soft points, with a bow on that side.</summary>
[ArtVariant("Hair", 5)]
internal sealed class BobHair : HairPainter
{
    private static SKPath Side(float o) => ArtPaths.Blob(V(o * 2.9f, 7.0f), V(o * 3.15f, 5.6f), V(o * 3.08f, 4.5f), V(o * 2.75f, 3.8f),
        V(o * 2.3f, 3.6f), V(o * 1.95f, 3.85f), V(o * 2.3f, 4.25f), V(o * 2.35f, 5.8f));

    protected override SKPath Shape()
    {
        using var dome = UpperDome(8.98f, 3.08f, 6.0f);
        using var right = Side(-1);
        using var left = Side(1);
        using var all = ArtPaths.Union(dome, right, left);
        // The edge runs left to right and peaks at x -1.2, then falls to the other side, which
        // gives the fringe its sweep.
        using var window = FaceWindow(1.0f, V(-3.4f, 6.0f), V(-2.3f, 6.95f), V(-1.2f, 7.35f), V(0.2f, 7.1f), V(1.5f, 6.65f), V(2.5f, 6.0f), V(3.4f, 5.5f));
        using var hair = ArtPaths.Difference(all, window);
        // Points of the swept fringe.
        using var points = UnionOf([
            Leaf(V(0.0f, 7.6f), 0.5f, V(0.75f, 6.55f), bend: 0.1f),
            Leaf(V(1.45f, 7.2f), 0.45f, V(2.1f, 5.95f), bend: 0.1f),
        ]);
        // The points join after the window is cut, or it would trim them off: the first ends at y
        // 6.55, where the edge is still near 6.9.
        using var fringe = ArtPaths.Union(hair, points);
        return Soften(fringe, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        Line(c, V(-0.75f, 8.55f), V(0.6f, 8.05f), V(1.9f, 7.1f), V(2.55f, 6.1f));
        Line(c, V(-0.6f, 7.95f), V(0.3f, 7.55f), V(0.85f, 6.7f));
        Line(c, V(-1.3f, 8.4f), V(-2.3f, 7.7f), V(-2.75f, 6.5f));
        foreach (var o in new[] { -1f, 1f }) Line(c, V(o * 2.85f, 6.2f), V(o * 2.82f, 4.7f), V(o * 2.5f, 3.95f));
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.6f, 7.0f), V(-2.35f, 7.6f), V(-2.05f, 8.05f));

    protected override IEnumerable<ArtPiece> Trimmings(ArtCategory category, int id)
    {
        var centre = V(-1.6f, 7.95f);
        // The area must hold the whole bow. Its loops reach about 1.05 × 0.6 = 0.63 from the
        // centre, inside the 0.75 allowed at the sides, so a larger bow needs a larger area.
        yield return Trimming(category, id, "bow", new RectF(centre.X - 0.75f, centre.Y - 0.65f, 1.5f, 1.3f), c => Bow(c, centre, 0.6f, 25, Coral));
    }
}
