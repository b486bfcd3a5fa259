/*
 * Joins a short cap and a tail into one silhouette, then draws the details in a fixed order:
 * strands combed to the tie, the tail over them, and the tail's own strands last. Tail gives Shape
 * and Details the same outline, so the two stay matched. The scrunchie is a separate trimming with
 * coordinates of its own.
 */
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;
using static Brindel.Game.Avatar.Art.HairTrimmings;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 12: hair swept up into a high, swingy ponytail, tied with a scrunchie on the crown.</summary>
[ArtVariant("Hair", 12)]
internal sealed class HighPonytailHair : HairPainter
{
    private static SKPath Tail() => ArtPaths.Blob(V(-0.1f, 9.3f), V(0.55f, 10.2f), V(1.6f, 10.55f), V(2.75f, 10.05f), V(3.55f, 8.7f),
        V(3.85f, 7.0f), V(3.55f, 5.35f), V(3.2f, 6.5f), V(2.95f, 7.9f), V(2.35f, 8.95f), V(1.5f, 9.45f), V(0.75f, 9.3f));

    protected override SKPath Shape()
    {
        // ShortCap already leaves the face clear, so no window is cut here and the tail is joined
        // whole.
        using var head = ShortCap(9.0f, 7.1f, 5.6f, 3.0f);
        using var tail = Tail();
        using var all = ArtPaths.Union(head, tail);
        return Soften(all, 0.06f);
    }

    protected override void Details(SKCanvas c)
    {
        // Combed up to the tie.
        foreach (var o in new[] { -1f, 1f })
        {
            // The ends gather round x = 0.35, where the tie sits, not round the middle of the
            // head: o = -1 gives 0 and o = 1 gives 0.7.
            Line(c, V(o * 2.45f, 6.5f), V(o * 1.9f, 8.0f), V(0.35f + o * 0.35f, 9.0f));
            Line(c, V(o * 1.4f, 7.2f), V(o * 0.9f, 8.3f), V(0.35f + o * 0.1f, 9.0f));
        }
        using var tail = Tail();
        Over(c, tail, 0.3f);
        Line(c, V(1.0f, 9.9f), V(2.5f, 9.6f), V(3.3f, 8.2f), V(3.5f, 6.5f));
        Line(c, V(1.8f, 9.5f), V(2.7f, 8.8f), V(3.15f, 7.4f));
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.3f, 7.6f), V(-1.6f, 8.45f), V(-0.65f, 8.85f));

    protected override IEnumerable<ArtPiece> Trimmings(ArtCategory category, int id)
    {
        yield return Trimming(category, id, "scrunchie", new RectF(-0.4f, 8.8f, 1.4f, 1.1f), c =>
        {
            // Spans about 8.95 to 9.75, across the cap's top at 9.0 and the tail's root at 9.3.
            using var band = ArtPaths.Blob(V(-0.2f, 9.2f), V(0.3f, 9.75f), V(0.95f, 9.55f), V(0.85f, 9.0f), V(0.3f, 8.95f));
            ArtStyle.Shape(c, band, ArtFill.Of(Lilac), highlight: true, shadeDepth: 0.12f);
            ArtStyle.Detail(c, ArtPaths.Curve(V(0.15f, 9.15f), V(0.4f, 9.5f)));
            ArtStyle.Detail(c, ArtPaths.Curve(V(0.55f, 9.05f), V(0.75f, 9.4f)));
        });
    }
}
