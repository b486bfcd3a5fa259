/*
 * Supplies HairPainter with a parted cap, two mirrored bunches and the bobbles that tie them.
 * Bunch gives the same outline to Shape, which merges it into the silhouette, and to Details,
 * which draws it again over the strands. Tie places the bobbles and their area but not the
 * bunches, whose points are written out in Bunch, so a change to one needs a matching change to
 * the other.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;
using static Brindel.Game.Avatar.Art.HairTrimmings;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 4: a centre part and two little low bunches just below the ears, tied with coloured bobbles.</summary>
[ArtVariant("Hair", 4)]
internal sealed class LowBunchesHair : HairPainter
{
    private static readonly Vector2 Tie = V(2.62f, 4.85f);

    /// <summary>
    /// The points are given for the positive side and o flips their x. The two dips in the lower
    /// edge, at (2.7, 4.05) and between the tips at 3.6 and 3.75, give the bunch a split end.
    /// </summary>
    private static SKPath Bunch(float o) => ArtPaths.Blob(V(o * 2.45f, 5.05f), V(o * 2.95f, 4.95f), V(o * 3.2f, 4.45f), V(o * 3.1f, 3.85f),
        V(o * 2.85f, 3.6f), V(o * 2.7f, 4.05f), V(o * 2.45f, 3.75f), V(o * 2.35f, 4.3f));

    protected override SKPath Shape()
    {
        // The cap stops near 4.7 while the bunches reach up to about 5.05, so the pieces overlap
        // and the union gives one outline.
        using var dome = Dome(8.96f, 3.02f, 6.0f);
        using var above = Above(4.7f);
        using var cap = ArtPaths.Intersect(dome, above);
        using var window = FaceBelowHairline(7.05f, 2.5f);
        using var head = ArtPaths.Difference(cap, window);
        using var right = Bunch(-1);
        using var left = Bunch(1);
        using var all = ArtPaths.Union(head, right, left);
        using var soft = Soften(all, 0.05f);
        // The parting is cut after softening, so the rounding cannot fill in or blunt the narrow
        // notch.
        using var part = Parting(V(0, 7.1f), V(0, 8.95f), 0.2f);
        return ArtPaths.Difference(soft, part);
    }

    protected override void Details(SKCanvas c)
    {
        foreach (var o in new[] { -1f, 1f })
        {
            Line(c, V(o * 0.35f, 8.6f), V(o * 1.5f, 8.0f), V(o * 2.45f, 6.7f), V(o * 2.7f, 5.4f));
            Line(c, V(o * 0.3f, 7.7f), V(o * 1.4f, 7.35f), V(o * 2.15f, 6.6f));
            using var bunch = Bunch(o);
            Over(c, bunch, 0.12f);
            // This strand lies within the bunch, so it has to follow Over or the bunch would be
            // drawn on top of it.
            Line(c, V(o * 2.75f, 4.6f), V(o * 2.95f, 4.1f), V(o * 2.88f, 3.8f));
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.2f, 7.6f), V(-1.5f, 8.3f), V(-0.6f, 8.65f));

    protected override IEnumerable<ArtPiece> Trimmings(ArtCategory category, int id)
    {
        // The area is the two tie points grown by 0.4 each way: x from -3.02 to 3.02 and y from
        // 4.45 to 5.25. A bead larger than that margin would reach outside it.
        yield return Trimming(category, id, "bobbles", new RectF(-Tie.X - 0.4f, Tie.Y - 0.4f, 2 * Tie.X + 0.8f, 0.8f), c =>
        {
            Bead(c, new Vector2(-Tie.X, Tie.Y), 0.24f, Coral);
            Bead(c, Tie, 0.24f, Coral);
        });
    }
}
