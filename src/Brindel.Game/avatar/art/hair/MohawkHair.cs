using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 11: a tall mohawk of soft round spikes over close-cropped sides.</summary>
[ArtVariant("Hair", 11)]
internal sealed class MohawkHair : HairPainter
{
    protected override SKPath Shape()
    {
        using var shaved = ShortCap(8.7f, 7.1f, 5.8f, 2.86f, 5.85f);
        using var crest = ArtPaths.Blob(V(-0.85f, 7.2f), V(-1.05f, 8.9f), V(-0.75f, 10.2f), V(0, 10.75f), V(0.75f, 10.2f), V(1.05f, 8.9f), V(0.85f, 7.2f), V(0, 7.0f));
        using var spikes = UnionOf([
            Leaf(V(-0.5f, 9.4f), 0.42f, V(-1.2f, 10.45f)), Leaf(V(0, 9.8f), 0.4f, V(0, 10.9f)), Leaf(V(0.5f, 9.4f), 0.42f, V(1.2f, 10.45f)),
            Leaf(V(-0.7f, 8.6f), 0.42f, V(-1.45f, 9.5f)), Leaf(V(0.7f, 8.6f), 0.42f, V(1.45f, 9.5f)),
        ]);
        using var all = ArtPaths.Union(shaved, crest, spikes);
        return Soften(all, 0.06f);
    }

    protected override float ShadeDepth => 0.2f;

    protected override void Details(SKCanvas c)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Strand };
        var i = 0;
        for (var y = 8.5f; y > 6.0f; y -= 0.22f)
            for (var x = -2.85f + (i++ % 2) * 0.13f; x < 2.9f; x += 0.26f)
                if (MathF.Abs(x) > 1.2f) c.DrawCircle(x, y, 0.028f, paint);
        Edge(c, V(-0.95f, 7.4f), V(-1.02f, 8.6f), V(-0.95f, 9.3f));
        Edge(c, V(0.95f, 7.4f), V(1.02f, 8.6f), V(0.95f, 9.3f));
        Line(c, V(0, 7.3f), V(0, 9.0f), V(0, 10.3f));
        Line(c, V(-0.45f, 7.5f), V(-0.55f, 9.0f), V(-0.9f, 10.0f));
        Line(c, V(0.45f, 7.5f), V(0.55f, 9.0f), V(0.9f, 10.0f));
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-0.55f, 8.4f), V(-0.6f, 9.4f), V(-0.35f, 10.2f));
}
