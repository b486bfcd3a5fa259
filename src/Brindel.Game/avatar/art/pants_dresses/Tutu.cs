/*
 * Paints white tights, slippers with ribbons, a pale lower skirt and a dotted upper skirt with
 * fold lines, in that order, so each covers the top of what lies beneath. Layer cuts both skirts
 * with the same scallops and differs only in hem and width.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 18: a frothy pink tutu in two layers of tulle over white tights, with satin ballet slippers.</summary>
[ArtVariant("pants_dresses", 18)]
internal sealed class Tutu : ClothesPainter
{
    private static readonly ArtFill Tulle = ArtFill.Of("#ff9cc7");
    private static readonly ArtFill Under = ArtFill.Of("#ffc4de");
    private static readonly ArtFill Tights = ArtFill.Of("#fff4f8");
    private static readonly ArtFill Satin = ArtFill.Of("#ffb0cf");

    private static SKPath Layer(float hemY, float half) => LegWear.ScallopedSkirt(hemY, half, 9, 0.13f, sag: 0.05f);

    /// <summary>
    /// The lower layer alone stands for both skirts, being the longer and wider one.
    /// </summary>
    protected override IEnumerable<SKPath> Shapes() => [Layer(-1.3f, 2.5f), LegWear.Tights(), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        using var tights = LegWear.Tights();
        ArtStyle.Shape(c, tights, Tights, highlight: false);
        foreach (var side in LegWear.Sides)
        {
            Footwear.LowShoe(c, side, Satin, topY: -3.02f);
            var o = side == FigureSide.Right ? -1f : 1f;
            // The ribbon bows 0.1 outwards and then crosses 0.35 inwards up the ankle; the sign o
            // mirrors it for the other leg.
            using var ribbon = ArtPaths.Curve(Footwear.At(side, -0.1f, -3.0f), AlongLeg(side, 0.92f) + new Vector2(o * 0.1f, 0), AlongLeg(side, 0.86f) + new Vector2(-o * 0.35f, 0));
            ArtStyle.Stroke(c, ribbon, 0.05f, Satin.Shade);
        }
        using var under = Layer(-1.3f, 2.5f);
        ArtStyle.Shape(c, under, Under, highlight: false, shadeDepth: 0.12f);
        // Its hem is 0.38 higher than the lower layer's, which leaves that much pale tulle
        // showing.
        using var top = Layer(-0.92f, 2.25f);
        ClothArt.Printed(c, top, Tulle, ClothArt.Dots(ArtStyle.White.WithAlpha(0xb0), 0.42f, 0.035f, new SKRect(-2.6f, -1.2f, 2.6f, 0.4f)), highlight: false, shadeDepth: 0.12f);
        c.Save();
        c.ClipPath(top, SKClipOperation.Intersect, true);
        for (var i = -6; i <= 6; i++)
        {
            // Thirteen folds fan out from the waist: the outermost go from x = 1.2 to 2.16 on
            // either side, and the clip trims them to the upper layer.
            using var fold = ArtPaths.Curve(new Vector2(i * 0.2f, WaistY - 0.3f), new Vector2(i * 0.36f, -0.65f));
            ArtStyle.Stroke(c, fold, 0.035f, Tulle.Shade);
        }
        c.Restore();
    }
}
