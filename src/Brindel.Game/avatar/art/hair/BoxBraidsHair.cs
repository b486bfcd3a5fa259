/*
 * Draws eight braids hanging from a cap, with partings on the head and a bead at the tip of every
 * braid. The Braids table drives all three: Shape merges the plaits into the silhouette, Details
 * paints them again one by one, and Trimmings places beads at the same ends. Both passes cut the
 * plaits with the same face window, so its numbers must change together.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;
using static Brindel.Game.Avatar.Art.HairTrimmings;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Hair 18: long box braids in two full falls either side of the face, beads at the ends. The sides are what this
/// style is about, so a hat's side masks would cut it badly (the rig drops them for it).
/// </summary>
[ArtVariant("Hair", 18)]
internal sealed class BoxBraidsHair : HairPainter
{
    private static readonly (Vector2 Top, Vector2 End)[] Braids =
    [
        (V(-2.45f, 6.6f), V(-2.2f, 1.0f)), (V(-2.85f, 6.8f), V(-2.75f, 0.85f)), (V(-3.2f, 6.9f), V(-3.3f, 1.05f)), (V(-3.45f, 7.2f), V(-3.75f, 1.5f)),
        (V(2.45f, 6.6f), V(2.2f, 1.0f)), (V(2.85f, 6.8f), V(2.75f, 0.85f)), (V(3.2f, 6.9f), V(3.3f, 1.05f)), (V(3.45f, 7.2f), V(3.75f, 1.5f)),
    ];

    /// <summary>
    /// Makes new paths on every call, and the caller has to dispose them: UnionOf does so for
    /// Shape, while Details does it in its loop.
    /// </summary>
    private static List<SKPath> Plaits((Vector2 Top, Vector2 End) b) => Braid(b.Top, b.End, 9, 0.26f);

    protected override SKPath Shape()
    {
        using var dome = Dome(9.05f, 3.2f, 6.3f);
        using var above = Above(5.8f);
        using var cap = ArtPaths.Intersect(dome, above);
        using var window = FaceBelowHairline(7.0f, 2.45f);
        using var head = ArtPaths.Difference(cap, window);
        // A copy, because UnionOf disposes its inputs and head is owned by its using.
        var parts = new List<SKPath> { new(head) };
        foreach (var b in Braids) parts.AddRange(Plaits(b));
        using var all = UnionOf(parts);
        // The braids were added after the head was cut, so the window is cut again to clear any
        // plait lying over the face.
        using var face = FaceBelowHairline(7.0f, 2.45f);
        return ArtPaths.Difference(all, face);
    }

    protected override void Details(SKCanvas c)
    {
        Line(c, Deep, ArtStyle.DetailWidth, V(0, 9.0f), V(0.02f, 8.1f), V(0, 7.05f));
        // Box partings in rows over the head.
        foreach (var o in new[] { -1f, 1f })
            for (var i = 0; i < 4; i++)
                Line(c, Deep, ArtStyle.DetailWidth, V(o * (0.3f + i * 0.7f), 8.9f - i * 0.35f), V(o * (0.55f + i * 0.72f), 7.3f - i * 0.2f));
        using var face = FaceBelowHairline(7.0f, 2.45f);
        foreach (var b in Braids)
            foreach (var plait in Plaits(b))
            {
                // Over gives the plait its own fill and outline, so it is trimmed first to keep
                // both off the face.
                using var shown = ArtPaths.Difference(plait, face);
                Over(c, shown, 0.06f);
                plait.Dispose();
            }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.2f, 8.1f), V(-1.6f, 8.8f), V(-0.7f, 9.1f));

    protected override IEnumerable<ArtPiece> Trimmings(ArtCategory category, int id)
    {
        // Holds the beads with their radius: the lowest reaches 0.85 - 0.02 - 0.2 = 0.63, the
        // highest 1.68 and the outermost x ±3.95.
        var area = new RectF(-4.1f, 0.4f, 8.2f, 1.3f);
        // Matched to Braids by index, so a braid added there needs a colour here or the lookup
        // runs out of range.
        SKColor[] colours = [Sun, Coral, Sky, Mint, Sun, Coral, Sky, Mint];
        yield return Trimming(category, id, "beads", area, c =>
        {
            for (var i = 0; i < Braids.Length; i++) Bead(c, Braids[i].End + V(0, -0.02f), 0.2f, colours[i]);
        });
    }
}
