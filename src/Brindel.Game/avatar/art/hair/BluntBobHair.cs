/*
 * Joins the top of a dome to two mirrored side panels, then cuts the face out along an almost
 * level edge that forms the fringe. Details draws the fringe strands and side strands to match
 * those fixed heights.
 */
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 31: a glossy blunt bob cut level at the chin, with a straight, full fringe.</summary>
[ArtVariant("Hair", 31)]
internal sealed class BluntBobHair : HairPainter
{
    /// <summary>
    /// The factor o is -1 or 1 and mirrors the panel across the centre line.
    /// </summary>
    private static SKPath Side(float o) => ArtPaths.Blob(V(o * 2.95f, 7.2f), V(o * 3.16f, 5.8f), V(o * 3.1f, 4.6f), V(o * 2.92f, 4.05f),
        V(o * 2.5f, 3.9f), V(o * 2.05f, 3.92f), V(o * 1.9f, 4.3f), V(o * 2.3f, 5.6f));

    protected override SKPath Shape()
    {
        // UpperDome keeps only the part of the oval above the chin, so the lower sides come from
        // the panels alone.
        using var dome = UpperDome(8.98f, 3.1f, 5.95f);
        using var right = Side(-1);
        using var left = Side(1);
        using var all = ArtPaths.Union(dome, right, left);
        using var window = FaceWindow(1.0f, V(-3.4f, 6.35f), V(-2.0f, 6.4f), V(0, 6.42f), V(2.0f, 6.4f), V(3.4f, 6.35f));
        using var hair = ArtPaths.Difference(all, window);
        return Soften(hair, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        // Nine strands, from x -2 to 2. Their tops are drawn in by a tenth, and they stop at 6.5,
        // just above the fringe edge near 6.4.
        for (var x = -2.0f; x <= 2.05f; x += 0.5f) Line(c, V(x * 0.9f, 7.5f), V(x, 6.5f));
        foreach (var o in new[] { -1f, 1f })
        {
            Line(c, V(o * 2.85f, 6.5f), V(o * 2.9f, 4.9f), V(o * 2.75f, 4.1f));
            Line(c, V(o * 2.45f, 4.6f), V(o * 2.4f, 4.05f));
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.4f, 7.75f), V(-1.7f, 8.4f), V(-0.6f, 8.75f));
}
