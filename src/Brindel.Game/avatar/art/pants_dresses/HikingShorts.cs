/*
 * Paints shorts, striped socks and laced boots over the plain legs. Lengths are shares of the leg,
 * so the shorts end at 0.4, the socks start at 0.52 and the boots at 0.8, which leaves skin bare
 * between shorts and socks. Draw lays the socks first, because the boots must cover their lower
 * part, and adds the laces after each boot.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 6: olive hiking shorts with a belt, red-and-white striped knee socks and brown lace-up boots.</summary>
[ArtVariant("pants_dresses", 6)]
internal sealed class HikingShorts : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#7f9a4a");
    private static readonly ArtFill Belt = ArtFill.Of("#7a4b32");
    private static readonly ArtFill Sock = ArtFill.Of(ArtStyle.White);
    private static readonly ArtFill Leather = ArtFill.Of("#a8663d");
    private const float Hem = 0.4f;

    /// <summary>
    /// A share below 1 makes Bounds add the boot shafts to the shoes. 0.78 starts them slightly
    /// above the 0.8 that Draw uses.
    /// </summary>
    protected override IEnumerable<SKPath> Shapes() => [LegWear.Trousers(Hem, 0.14f, flare: 0.05f), Footwear.Bounds(0.78f)];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides)
        {
            using var sock = LegWear.Sock(side, 0.52f);
            ClothArt.Printed(c, sock, Sock, ClothArt.Bands(LegWear.LegY(0.52f), 0.1f, new SKColor(0xe8, 0x57, 0x4b), ArtStyle.White), highlight: false, shadeDepth: 0.12f);
        }
        using var shorts = LegWear.Trousers(Hem, 0.14f, flare: 0.05f);
        ArtStyle.Shape(c, shorts, Cloth, highlight: false);
        c.Save();
        c.ClipPath(shorts, SKClipOperation.Intersect, true);
        foreach (var side in LegWear.Sides)
        {
            // The stitch line runs 0.1 past its own grown leg radius at both ends, so the clip to
            // the shorts is what trims it at the cloth's edge.
            using var hem = LegWear.Across(side, Hem - 0.04f, 0.2f);
            ClothArt.Stitches(c, hem, Cloth.Highlight);
        }
        c.Restore();
        using var belt = LegWear.Waistband(0.2f, 0.13f, WaistY - 0.02f);
        ArtStyle.Shape(c, belt, Belt, highlight: false, shadeDepth: 0.06f);
        // Centred on x = 0 and 0.24 tall, so it overlaps the 0.2 belt by 0.02 above and below.
        using var buckle = ArtPaths.RoundRect(new Vector2(-0.18f, WaistY - 0.24f), new Vector2(0.36f, 0.24f), 0.05f);
        ArtStyle.Shape(c, buckle, ArtFill.Of("#f5c542"), highlight: false, shadeDepth: 0.04f);
        foreach (var side in LegWear.Sides)
        {
            Footwear.Boot(c, side, Leather, 0.8f, ArtFill.Of("#5a3a2a"));
            var o = side == FigureSide.Right ? -1f : 1f;
            for (var i = 0; i < 3; i++)
            {
                // Height grows upwards, so the three laces step down from share 0.84 by 0, 0.14
                // and 0.28.
                var y = LegWear.LegY(0.84f) - i * 0.14f;
                var x = AlongLeg(side, 0.84f).X + o * 0.04f;
                using var lace = ArtPaths.Curve(new Vector2(x - 0.22f, y), new Vector2(x, y - 0.05f), new Vector2(x + 0.22f, y));
                ArtStyle.Stroke(c, lace, 0.05f, new SKColor(0xf5, 0xe6, 0xc8));
            }
        }
    }
}
