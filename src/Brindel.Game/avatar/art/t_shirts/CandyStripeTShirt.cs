/*
 * Sets the cut and colours of a striped tee and paints its stripes piece by piece.
 */
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 18: white with candy-pink stripes running up and down, a pink neck and cuffs.</summary>
[ArtVariant("t_shirts", 18)]
internal sealed class CandyStripeTShirt : ShirtPainter
{
    private static readonly SKColor Pink = SKColor.Parse("#ff7eb8");

    protected override ShirtCut Cut { get; } = ShirtCut.Tee with { CuffBand = 0.14f };
    protected override ArtFill Cloth { get; } = ArtFill.Of("#fffaf6");
    protected override ArtFill Trim { get; } = ArtFill.Of("#ff7eb8");

    protected override void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve)
    {
        // A null sleeve means a body piece, striped upright. A sleeve turns the canvas first, so
        // the same columns follow the arm, one through the shoulder.
        if (sleeve is { } side) ClothKit.AlongSleeve(c, side, () => ClothKit.Columns(c, Pink, 0, 0.36f, 0.15f));
        else ClothKit.Columns(c, Pink, 0, 0.36f, 0.15f);
    }
}
