/*
 * Supplies HairPainter with a short cap ringed by spikes that radiate from the point (0, 6.6),
 * plus three over the forehead. Shape and Details each hold their own list of angles around that
 * same centre: one places the spikes, the other the strands between them. A change to the centre
 * or to the spacing has to be made in both.
 */
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 24: spiky hair: soft round-tipped spikes fanning out all over the top, a few over the forehead.</summary>
[ArtVariant("Hair", 24)]
internal sealed class SpikyHair : HairPainter
{
    protected override SKPath Shape()
    {
        using var cap = ShortCap(9.1f, 7.0f, 5.7f, 3.0f);
        // The list starts with a copy of the cap because cap itself is disposed at the end of the
        // method.
        var spikes = new List<SKPath> { new(cap) };
        // Spikes round the top, from the head's middle outwards.
        float[] angles = [15, 38, 62, 88, 112, 138, 162];
        foreach (var a in angles)
        {
            var r = a * MathF.PI / 180;
            var dir = V(MathF.Cos(r), MathF.Sin(r));
            var root = V(0, 6.6f) + dir * 1.9f;
            // The vector multiplies x and y separately, so the tips lie on an ellipse slightly
            // wider than it is high. At 88 degrees the tip is near (0.13, 10.15), at 15 degrees
            // near (3.62, 7.52).
            var tip = V(0, 6.6f) + dir * new System.Numerics.Vector2(3.75f, 3.55f);
            spikes.Add(Leaf(root, 0.62f, tip));
        }
        // The front spikes point down and end at uneven heights, 6.35, 6.45 and 6.5.
        spikes.Add(Leaf(V(-1.4f, 7.6f), 0.45f, V(-1.0f, 6.35f)));
        spikes.Add(Leaf(V(-0.3f, 7.8f), 0.45f, V(0.2f, 6.45f)));
        spikes.Add(Leaf(V(0.9f, 7.7f), 0.45f, V(1.35f, 6.5f)));
        using var all = UnionOf(spikes);
        return Soften(all, 0.06f);
    }

    protected override void Details(SKCanvas c)
    {
        // These angles fall about midway between neighbouring spikes: 50 lies between 38 and 62.
        // The strands thus mark the valleys, not the middles of the spikes.
        float[] angles = [26, 50, 75, 100, 125, 150];
        foreach (var a in angles)
        {
            var r = a * MathF.PI / 180;
            var dir = V(MathF.Cos(r), MathF.Sin(r));
            Line(c, V(0, 6.6f) + dir * 1.9f, V(0, 6.6f) + dir * 2.85f);
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.2f, 8.2f), V(-1.5f, 8.9f), V(-0.7f, 9.2f));
}
