/*
 * Supplies HairPainter with a long sweep of hair and, as a separate path, the close-shaved layer.
 * Sweep holds the whole outline of the long hair; the strands in Details and the shine curve
 * follow it with their own coordinates and must be adjusted with it.
 */
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 34: one side shaved close, the rest swept over in a long side fringe that falls past the other ear.</summary>
[ArtVariant("Hair", 34)]
internal sealed class SideShaveHair : HairPainter
{
    /// <summary>
    /// The points run over the top from x -1.8 to 3.1, down to the tip at (2.85, 4.6), and back
    /// along the fringe. Nothing lies beyond about -1.8, which leaves that side of the head to the
    /// shaved layer.
    /// </summary>
    private static SKPath Sweep() => ArtPaths.Blob(V(-1.7f, 8.3f), V(-0.5f, 8.9f), V(1.2f, 8.85f), V(2.5f, 8.1f), V(3.1f, 6.9f), V(3.1f, 5.5f),
        V(2.85f, 4.6f), V(2.6f, 5.2f), V(2.45f, 6.0f), V(1.6f, 6.65f), V(0.4f, 6.85f), V(-0.9f, 7.3f), V(-1.8f, 7.7f));

    protected override SKPath Shape()
    {
        using var sweep = Sweep();
        using var window = FaceBelowHairline(7.2f, 2.5f);
        using var hair = ArtPaths.Difference(sweep, window);
        using var low = Sweep();
        return ArtPaths.Union(hair, low);
    }

    /// <summary>
    /// Kept apart from Shape so that the stubble is not merged into the outline of the long hair.
    /// </summary>
    protected override SKPath? ShavedShape() => ShortCap(8.65f, 7.2f, 5.7f, 2.86f, 5.85f);

    protected override void Details(SKCanvas c)
    {
        // Both strands start near the sweep's root and run with it; the longer one follows it down
        // past the ear to 5.1.
        Line(c, V(-1.0f, 8.3f), V(0.6f, 8.3f), V(2.0f, 7.6f), V(2.7f, 6.2f), V(2.75f, 5.1f));
        Line(c, V(-0.8f, 7.9f), V(0.7f, 7.7f), V(1.9f, 7.0f));
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-1.0f, 8.5f), V(0.2f, 8.72f), V(1.3f, 8.6f));
}
