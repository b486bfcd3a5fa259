using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 28: a ringer tee: cream with a wide cornflower-blue neck ring and sleeve bands, and a little smiling star.</summary>
[ArtVariant("t_shirts", 28)]
internal sealed class RingerTShirt : ShirtPainter
{
    private static readonly ArtFill Star = ArtFill.Of("#ffb938");

    protected override ShirtCut Cut { get; } = ShirtCut.Tee with { NeckBand = 0.2f, CuffBand = 0.2f };
    protected override ArtFill Cloth { get; } = ArtFill.Of("#fff1d9");
    protected override ArtFill Trim { get; } = ArtFill.Of("#4c86e8");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        var at = new Vector2(0, 1.3f);
        using var star = ClothMotifs.Star(at, 0.55f);
        ClothKit.Motif(c, star, Star, highlight: true);
        ClothMotifs.Eyes(c, at + new Vector2(0, 0.04f), 0.24f, 0.05f);
        ClothMotifs.Smile(c, at + new Vector2(0, -0.1f), 0.16f, 0.06f);
    }
}
