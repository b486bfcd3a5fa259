/*
 * Builds the round afro from a bumpy oval with the face cut out, then marks curls and a shine line
 * on it at hand-placed points. Nothing ties those points to the oval, so moving or resizing it
 * means moving them too.
 */
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 7: a big round afro, soft bumpy edge all round, framing the face.</summary>
[ArtVariant("Hair", 7)]
internal sealed class AfroHair : HairPainter
{
    protected override SKPath Shape()
    {
        // The 26 puffs stand about 13.8 degrees apart on the rim, at most some 0.86 units from
        // centre to centre. That is less than their 0.92 diameter, so neighbours overlap.
        using var cloud = Cloud(V(0, 7.1f), 3.55f, 3.05f, 26, 0.46f, 5);
        using var window = FaceBelowHairline(6.95f, 2.6f);
        using var hair = ArtPaths.Difference(cloud, window);
        return Soften(hair, 0.06f);
    }

    protected override float ShadeDepth => 0.45f;

    protected override void Details(SKCanvas c)
    {
        (float X, float Y, float A)[] curls =
        [
            (-2.6f, 8.3f, 10), (-1.7f, 9.2f, 60), (-0.5f, 9.75f, 110), (0.8f, 9.6f, 160), (2.0f, 9.0f, 210), (2.75f, 7.9f, 260),
            (-3.0f, 6.8f, 300), (3.0f, 6.6f, 340), (-1.3f, 8.2f, 30), (0.1f, 8.6f, 80), (1.4f, 8.1f, 130), (-2.2f, 7.3f, 180),
            (2.3f, 7.0f, 230), (-3.05f, 5.7f, 280), (3.1f, 5.6f, 320), (-0.6f, 7.7f, 200), (0.8f, 7.55f, 250),
        ];
        foreach (var (x, y, a) in curls) Curl(c, V(x, y), 0.22f, a);
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.7f, 8.7f), V(-1.9f, 9.6f), V(-0.9f, 10.0f));
}
