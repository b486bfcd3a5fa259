/*
 * Cuts and paints a long coat on the shared jacket outlines. Cut sets the numbers JacketShapes
 * builds from, Area widens the drawn region to take in the lapels, and Details and Finish add the
 * pockets, lapels and buttons. Heights grow upwards, and positive x is the figure's left. All but
 * the buttons sit at fixed coordinates, so a changed Cut does not move the pockets or pens.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Jacket 11: a long white lab coat with lapels, pens in the breast pocket, big hip pockets and grey buttons.</summary>
[ArtVariant("jackets", 11)]
internal sealed class LabCoat : JacketPainter
{
    private static readonly ArtFill Button = ArtFill.Of("#c9d3e3"), Blue = ArtFill.Of("#4f8cf0"), Red = ArtFill.Of("#f0555a");

    /// <summary>
    /// The opening is narrowest at ChestY: its half-width goes from 0.66 at the neck to 0.28 at y
    /// 0.7, then back out to 0.5 at the hem.
    /// </summary>
    protected override JacketCut Cut { get; } = JacketCut.Open with
    {
        HemY = -1.7f, Sag = 0.02f, Flare = 0.0f, OpenNeck = 0.66f, OpenChest = 0.28f, ChestY = 0.7f, OpenHem = 0.5f, CuffBand = 0.16f, Ribbed = false,
    };

    protected override ArtFill Cloth { get; } = ArtFill.Of("#fbfdff");
    protected override ArtFill Lining => ArtFill.Of("#dfe6f2");

    protected override RectF Area(JacketShapes s)
    {
        // The lapels are not part of s.All, so their bounds have to be added here.
        using var right = JacketCollar.Lapel(s, FigureSide.Right);
        using var left = JacketCollar.Lapel(s, FigureSide.Left);
        return ArtPaths.Bounds([.. s.All, right, left]);
    }

    protected override void Details(SKCanvas c, JacketShapes s)
    {
        // Pens first, so the pocket covers their lower ends.
        foreach (var (x, fill) in new[] { (0.85f, Blue), (1.02f, Red) })
        {
            using var pen = ArtPaths.RoundRect(new Vector2(x - 0.05f, 1.45f), new Vector2(0.1f, 0.5f), 0.05f);
            ArtStyle.Shape(c, pen, fill, highlight: false, shadeDepth: 0.02f);
            using var clip = ArtPaths.Curve(new(x + 0.03f, 1.9f), new(x + 0.03f, 1.58f));
            ArtStyle.Stroke(c, clip, 0.025f, Button.Shade);
        }
        using var breast = ArtPaths.RoundRect(new Vector2(0.62f, 1.05f), new Vector2(0.6f, 0.55f), 0.06f);
        ClothKit.Cloth(c, breast, Cloth, shadeDepth: 0.06f);
        foreach (var side in new[] { -1f, 1f })
        {
            // RoundRect starts from the lower-left corner, so mirroring needs its own x: 0.68 to
            // 1.4 on one side, -1.4 to -0.68 on the other.
            using var pocket = ArtPaths.RoundRect(new Vector2(side > 0 ? 0.68f : -1.4f, -1.0f), new Vector2(0.72f, 0.7f), 0.08f);
            ClothKit.Cloth(c, pocket, Cloth, shadeDepth: 0.07f);
            using var hem = ArtPaths.Curve(new(side > 0 ? 0.72f : -1.36f, -0.42f), new(side > 0 ? 1.36f : -0.72f, -0.42f));
            ArtStyle.Detail(c, hem, Lining.Shade);
        }
        using var back = ArtPaths.Curve(new(-1.0f, -1.1f), new(-1.05f, -1.65f));
        ArtStyle.Detail(c, back, Lining.Shade);
    }

    protected override void Finish(SKCanvas c, JacketShapes s)
    {
        JacketCollar.Draw(c, Cloth, side => JacketCollar.Lapel(s, side));
        // Gives four buttons, at y 0.5, -0.12, -0.74 and -1.36. FrontEdgeX makes them follow the
        // slanting edge: x is about 0.43 at the top and 0.60 at the bottom.
        for (var y = 0.5f; y > -1.5f; y -= 0.62f)
            ClothKit.Button(c, new Vector2(s.FrontEdgeX(y, FigureSide.Left) + 0.13f, y), 0.08f, Button);
    }
}
