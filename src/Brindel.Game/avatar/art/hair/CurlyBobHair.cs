using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 20: a chin-length curly bob, round and springy, with a fringe of curls.</summary>
[ArtVariant("Hair", 20)]
internal sealed class CurlyBobHair : HairPainter
{
    protected override bool UnderHelmet => true;

    protected override SKPath Shape()
    {
        using var top = Cloud(V(0, 5.95f), 2.72f, 2.68f, 30, 0.33f, 0);
        using var sides = Puffs(0.42f, V(-2.88f, 5.9f), V(-2.95f, 5.0f), V(-2.6f, 4.25f), V(-2.1f, 3.85f),
            V(2.88f, 5.9f), V(2.95f, 5.0f), V(2.6f, 4.25f), V(2.1f, 3.85f));
        using var all = ArtPaths.Union(top, sides);
        using var window = FaceWindow(1.0f, V(-3.4f, 5.5f), V(-2.4f, 6.35f), V(-1.2f, 6.8f), V(0, 6.9f), V(1.2f, 6.8f), V(2.4f, 6.35f), V(3.4f, 5.5f));
        using var hair = ArtPaths.Difference(all, window);
        using var fringe = Puffs(0.32f, V(-1.75f, 6.8f), V(-0.9f, 6.98f), V(0, 7.02f), V(0.9f, 6.98f), V(1.75f, 6.8f));
        using var joined = ArtPaths.Union(hair, fringe);
        return Soften(joined, 0.05f);
    }

    protected override float ShadeDepth => 0.38f;

    protected override void Details(SKCanvas c)
    {
        (float X, float Y, float A)[] curls =
        [
            (-2.1f, 7.95f, 20), (-1.05f, 8.4f, 70), (0.2f, 8.5f, 120), (1.35f, 8.25f, 170), (2.3f, 7.55f, 220), (-2.65f, 6.8f, 270),
            (2.7f, 6.6f, 320), (-2.75f, 5.2f, 10), (2.75f, 5.3f, 60), (-2.4f, 4.3f, 110), (2.4f, 4.35f, 160), (-0.5f, 7.7f, 210), (0.9f, 7.6f, 260),
        ];
        foreach (var (x, y, a) in curls) Curl(c, V(x, y), 0.21f, a);
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.3f, 7.7f), V(-1.65f, 8.3f), V(-0.8f, 8.62f));
}
