using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Hair 6: a short cut with a big front quiff that rises in a wave and curls forward into a tuft over the forehead,
/// so it falls over a visor. The rig moves it in front of the visor, so its whole picture is the one tinted sprite
/// (no shine child).
/// </summary>
[ArtVariant("Hair", 6)]
internal sealed class QuiffHair : HairPainter
{
    // The quiff: brushed up from the forehead into a rounded peak, leaning forward into a tuft that hangs down.
    private static SKPath Peak() => ArtPaths.Blob(
        V(-2.2f, 8.0f), V(-1.75f, 9.1f), V(-0.75f, 9.75f), V(0.45f, 9.95f), V(1.5f, 9.6f), V(2.05f, 8.85f), V(1.95f, 8.0f), V(0.2f, 7.7f));

    private static SKPath Tuft() => Leaf(V(0.5f, 8.4f), 0.55f, V(1.0f, 6.3f), bend: -0.3f);

    protected override SKPath Shape()
    {
        using var cap = ShortCap(8.95f, 7.0f, 5.65f, 2.96f);
        using var peak = Peak();
        using var tuft = Tuft();
        using var all = ArtPaths.Union(cap, peak, tuft);
        return Soften(all, 0.16f);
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
