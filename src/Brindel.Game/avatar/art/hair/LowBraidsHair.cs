/*
 * Supplies HairPainter with the outline, inner drawing, shine curve and bobbles of a plaited
 * style. Shape joins a trimmed cap to plaits and end tufts, and Details asks the same Plaits and
 * Tuft helpers for fresh copies to draw over it, so outline and drawing stay in step. The side
 * factor o is -1 or 1 and mirrors x only. BraidEnd also places the bobbles, so moving it shifts
 * plaits and ties together, while Tuft has its own coordinates.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 4: a centre part and two short plaits behind the ears, tied with coloured bobbles.</summary>
[ArtVariant("Hair", 4)]
internal sealed class LowBraidsHair : HairPainter
{
    private static readonly Vector2 BraidTop = V(2.72f, 4.75f), BraidEnd = V(2.92f, 2.75f);

    /// <summary>
    /// Multiplying only x by o mirrors the plait: -1 puts its top at (-2.72, 4.75) and 1 at (2.72,
    /// 4.75). The caller owns the paths in the returned list.
    /// </summary>
    private static List<SKPath> Plaits(float o) => Braid(new Vector2(o * BraidTop.X, BraidTop.Y), new Vector2(o * BraidEnd.X, BraidEnd.Y), 4, 0.4f);

    private static SKPath Tuft(float o) => Leaf(V(o * 2.92f, 2.55f), 0.26f, V(o * 2.98f, 1.95f));

    protected override SKPath Shape()
    {
        // The face window is taken out of the cap before the plaits join, so it cannot cut into
        // them. BraidTop at 4.75 lies a little above the 4.5 passed to Above, which lets plait and
        // cap overlap and merge.
        using var dome = Dome(8.95f, 3.02f, 6.0f);
        using var above = Above(4.5f);
        using var cap = ArtPaths.Intersect(dome, above);
        using var window = FaceBelowHairline(7.05f, 2.5f);
        using var head = ArtPaths.Difference(cap, window);
        // The list gets its own copy because head is disposed when the method ends.
        var parts = new List<SKPath> { new(head) };
        foreach (var o in new[] { -1f, 1f })
        {
            parts.AddRange(Plaits(o));
            parts.Add(Tuft(o));
        }
        return UnionOf(parts);
    }

    protected override void Details(SKCanvas c)
    {
        Line(c, Deep, ArtStyle.DetailWidth, V(0.05f, 8.9f), V(0, 8.2f), V(0.05f, 7.15f));
        foreach (var o in new[] { -1f, 1f })
        {
            Line(c, V(o * 0.35f, 8.6f), V(o * 1.5f, 8.0f), V(o * 2.45f, 6.7f));
            Line(c, V(o * 0.3f, 7.7f), V(o * 1.4f, 7.35f), V(o * 2.15f, 6.6f));
            // The tuft is drawn before the plaits, so where they meet the plait's end lies on top
            // of the tuft's root.
            using var tuft = Tuft(o);
            Over(c, tuft, 0.08f);
            foreach (var plait in Plaits(o))
            {
                Over(c, plait, 0.1f);
                // Plaits builds new native paths on each call, so they are released here once
                // drawn.
                plait.Dispose();
            }
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.2f, 7.6f), V(-1.5f, 8.35f), V(-0.55f, 8.7f));

    protected override IEnumerable<ArtPiece> Trimmings(ArtCategory category, int id)
    {
        // The area has to enclose both beads: it runs from -3.42 to 3.42 across and from 2.15 to
        // 3.05 up, around bead centres at x -2.93 and 2.93, y 2.57.
        var area = new RectF(-BraidEnd.X - 0.5f, BraidEnd.Y - 0.6f, 2 * BraidEnd.X + 1f, 0.9f);
        yield return Trimming(category, id, "bobbles", area, c =>
        {
            Bead(c, V(-BraidEnd.X - 0.01f, BraidEnd.Y - 0.18f), 0.27f, Coral);
            Bead(c, V(BraidEnd.X + 0.01f, BraidEnd.Y - 0.18f), 0.27f, Coral);
        });
    }
}
