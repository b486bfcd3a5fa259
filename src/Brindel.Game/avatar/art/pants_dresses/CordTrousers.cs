/*
 * Paints boots first, then the ribbed trousers over them, then cuffs, knee patch and belt on top.
 * Shapes measures the trousers and boots for the base class before Draw runs, so a change to the
 * trouser cut belongs in both methods.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 16: brown corduroy trousers with a heart patch on one knee, rolled hems and sturdy red boots.</summary>
[ArtVariant("pants_dresses", 16)]
internal sealed class CordTrousers : ClothesPainter
{
    private static readonly ArtFill Cord = ArtFill.Of("#a86e45");
    private static readonly ArtFill Patch = ArtFill.Of("#f2c14e");
    private static readonly ArtFill Boots = ArtFill.Of("#d9534a");
    private const float Hem = 0.8f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.Trousers(Hem, 0.14f, flare: 0.04f), Footwear.Bounds(0.86f)];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides) Footwear.Boot(c, side, Boots, 0.84f, ArtFill.Of("#4a3a3a"));
        using var trousers = LegWear.Trousers(Hem, 0.14f, flare: 0.04f);
        // Printed puts the ribs on the flat fill and shades over them, so they darken with the
        // cloth.
        ClothArt.Printed(c, trousers, Cord, c2 =>
        {
            // The wales of the corduroy, following each leg.
            foreach (var side in LegWear.Sides)
                for (var k = -3; k <= 3; k++)
                {
                    // Seven ribs per leg lie 0.15 apart, from -0.45 to 0.45 at the hip. The factor
                    // 1.1 spreads them to 0.495 at the foot.
                    var d = new Vector2(k * 0.15f, 0);
                    // The ribs start above the hip and run on past the hem; the clip in Printed
                    // trims both ends.
                    using var wale = ArtPaths.Curve(Hip(side) + d + new Vector2(0, 0.8f), AlongLeg(side, 1) + d * 1.1f);
                    ArtStyle.Stroke(c2, wale, 0.03f, Cord.Shade);
                }
        }, highlight: false);
        foreach (var side in LegWear.Sides)
        {
            using var leg = LegWear.Leg(side, Hem, 0.16f, 0.04f);
            // This wide strip reaches from 0.1 below the hem line to 0.2 above it. Intersecting it
            // with the leg leaves just the cuff, which follows the leg's sides.
            using var band = ArtPaths.RoundRect(new Vector2(-10, LegWear.LegY(Hem) - 0.1f), new Vector2(20, 0.3f), 0);
            using var cuff = ArtPaths.Intersect(leg, band);
            using var soft = LegWear.Soften(cuff, 0.06f);
            ArtStyle.Shape(c, soft, ArtFill.Of("#c48a5c"), highlight: false, shadeDepth: 0.07f);
        }
        var knee = AlongLeg(FigureSide.Left, 0.5f);
        using var heart = ClothArt.Heart(knee + new Vector2(0.02f, 0), 0.56f);
        ArtStyle.Shape(c, heart, Patch, highlight: false, shadeDepth: 0.06f);
        // Shrinking the heart by 0.07 keeps the stitches inside the patch's outline.
        using var inner = ArtPaths.Inflated(heart, -0.07f);
        ClothArt.Stitches(c, inner, Patch.Shade, 0.06f);
        using var belt = LegWear.Waistband(0.2f, 0.13f, WaistY - 0.02f);
        ArtStyle.Shape(c, belt, ArtFill.Of("#6a4a36"), highlight: false, shadeDepth: 0.05f);
    }
}
