/*
 * Paints jeans with stitched details, then rolled cuffs, a button and sneakers on top. The fly,
 * pockets, seams and yoke are drawn under a clip to the jeans outline, which is restored before
 * the cuffs and shoes, as these reach outside it. Shapes and Draw share Hem and the same growth of
 * 0.12, so the reported area matches the trousers painted.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 1: dark denim jeans with orange stitching, pockets and rolled-up cuffs, over green sneakers.</summary>
[ArtVariant("pants_dresses", 1)]
internal sealed class Jeans : ClothesPainter
{
    private static readonly ArtFill Denim = ArtFill.Of("#3e63a8");
    private static readonly ArtFill Cuff = ArtFill.Of("#7fa3dd");
    private static readonly SKColor Thread = new(0xf2, 0xa5, 0x4a);
    private const float Hem = 0.86f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.Trousers(Hem, 0.12f), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        using var jeans = LegWear.Trousers(Hem, 0.12f);
        ArtStyle.Shape(c, jeans, Denim, highlight: false);
        c.Save();
        c.ClipPath(jeans, SKClipOperation.Intersect, true);
        using var fly = ArtPaths.Curve(new Vector2(0.02f, WaistY - 0.12f), new Vector2(0.06f, -0.4f), new Vector2(0, TorsoBottomY + 0.05f));
        ArtStyle.Detail(c, fly);
        foreach (var side in LegWear.Sides)
        {
            // Outward direction: -1 for the right side, 1 for the left. Multiplying x by it
            // mirrors one set of numbers, so the pocket runs from -0.75 to -1.55 on the right and
            // from 0.75 to 1.55 on the left.
            var o = side == FigureSide.Right ? -1f : 1f;
            using var pocket = ArtPaths.Curve(new Vector2(o * 0.75f, WaistY - 0.08f), new Vector2(o * 1.1f, -0.2f), new Vector2(o * 1.55f, -0.3f));
            ClothArt.Stitches(c, pocket, Thread);
            using var seam = ArtPaths.Curve(AlongLeg(side, 0.15f) + new Vector2(o * 0.5f, 0), AlongLeg(side, Hem) + new Vector2(o * 0.5f, 0.1f));
            ClothArt.Stitches(c, seam, Thread);
        }
        using var yoke = ArtPaths.Curve(new Vector2(-1.7f, WaistY - 0.2f), new Vector2(1.7f, WaistY - 0.2f));
        ClothArt.Stitches(c, yoke, Thread);
        c.Restore();
        foreach (var side in LegWear.Sides)
        {
            using var leg = LegWear.Leg(side, Hem, 0.13f);
            // Leg already ends at the hem, so the 0.1 below it adds nothing and the cuff is 0.34 -
            // 0.1 = 0.24 tall. That hides the seam's end, which stops 0.1 above the hem.
            using var band = ArtPaths.RoundRect(new Vector2(-10, LegWear.LegY(Hem) - 0.1f), new Vector2(20, 0.34f), 0);
            using var cuff = ArtPaths.Intersect(leg, band);
            using var soft = LegWear.Soften(cuff, 0.06f);
            ArtStyle.Shape(c, soft, Cuff, highlight: false, shadeDepth: 0.08f);
        }
        // Drawn after the fly, whose upper end at WaistY - 0.12 it covers.
        ClothArt.Button(c, new Vector2(0, WaistY - 0.1f), 0.09f, ArtFill.Of("#f5c542"));
        foreach (var side in LegWear.Sides) Footwear.Sneaker(c, side, ArtFill.Of("#4cc38a"));
    }
}
