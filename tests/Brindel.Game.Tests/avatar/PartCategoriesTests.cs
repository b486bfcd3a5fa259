/*
 * Checks the PartCategories table against a rig and against its own orderings. One theory follows
 * each part row to the holder and variants of a RigFixture; the facts compare the row lists and
 * build a state from numbered rows. A row added to one list but not to the others fails here.
 */
using Brindel.Game.Avatar;

namespace Brindel.Game.Tests.Avatar;

public class PartCategoriesTests
{
    public static TheoryData<string> PartKeys => [.. PartCategories.Parts.Select(c => c.Key)];

    [Theory]
    [MemberData(nameof(PartKeys))]
    public void A_part_row_reaches_the_holder_the_rig_found_by_its_name_and_every_variant_the_art_draws(string key)
    {
        var c = PartCategories.Of(key);
        var rig = new RigFixture().Rig;
        var holder = c.Parent!(rig);
        Assert.Equal(c.Holder, holder.Name);
        Assert.Equal(c.Count, c.Variants!(rig).Count);
        // Same objects in the same order, so a variant's index in the list is also its child index
        // under the holder.
        Assert.Equal(holder.Transform.Children.Select(t => t.GameObject), c.Variants(rig));
    }

    [Fact]
    public void Each_order_lists_every_row_once()
    {
        // Sorting both sides by key ignores the order itself but still exposes a missing or
        // repeated row.
        Assert.Equal(PartCategories.Parts.Order(ByKey), PartCategories.HolderOrder.Order(ByKey));
        Assert.Equal(PartCategories.All.Order(ByKey), PartCategories.MenuOrder.Order(ByKey));
        Assert.Equal(PartCategories.All.Count, PartCategories.All.Select(c => c.StorePrefix).Distinct().Count());
        Assert.Equal(PartCategories.All.Count, PartCategories.All.Select(c => c.MenuHolder).Distinct().Count());
    }

    [Fact]
    public void Hair_eyes_beard_and_glasses_carry_a_palette_colour_in_that_order_and_nothing_else_does()
    {
        Assert.Equal(["hair", "eyes", "beard", "glasses"], PartCategories.Coloured.Select(c => c.Key));
        Assert.Equal(PartCategories.Coloured.Count, PartCategories.All.Count(c => c.HasColour));
    }

    [Fact]
    public void A_state_built_from_the_rows_puts_each_number_in_its_own_field()
    {
        // Parts are numbered from 1 and colours from 50, so a swapped field shows up, and so does
        // one left at 0.
        var parts = PartCategories.All.Select((c, i) => (c, i + 1)).ToDictionary(p => p.c, p => p.Item2);
        var colours = PartCategories.Coloured.Select((c, i) => (c, i + 50)).ToDictionary(p => p.c, p => p.Item2);
        var s = PartCategories.State(c => parts[c], c => colours[c]);
        Assert.All(PartCategories.All, c => Assert.Equal(parts[c], c.Of(s)));
        Assert.All(PartCategories.Coloured, c => Assert.Equal(colours[c], c.Colour!.Of(s)));
    }

    private static readonly Comparer<PartCategory> ByKey = Comparer<PartCategory>.Create((a, b) => string.CompareOrdinal(a.Key, b.Key));
}
