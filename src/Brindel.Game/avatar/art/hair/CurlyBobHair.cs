/*
 * Forms the curly bob from a bumpy top and puffs down the sides, opens the face, then adds a row
 * of puffs as the fringe. Softening comes last so that it rounds the joins of the fringe too. The
 * curl marks are fixed points inside this outline and do not follow it if it changes.
 */
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 20: a chin-length curly bob, round and springy, with a fringe of curls.</summary>
[ArtVariant("Hair", 20)]
internal sealed class CurlyBobHair : HairPainter
{
    protected override SKPath Shape()
    {
        // An even number of bumps starting at 0 degrees makes the top's outline symmetrical from
        // left to right.
        using var top = Cloud(V(0, 7.0f), 3.0f, 1.95f, 22, 0.42f, 0);
        using var sides = Puffs(0.45f, V(-2.95f, 5.9f), V(-3.05f, 5.0f), V(-2.75f, 4.2f), V(-2.25f, 3.7f),
            V(2.95f, 5.9f), V(3.05f, 5.0f), V(2.75f, 4.2f), V(2.25f, 3.7f));
        using var all = ArtPaths.Union(top, sides);
        using var window = FaceWindow(1.0f, V(-3.4f, 5.5f), V(-2.4f, 6.35f), V(-1.2f, 6.8f), V(0, 6.9f), V(1.2f, 6.8f), V(2.4f, 6.35f), V(3.4f, 5.5f));
        using var hair = ArtPaths.Difference(all, window);
        // Kept apart until the window has been cut, which would flatten the curls: the middle one
        // reaches 7.02 - 0.32 = 6.7, below the edge at 6.9.
        using var fringe = Puffs(0.32f, V(-1.75f, 6.8f), V(-0.9f, 6.98f), V(0, 7.02f), V(0.9f, 6.98f), V(1.75f, 6.8f));
        using var joined = ArtPaths.Union(hair, fringe);
        return Soften(joined, 0.05f);
    }

    protected override float ShadeDepth => 0.38f;

    protected override void Details(SKCanvas c)
    {
        (float X, float Y, float A)[] curls =
        [
            (-2.2f, 8.05f, 20), (-1.1f, 8.55f, 70), (0.2f, 8.7f, 120), (1.4f, 8.4f, 170), (2.4f, 7.65f, 220), (-2.7f, 6.85f, 270),
            (2.75f, 6.65f, 320), (-2.85f, 5.2f, 10), (2.85f, 5.3f, 60), (-2.5f, 4.1f, 110), (2.5f, 4.15f, 160), (-0.5f, 7.75f, 210), (0.9f, 7.65f, 260),
        ];
        foreach (var (x, y, a) in curls) Curl(c, V(x, y), 0.21f, a);
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.4f, 7.9f), V(-1.7f, 8.6f), V(-0.8f, 8.95f));
}
