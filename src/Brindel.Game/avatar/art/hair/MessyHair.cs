/*
 * Supplies HairPainter with a short cap broken up by ten separate leaves. Shape merges cap and
 * leaves into one softened outline, and Details adds short strokes that follow some of the leaves,
 * plus a curl for the cowlick. The two share no data, so a leaf that moves leaves its stroke
 * behind unless both are changed.
 */
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 32: happy bed head: tufts sticking out every which way, a cowlick and an uneven fringe.</summary>
[ArtVariant("Hair", 32)]
internal sealed class MessyHair : HairPainter
{
    protected override SKPath Shape()
    {
        using var cap = ShortCap(8.95f, 7.0f, 5.65f, 2.98f);
        // Each leaf runs from a root to a tip. The first six point outwards around the head, the
        // highest reaching 9.35; the last four point down and end at 6.3, 6.55, 6.7 and 6.4, which
        // makes the fringe uneven. Roots sit well inside the cap, so the union leaves no gaps
        // between tuft and head.
        using var tufts = UnionOf([
            Leaf(V(-2.2f, 7.8f), 0.45f, V(-3.1f, 7.75f), bend: 0.15f),
            Leaf(V(-1.4f, 8.4f), 0.45f, V(-1.6f, 9.0f), bend: -0.15f),
            Leaf(V(-0.3f, 8.6f), 0.42f, V(0.2f, 9.35f), bend: 0.2f),
            Leaf(V(0.9f, 8.5f), 0.42f, V(1.7f, 9.0f), bend: -0.12f),
            Leaf(V(2.1f, 7.8f), 0.45f, V(3.05f, 7.45f), bend: -0.15f),
            Leaf(V(2.55f, 6.9f), 0.35f, V(3.1f, 6.1f)),
            Leaf(V(-1.6f, 7.5f), 0.45f, V(-1.95f, 6.3f)),
            Leaf(V(-0.6f, 7.7f), 0.48f, V(-0.1f, 6.55f)),
            Leaf(V(0.6f, 7.7f), 0.42f, V(0.9f, 6.7f)),
            Leaf(V(1.6f, 7.5f), 0.42f, V(2.1f, 6.4f)),
        ]);
        using var all = ArtPaths.Union(cap, tufts);
        return Soften(all, 0.06f);
    }

    protected override void Details(SKCanvas c)
    {
        // Each stroke starts near the root of an outer tuft and stops short of its tip: this one
        // ends at 8.8 where the tuft goes on to 9.0. Running further would crowd the pointed end.
        Line(c, V(-1.2f, 8.2f), V(-1.5f, 8.8f));
        Line(c, V(0.0f, 8.4f), V(0.15f, 9.05f));
        Line(c, V(1.0f, 8.3f), V(1.5f, 8.75f));
        Line(c, V(-2.0f, 7.8f), V(-2.8f, 8.1f));
        Line(c, V(2.0f, 7.8f), V(2.8f, 7.65f));
        Curl(c, V(0.2f, 8.1f), 0.2f, 30);
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.05f, 7.85f), V(-1.3f, 8.35f), V(-0.6f, 8.5f));
}
