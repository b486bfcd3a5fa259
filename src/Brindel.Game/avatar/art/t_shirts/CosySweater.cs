/*
 * Covers the sweater with knit stitches, then builds the chest band on the body in layers: a cream
 * strip, zigzag borders in the cloth colour, and hearts. Pattern receives a side for a sleeve and
 * null for the body, and takes its path from that. The strip, borders and hearts are all placed
 * from BandTop and BandBottom, so changing those two moves the whole band.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 30: a cosy pine-green knitted sweater with a cream band of hearts across the chest and ribbed trims.</summary>
[ArtVariant("t_shirts", 30)]
internal sealed class CosySweater : ShirtPainter
{
    private static readonly SKColor Cream = SKColor.Parse("#fff2d6"), Heart = SKColor.Parse("#ef5a6f");
    private const float BandTop = 1.75f, BandBottom = 1.05f;

    protected override ShirtCut Cut { get; } = ShirtCut.Tee with
    {
        Sleeve = ShirtSleeve.Long, Neck = ShirtNeck.High, HemY = -0.22f, Sag = 0.12f, Flare = 0.14f, HemBand = 0.22f,
        CuffBand = 0.2f, NeckBand = 0.16f,
    };

    protected override ArtFill Cloth { get; } = ArtFill.Of("#3f9d6d");

    protected override void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve)
    {
        var stitch = ArtStyle.Mix(Cloth.Base, ArtStyle.ShadeInk, 0.22f);
        void Knit() => ClothKit.Knit(c, stitch, new Vector2(0.22f, 0.2f), 0.035f);
        if (sleeve is { } side)
        {
            // Sleeves get the stitches alone; returning here keeps the band off them.
            ClothKit.AlongSleeve(c, side, Knit);
            return;
        }
        Knit();
        using var band = ArtPaths.RoundRect(new Vector2(-3, BandBottom), new Vector2(6, BandTop - BandBottom), 0);
        ArtStyle.Fill(c, band, Cream);
        // Zigzag borders and a row of hearts.
        foreach (var (y, dir) in new[] { (BandTop - 0.08f, -1f), (BandBottom + 0.08f, 1f) })
        {
            var pts = new List<Vector2>();
            // The rounded column number picks peak or valley, so drift from adding 0.2 repeatedly
            // can't upset the teeth. The top border alternates between 1.67 and 1.58, the lower
            // one between 1.13 and 1.22, both biting into the cream.
            for (var x = -2.2f; x <= 2.2f; x += 0.2f) pts.Add(new Vector2(x, y + (MathF.Round(x / 0.2f) % 2 == 0 ? 0 : dir * 0.09f)));
            using var zig = ArtPaths.Polygon([.. pts, new Vector2(2.2f, y - dir * 0.1f), new Vector2(-2.2f, y - dir * 0.1f)]);
            ArtStyle.Fill(c, zig, Cloth.Base);
        }
        // Six hearts, from -1.4 to 1.4; the limit of 1.41 leaves room for rounding error so the
        // last one isn't lost.
        for (var x = -1.4f; x <= 1.41f; x += 0.56f)
        {
            using var heart = ClothMotifs.Heart(new Vector2(x, (BandTop + BandBottom) / 2), 0.3f);
            ArtStyle.Fill(c, heart, Heart);
        }
    }
}
