using Brindel.Game.Avatar;

namespace Brindel.Game.Storage;

/// <summary>
/// How many variants each category has, and how many colours: the ranges a stored id must lie in. The figure's
/// own lists are the truth; <see cref="Default"/> is what the art draws and the palette holds.
/// </summary>
public sealed record PartCounts(
    int BodyColors, int Eyes, int Hairs, int Beards, int Acessories, int Hats, int Glasses, int Extras,
    int Tshirts, int Jackets, int DressesPaints, int Objects, int Colors)
{
    public static PartCounts Default => @default.Value;

    private static readonly Lazy<PartCounts> @default = new(() => new(
        PartCategories.Body.Count, PartCategories.Eyes.Count, PartCategories.Hair.Count, PartCategories.Beard.Count,
        PartCategories.Acessories.Count, PartCategories.Hat.Count, PartCategories.Glasses.Count, PartCategories.Extra.Count,
        PartCategories.TShirt.Count, PartCategories.Jacket.Count, PartCategories.Pants.Count, PartCategories.Object.Count,
        Palette.Count));

    /// <summary>The counts of a built figure's own lists and palettes.</summary>
    public static PartCounts Of(ControlCharacter rig) => new(
        rig.ColorsBody.Count, rig.Eyes.Count, rig.Hairs.Count, rig.Beards.Count, rig.Acessories.Count, rig.Hats.Count,
        rig.Glasses.Count, rig.Extras.Count, rig.Tshirts.Count, rig.Jackets.Count, rig.DressesPaints.Count,
        rig.Objects.Count, rig.ListOfColors.Count);

    /// <summary>How many values the number at <paramref name="index"/> of <see cref="ToyKeys.IntPrefixes"/> can take (0 to count - 1).</summary>
    public int CountOf(int index) => index switch
    {
        0 => BodyColors,
        1 => Eyes,
        2 => Hairs,
        3 => Beards,
        4 => Acessories,
        5 => Hats,
        6 => Glasses,
        7 => Extras,
        8 => Tshirts,
        9 => Jackets,
        10 => DressesPaints,
        11 => Objects,
        >= 12 and < 16 => Colors,
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "a toy has sixteen numbers (0 to 15)"),
    };

    /// <summary>Whether <paramref name="value"/> is a valid number at <paramref name="index"/>.</summary>
    public bool Allows(int index, int value) => value >= 0 && value < CountOf(index);
}
