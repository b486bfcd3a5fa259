/*
 * Pins the file names StickerNames makes: Of joins a slot number to a toy's name, and Clean limits
 * the name's length. Names that hold paths, reserved words or nothing usable must still give one
 * plain PNG name.
 */
using Brindel.Desktop.Tools;

namespace Brindel.Desktop.Tests.Tools;

public sealed class StickerNamesTests
{
    /// <summary>
    /// Leading dots and slashes go, so "../../x" leaves "x"; Windows device names such as CON get
    /// an underscore; a name with nothing left becomes "toy".
    /// </summary>
    public static TheoryData<string, string> HostileNames => new()
    {
        { "../../x", "03-x.png" },
        { "a/b\\c", "03-a_b_c.png" },
        { ".hidden", "03-hidden.png" },
        { "CON", "03-CON_.png" },
        { "com1", "03-com1_.png" },
        { "nul.txt", "03-nul.txt_.png" },
        { "Lua.", "03-Lua.png" },
        { "tab\there\u0007", "03-tab_here.png" },
        { "right\u202Eleft", "03-right_left.png" },
        { "a:b*c?d\"e<f>g|h", "03-a_b_c_d_e_f_g_h.png" },
        { "   ", "03-toy.png" },
        { "//..//", "03-toy.png" },
        { "", "03-toy.png" },
        { "🐙🦊", "03-🐙🦊.png" },
        { "José", "03-José.png" },
        { "Jose\u0301", "03-José.png" },
        { "李小龙", "03-李小龙.png" },
    };

    [Theory]
    [MemberData(nameof(HostileNames))]
    public void A_name_becomes_a_file_name_safe_on_every_system(string name, string file) =>
        Assert.Equal(file, StickerNames.Of(3, name));

    [Fact]
    public void A_long_name_is_cut_to_60_characters_and_never_inside_a_letter()
    {
        Assert.Equal(new string('a', StickerNames.MaxNameChars), StickerNames.Clean(new string('a', 300)));
        // 30 emoji of two UTF-16 characters each fill the 60; the 31st does not fit and is left out whole.
        var emoji = string.Concat(Enumerable.Repeat("🐙", 31));
        var cut = StickerNames.Clean(emoji);
        Assert.Equal(string.Concat(Enumerable.Repeat("🐙", 30)), cut);
        // A family emoji joined by zero-width joiners stays whole or goes whole.
        var family = "👨‍👩‍👧";
        // The family is 8 UTF-16 characters, so 55 + 8 = 63 passes 60. Its first emoji alone would
        // fit at 57, but must not be split off.
        var joined = StickerNames.Clean(new string('b', 55) + family);
        Assert.Equal(new string('b', 55), joined);
    }

    [Fact]
    public void Slots_have_two_digits_at_least()
    {
        Assert.Equal("01-Bia.png", StickerNames.Of(1, "Bia"));
        Assert.Equal("100-Bia.png", StickerNames.Of(100, "Bia"));
    }
}
