/*
 * Paints hat 9 along one shared row of points, Line: the vine runs through them, a flower sits on
 * each and a leaf grows between each two neighbours. Paint gives HatKit.Piece the joined flowers,
 * the joined leaves and a thickened vine, with no hair mask. Draw paints vine, leaves and flowers
 * in that order, each over the last.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hat 9: a wreath of little flowers and leaves round the head, over the hairline.</summary>
[ArtVariant("hats", 9)]
[HatFit(HatFit.Wreath)]
internal sealed class FlowerWreath : VariantPainter
{
    private static readonly ArtFill Leaf = ArtFill.Of("#6dbb5a");
    private static readonly ArtFill[] Petals = [ArtFill.Of("#f7a0c0"), ArtFill.Of("#ffd34d"), ArtFill.Of(ArtStyle.White), ArtFill.Of("#b79cf0"), ArtFill.Of("#ff9f68")];
    private static readonly ArtFill Heart = ArtFill.Of("#f5b83a");

    private static readonly Vector2[] Line = HatKit.CurvePoints(2.95f, 7.55f, 0.42f, 7);

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        using var vine = Vine();
        // The vine is a bare line, so it is inflated to give it an area like the other shapes.
        return HatKit.Piece(category, id, Draw, [Flowers(), Leaves(), ArtPaths.Inflated(vine, 0.1f)], null);
    }

    private static SKPath Vine() => ArtPaths.Curve(Line);

    private static SKPath Flowers()
    {
        var parts = Line.Select((p, i) => Flower(i, p)).ToArray();
        var all = ArtPaths.Union(parts);
        foreach (var p in parts) p.Dispose();
        return all;
    }

    /// <summary>
    /// Used by both Flowers and Draw, so the shape handed over matches the painted one. Even
    /// flowers are larger, and the last argument varies with the index.
    /// </summary>
    private static SKPath Flower(int i, Vector2 at) => HatKit.Flower(at, i % 2 == 0 ? 0.62f : 0.5f, 5, i * 23);

    private static SKPath Leaves()
    {
        var parts = new List<SKPath>();
        for (var i = 0; i < Line.Length - 1; i++)
        {
            // Neighbouring points must differ, or normalizing a zero step gives NaN.
            var mid = Vector2.Lerp(Line[i], Line[i + 1], 0.5f);
            var d = Vector2.Normalize(Line[i + 1] - Line[i]);
            // The normal flips at each gap, so leaves alternate sides: for d = (1, 0) it is (0,
            // 1), then (0, -1).
            var n = new Vector2(-d.Y, d.X) * (i % 2 == 0 ? 1 : -1);
            // The leaf starts 0.05 across the vine, so it looks rooted there, and its tip leans
            // 0.2 along it.
            parts.Add(HatKit.Leaf(mid - n * 0.05f, mid + n * 0.55f + d * 0.2f, 0.2f));
        }
        var all = ArtPaths.Union([.. parts]);
        foreach (var p in parts) p.Dispose();
        return all;
    }

    private static void Draw(SKCanvas c)
    {
        using var vine = Vine();
        // The wider dark stroke shows 0.06 on each side of the green one, as the vine's outline.
        ArtStyle.Stroke(c, vine, 0.24f, ArtStyle.Outline);
        ArtStyle.Stroke(c, vine, 0.12f, Leaf.Shade);
        using var leaves = Leaves();
        ArtStyle.Shape(c, leaves, Leaf, highlight: false, shadeDepth: 0.07f);
        for (var i = 0; i < Line.Length; i++)
        {
            using var flower = Flower(i, Line[i]);
            // Flowers are painted singly for their own colours, which start again at the sixth (5
            // % 5 = 0).
            ArtStyle.Shape(c, flower, Petals[i % Petals.Length], highlight: false, shadeDepth: 0.1f);
            // The heart's size follows the same even and odd rule as Flower; change both together.
            using var heart = ArtPaths.Circle(Line[i], i % 2 == 0 ? 0.18f : 0.14f);
            ArtStyle.Shape(c, heart, Heart, highlight: false, shadeDepth: 0.04f);
        }
    }
}
