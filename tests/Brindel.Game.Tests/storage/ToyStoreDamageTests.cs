/*
 * Puts a toy store into a damaged state and checks how ToyStore reads, counts, saves and deletes
 * from there. Tests start from toys saved through StoreFixture.With or from slots laid down by
 * WriteSlot, then change single entries through Prefs, past ToyStore's own checks. Results are
 * compared with the toys StoreFixture.Toy makes for the same seed, with copies of the entries
 * taken beforehand, and with the logged warnings. Only the last test touches the static
 * EditCharData, which is why the class belongs to that collection.
 */
using Brindel.Game.Storage;

namespace Brindel.Game.Tests.Storage;

/// <summary>Stores this game never writes, but a damaged file or another tool could leave.</summary>
[Collection(EditCharDataCollection.Name)]
public sealed class ToyStoreDamageTests
{
    /// <summary>Each number one past the end of its list, and a few far outside.</summary>
    public static TheoryData<string, int> OutsideTheirLists()
    {
        var data = new TheoryData<string, int>();
        // Entries count from 0, so CountOf(i) itself is the first number outside list i: with 10
        // entries, 9 is the last good one and 10 is refused.
        for (var i = 0; i < ToyKeys.IntPrefixes.Count; i++) data.Add(ToyKeys.IntPrefixes[i], PartCounts.Default.CountOf(i));
        data.Add("eyeId", -1);
        data.Add("eyesColor", int.MaxValue);
        data.Add("beardColor", int.MinValue);
        return data;
    }

    /// <summary>Each number at the last entry of its list.</summary>
    public static TheoryData<string, int> LastOfTheirLists()
    {
        var data = new TheoryData<string, int>();
        for (var i = 0; i < ToyKeys.IntPrefixes.Count; i++) data.Add(ToyKeys.IntPrefixes[i], PartCounts.Default.CountOf(i) - 1);
        return data;
    }

    /// <summary>
    /// Damages slot 2 of three, so a sound toy on either side shows that one bad number spoils
    /// neither its neighbours nor the other fifteen numbers of its own toy.
    /// </summary>
    [Theory]
    [MemberData(nameof(OutsideTheirLists))]
    public void A_number_outside_its_list_reads_as_0_with_one_warning_and_the_rest_of_the_gallery_loads(string prefix, int value)
    {
        var f = new StoreFixture().With("a", "b", "c");
        f.Prefs.SetInt(prefix + "2", value);
        f.Prefs.Flush();

        var toys = f.Toys.ReadAll();

        Assert.Equal(new[] { StoreFixture.Toy("c", 3), StoreFixture.Toy("a", 1) }, new[] { toys[0].Toy, toys[2].Toy });
        // A prefix has the same position in IntPrefixes as its number has in Values(), so this
        // index picks the one number expected to become 0.
        var index = ToyKeys.IntPrefixes.ToList().IndexOf(prefix);
        var expected = StoreFixture.Toy("b", 2).Values();
        expected[index] = 0;
        Assert.Equal(expected, toys[1].Toy.Values());
        var warning = Assert.Single(f.Warnings);
        Assert.Contains("toy slot 2", warning);
        Assert.Contains($"\"{prefix}2\"", warning);
        // Reading replaces the number only in the returned toy; the stored entry keeps its bad
        // value.
        Assert.Equal(value, f.Prefs.GetInt(prefix + "2"));
    }

    [Theory]
    [MemberData(nameof(LastOfTheirLists))]
    public void The_last_entry_of_each_list_is_read_as_stored(string prefix, int value)
    {
        var f = new StoreFixture().With("a");
        f.Prefs.SetInt(prefix + "1", value);

        var toy = Assert.Single(f.Toys.ReadAll()).Toy;

        Assert.Equal(value, toy.Values()[ToyKeys.IntPrefixes.ToList().IndexOf(prefix)]);
        Assert.Empty(f.Warnings);
    }

    public static TheoryData<int?, int[], int, int[]> Counts => new()
    {
        // stored count (null: absent), slots with entries, count in use, slots the gallery shows (newest first)
        { null, [], 0, [] },
        { 5, [1, 2, 3], 3, [3, 2, 1] },
        { -2, [1, 2, 3], 3, [3, 2, 1] },
        { 987654, [1, 2, 3], 3, [3, 2, 1] },
        { 0, [1, 2], 2, [2, 1] },
        { null, [1], 1, [1] },
        { 2, [1, 2, 4], 4, [4, 2, 1] },
        { 3, [1, 3], 3, [3, 1] },
        { 4, [], 0, [] },
    };

    /// <summary>
    /// The slots present decide the count, not the stored number: with 2 stored and slots 1, 2 and
    /// 4 present, the count is 4 and the gallery shows 4, 2, 1. Comparing copies shows that neither
    /// Count nor ReadAll mends the store.
    /// </summary>
    [Theory]
    [MemberData(nameof(Counts))]
    public void The_count_in_use_is_the_last_slot_with_entries_and_a_slot_without_entries_is_skipped(
        int? stored, int[] present, int inUse, int[] shown)
    {
        var f = new StoreFixture();
        foreach (var s in present) WriteSlot(f, s);
        if (stored is { } n) f.Prefs.SetInt("numberOfChars", n);
        f.Prefs.Flush();
        var before = f.Prefs.Copy();

        Assert.Equal(inUse, f.Toys.Count);
        Assert.Equal(shown, f.Toys.ReadAll().Select(t => t.Slot));

        Assert.Equal(before, f.Prefs.Copy());
        // Silence is expected only when the stored count is right and there is no gap. With 3
        // stored and slots 1 and 3 present the count matches, but two toys shown against three in
        // use still calls for a warning.
        var sound = (stored ?? 0) == inUse && shown.Length == inUse;
        Assert.Equal(sound, f.Warnings.Count == 0);
    }

    /// <summary>
    /// Deleting slot 1 moves slots 2 to 100 down to 1 to 99 and leaves 101 where it is, so the
    /// count becomes 99, not 100.
    /// </summary>
    [Fact]
    public void Slots_above_100_are_never_read_written_or_deleted()
    {
        var f = new StoreFixture();
        for (var s = 1; s <= 101; s++) WriteSlot(f, s);
        f.Prefs.SetInt("numberOfChars", 101);
        var slot101 = f.Toys.ReadStored(101);

        Assert.Equal(100, f.Toys.ReadAll().Count);
        Assert.Equal(ToySaveOutcome.Full, f.Toys.Save(StoreFixture.Toy("new"), 0).Outcome);
        f.Toys.Delete(1);

        Assert.Equal(99, f.Prefs.GetInt("numberOfChars"));
        Assert.Equal(slot101, f.Toys.ReadStored(101));
        Assert.Contains(f.Warnings, w => w.Contains("\"numberOfChars\" is 101") && w.Contains("above 100"));
    }

    [Fact]
    public void A_new_toy_in_a_store_whose_count_is_too_low_takes_the_slot_after_the_last_one_and_mends_the_count()
    {
        var f = new StoreFixture().With("a", "b", "c");
        f.Prefs.SetInt("numberOfChars", 1);
        var before = f.Prefs.Copy();

        Assert.Equal(4, f.Toys.Save(StoreFixture.Toy("d"), 0).Slot);

        // NamesBySlot goes by the stored count, so seeing four names also proves that the count
        // went from 1 to 4.
        Assert.Equal(new[] { "a", "b", "c", "d" }, f.NamesBySlot());
        foreach (var key in ToyKeys.AllOf(2).Concat(ToyKeys.AllOf(3))) Assert.Equal(before[key], f.Prefs.Entries[key]);
    }

    [Fact]
    public void Deleting_next_to_a_slot_without_entries_moves_the_gap_down_instead_of_inventing_a_toy()
    {
        var f = new StoreFixture();
        WriteSlot(f, 1);
        WriteSlot(f, 3);
        WriteSlot(f, 4);
        f.Prefs.SetInt("numberOfChars", 4);
        var slot3 = f.Toys.ReadStored(3);
        var slot4 = f.Toys.ReadStored(4);

        // Slots 1, 3 and 4 become 2 and 3: the gap at 2 moves to 1, and slot 4 loses its entries.
        f.Toys.Delete(1);

        Assert.False(f.Toys.HasSlot(1));
        Assert.Equal((slot3, slot4), (f.Toys.ReadStored(2), f.Toys.ReadStored(3)));
        Assert.False(f.Toys.HasSlot(4));
        Assert.Equal(3, f.Prefs.GetInt("numberOfChars"));
    }

    /// <summary>
    /// A missing entry is read without a warning, unlike a number outside its list.
    /// </summary>
    [Fact]
    public void A_slot_missing_some_entries_shows_them_as_0_and_an_empty_name()
    {
        var f = new StoreFixture().With("a", "b");
        f.Prefs.DeleteKey("name2");
        f.Prefs.DeleteKey("hatId2");

        var toy = f.Toys.ReadAll()[0].Toy;

        Assert.Equal(StoreFixture.Toy("", 2) with { HatId = 0 }, toy);
        Assert.Empty(f.Warnings);
    }

    [Fact]
    public void An_edit_read_from_a_damaged_slot_gets_the_fallback_numbers()
    {
        var f = new StoreFixture().With("a");
        f.Prefs.SetInt("hairId1", 500);
        // EditCharData is static, so it is cleared before the test and again in the finally block,
        // even when an assertion fails.
        EditCharData.ResetAllData();
        try
        {
            Assert.True(f.Toys.ReadForEdit(1));
            Assert.Equal((1, 0), (EditCharData.currentCharId, EditCharData.currentHairId));
        }
        finally
        {
            EditCharData.ResetAllData();
        }
    }

    /// <summary>
    /// Writes the name and sixteen numbers of a slot straight into Prefs, with the slot number as
    /// seed. It leaves the count alone and does not flush, so callers set whatever count they want
    /// to test.
    /// </summary>
    private static void WriteSlot(StoreFixture f, int slot)
    {
        var toy = StoreFixture.Toy("t" + slot, slot);
        f.Prefs.SetString(ToyKeys.Of(ToyKeys.Name, slot), toy.Name);
        var values = toy.Values();
        for (var i = 0; i < 16; i++) f.Prefs.SetInt(ToyKeys.Of(ToyKeys.IntPrefixes[i], slot), values[i]);
    }
}
