namespace Brindel.Game.Avatar;

/// <summary>What a category button's icon shows: one thing a child knows at a glance.</summary>
public enum PartIcon
{
    HairTuft,
    Eye,
    Beard,
    Necklace,
    Hat,
    Glasses,
    PaintedFace,
    TShirt,
    Jacket,
    Trousers,
    Ball,
    PaintDrop,
}
