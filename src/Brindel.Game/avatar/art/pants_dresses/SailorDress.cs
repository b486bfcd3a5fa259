/*
 * Paints a dress from back to front: each leg's sock and shoe, then the bodice, then the skirt, so
 * later layers cover earlier ones where they meet. The skirt's pleats, hem stripes and small white
 * anchor are drawn in the callback given to ClothArt.Printed. Shapes and Draw build the skirt from
 * the same arguments, which must stay equal for both to describe one outline.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Dress 15: a navy sailor dress with pleats and white stripes near the hem, white knee socks and red shoes.</summary>
[ArtVariant("pants_dresses", 15)]
internal sealed class SailorDress : ClothesPainter
{
    private static readonly ArtFill Navy = ArtFill.Of("#2f4f96");
    /// <summary>
    /// The pleats and stripes are placed from these too, so they follow a changed hem.
    /// </summary>
    private const float HemY = -1.6f, HemHalf = 2.1f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.Skirt(HemY, HemHalf, 0.08f), DressCut.Bodice(), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides)
        {
            using var sock = LegWear.Sock(side, 0.55f);
            ArtStyle.Shape(c, sock, Footwear.WhiteSole, highlight: false, shadeDepth: 0.1f);
            Footwear.LowShoe(c, side, ArtFill.Of("#e8574b"), topY: -3.02f, sole: ArtFill.Of(ArtStyle.White));
        }
        DressCut.Draw(c, Navy);
        using var skirt = LegWear.Skirt(HemY, HemHalf, 0.08f);
        ClothArt.Printed(c, skirt, Navy, c2 =>
        {
            // Eleven pleats fan out downwards: the outermost goes from x = 1.5 at the top to about
            // 1.98 at the hem, just inside HemHalf.
            for (var i = -5; i <= 5; i++)
            {
                using var pleat = ArtPaths.Curve(new Vector2(i * 0.3f, -0.1f), new Vector2(i * (HemHalf / 5.3f), HemY - 0.15f));
                ArtStyle.Stroke(c2, pleat, 0.035f, ArtStyle.ShadeInk.WithAlpha(0x90));
            }
            foreach (var lift in new[] { 0.22f, 0.38f })
            {
                using var stripe = ArtPaths.Build(b =>
                {
                    b.MoveTo(-HemHalf - 0.2f, HemY + lift);
                    // Control points 0.1 lower make the middle sag by 0.075, so the first stripe
                    // runs from -1.38 at its ends to -1.455.
                    b.CubicTo(-HemHalf * 0.5f, HemY + lift - 0.1f, HemHalf * 0.5f, HemY + lift - 0.1f, HemHalf + 0.2f, HemY + lift);
                });
                ArtStyle.Stroke(c2, stripe, 0.07f, ArtStyle.White);
            }
            var anchor = new Vector2(1.1f, -0.95f);
            using var stem = ArtPaths.Curve(anchor + new Vector2(0, 0.2f), anchor + new Vector2(0, -0.2f));
            using var arms = ArtPaths.Curve(anchor + new Vector2(-0.16f, -0.08f), anchor + new Vector2(0, -0.22f), anchor + new Vector2(0.16f, -0.08f));
            using var bar = ArtPaths.Curve(anchor + new Vector2(-0.1f, 0.1f), anchor + new Vector2(0.1f, 0.1f));
            foreach (var p in new[] { stem, arms, bar }) ArtStyle.Stroke(c2, p, 0.05f, ArtStyle.White);
            // The ring's lowest point, 0.25 - 0.05 = 0.2 above the anchor's centre, just meets the
            // top of the stem.
            using var ring = ArtPaths.Circle(anchor + new Vector2(0, 0.25f), 0.05f);
            ArtStyle.Stroke(c2, ring, 0.035f, ArtStyle.White);
        }, highlight: false);
    }
}
