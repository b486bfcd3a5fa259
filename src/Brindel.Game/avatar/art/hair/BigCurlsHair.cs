/*
 * Assembles the long curls in layers: a bumpy top, a column of puffs down either side and a block
 * that fills between them, then a face opening, then a fringe. The order matters, since the
 * opening must cut the block but not the fringe. Details adds curl marks at fixed points that have
 * to be kept in step with the outline by hand.
 */
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 8: big, bouncy shoulder-length curls with a curly fringe.</summary>
[ArtVariant("Hair", 8)]
internal sealed class BigCurlsHair : HairPainter
{
    protected override SKPath Shape()
    {
        using var top = Cloud(V(0, 7.55f), 3.15f, 1.75f, 20, 0.5f, 10);
        using var sides = Puffs(0.62f,
            V(-3.05f, 6.6f), V(-3.25f, 5.6f), V(-3.25f, 4.6f), V(-3.05f, 3.65f), V(-2.55f, 2.9f), V(-1.75f, 2.75f), V(-2.2f, 3.6f),
            V(3.05f, 6.6f), V(3.25f, 5.6f), V(3.25f, 4.6f), V(3.05f, 3.65f), V(2.55f, 2.9f), V(1.75f, 2.75f), V(2.2f, 3.6f));
        // Spans x -3 to 3 and y 3.3 to 7.3, closing gaps between the top and the side puffs. It
        // also covers the face, which the window then opens again.
        using var fill = ArtPaths.RoundRect(V(-3.0f, 3.3f), V(6.0f, 4.0f), 1.0f);
        using var all = ArtPaths.Union(top, sides, fill);
        using var window = FaceWindow(1.0f, V(-3.4f, 5.6f), V(-2.4f, 6.3f), V(-1.2f, 6.75f), V(0, 6.85f), V(1.2f, 6.75f), V(2.4f, 6.3f), V(3.4f, 5.6f));
        using var hair = ArtPaths.Difference(all, window);
        // Joined after the window is cut because it hangs below the window's edge: the middle puff
        // reaches 7.0 - 0.34 = 6.66, while the edge there is at about 6.85.
        using var fringe = Puffs(0.34f, V(-1.9f, 6.75f), V(-1.05f, 6.95f), V(-0.2f, 7.0f), V(0.65f, 7.0f), V(1.5f, 6.85f));
        using var rounded = ArtPaths.Union(hair, fringe);
        return Soften(rounded, 0.06f);
    }

    protected override float ShadeDepth => 0.42f;

    protected override void Details(SKCanvas c)
    {
        (float X, float Y, float A)[] curls =
        [
            (-2.3f, 8.2f, 30), (-1.1f, 8.85f, 80), (0.3f, 9.0f, 130), (1.6f, 8.6f, 180), (2.6f, 7.7f, 230), (-2.75f, 7.2f, 280),
            (-0.5f, 7.9f, 330), (0.9f, 7.85f, 20), (-3.0f, 5.3f, 70), (3.0f, 5.4f, 120), (-2.9f, 3.9f, 170), (2.9f, 4.0f, 220),
            (-2.3f, 3.05f, 270), (2.3f, 3.1f, 320), (-3.1f, 6.3f, 0), (3.05f, 6.4f, 45),
        ];
        foreach (var (x, y, a) in curls) Curl(c, V(x, y), 0.24f, a);
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.5f, 8.3f), V(-1.7f, 9.05f), V(-0.7f, 9.35f));
}
