/*
 * Draws the same coral stripes on each piece, choosing the frame by whether the piece is a sleeve.
 */
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 1: cream with wide coral stripes round the body and the sleeves.</summary>
[ArtVariant("t_shirts", 1)]
internal sealed class StripedTShirt : ShirtPainter
{
    private static readonly SKColor Stripe = SKColor.Parse("#ff6f61");

    protected override ArtFill Cloth { get; } = ArtFill.Of("#fff3df");
    protected override ArtFill Trim { get; } = ArtFill.Of("#ff6f61");

    protected override void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve)
    {
        // Sleeve stripes are drawn inside AlongSleeve's callback, with their own first position;
        // the shared 0.5 and 0.24 keep both sets matching.
        if (sleeve is { } side) ClothKit.AlongSleeve(c, side, () => ClothKit.Stripes(c, Stripe, -0.35f, 0.5f, 0.24f));
        else ClothKit.Stripes(c, Stripe, 2.1f, 0.5f, 0.24f);
    }
}
