using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Hair 1: long, straight and sleek, flat on top, with blunt bangs that fall over the brim of a hat. The rig moves it
/// in front of hats 1 and 3, so its whole picture is the one tinted sprite (no shine child).
/// </summary>
[ArtVariant("Hair", 1)]
internal sealed class BluntBangsHair : HairPainter
{
    private const float BangsY = 6.5f;

    protected override SKPath Shape()
    {
        using var dome = Dome(8.72f, 2.96f, 6.0f);
        using var curtains = ArtPaths.RoundRect(V(-3.06f, 1.55f), V(6.12f, 4.9f), 0.35f);
        using var all = ArtPaths.Union(dome, curtains);
        using var window = FaceWindow(BangsY, 1.0f);
        using var hair = ArtPaths.Difference(all, window);
        // Tips of the bangs: a softly scalloped blunt edge.
        using var tips = Puffs(0.2f, V(-2.05f, BangsY), V(-1.35f, BangsY - 0.04f), V(-0.68f, BangsY - 0.06f), V(0, BangsY - 0.06f),
            V(0.68f, BangsY - 0.06f), V(1.35f, BangsY - 0.04f), V(2.05f, BangsY));
        using var face = FigureShapes.Face();
        using var tipsOnFace = ArtPaths.Intersect(tips, face);
        return ArtPaths.Union(hair, tipsOnFace);
    }

    protected override void Details(SKCanvas c)
    {
        // Bangs: short straight strands; the lengths: long strands down each side.
        for (var x = -1.7f; x <= 1.75f; x += 0.68f) Line(c, V(x + 0.05f, 7.55f), V(x, 6.75f));
        foreach (var o in new[] { -1f, 1f })
        {
            Line(c, V(o * 2.5f, 7.6f), V(o * 2.82f, 5.6f), V(o * 2.82f, 2.1f));
            Line(c, V(o * 1.55f, 3.0f), V(o * 1.6f, 1.85f));
            Line(c, V(o * 2.25f, 3.4f), V(o * 2.3f, 1.8f));
        }
        Line(c, V(-0.9f, 8.45f), V(-1.3f, 8.0f));
        Line(c, V(0.9f, 8.45f), V(1.3f, 8.0f));
    }
}
