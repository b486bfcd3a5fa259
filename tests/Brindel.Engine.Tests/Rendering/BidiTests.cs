using Brindel.Engine.Rendering;

namespace Brindel.Engine.Tests.Rendering;

public sealed class BidiTests
{
    public static TheoryData<string, string> Lines => new()
    {
        // logical order, the order the characters stand in from left to right
        { "Zoé", "Zoé" },
        { "אבג", "גבא" },
        { "Zoé אבג", "Zoé גבא" },
        { "אבג Zoé", "Zoé גבא" },
        { "אבג 123", "123 גבא" },
        { "Ana 12", "Ana 12" },
        { "سارة", "ةراس" },
        { "سارة ٣", "٣ ةراس" },
        { "(אבג)", ")גבא(" },
        { "אב!", "!בא" },
        { "", "" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Right_to_left_letters_stand_right_to_left_and_numbers_and_latin_words_keep_their_order(string text, string visual)
    {
        var levels = Bidi.Levels(text);
        var order = Bidi.VisualOrder(levels);
        Assert.Equal(visual, string.Concat(order.Select(i => text[i])));
    }

    [Theory]
    [InlineData("Zoé", false)]
    [InlineData("נועה", true)]
    [InlineData("123 سارة", true)]
    [InlineData("Ana سارة", false)]
    [InlineData("🐱", false)]
    public void A_line_runs_the_way_of_its_first_letter_that_has_one(string text, bool rightToLeft) =>
        Assert.Equal(rightToLeft, Bidi.IsRightToLeft(text));

    [Fact]
    public void Half_a_surrogate_pair_is_a_neutral_character()
    {
        // Built here: a theory's data would mend the broken pair on the way in.
        var text = "\uD83Dאב";
        Assert.Equal([1, 1, 1], Bidi.Levels(text).Select(l => (int)l));
    }

    [Fact]
    public void A_mark_keeps_the_direction_of_its_letter()
    {
        // A Hebrew letter with a vowel point, then a Latin letter with a combining accent, in a right-to-left line.
        var levels = Bidi.Levels("\u05D1\u05B0 e\u0301");
        Assert.Equal([1, 1, 1, 2, 2], levels.Select(l => (int)l));
    }
}
