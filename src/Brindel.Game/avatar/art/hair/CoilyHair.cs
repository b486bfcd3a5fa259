using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 9: short coily hair, a soft round halo of tight coils close to the head.</summary>
[ArtVariant("Hair", 9)]
internal sealed class CoilyHair : HairPainter
{
    protected override SKPath Shape()
    {
        using var cloud = Cloud(V(0, 6.85f), 3.05f, 2.3f, 36, 0.26f, 3);
        using var cut = SideCut(5.55f, 3.1f);
        using var cap = ArtPaths.Difference(cloud, cut);
        using var window = FaceBelowHairline(7.0f, 2.5f);
        using var hair = ArtPaths.Difference(cap, window);
        using var room = Room();
        return ArtPaths.Intersect(hair, room);
    }

    protected override void Details(SKCanvas c)
    {
        // Tight coils: small rings scattered in rows.
        var i = 0;
        for (var y = 8.9f; y > 6.0f; y -= 0.42f)
            for (var x = -2.9f + (i++ % 2) * 0.3f; x < 3.0f; x += 0.62f)
                Curl(c, V(x, y), 0.12f, (x * 97 + y * 41) % 360);
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.3f, 8.05f), V(-1.6f, 8.7f), V(-0.7f, 9.02f));
}
