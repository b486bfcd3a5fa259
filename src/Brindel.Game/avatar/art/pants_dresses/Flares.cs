/*
 * Paints the shoes, lays the flared trousers over them, then adds seam, creases and knee flowers.
 * The trouser path made in Draw also serves as the clip for the details, so it has to live until
 * the last flower is done. Shapes repeats the same cut to give the base class its area.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 9: orange bell-bottoms with flower patches on the knees, over chunky yellow platform shoes.</summary>
[ArtVariant("pants_dresses", 9)]
internal sealed class Flares : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#f39a3c");
    private static readonly ArtFill Platform = ArtFill.Of("#ffd34d");
    private const float Hem = 0.98f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.Trousers(Hem, 0.06f, flare: 0.22f, crotch: 0.1f), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides)
        {
            using var shoe = FigureShapes.Shoe(side);
            using var sole = FigureShapes.ShoeSole(side, 0.3f);
            // The sole goes on after the shoe, so it covers the shoe's lower edge.
            ArtStyle.Shape(c, shoe, Platform, highlight: true, shadeDepth: 0.14f);
            ArtStyle.Shape(c, sole, ArtFill.Of("#f2f2f2"), highlight: false, shadeDepth: 0.08f);
        }
        using var flares = LegWear.Trousers(Hem, 0.06f, flare: 0.22f, crotch: 0.1f);
        ArtStyle.Shape(c, flares, Cloth, highlight: false);
        c.Save();
        c.ClipPath(flares, SKClipOperation.Intersect, true);
        using var seam = ArtPaths.Curve(new Vector2(0, WaistY - 0.1f), new Vector2(0.02f, -0.4f), new Vector2(0, TorsoBottomY - 0.02f));
        ArtStyle.Detail(c, seam);
        foreach (var side in LegWear.Sides)
        {
            var o = side == FigureSide.Right ? -1f : 1f;
            // The crease moves from 0.42 to 0.75 away from the leg's middle line on its way down,
            // so it leans outward with the flare.
            using var crease = ArtPaths.Curve(AlongLeg(side, 0.62f) + new Vector2(o * 0.42f, 0), AlongLeg(side, 0.98f) + new Vector2(o * 0.75f, 0));
            ArtStyle.Detail(c, crease, Cloth.Shade);
        }
        c.Restore();
        var flowers = new[] { (FigureSide.Right, new SKColor(0xff, 0xe0, 0x5c), new SKColor(0xe8, 0x57, 0x4b)), (FigureSide.Left, new SKColor(0xff, 0xff, 0xff), new SKColor(0x8a, 0x63, 0xd2)) };
        foreach (var (side, petal, heart) in flowers)
        {
            var at = AlongLeg(side, 0.5f);
            using var patch = ArtPaths.Circle(at, 0.3f);
            // Each flower gets its own clip to the cloth, restored before the ring so that the
            // stitches are drawn whole.
            c.Save();
            c.ClipPath(flares, SKClipOperation.Intersect, true);
            // Petals reach 0.42 × (0.55 + 0.42), about 0.41, so they pass slightly under the
            // stitched ring of 0.36. The turns of 10 and 40 degrees keep the two flowers from
            // looking alike.
            ClothArt.Flower(c, at, 0.42f, petal, heart, side == FigureSide.Right ? 10 : 40);
            c.Restore();
            using var ring = ArtPaths.Circle(at, 0.36f);
            ClothArt.Stitches(c, ring, Cloth.Shade, 0.06f);
        }
    }
}
