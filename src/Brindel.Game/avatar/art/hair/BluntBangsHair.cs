using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Hair 1: long, straight and sleek, flat on top, with blunt bangs that fall over the brim of a hat. The rig moves it
/// in front of hats 1 and 3, so its whole picture is the one tinted sprite (no shine child).
/// </summary>
[ArtVariant("Hair", 1)]
internal sealed class BluntBangsHair : HairPainter
{
    private const float BangsY = 6.45f;

    private static SKPath Fall(float o) => ArtPaths.Blob(V(o * 2.6f, 7.6f), V(o * 3.12f, 6.4f), V(o * 3.25f, 4.6f), V(o * 3.2f, 2.8f),
        V(o * 3.05f, 1.7f), V(o * 2.5f, 1.55f), V(o * 1.9f, 1.62f), V(o * 1.35f, 1.75f), V(o * 1.2f, 2.6f), V(o * 2.0f, 5.0f));

    protected override SKPath Shape()
    {
        using var dome = UpperDome(8.72f, 2.98f, 6.05f);
        using var right = Fall(-1);
        using var left = Fall(1);
        using var all = ArtPaths.Union(dome, right, left);
        using var window = FaceWindow(1.0f, V(-3.5f, BangsY - 0.05f), V(-2.2f, BangsY), V(0, BangsY + 0.02f), V(2.2f, BangsY), V(3.5f, BangsY - 0.05f));
        using var hair = ArtPaths.Difference(all, window);
        // The bangs' edge: blunt, with a few soft notches.
        using var notches = UnionOf([
            Oval(V(-1.45f, BangsY), 0.09f, 0.14f), Oval(V(-0.5f, BangsY + 0.01f), 0.08f, 0.12f),
            Oval(V(0.55f, BangsY + 0.01f), 0.09f, 0.14f), Oval(V(1.5f, BangsY), 0.08f, 0.12f),
        ]);
        using var notched = ArtPaths.Difference(hair, notches);
        return Soften(notched, 0.04f);
    }

    protected override void Details(SKCanvas c)
    {
        for (var x = -1.9f; x <= 2.0f; x += 0.95f) Line(c, V(x * 0.9f + 0.1f, 7.7f), V(x + 0.02f, 6.65f));
        foreach (var o in new[] { -1f, 1f })
        {
            Line(c, V(o * 2.45f, 7.8f), V(o * 2.85f, 6.2f), V(o * 2.85f, 2.1f));
            Line(c, V(o * 1.65f, 3.0f), V(o * 1.8f, 1.85f));
            Line(c, V(o * 2.35f, 3.6f), V(o * 2.45f, 1.8f));
        }
        Line(c, V(-0.9f, 8.5f), V(-1.45f, 8.0f));
        Line(c, V(0.9f, 8.5f), V(1.45f, 8.0f));
    }
}
