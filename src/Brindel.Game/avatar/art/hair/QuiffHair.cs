using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Hair 6: a short cut with a big front quiff that rises in a wave and curls forward into a tuft over the forehead,
/// so it falls over a visor. The rig moves it in front of the visor, so its whole picture is the one tinted sprite
/// (no shine child).
/// </summary>
[ArtVariant("Hair", 6)]
internal sealed class QuiffHair : HairPainter
{
    // The quiff: brushed up from the forehead into a crest that sweeps back to a point, and a tuft that falls forward.
    private static SKPath Crest() => ArtPaths.Blob(
        V(-2.15f, 7.9f), V(-1.75f, 8.85f), V(-0.8f, 9.45f), V(0.5f, 9.75f), V(1.75f, 10.05f), V(1.55f, 9.55f), V(2.05f, 8.95f),
        V(1.95f, 8.1f), V(0.3f, 7.75f));

    private static SKPath Tuft() => Leaf(V(0.45f, 8.3f), 0.55f, V(1.0f, 6.3f), bend: -0.3f);

    protected override SKPath Shape()
    {
        using var cap = ShortCap(8.95f, 7.0f, 5.65f, 2.96f);
        using var crest = Crest();
        using var tuft = Tuft();
        using var all = ArtPaths.Union(cap, crest, tuft);
        return Soften(all, 0.1f);
    }

    protected override void Details(SKCanvas c)
    {
        Line(c, V(-1.8f, 8.5f), V(-0.6f, 9.3f), V(0.9f, 9.35f), V(1.9f, 8.75f));
        Line(c, V(-1.5f, 7.85f), V(-0.3f, 8.5f), V(1.0f, 8.45f), V(1.6f, 7.95f));
        Edge(c, V(-0.1f, 7.55f), V(0.6f, 7.3f), V(0.9f, 6.55f));
        Line(c, V(2.45f, 6.9f), V(2.65f, 6.2f));
        Line(c, V(-2.45f, 6.9f), V(-2.65f, 6.2f));
    }
}
