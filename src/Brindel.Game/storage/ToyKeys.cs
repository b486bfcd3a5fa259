using System.Globalization;
using Brindel.Game.Avatar;

namespace Brindel.Game.Storage;

/// <summary>
/// The preference-store keys of the saved toys. A per-slot key is its prefix followed by the slot number in
/// decimal ("name" + 10 is "name10"); there is no slot 0.
/// </summary>
public static class ToyKeys
{
    /// <summary>The number of saved toys.</summary>
    public const string Count = "numberOfChars";

    /// <summary>Written by the title screen; no toy operation touches it.</summary>
    public const string HasData = "HasData";

    /// <summary>The one string entry of a slot.</summary>
    public const string Name = "name";

    /// <summary>The sixteen integer prefixes, in the order a save writes them and <see cref="ToyRecord.Values"/> lists them.</summary>
    public static readonly IReadOnlyList<string> IntPrefixes = InSlotOrder(c => c.StorePrefix, c => c.Colour!.StorePrefix);

    /// <summary>
    /// One value per number of a slot, in slot order: the skin colour, the part ids in the rig's holder order, then the
    /// colours of hair, eyes, beard and glasses.
    /// </summary>
    public static T[] InSlotOrder<T>(Func<PartCategory, T> part, Func<PartCategory, T> colour) =>
        [part(PartCategories.Body), .. PartCategories.HolderOrder.Select(part), .. PartCategories.Coloured.Select(colour)];

    /// <summary>Where the part id of <paramref name="category"/> stands among a slot's numbers.</summary>
    public static int IndexOfPart(PartCategory category) => Index(category.StorePrefix);

    /// <summary>Where the colour id of <paramref name="category"/> stands among a slot's numbers.</summary>
    public static int IndexOfColour(PartCategory category) =>
        Index(category.Colour?.StorePrefix ?? throw new ArgumentException($"\"{category.Key}\" has no colour", nameof(category)));

    private static readonly Dictionary<string, int> indices = IntPrefixes.Select((p, i) => (p, i)).ToDictionary(x => x.p, x => x.i);

    private static int Index(string prefix) => indices[prefix];

    /// <summary>How many entries one slot has: the name and the sixteen numbers.</summary>
    public const int PerSlot = 17;

    /// <summary>The key of <paramref name="prefix"/> in slot <paramref name="slot"/>.</summary>
    public static string Of(string prefix, int slot)
    {
        if (slot < 1) throw new ArgumentOutOfRangeException(nameof(slot), slot, $"toy slots start at 1 (key \"{prefix}\")");
        return prefix + slot.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Every key the game reads or writes: the count, "HasData" and the seventeen keys of slots 1 to 100.</summary>
    public static readonly IReadOnlyList<string> All =
        [Count, HasData, .. Enumerable.Range(1, ToyStore.MaxToys).SelectMany(AllOf)];

    /// <summary>The seventeen keys of a slot: the name first, then the numbers in order.</summary>
    public static IEnumerable<string> AllOf(int slot)
    {
        yield return Of(Name, slot);
        foreach (var p in IntPrefixes) yield return Of(p, slot);
    }
}
