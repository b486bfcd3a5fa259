/*
 * Builds the crop from a bumpy top, a row of puffs along the front and a tapering lock at either
 * side. No face window is cut, so the face stays clear only through the placing of these parts.
 * The result is trimmed to the helmet's room before softening.
 */
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 3: a curly crop: a round mop of tight curls on top, short neat sides over the ears.</summary>
[ArtVariant("Hair", 3)]
internal sealed class CurlyCropHair : HairPainter
{
    protected override SKPath Shape()
    {
        using var top = Cloud(V(0, 7.45f), 2.75f, 1.55f, 22, 0.4f, 8);
        using var above = Above(6.75f);
        using var cap = ArtPaths.Intersect(top, above);
        // Hides the straight edge left by the cut at 6.75. The puffs are about 0.7 apart and 0.72
        // wide, so they just overlap.
        using var front = Puffs(0.36f, V(-2.1f, 7.0f), V(-1.4f, 6.85f), V(-0.7f, 6.8f), V(0, 6.78f), V(0.7f, 6.8f), V(1.4f, 6.85f), V(2.1f, 7.0f));
        using var right = Leaf(V(-2.45f, 7.2f), 0.34f, V(-2.74f, 5.75f));
        using var left = Leaf(V(2.45f, 7.2f), 0.34f, V(2.74f, 5.75f));
        using var all = ArtPaths.Union(cap, front, right, left);
        using var room = Room();
        // Keeps the hair within the space under a round helmet, with allowance for the outline.
        using var fitted = ArtPaths.Intersect(all, room);
        return Soften(fitted, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        (float X, float Y, float A)[] curls =
        [
            (-1.9f, 7.95f, 20), (-1.0f, 8.5f, 60), (0.1f, 8.75f, 100), (1.15f, 8.45f, 140), (1.95f, 7.9f, 180),
            (-1.35f, 7.5f, 200), (-0.4f, 7.85f, 240), (0.6f, 7.7f, 280), (1.5f, 7.3f, 320), (-2.3f, 7.25f, 0),
        ];
        foreach (var (x, y, a) in curls) Curl(c, V(x, y), 0.2f, a);
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-1.9f, 8.3f), V(-1.2f, 8.78f), V(-0.45f, 8.98f));
}
