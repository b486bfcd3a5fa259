using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 5: a round chin-length bob, its fringe swept from a side part, with a bow over the part.</summary>
[ArtVariant("Hair", 5)]
internal sealed class BobHair : HairPainter
{
    protected override SKPath Shape()
    {
        using var dome = Dome(9.05f, 3.12f, 6.1f);
        using var sideR = ArtPaths.Blob(V(-3.1f, 6.4f), V(-3.25f, 4.8f), V(-3.05f, 3.65f), V(-2.45f, 3.4f), V(-2.0f, 4.2f), V(-2.3f, 6.0f));
        using var sideL = ArtPaths.MirroredX(sideR);
        using var all = ArtPaths.Union(dome, sideR, sideL);
        // The fringe sweeps from the part over the viewer's right, ending lower there.
        using var window = FaceWindow(1.0f, V(-3.4f, 5.9f), V(-2.2f, 6.85f), V(-0.9f, 7.2f), V(0.4f, 6.95f), V(1.6f, 6.5f), V(2.5f, 5.95f), V(3.4f, 5.5f));
        return ArtPaths.Difference(all, window);
    }

    protected override void Details(SKCanvas c)
    {
        Line(c, V(-1.05f, 8.95f), V(-1.0f, 8.2f));
        Line(c, V(-0.8f, 8.3f), V(0.6f, 7.9f), V(2.0f, 7.0f), V(2.6f, 6.2f));
        Line(c, V(-0.3f, 8.7f), V(1.2f, 8.2f), V(2.5f, 7.1f));
        Line(c, V(-1.3f, 8.3f), V(-2.3f, 7.6f), V(-2.75f, 6.4f));
        foreach (var o in new[] { -1f, 1f }) Line(c, V(o * 2.85f, 6.0f), V(o * 2.9f, 4.6f), V(o * 2.65f, 3.75f));
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.5f, 7.3f), V(-1.9f, 8.2f), V(-1.2f, 8.65f));

    protected override IEnumerable<ArtPiece> Trimmings(ArtCategory category, int id)
    {
        var centre = V(-1.75f, 8.35f);
        yield return Trimming(category, id, "bow", new RectF(centre.X - 0.7f, centre.Y - 0.6f, 1.4f, 1.2f), c => Bow(c, centre, 0.6f, 25, Coral));
    }
}
