/*
 * Paints joggers with side stripes, then ribbed cuffs, a waistband with its cords, and sneakers.
 * Stripes and ribs are drawn in callbacks handed to Printed along with the shape they decorate.
 * The order matters: the cuffs cover the stripes' lower ends, and the cords lie over the
 * waistband.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 3: soft coral joggers with white side stripes, a drawstring and ribbed ankle cuffs, over white-and-red sneakers.</summary>
[ArtVariant("pants_dresses", 3)]
internal sealed class Joggers : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#f07a6a");
    private static readonly ArtFill Rib = ArtFill.Of("#d95f55");
    private const float Hem = 0.9f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.Trousers(Hem, 0.16f), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        using var joggers = LegWear.Trousers(Hem, 0.16f);
        ClothArt.Printed(c, joggers, Cloth, c2 =>
        {
            foreach (var side in LegWear.Sides)
            {
                var o = side == FigureSide.Right ? -1f : 1f;
                // Starts 0.3 above the hip and ends level with the hem, both shifted outward by o.
                // The radius of 0.07 makes the stripe 0.14 wide.
                using var stripe = ArtPaths.Limb(Hip(side) + new Vector2(o * 0.58f, 0.3f), AlongLeg(side, Hem) + new Vector2(o * 0.5f, 0), 0.07f, 0.07f);
                ArtStyle.Fill(c2, stripe, ArtStyle.White);
            }
        }, highlight: false);
        foreach (var side in LegWear.Sides)
        {
            // Grown by 0.12 against the joggers' 0.16, so the cuff sits 0.04 inside the leg's edge
            // on each side.
            using var leg = LegWear.Leg(side, Hem, 0.12f);
            using var band = ArtPaths.RoundRect(new Vector2(-10, LegWear.LegY(Hem) - 0.1f), new Vector2(20, 0.3f), 0);
            using var cuff = ArtPaths.Intersect(leg, band);
            using var soft = LegWear.Soften(cuff, 0.07f);
            ClothArt.Printed(c, soft, Rib, c2 =>
            {
                // One grid of lines serves both legs, from x = -2 in steps of 0.13 and far taller
                // than the cuff. The callback does no clipping of its own.
                for (var x = -2f; x < 2; x += 0.13f)
                {
                    using var rib = ArtPaths.Curve(new Vector2(x, -4), new Vector2(x, 0));
                    ArtStyle.Stroke(c2, rib, 0.025f, Rib.Shade);
                }
            }, highlight: false, shadeDepth: 0.07f);
        }
        // The name band is taken inside the loop above, and C# does not allow it again in the
        // enclosing scope.
        using var band2 = LegWear.Waistband(0.26f, 0.13f);
        ArtStyle.Shape(c, band2, Rib, highlight: false, shadeDepth: 0.08f);
        foreach (var o in new[] { -1f, 1f })
        {
            using var cord = ArtPaths.Curve(new Vector2(o * 0.1f, WaistY - 0.1f), new Vector2(o * 0.16f, WaistY - 0.45f), new Vector2(o * 0.12f, WaistY - 0.62f));
            ArtStyle.Stroke(c, cord, 0.06f, ArtStyle.White);
        }
        // The laces are given a colour because the default white would vanish on the white upper.
        foreach (var side in LegWear.Sides) Footwear.Sneaker(c, side, ArtFill.Of(ArtStyle.White), ArtFill.Of("#e8574b"), new SKColor(0xe8, 0x57, 0x4b), toeCap: false);
    }
}
