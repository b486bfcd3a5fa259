namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 3: a plain sky-blue T-shirt with a V neck and a deeper blue trim.</summary>
[ArtVariant("t_shirts", 3)]
internal sealed class VNeckTShirt : ShirtPainter
{
    protected override ShirtCut Cut { get; } = ShirtCut.Tee with { Neck = ShirtNeck.Vee, CuffBand = 0.14f };
    protected override ArtFill Cloth { get; } = ArtFill.Of("#63c7f2");
    protected override ArtFill Trim { get; } = ArtFill.Of("#3e9fd8");
}
