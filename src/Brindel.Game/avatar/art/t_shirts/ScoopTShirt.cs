namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 32: a plain coral top with a wide scoop neck and little cap sleeves.</summary>
[ArtVariant("t_shirts", 32)]
internal sealed class ScoopTShirt : ShirtPainter
{
    protected override ShirtCut Cut { get; } = ShirtCut.Tee with { Sleeve = ShirtSleeve.Cap, Neck = ShirtNeck.Scoop, NeckBand = 0.1f };
    protected override ArtFill Cloth { get; } = ArtFill.Of("#ff8066");
    protected override ArtFill Trim { get; } = ArtFill.Of("#ff6a55");
}
