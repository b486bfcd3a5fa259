/*
 * Paints full-length leggings printed with stars, then a bowed shoe over each foot.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 4: purple leggings sprinkled with yellow stars, and pink ballet flats with bows.</summary>
[ArtVariant("pants_dresses", 4)]
internal sealed class StarLeggings : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#8a63d2");
    private static readonly SKColor Star = new(0xff, 0xd8, 0x4d);

    /// <summary>
    /// The trousers arguments repeat those in Draw; change both together, or the declared outline
    /// no longer matches the painted leggings. The shoes are drawn last so that they cover the
    /// leggings' feet.
    /// </summary>
    protected override IEnumerable<SKPath> Shapes() => [LegWear.Trousers(1f, 0.03f, seatGrow: 0.06f), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        using var leggings = LegWear.Trousers(1f, 0.03f, seatGrow: 0.06f);
        ClothArt.Printed(c, leggings, Cloth, ClothArt.Stars(Star, 0.62f, 0.15f, new SKRect(-2, -3.2f, 2, 0.4f)), highlight: false);
        foreach (var side in LegWear.Sides) Footwear.LowShoe(c, side, ArtFill.Of("#ff8fb8"), bow: ArtFill.Of("#ff5c93"));
    }
}
