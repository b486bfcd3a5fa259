using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 15: cornrows, neat rows braided straight back from the hairline, close to the head.</summary>
[ArtVariant("Hair", 15)]
internal sealed class CornrowsHair : HairPainter
{
    private static readonly float[] RowXs = [-2.35f, -1.6f, -0.8f, 0f, 0.8f, 1.6f, 2.35f];

    protected override SKPath Shape()
    {
        using var cap = ShortCap(8.75f, 7.05f, 5.8f, 2.92f, 5.9f);
        // The partings between rows show the scalp.
        var cuts = new List<SKPath>();
        for (var i = 0; i + 1 < RowXs.Length; i++)
        {
            var xm = (RowXs[i] + RowXs[i + 1]) / 2;
            cuts.Add(Parting(V(xm * 1.12f, 6.3f + (2.5f - MathF.Abs(xm)) * 0.35f), V(xm * 0.42f, 9.05f), 0.2f));
        }
        using var partings = UnionOf(cuts);
        return ArtPaths.Difference(cap, partings);
    }

    protected override float ShadeDepth => 0.22f;

    protected override void Details(SKCanvas c)
    {
        // Each row runs from the hairline back over the crown; the partings between rows are deep lines.
        for (var i = 0; i < RowXs.Length; i++)
        {
            var x = RowXs[i];
            var start = V(x * 1.07f, 7.0f + (2.5f - MathF.Abs(x)) * 0.12f - (MathF.Abs(x) > 2f ? 0.5f : 0));
            var end = V(x * 0.45f, 8.9f);
            // Plait marks: little chevrons along the row.
            for (var t = 0.08f; t < 0.95f; t += 0.14f)
            {
                var p = start + (end - start) * t;
                var w = 0.2f * (1 - t * 0.55f);
                Line(c, Strand, ArtStyle.DetailWidth, p + V(-w, -0.08f), p + V(0, 0.06f), p + V(w, -0.08f));
            }
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.2f, 7.9f), V(-1.6f, 8.4f), V(-0.9f, 8.6f));
}
