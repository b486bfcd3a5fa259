using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Hair 6: a short cut with a big front quiff whose tip curls down over the forehead, so it falls over a visor. The
/// rig moves it in front of the visor, so its whole picture is the one tinted sprite (no shine child).
/// </summary>
[ArtVariant("Hair", 6)]
internal sealed class QuiffHair : HairPainter
{
    protected override SKPath Shape()
    {
        using var cap = Cap(9.0f, 6.85f, 2.96f);
        using var quiff = ArtPaths.Blob(V(-2.0f, 7.6f), V(-1.9f, 9.0f), V(-0.9f, 9.95f), V(0.5f, 10.2f), V(1.7f, 9.75f), V(2.2f, 8.9f),
            V(1.7f, 8.2f), V(0.7f, 7.9f), V(-0.6f, 7.6f));
        using var curl = Leaf(V(0.35f, 8.6f), 0.62f, V(1.05f, 6.3f), bend: -0.25f);
        using var right = Leaf(V(-2.35f, 7.3f), 0.42f, V(-2.68f, 5.65f));
        using var left = Leaf(V(2.35f, 7.3f), 0.42f, V(2.68f, 5.65f));
        using var fringe = Leaf(V(-1.2f, 7.8f), 0.5f, V(-0.95f, 6.75f));
        using var all = ArtPaths.Union(cap, quiff, curl, right, left, fringe);
        return Soften(all, 0.06f);
    }

    protected override void Details(SKCanvas c)
    {
        Line(c, V(-1.4f, 8.9f), V(-0.5f, 9.6f), V(0.8f, 9.75f), V(1.6f, 9.3f));
        Line(c, V(-1.0f, 8.3f), V(0.0f, 8.95f), V(1.1f, 9.0f));
        Edge(c, V(0.05f, 8.5f), V(0.55f, 7.6f), V(0.85f, 6.55f));
        Line(c, V(2.3f, 7.0f), V(2.55f, 6.3f), V(2.6f, 5.9f));
        Line(c, V(-2.3f, 7.0f), V(-2.55f, 6.3f), V(-2.6f, 5.9f));
    }
}
