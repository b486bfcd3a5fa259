/*
 * Joins two mirrored wings to a short cap and cuts a parting through the middle. Details paints
 * the wings again as locks lying over the cap, so it repeats the parting with the same numbers.
 * Change one and the other must follow.
 */
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 30: curtains: a middle part with two soft wings of fringe falling away to the temples.</summary>
[ArtVariant("Hair", 30)]
internal sealed class CurtainsHair : HairPainter
{
    private static SKPath Wing(float o) => ArtPaths.Blob(V(o * 0.05f, 8.3f), V(o * 1.4f, 8.1f), V(o * 2.55f, 7.2f), V(o * 2.95f, 5.9f),
        V(o * 2.55f, 5.55f), V(o * 2.2f, 6.3f), V(o * 1.5f, 6.65f), V(o * 0.6f, 7.1f), V(o * 0.1f, 7.6f));

    protected override SKPath Shape()
    {
        using var cap = ShortCap(8.98f, 7.2f, 5.6f, 3.0f);
        using var right = Wing(-1);
        using var left = Wing(1);
        using var all = ArtPaths.Union(cap, right, left);
        // Cut after the union so that it opens the wings as well as the cap, widest at the
        // hairline and closing at y 9.
        using var part = Parting(V(0, 7.45f), V(0, 9.0f), 0.22f);
        using var parted = ArtPaths.Difference(all, part);
        return Soften(parted, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        foreach (var o in new[] { -1f, 1f })
        {
            using var wing = Wing(o);
            using var part = Parting(V(0, 7.45f), V(0, 9.0f), 0.22f);
            // Over fills and outlines the shape it is given, so an uncut wing would paint across
            // the open parting.
            using var shown = ArtPaths.Difference(wing, part);
            Over(c, shown, 0.25f);
            Line(c, V(o * 0.4f, 7.9f), V(o * 1.5f, 7.55f), V(o * 2.3f, 6.7f));
            Line(c, V(o * 1.0f, 8.0f), V(o * 2.0f, 7.45f), V(o * 2.6f, 6.4f));
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.0f, 8.15f), V(-1.3f, 8.6f), V(-0.5f, 8.78f));
}
