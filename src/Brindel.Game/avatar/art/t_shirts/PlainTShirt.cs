namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 0: a plain sunny T-shirt with short sleeves and a round neck.</summary>
[ArtVariant("t_shirts", 0)]
internal sealed class PlainTShirt : ShirtPainter
{
    protected override ArtFill Cloth { get; } = ArtFill.Of("#ffc83d");
}
