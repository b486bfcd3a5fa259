/*
 * Paints socks, shorts, pockets, hem stitches, fly and sneakers in that order, each covering part
 * of what came before. Shapes gives the base class the area to paint in, so its trouser numbers
 * must stay equal to those in Draw.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 2: sand-coloured cargo shorts with big side pockets, striped sports socks and blue sneakers.</summary>
[ArtVariant("pants_dresses", 2)]
internal sealed class CargoShorts : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#d9b27c");
    private static readonly ArtFill Pocket = ArtFill.Of("#c99c63");
    private static readonly ArtFill Sock = ArtFill.Of(ArtStyle.White);
    private static readonly SKColor Blue = new(0x3f, 0x8e, 0xe0), Red = new(0xe8, 0x57, 0x4b);
    private const float Hem = 0.44f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.Trousers(Hem, 0.16f, flare: 0.06f), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides)
        {
            using var sock = LegWear.Sock(side, 0.72f);
            // Four bands of 0.07 make rings 0.28 deep in all, in the order white, blue, white,
            // red; below them the plain sock shows. Printed clips the wide bands to the sock.
            ClothArt.Printed(c, sock, Sock, ClothArt.Bands(LegWear.LegY(0.76f), 0.07f, 4, ArtStyle.White, Blue, ArtStyle.White, Red), highlight: false, shadeDepth: 0.12f);
        }
        using var shorts = LegWear.Trousers(Hem, 0.16f, flare: 0.06f);
        ArtStyle.Shape(c, shorts, Cloth, highlight: false);
        foreach (var side in LegWear.Sides)
        {
            var o = side == FigureSide.Right ? -1f : 1f;
            // Pocket, flap and button all hang on this point, so moving it moves them together.
            var at = AlongLeg(side, 0.28f) + new Vector2(o * 0.3f, 0);
            using var pocket = ArtPaths.RoundRect(at - new Vector2(0.28f, 0.3f), new Vector2(0.56f, 0.56f), 0.1f);
            ArtStyle.Shape(c, pocket, Pocket, highlight: false, shadeDepth: 0.06f);
            // The flap spans 0.08 to 0.28 above the anchor and 0.3 to each side. The pocket ends
            // at 0.26 and 0.28, so the flap overhangs it by 0.02 and hides its top edge.
            using var flap = ArtPaths.RoundRect(at + new Vector2(-0.3f, 0.08f), new Vector2(0.6f, 0.2f), 0.08f);
            ArtStyle.Shape(c, flap, Cloth, highlight: false, shadeDepth: 0.04f);
            ClothArt.Button(c, at + new Vector2(0, 0.14f), 0.05f, ArtFill.Of("#8a6a45"));
            using var hem = LegWear.Across(side, Hem - 0.05f, 0.16f);
            // Only the stitches are clipped to the shorts; the restore within the same pass leaves
            // the other leg's pocket whole.
            c.Save();
            c.ClipPath(shorts, SKClipOperation.Intersect, true);
            ClothArt.Stitches(c, hem, Cloth.Shade);
            c.Restore();
        }
        using var fly = ArtPaths.Curve(new Vector2(0, WaistY - 0.12f), new Vector2(0.04f, -0.4f), new Vector2(0, TorsoBottomY + 0.02f));
        ArtStyle.Detail(c, fly);
        foreach (var side in LegWear.Sides) Footwear.Sneaker(c, side, ArtFill.Of("#3f8ee0"), laces: ArtStyle.White);
    }
}
