/*
 * Cuts a full dome along one curved edge that serves as fringe and side hem together, then draws
 * strands down to it.
 */
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 23: a round bowl cut, one even fringe all the way round from brow to ears.</summary>
[ArtVariant("Hair", 23)]
internal sealed class BowlCutHair : HairPainter
{
    protected override SKPath Shape()
    {
        using var dome = Dome(8.98f, 3.05f, 5.95f);
        // The edge runs to x ±4.2, past the dome's half width of 3.05, so the cut takes off the
        // sides below it as well as the face.
        using var cut = Under(V(-4.2f, 5.55f), V(-3.1f, 5.55f), V(-2.55f, 5.75f), V(-2.25f, 6.4f), V(-1.2f, 6.5f), V(0, 6.52f),
            V(1.2f, 6.5f), V(2.25f, 6.4f), V(2.55f, 5.75f), V(3.1f, 5.55f), V(4.2f, 5.55f));
        using var hair = ArtPaths.Difference(dome, cut);
        return Soften(hair, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        for (var x = -2.6f; x <= 2.65f; x += 0.52f)
        {
            // The hem drops beyond the fringe, so the outermost strands, at x ±2.6, run down to
            // 5.95 while the others stop at 6.67.
            var bottom = MathF.Abs(x) > 2.3f ? 5.9f : 6.62f;
            Line(c, V(x * 0.85f, 7.6f), V(x, bottom + 0.05f));
        }
        Line(c, V(-2.0f, 8.15f), V(-0.7f, 8.5f), V(0.7f, 8.5f), V(2.0f, 8.15f));
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.2f, 7.9f), V(-1.5f, 8.5f), V(-0.5f, 8.75f));
}
