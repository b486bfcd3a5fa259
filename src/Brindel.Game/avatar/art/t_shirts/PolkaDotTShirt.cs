/*
 * Weaves the same white dots into the body and both sleeves, under the cloth's shade.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 9: mint green with big white polka dots all over.</summary>
[ArtVariant("t_shirts", 9)]
internal sealed class PolkaDotTShirt : ShirtPainter
{
    private static readonly SKColor Dot = ArtStyle.White;

    protected override ArtFill Cloth { get; } = ArtFill.Of("#6fd6b4");
    protected override ArtFill Trim { get; } = ArtFill.Of("#fffaf0");

    protected override void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve)
    {
        // A null sleeve means the body. Sleeve dots are drawn through AlongSleeve and start from
        // their own point, while the spacing arguments match the body's.
        if (sleeve is { } side) ClothKit.AlongSleeve(c, side, () => ClothKit.Dots(c, Dot, new Vector2(0, -0.4f), 0.62f, 0.14f));
        else ClothKit.Dots(c, Dot, new Vector2(0, 1.2f), 0.62f, 0.14f);
    }
}
