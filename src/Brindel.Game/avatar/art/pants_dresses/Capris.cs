/*
 * Paints the capris back to front: sandals, cloth, clipped seam and hem stitches, then the side
 * bows. The base class first calls Shapes to measure the area, then Draw, so both must build the
 * trousers from the same numbers.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 20: mint capri trousers ending below the knee, with little side ties, and tan summer sandals.</summary>
[ArtVariant("pants_dresses", 20)]
internal sealed class Capris : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#7fd6b8");
    private const float Hem = 0.66f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.Trousers(Hem, 0.1f, flare: 0.03f), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides) Footwear.Sandal(c, side, ArtFill.Of("#e07a5f"));
        using var capris = LegWear.Trousers(Hem, 0.1f, flare: 0.03f);
        ArtStyle.Shape(c, capris, Cloth, highlight: false);
        // The clip keeps seam and stitches inside the cloth. It must be restored before the bows,
        // which sit out at the leg's side and would otherwise be cut at its edge.
        c.Save();
        c.ClipPath(capris, SKClipOperation.Intersect, true);
        using var seam = ArtPaths.Curve(new Vector2(0, WaistY - 0.1f), new Vector2(0.02f, -0.4f), new Vector2(0, TorsoBottomY - 0.02f));
        ArtStyle.Detail(c, seam);
        foreach (var side in LegWear.Sides)
        {
            using var hem = LegWear.Across(side, Hem - 0.05f, 0.14f);
            ClothArt.Stitches(c, hem, Cloth.Highlight);
        }
        c.Restore();
        foreach (var side in LegWear.Sides)
        {
            // Minus one points outward on the right, so that bow moves by -0.55 and the left one
            // by +0.55.
            var o = side == FigureSide.Right ? -1f : 1f;
            var tie = AlongLeg(side, Hem - 0.04f) + new Vector2(o * 0.55f, 0);
            Footwear.Bow(c, tie, 0.13f, ArtFill.Of("#ffe066"));
        }
    }
}
