/*
 * Checks the key table for completeness, for sample pairs, and for which keys repeat while held.
 */
using Brindel.Desktop.Backend;
using Brindel.Engine.Input;
using Raylib_cs;

namespace Brindel.Desktop.Tests.Backend;

public sealed class KeyMapTests
{
    [Fact]
    public void Every_engine_key_is_read_from_the_keyboard()
    {
        // A set, so an engine key listed with several keyboard keys counts once, while a key added
        // to the enum without a pair fails the comparison.
        var mapped = KeyMap.Keys.Select(k => k.Key).ToHashSet();

        Assert.Equal(Enum.GetValues<Key>().ToHashSet(), mapped);
    }

    [Theory]
    [InlineData(Key.A, KeyboardKey.A)]
    [InlineData(Key.Z, KeyboardKey.Z)]
    [InlineData(Key.F1, KeyboardKey.F1)]
    [InlineData(Key.F12, KeyboardKey.F12)]
    [InlineData(Key.Escape, KeyboardKey.Escape)]
    [InlineData(Key.Enter, KeyboardKey.KpEnter)]
    public void Keys_map_to_the_keys_of_the_same_name(Key key, KeyboardKey expected)
    {
        // Looks for the pair anywhere in the table, so a key may have other pairs too.
        Assert.Contains((key, expected), KeyMap.Keys);
    }

    [Theory]
    [InlineData(Key.Backspace, true)]
    [InlineData(Key.Left, true)]
    [InlineData(Key.Right, true)]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.A, false)]
    public void Only_editing_keys_repeat_while_held(Key key, bool repeats)
    {
        Assert.Equal(repeats, KeyMap.Repeats(key));
    }
}
