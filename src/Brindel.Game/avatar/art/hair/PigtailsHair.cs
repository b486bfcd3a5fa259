/*
 * Supplies HairPainter with a short cap, two mirrored tails and a bow on each side. Tail serves
 * both Shape, which merges the tails into the silhouette, and Details, which draws them again
 * above the strands of the head. Tie positions only the bows; the tails and the strands leading to
 * them use their own numbers, so these must be kept in line by hand.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;
using static Brindel.Game.Avatar.Art.HairTrimmings;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 28: a centre part and two bouncy pigtails high on the sides, tied with bows.</summary>
[ArtVariant("Hair", 28)]
internal sealed class PigtailsHair : HairPainter
{
    private static readonly Vector2 Tie = V(2.75f, 8.1f);

    /// <summary>
    /// The points go round the tail for the positive side, and o flips x for the other. The lower
    /// edge rises to 6.3 between tips at 5.75 and 5.6, which splits the end into two locks.
    /// </summary>
    private static SKPath Tail(float o) => ArtPaths.Blob(
        V(o * 2.5f, 8.45f), V(o * 3.4f, 8.7f), V(o * 4.05f, 8.05f), V(o * 4.25f, 6.85f), V(o * 4.0f, 5.75f), V(o * 3.75f, 6.3f),
        V(o * 3.45f, 5.6f), V(o * 3.25f, 6.55f), V(o * 2.95f, 7.55f));

    protected override SKPath Shape()
    {
        using var cap = ShortCap(8.95f, 7.05f, 5.6f, 3.0f);
        using var right = Tail(-1);
        using var left = Tail(1);
        using var all = ArtPaths.Union(cap, right, left);
        return Soften(all, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        Line(c, Deep, ArtStyle.DetailWidth, V(0, 8.9f), V(0.02f, 8.1f), V(0, 7.1f));
        foreach (var o in new[] { -1f, 1f })
        {
            // These two strands run from the parting out towards the tie and are drawn before the
            // tail, so the tail covers them wherever they overlap.
            Line(c, V(o * 0.3f, 8.6f), V(o * 1.5f, 8.5f), V(o * 2.55f, 8.1f));
            Line(c, V(o * 0.3f, 7.6f), V(o * 1.4f, 7.75f), V(o * 2.45f, 7.8f));
            using var tail = Tail(o);
            Over(c, tail, 0.25f);
            // The tail's own strands come after Over, as they would otherwise end up beneath it.
            Line(c, V(o * 3.2f, 8.2f), V(o * 3.75f, 7.5f), V(o * 3.85f, 6.4f));
            Line(c, V(o * 3.0f, 7.8f), V(o * 3.35f, 7.2f), V(o * 3.45f, 6.6f));
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.2f, 7.8f), V(-1.6f, 8.5f), V(-0.7f, 8.8f));

    protected override IEnumerable<ArtPiece> Trimmings(ArtCategory category, int id)
    {
        // The area is the two tie points grown by 0.75 sideways and 0.65 up and down: x from -3.5
        // to 3.5 and y from 7.45 to 8.75. A larger bow needs wider margins.
        yield return Trimming(category, id, "bows", new RectF(-Tie.X - 0.75f, Tie.Y - 0.65f, 2 * Tie.X + 1.5f, 1.3f), c =>
        {
            // The angles have opposite signs so that the two bows tilt as mirror images.
            Bow(c, new Vector2(-Tie.X, Tie.Y), 0.55f, 30, Sky);
            Bow(c, Tie, 0.55f, -30, Sky);
        });
    }
}
