namespace Brindel.Game.Avatar.Art;

/// <summary>The "none" variants: bald, no beard, no accessory, no hat, no glasses, no extra, no jacket, nothing held.</summary>
[ArtVariant("Hair", 0)]
[ArtVariant("beard", 0)]
[ArtVariant("acessories", 0)]
[ArtVariant("hats", 0)]
[ArtVariant("glasses", 0)]
[ArtVariant("extras", 0)]
[ArtVariant("jackets", 0)]
[ArtVariant("Objects", 0)]
internal sealed class NoneVariant : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id) => category.None(id);
}
