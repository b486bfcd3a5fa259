using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 26: finger waves: short hair set in glossy S-shaped ridges close to the head, from a deep side part.</summary>
[ArtVariant("Hair", 26)]
internal sealed class FingerWavesHair : HairPainter
{
    protected override SKPath Shape()
    {
        using var cap = ShortCap(8.9f, 7.05f, 5.55f, 3.0f);
        // The waves show at the edges as a rippled outline: bulges out, then in.
        using var ripples = UnionOf([
            Oval(V(-2.95f, 7.0f), 0.32f, 0.5f), Oval(V(-2.4f, 8.1f), 0.4f, 0.5f),
            Oval(V(2.95f, 6.4f), 0.32f, 0.5f), Oval(V(2.55f, 7.8f), 0.4f, 0.5f),
            Leaf(V(-1.2f, 7.6f), 0.5f, V(-2.05f, 6.45f), bend: 0.25f), Leaf(V(0.9f, 7.5f), 0.42f, V(1.6f, 6.65f), bend: -0.2f),
        ]);
        using var all = ArtPaths.Union(cap, ripples);
        using var part = Parting(V(-1.15f, 7.4f), V(-0.95f, 8.9f), 0.2f);
        using var parted = ArtPaths.Difference(all, part);
        return Soften(parted, 0.06f);
    }

    protected override void Details(SKCanvas c)
    {
        // The ridges, each an S across the head, with a deep groove beside it.
        for (var i = 0; i < 4; i++)
        {
            var y = 8.55f - i * 0.55f;
            Line(c, Deep, ArtStyle.DetailWidth * 1.2f, V(-0.85f, y + 0.2f), V(0.2f, y - 0.12f), V(1.2f, y + 0.12f), V(2.2f, y - 0.25f), V(2.9f, y - 0.1f));
            Line(c, Deep, ArtStyle.DetailWidth * 1.2f, V(-1.3f, y + 0.1f), V(-2.0f, y - 0.25f), V(-2.8f, y - 0.1f));
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-0.6f, 8.6f), V(0.3f, 8.5f), V(1.1f, 8.55f));
}
