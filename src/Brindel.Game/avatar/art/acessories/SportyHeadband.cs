/*
 * Paint measures the band and Draw rebuilds it from the same constants, then adds the stripe and
 * two rows of loops clipped to it. The stripe and loops follow curves with the band's own Sag, so
 * they stay parallel to its edges when the constants change.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Accessory 2: a sporty terry headband across the forehead, red with a white stripe (the rig places the hat again over it).</summary>
[ArtVariant("acessories", 2)]
internal sealed class SportyHeadband : VariantPainter
{
    private static readonly ArtFill Terry = ArtFill.Of("#ef5b5b");

    private const float HalfWidth = 2.95f, Bottom = 6.66f, Height = 0.58f, Sag = 0.4f;

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        using var band = HatKit.Band(HalfWidth, Bottom, Height, Sag, 0.26f);
        return category.Drawn(id, ArtPaths.Bounds(band), Draw);
    }

    private static void Draw(SKCanvas c)
    {
        using var band = HatKit.Band(HalfWidth, Bottom, Height, Sag, 0.26f);
        ArtStyle.Body(c, band, Terry, highlight: false, shadeDepth: 0.14f);
        HatKit.Inside(c, band, () =>
        {
            // Runs at mid-height, 6.66 + 0.29 = 6.95, and 0.2 wider than the band, so the clip
            // trims its ends at the band's edge.
            using var stripe = ArtPaths.Curve(HatKit.CurvePoints(HalfWidth + 0.2f, Bottom + Height / 2, Sag));
            ArtStyle.Stroke(c, stripe, 0.14f, ArtStyle.White);
            // The terry's little loops.
            foreach (var p in HatKit.CurvePoints(HalfWidth, Bottom + 0.12f, Sag, 24).Concat(HatKit.CurvePoints(HalfWidth, Bottom + Height - 0.12f, Sag, 24)))
                ArtStyle.Spot(c, p, 0.035f, 0.035f, 0, Terry.Shade);
        });
        // Comes after the clipped drawing, so the outline keeps its full width and covers the cut
        // ends of the stripe.
        ArtStyle.Stroke(c, band, ArtStyle.OutlineWidth, ArtStyle.Outline);
    }
}
