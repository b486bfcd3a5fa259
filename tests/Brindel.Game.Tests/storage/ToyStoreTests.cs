/*
 * Checks what ToyStore does with a sound store: the keys it writes, new toys against edits, the
 * limit of 100, deletion, gallery order, the hand-off to EditCharData and failed flushes. Each
 * test builds its own StoreFixture, acts through Toys and then looks at Prefs, where Committed,
 * FlushCount and Pending show whether a change was really flushed. Save takes slot 0 for a new toy
 * and a stored slot number for an edit. Many tests take a copy of the entries first, to prove that
 * a refused call changed nothing.
 */
using Brindel.Game.Storage;

namespace Brindel.Game.Tests.Storage;

/// <summary>
/// Shares its collection with the other class that changes EditCharData, so the two never run at
/// the same time and cannot overwrite each other's static fields.
/// </summary>
[Collection(EditCharDataCollection.Name)]
public sealed class ToyStoreTests
{
    [Fact]
    public void A_fresh_install_has_no_toys_and_the_first_save_writes_the_count_and_seventeen_entries_of_slot_1()
    {
        var f = new StoreFixture();
        Assert.Empty(f.Toys.ReadAll());
        Assert.Equal(0, f.Toys.Count);

        // Sixteen different numbers, so a number stored under the wrong key cannot go unnoticed.
        var toy = new ToyRecord("Lirra", 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16);
        Assert.Equal(new ToySaveResult(ToySaveOutcome.Saved, 1), f.Toys.Save(toy, 0));

        var expected = new Dictionary<string, object>
        {
            ["numberOfChars"] = 1, ["name1"] = "Lirra", ["bodyColor1"] = 1, ["eyeId1"] = 2, ["hairId1"] = 3,
            ["beardId1"] = 4, ["acessoriesId1"] = 5, ["hatId1"] = 6, ["glassesId1"] = 7, ["extraId1"] = 8,
            ["tshirtId1"] = 9, ["jacketId1"] = 10, ["pantsId1"] = 11, ["objectsId1"] = 12, ["hairColor1"] = 13,
            ["eyesColor1"] = 14, ["beardColor1"] = 15, ["glassesColor1"] = 16,
        };
        // Both sides are sorted by key because the order of a dictionary is not fixed. Comparing
        // the whole set also catches any entry too many.
        Assert.Equal(expected.OrderBy(e => e.Key), f.Prefs.Committed.OrderBy(e => e.Key));
        Assert.Empty(f.Warnings);
    }

    /// <summary>
    /// "name1" is the beginning of "name10", so a store that matched keys by their beginning would
    /// mix up these two slots.
    /// </summary>
    [Fact]
    public void A_toy_in_slot_10_has_keys_ending_in_10_that_never_touch_slot_1()
    {
        var f = new StoreFixture().With("a", "b", "c", "d", "e", "f", "g", "h", "i");
        var slot1 = f.Toys.ReadStored(1);

        Assert.Equal(10, f.Toys.Save(StoreFixture.Toy("tenth", 10), 0).Slot);

        Assert.Equal("tenth", f.Prefs.GetString("name10"));
        Assert.Equal(StoreFixture.Toy("tenth", 10).AcessoriesId, f.Prefs.GetInt("acessoriesId10"));
        Assert.Equal(StoreFixture.Toy("tenth", 10).GlassesColor, f.Prefs.GetInt("glassesColor10"));
        Assert.Equal(slot1, f.Toys.ReadStored(1));
        Assert.Equal(10, f.Prefs.GetInt("numberOfChars"));
    }

    /// <summary>
    /// For an edit an empty name means "keep the old one": slot 3 gets the numbers of seed 40 but
    /// is still called "c".
    /// </summary>
    [Fact]
    public void Editing_with_the_name_left_empty_rewrites_the_numbers_and_keeps_the_name_and_the_count()
    {
        var f = new StoreFixture().With("a", "b", "c", "d");
        var before = f.Prefs.Copy();
        var edited = StoreFixture.Toy("", 40);

        Assert.Equal(new ToySaveResult(ToySaveOutcome.Saved, 3), f.Toys.Save(edited, 3));

        Assert.Equal(edited with { Name = "c" }, f.Toys.ReadStored(3));
        Assert.Equal(4, f.Prefs.GetInt("numberOfChars"));
        foreach (var slot in new[] { 1, 2, 4 })
            foreach (var key in ToyKeys.AllOf(slot)) Assert.Equal(before[key], f.Prefs.Entries[key]);
    }

    [Fact]
    public void Editing_with_a_newly_typed_name_overwrites_the_stored_name()
    {
        var f = new StoreFixture().With("a", "b", "c");

        f.Toys.Save(StoreFixture.Toy("Grusk", 3), 3);

        Assert.Equal(new[] { "a", "b", "Grusk" }, f.NamesBySlot());
    }

    /// <summary>
    /// The same empty name that an edit accepts is refused for slot 0, since there is no stored
    /// name to keep. The flush count shows that not even an empty flush takes place.
    /// </summary>
    [Fact]
    public void A_new_toy_without_a_name_writes_nothing_and_says_so()
    {
        var f = new StoreFixture().With("a");
        var before = f.Prefs.Copy();
        var flushes = f.Prefs.FlushCount;

        Assert.Equal(ToySaveOutcome.NameRequired, f.Toys.Save(StoreFixture.Toy(""), 0).Outcome);

        Assert.Equal(before, f.Prefs.Copy());
        Assert.Equal(flushes, f.Prefs.FlushCount);
    }

    /// <summary>
    /// The limit concerns new slots only, so slot 100 can still be rewritten when FreeSlots is 0.
    /// </summary>
    [Fact]
    public void With_100_toys_a_new_toy_is_refused_but_an_edit_is_saved()
    {
        var f = new StoreFixture().With(Enumerable.Range(1, 100).Select(i => "t" + i).ToArray());
        var before = f.Prefs.Copy();

        Assert.Equal(ToySaveOutcome.Full, f.Toys.Save(StoreFixture.Toy("one more"), 0).Outcome);
        Assert.Equal(before, f.Prefs.Copy());

        Assert.True(f.Toys.Save(StoreFixture.Toy("renamed"), 100).Saved);
        Assert.Equal("renamed", f.Prefs.GetString("name100"));
        Assert.Equal(0, f.Toys.FreeSlots);
    }

    /// <summary>
    /// With three toys, 4 is the first slot past the end. 0 is not among the cases because it asks
    /// for a new toy.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void An_edit_of_a_slot_that_is_not_stored_writes_nothing(int slot)
    {
        var f = new StoreFixture().With("a", "b", "c");
        var before = f.Prefs.Copy();

        Assert.Equal(ToySaveOutcome.NoSuchSlot, f.Toys.Save(StoreFixture.Toy("x"), slot).Outcome);

        Assert.Equal(before, f.Prefs.Copy());
        Assert.Contains(f.Warnings, w => w.Contains($"slot {slot}"));
    }

    /// <summary>
    /// Deleting slot 2 of a, b, c, d, e moves c, d and e to slots 2 to 4 and removes the keys of
    /// slot 5. At 17 entries a slot, 1 + 17 * 4 = 69 entries remain, the 1 being the count.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { "a", "c" })]
    [InlineData(3, 1, new[] { "b", "c" })]
    [InlineData(3, 3, new[] { "a", "b" })]
    [InlineData(1, 1, new string[0])]
    [InlineData(5, 2, new[] { "a", "c", "d", "e" })]
    public void Deleting_moves_every_later_toy_down_one_slot_and_removes_the_last_slots_keys(int count, int deleted, string[] left)
    {
        var names = new[] { "a", "b", "c", "d", "e" }.Take(count).ToArray();
        var f = new StoreFixture().With(names);
        // Holds each toy by name as it was before the deletion, so the later loop compares whole
        // toys and would notice a name that moved without its numbers.
        var bySlot = Enumerable.Range(1, count).ToDictionary(s => names[s - 1], f.Toys.ReadStored);

        Assert.Equal(ToyDeleteOutcome.Deleted, f.Toys.Delete(deleted));

        Assert.Equal(count - 1, f.Prefs.GetInt("numberOfChars"));
        Assert.Equal(left, f.NamesBySlot());
        for (var s = 1; s < count; s++) Assert.Equal(bySlot[left[s - 1]], f.Toys.ReadStored(s));
        Assert.All(ToyKeys.AllOf(count), k => Assert.False(f.Prefs.HasKey(k), k));
        Assert.Equal(1 + ToyKeys.PerSlot * (count - 1), f.Prefs.Entries.Count);
    }

    /// <summary>
    /// The count entry stays and holds 0; it is not removed along with the last toy.
    /// </summary>
    [Fact]
    public void Deleting_the_only_toy_leaves_a_count_of_0_and_an_empty_gallery()
    {
        var f = new StoreFixture().With("only");

        f.Toys.Delete(1);

        Assert.Equal(0, f.Prefs.Committed["numberOfChars"]);
        Assert.Empty(f.Toys.ReadAll());
        Assert.Empty(f.Warnings);
    }

    /// <summary>
    /// Delete has no special meaning for 0, unlike Save, so it is refused just like slot 3 of two.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Deleting_a_slot_that_is_not_stored_changes_nothing(int slot)
    {
        var f = new StoreFixture().With("a", "b");
        var before = f.Prefs.Copy();

        Assert.Equal(ToyDeleteOutcome.NoSuchSlot, f.Toys.Delete(slot));

        Assert.Equal(before, f.Prefs.Copy());
    }

    [Fact]
    public void HasData_keeps_its_value_through_saves_edits_and_deletes()
    {
        var f = new StoreFixture();
        f.Prefs.SetInt("HasData", 1);
        f.Prefs.Flush();

        f.With("a", "b", "c");
        f.Toys.Save(StoreFixture.Toy("", 9), 2);
        f.Toys.Delete(1);
        f.Toys.Delete(2);
        f.Toys.Delete(1);

        // After three saves, the deletions of slots 1, 2 and 1 leave 2, 1 and 0 toys. Any toy key
        // left behind would make this comparison fail.
        Assert.Equal(new Dictionary<string, object> { ["HasData"] = 1, ["numberOfChars"] = 0 }, f.Prefs.Committed);
    }

    [Fact]
    public void The_gallery_reads_the_newest_toy_first_and_gets_back_what_was_saved()
    {
        var f = new StoreFixture().With("oldest", "middle", "newest");

        var toys = f.Toys.ReadAll();

        Assert.Equal(new[] { 3, 2, 1 }, toys.Select(t => t.Slot));
        Assert.Equal(new[] { "newest", "middle", "oldest" }, toys.Select(t => t.Toy.Name));
        Assert.Equal(StoreFixture.Toy("middle", 2), toys[1].Toy);
    }

    [Fact]
    public void Every_save_and_delete_is_one_flush_with_nothing_left_pending()
    {
        var f = new StoreFixture().With("a", "b", "c");
        // The steps build on each other and must keep their order: a b c d, then the same names
        // after the edit, b c d, b c, and finally b c e f. Append returns 3 here, the first slot
        // it filled.
        var steps = new Func<bool>[]
        {
            () => f.Toys.Save(StoreFixture.Toy("d"), 0).Saved,
            () => f.Toys.Save(StoreFixture.Toy(""), 2).Saved,
            () => f.Toys.Delete(1) == ToyDeleteOutcome.Deleted,
            () => f.Toys.Delete(3) == ToyDeleteOutcome.Deleted,
            () => f.Toys.Append([StoreFixture.Toy("e"), StoreFixture.Toy("f")]) == 3,
        };

        foreach (var step in steps)
        {
            var flushes = f.Prefs.FlushCount;
            Assert.True(step());
            // Exactly one flush per change means a crash cannot fall between two halves of it,
            // such as the moved toys and the new count.
            Assert.Equal(flushes + 1, f.Prefs.FlushCount);
            Assert.Equal(0, f.Prefs.Pending);
        }
        Assert.Equal(new[] { "b", "c", "e", "f" }, f.NamesBySlot());
    }

    [Fact]
    public void Reading_a_toy_for_editing_fills_every_field_of_the_hand_off_record_and_its_slot()
    {
        var f = new StoreFixture().With("a", "b");
        // The sixteen numbers all differ, so two swapped fields would show. This is the third toy,
        // hence slot 3 below.
        f.Toys.Save(new ToyRecord("Tavo", 6, 21, 37, 13, 7, 18, 9, 8, 39, 11, 31, 17, 70, 71, 72, 73), 0);
        EditCharData.ResetAllData();
        try
        {
            Assert.True(f.Toys.ReadForEdit(3));

            Assert.Equal(
                (3, "Tavo", 6, 21, 37, 13, 7, 18, 9, 8, 39, 11, 31, 17),
                (EditCharData.currentCharId, EditCharData.currentName, EditCharData.currentBodyColorId,
                    EditCharData.currentEyeId, EditCharData.currentHairId, EditCharData.currentBeardId,
                    EditCharData.currentAcessoriesId, EditCharData.currentHatId, EditCharData.currentGlassesId,
                    EditCharData.currentExtraId, EditCharData.currentTShirtId, EditCharData.currentjacketId,
                    EditCharData.currentpantsId, EditCharData.currentobjectsId));
            Assert.Equal((70, 71, 72, 73),
                (EditCharData.hairColorId, EditCharData.eyeColorId, EditCharData.beardColorId, EditCharData.glassesColorId));
        }
        finally
        {
            EditCharData.ResetAllData();
        }
    }

    /// <summary>
    /// The 4 in currentHatId is a marker: it would be lost if a failed read either filled the
    /// record or cleared it.
    /// </summary>
    [Fact]
    public void Reading_a_slot_that_is_not_stored_for_editing_leaves_the_hand_off_record_alone()
    {
        var f = new StoreFixture().With("a");
        EditCharData.ResetAllData();
        EditCharData.currentHatId = 4;
        try
        {
            Assert.False(f.Toys.ReadForEdit(2));
            Assert.Equal((0, 4, ""), (EditCharData.currentCharId, EditCharData.currentHatId, EditCharData.currentName));
        }
        finally
        {
            EditCharData.ResetAllData();
        }
    }

    [Fact]
    public void Resetting_the_hand_off_record_gives_the_new_toy_state()
    {
        EditCharData.currentCharId = 5;
        EditCharData.currentName = "Fiomi";
        EditCharData.currentpantsId = 3;
        EditCharData.glassesColorId = 9;

        EditCharData.ResetAllData();

        // GetFields finds the public fields by reflection, so a newly added one is checked as
        // well. The 18 stands for the slot, the name and sixteen numbers, and has to change along
        // with the fields.
        var fields = typeof(EditCharData).GetFields().Select(fi => fi.GetValue(null)).ToArray();
        Assert.Equal(18, fields.Length);
        Assert.All(fields, v => Assert.True(v is 0 or "", $"{v}"));
    }
}

/// <summary>
/// Needs no collection, since nothing here touches EditCharData.
/// </summary>
public sealed class ToyStoreFullDiskTests
{
    [Fact]
    public void A_change_that_cannot_be_written_is_never_reported_done_and_leaves_the_toys_as_they_were()
    {
        var f = new StoreFixture().With("a", "b", "c");
        var before = f.Prefs.Copy();
        f.Prefs.FailFlushes = true;

        Assert.Equal(ToySaveOutcome.NotWritten, f.Toys.Save(StoreFixture.Toy("new"), 0).Outcome);
        Assert.Equal(ToySaveOutcome.NotWritten, f.Toys.Save(StoreFixture.Toy("renamed", 5), 2).Outcome);
        Assert.Equal(ToyDeleteOutcome.NotWritten, f.Toys.Delete(1));
        // Append reports a failed flush by throwing, whereas Save and Delete return NotWritten.
        Assert.Throws<IOException>(() => f.Toys.Append([StoreFixture.Toy("d")]));

        Assert.Equal(before, f.Prefs.Copy());
        Assert.Equal(3, f.Toys.Count);
    }

    /// <summary>
    /// The retry gets slot 3, not 4, so the failed attempt used up no slot and left no entries
    /// behind.
    /// </summary>
    [Fact]
    public void Once_there_is_room_again_the_same_save_lands_in_the_next_slot()
    {
        var f = new StoreFixture().With("a", "b");
        f.Prefs.FailFlushes = true;
        f.Toys.Save(StoreFixture.Toy("new"), 0);
        f.Prefs.FailFlushes = false;

        Assert.Equal(new ToySaveResult(ToySaveOutcome.Saved, 3), f.Toys.Save(StoreFixture.Toy("new"), 0));
        Assert.Equal(new[] { "a", "b", "new" }, f.NamesBySlot());
    }
}
