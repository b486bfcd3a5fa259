/*
 * Paints a red crown with rows of seeds, then a stalk, then leaves over the stalk's foot. The
 * crown merges dome and band into one outline, so a seam drawn in Draw is what marks the band off.
 * Seeds and seam are clipped to the crown, and its outline is stroked over them.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hat 18: a knitted strawberry hat: a round red crown dotted with seeds, leaves and a curly stalk on top.</summary>
[ArtVariant("hats", 18)]
[HatFit(HatFit.PulledDown)]
internal sealed class StrawberryHat : VariantPainter
{
    private static readonly ArtFill Berry = ArtFill.Of("#ee4b5a");
    private static readonly ArtFill Leaf = ArtFill.Of("#62bb5c");
    private static readonly SKColor Seed = new(0xff, 0xe0, 0x8a);

    private const float Bottom = 6.95f, Sag = -0.25f, HalfWidth = 3.08f;

    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [Crown(), Leaves(), Stalk()], () => HatKit.MaskAbove(HatKit.CurvePoints(HalfWidth - 0.12f, Bottom + 0.14f, Sag)));

    private static SKPath Crown()
    {
        using var dome = ArtPaths.Blob(new(-3.0f, 7.2f), new(-2.8f, 8.5f), new(-1.7f, 9.55f), new(0, 9.9f), new(1.7f, 9.55f), new(2.8f, 8.5f), new(3.0f, 7.2f), new(0, 7.0f));
        using var band = HatKit.Band(HalfWidth, Bottom, 0.6f, Sag, 0.2f);
        using var both = ArtPaths.Union(dome, band);
        return ArtPaths.Rounded(both, 0.1f);
    }

    private static SKPath Leaves()
    {
        var parts = new List<SKPath>();
        // Each tip drops by a quarter of its distance from the centre: dx = 1.45 gives 9.7 - 0.35
        // - 0.3625 = 8.99. The middle leaf, with its tip at 9.9, is just 0.05 long but 0.64
        // across. A dy of 0.15 there would put the tip on the root and leave HatKit.Leaf no
        // direction to normalise.
        foreach (var (dx, dy) in new[] { (-1.45f, -0.35f), (-0.75f, 0.05f), (0.75f, 0.05f), (1.45f, -0.35f), (0f, 0.2f) })
            parts.Add(HatKit.Leaf(new Vector2(0, 9.85f), new Vector2(dx, 9.7f + dy - MathF.Abs(dx) * 0.25f), 0.32f));
        var all = ArtPaths.Union([.. parts]);
        foreach (var p in parts) p.Dispose();
        // The rounded path is built before the using releases the union.
        using (all) return ArtPaths.Rounded(all, 0.05f);
    }

    private static SKPath Stalk() => ArtPaths.Blob(new(-0.12f, 9.85f), new(-0.1f, 10.3f), new(0.15f, 10.55f), new(0.32f, 10.45f), new(0.12f, 10.2f), new(0.12f, 9.85f));

    private static void Draw(SKCanvas c)
    {
        using var crown = Crown();
        ArtStyle.Body(c, crown, Berry, shadeDepth: 0.32f);
        HatKit.Inside(c, crown, () =>
        {
            // Each row is its height, half its width and its number of seeds.
            var rows = new[] { (7.75f, 2.5f, 6), (8.55f, 2.1f, 5), (9.25f, 1.2f, 3) };
            for (var r = 0; r < rows.Length; r++)
            {
                var (y, w, n) = rows[r];
                for (var i = 0; i < n; i++)
                {
                    // Spreads n seeds evenly from -w to w: the first row gets -2.5, -1.5, -0.5,
                    // 0.5, 1.5, 2.5. A row needs at least two seeds, since n = 1 would divide zero
                    // by zero.
                    var x = -w + 2 * w * i / (n - 1);
                    // Rows bend down towards the sides, by 2.5² * 0.03 = 0.19 at the ends of the
                    // lowest row.
                    var yy = y - (x * x) * 0.03f;
                    ArtStyle.Spot(c, new Vector2(x, yy), 0.07f, 0.11f, x * -8, Seed);
                }
            }
            using var rib = ArtPaths.Curve(HatKit.CurvePoints(HalfWidth, Bottom + 0.6f, Sag));
            HatKit.Seam(c, rib, Berry);
        });
        ArtStyle.Stroke(c, crown, ArtStyle.OutlineWidth, ArtStyle.Outline);
        using var stalk = Stalk();
        ArtStyle.Shape(c, stalk, Leaf, highlight: false, shadeDepth: 0.05f);
        // Leaves and stalk both start at 9.85, so the leaves come last to cover the joint.
        using var leaves = Leaves();
        ArtStyle.Shape(c, leaves, Leaf, highlight: true, shadeDepth: 0.1f);
    }
}
