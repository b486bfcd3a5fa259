/*
 * Paints the dress in layers, each covering part of the one before: shoes, the DressCut part,
 * white scalloped lace, then the flowered skirt. Shapes gives the area to paint in and Draw fills
 * it. Both build the scalloped skirt from the same numbers, so they must change together.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Dress 12: a sky-blue dress scattered with white and yellow flowers, a lace trim at the hem and white flats with bows.</summary>
[ArtVariant("pants_dresses", 12)]
internal sealed class FlowerDress : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#68b4ee");
    private const float HemY = -1.95f, HemHalf = 2.15f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.ScallopedSkirt(HemY, HemHalf, 10, 0.08f, 0.12f), DressCut.Bodice(), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides) Footwear.LowShoe(c, side, Footwear.WhiteSole, bow: ArtFill.Of("#ff8fb1"));
        DressCut.Draw(c, Cloth);
        using var lace = LegWear.ScallopedSkirt(HemY, HemHalf, 10, 0.08f, 0.12f);
        ArtStyle.Shape(c, lace, Footwear.WhiteSole, highlight: false, shadeDepth: 0.06f);
        // This hem sits 0.16 above HemY and 0.04 further in on each side (-1.79 and 2.11), so the
        // scallops beneath stay visible as a rim.
        using var skirt = LegWear.Skirt(HemY + 0.16f, HemHalf - 0.04f, 0.12f);
        ClothArt.Printed(c, skirt, Cloth, c2 =>
        {
            ClothArt.Flowers(ArtStyle.White, new SKColor(0xff, 0xc8, 0x3d), 0.72f, 0.26f, new SKRect(-2.4f, -2.1f, 2.4f, 0.4f))(c2);
            ClothArt.Flowers(new SKColor(0xff, 0xe0, 0x66), new SKColor(0xff, 0x8f, 0xb1), 0.72f, 0.14f, new SKRect(-2.04f, -1.78f, 2.4f, 0.4f))(c2);
        }, highlight: false);
    }
}
