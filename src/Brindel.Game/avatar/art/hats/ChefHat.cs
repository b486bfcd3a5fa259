/*
 * Paints hat 6 as a puff with a band over its foot. Paint gives HatKit.Piece both shapes, the Draw
 * callback and a function for the hair mask, and Draw builds the shapes again for itself. The
 * band's half-width is shared by its shape, the mask and the pleats, so these widen together; its
 * height and bend are repeated as numbers.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hat 6: a chef's hat: a pleated white band and a big soft puff of three rounds.</summary>
[ArtVariant("hats", 6)]
[HatFit(HatFit.NarrowCrowned)]
internal sealed class ChefHat : VariantPainter
{
    private static readonly ArtFill Cotton = ArtFill.Of(ArtStyle.White);

    private const float BandHalfWidth = 2.92f;

    /// <summary>
    /// The cut is 2.92 - 0.07 = 2.85 to each side, the cover HatFitBuilder gives the NarrowCrowned
    /// fit, and 0.12 above the band's 7.3, so the band hides it.
    /// </summary>
    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [Puff(), BandShape()], () => HatKit.MaskAbove(HatKit.CurvePoints(BandHalfWidth - 0.07f, 7.42f, -0.12f)));

    private static SKPath Puff()
    {
        using var left = ArtPaths.Circle(new Vector2(-1.68f, 9.45f), 1.25f);
        using var middle = ArtPaths.Circle(new Vector2(0, 10.05f), 1.42f);
        using var right = ArtPaths.Circle(new Vector2(1.68f, 9.45f), 1.25f);
        // Fills the gaps under the rounds and reaches down to 7.8, well under the band's top at
        // about 8.25, so no gap opens between puff and band.
        using var body = ArtPaths.RoundRect(new Vector2(-2.72f, 7.8f), new Vector2(5.44f, 1.7f), 0.3f);
        using var all = ArtPaths.Union(left, middle, right, body);
        return ArtPaths.Rounded(all, 0.15f);
    }

    private static SKPath BandShape() => HatKit.Band(BandHalfWidth, 7.3f, 0.95f, -0.12f, 0.15f);

    private static void Draw(SKCanvas c)
    {
        using var puff = Puff();
        ArtStyle.Body(c, puff, Cotton, shadeDepth: 0.3f);
        HatKit.Inside(c, puff, () =>
        {
            foreach (var x in new[] { -0.75f, 0.75f })
            {
                // The folds draw together downwards, from 0.825 off the middle to 0.675, and end
                // where the band will cover them.
                using var fold = ArtPaths.Curve(new Vector2(x * 1.1f, 10.0f), new Vector2(x, 9.1f), new Vector2(x * 0.9f, 8.2f));
                HatKit.Seam(c, fold, Cotton);
            }
        });
        ArtStyle.Stroke(c, puff, ArtStyle.OutlineWidth, ArtStyle.Outline);
        using var band = BandShape();
        ArtStyle.Body(c, band, Cotton, highlight: false, shadeDepth: 0.14f);
        HatKit.Inside(c, band, () =>
        {
            var bottom = HatKit.CurvePoints(BandHalfWidth, 7.3f, -0.12f, 11);
            // The first and last points lie on the band's side edges, where the outline runs, so
            // they get no pleat.
            for (var i = 1; i < bottom.Length - 1; i++)
            {
                // Each pleat overshoots the 0.95 high band at both ends, and Inside trims it to
                // the band's edges.
                using var pleat = ArtPaths.Curve(bottom[i] - new Vector2(0, 0.2f), bottom[i] + new Vector2(0, 1.2f));
                HatKit.Seam(c, pleat, Cotton, 0.045f);
            }
        });
        ArtStyle.Stroke(c, band, ArtStyle.OutlineWidth, ArtStyle.Outline);
    }
}
