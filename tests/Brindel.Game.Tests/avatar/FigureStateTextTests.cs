/*
 * Feeds FigureStateText.Parse one key at a time, using the part and palette tables as the source
 * of keys and limits. Keys supplies each key with its count, so the two theories can try the last
 * value allowed and the first one past it. Read turns a key back into the field that should hold
 * its number.
 */
using Brindel.Game.Avatar;

namespace Brindel.Game.Tests.Avatar;

public class FigureStateTextTests
{
    /// <summary>Every key of a figure text with how many values it takes and where the parsed state keeps it.</summary>
    public static TheoryData<string, int> Keys()
    {
        var data = new TheoryData<string, int>();
        foreach (var c in PartCategories.All) data.Add(c.Key, c.Count);
        foreach (var c in PartCategories.Coloured) data.Add(c.Colour!.StorePrefix, Palette.Count);
        return data;
    }

    /// <summary>
    /// Colour keys are not found by PartCategories.Find, so they fall through to a search by
    /// StorePrefix. Single throws if no coloured row, or more than one, has that prefix.
    /// </summary>
    private static int Read(CharacterState s, string key) =>
        PartCategories.Find(key)?.Of(s) ?? PartCategories.Coloured.Single(c => c.Colour!.StorePrefix == key).Colour!.Of(s);

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_key_takes_its_last_value_into_its_own_field_and_leaves_the_others_0(string key, int count)
    {
        var s = FigureStateText.Parse($"{key}={count - 1}");
        Assert.Equal(count - 1, Read(s, key));
        foreach (var (other, _) in FigureStateText.Keys)
            if (other != key) Assert.Equal(0, Read(s, other));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_value_past_the_end_of_its_list_is_refused_naming_the_range(string key, int count)
    {
        // Values start at 0, so the count itself is the first one refused: with 8 values, 8 is
        // outside 0 to 7.
        var ex = Assert.Throws<FormatException>(() => FigureStateText.Parse($"{key}={count}"));
        Assert.Contains($"\"{key}\" is {count}, outside its range 0 to {count - 1}", ex.Message);
    }

    [Theory]
    [InlineData("shoes=1", "unknown key \"shoes\"")]
    [InlineData("hair", "\"hair\" needs a whole number")]
    [InlineData("hair=-1", "outside its range")]
    public void Unknown_keys_and_bad_numbers_are_refused(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => FigureStateText.Parse(text)).Message);
}
