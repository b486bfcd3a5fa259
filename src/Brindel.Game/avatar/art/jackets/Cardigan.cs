/*
 * Adds the knit, ribbed edges, pockets and buttons to the jacket that JacketPainter builds from
 * Cut. Pattern runs for both sleeves and for the body, under the shade; Details then lays the edge
 * band and pockets on the panels, and Finish sets the buttons on that band.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Jacket 3: a soft lilac knitted cardigan with a deep V, pearl buttons, patch pockets and ribbed edges.</summary>
[ArtVariant("jackets", 3)]
internal sealed class Cardigan : JacketPainter
{
    private static readonly ArtFill Pearl = ArtFill.Of("#fff6ea");

    protected override JacketCut Cut { get; } = JacketCut.Open with
    {
        HemY = -0.55f, HemBand = 0.22f, CuffBand = 0.2f, OpenNeck = 0.68f, OpenChest = 0.34f, ChestY = 0.55f, OpenHem = 0.38f,
        BackCollar = false, Flare = 0.12f,
    };

    protected override ArtFill Cloth { get; } = ArtFill.Of("#b9a2e6");

    protected override void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve)
    {
        var stitch = ArtStyle.Mix(Cloth.Base, ArtStyle.ShadeInk, 0.16f);
        void Knit() => ClothKit.Knit(c, stitch, new Vector2(0.2f, 0.18f), 0.03f);
        // A null sleeve means the body, where the stitches keep the figure's own axes; a sleeve's
        // stitches go through AlongSleeve.
        if (sleeve is { } side) ClothKit.AlongSleeve(c, side, Knit);
        else Knit();
    }

    protected override void Details(SKCanvas c, JacketShapes s)
    {
        // The ribbed band along the front edges and round the neck.
        using var band = ArtPaths.Inflated(s.Opening, 0.16f);
        using var neck = ArtPaths.Ellipse(new Vector2(0, 3.02f), 1.0f, 0.56f);
        using var edge = ArtPaths.Union(band, neck);
        // The inflated opening also covers the gap itself, so intersecting with the body keeps
        // just the strip that lies on cloth.
        using var rib = ArtPaths.Intersect(edge, s.Body);
        ClothKit.Cloth(c, rib, ArtFill.Of(ArtStyle.Mix(Cloth.Base, ArtStyle.White, 0.12f)), shadeDepth: 0.05f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var pocket = ArtPaths.RoundRect(new Vector2(side > 0 ? 0.72f : -1.34f, -0.28f), new Vector2(0.62f, 0.55f), 0.08f);
            ClothKit.Cloth(c, pocket, Cloth, shadeDepth: 0.06f);
            // Shares the pocket's top edge: 0.14 + 0.13 and -0.28 + 0.55 both give 0.27.
            using var top = ArtPaths.RoundRect(new Vector2(side > 0 ? 0.72f : -1.34f, 0.14f), new Vector2(0.62f, 0.13f), 0.05f);
            ClothKit.Ribs(c, top, 0.1f, Cloth.Shade);
        }
    }

    protected override void Finish(SKCanvas c, JacketShapes s)
    {
        // Gives three buttons, at 0.5, 0.08 and -0.34, starting just below ChestY (0.55). The
        // 0.085 offset centres them on the 0.16 wide band.
        for (var y = 0.5f; y > -0.5f; y -= 0.42f)
            ClothKit.Button(c, new Vector2(s.FrontEdgeX(y, FigureSide.Left) + 0.085f, y), 0.085f, Pearl);
    }
}
