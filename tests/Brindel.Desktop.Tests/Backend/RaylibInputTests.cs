/*
 * Tests two static helpers of the input class with plain values, so neither a window nor a real
 * device is needed: choosing the pointer from mouse and touch, and turning typed code points into
 * text.
 */
using System.Numerics;
using System.Text;
using Brindel.Desktop.Backend;

namespace Brindel.Desktop.Tests.Backend;

public sealed class RaylibInputTests
{
    private static readonly Vector2 Mouse = new(10, 20);
    private static readonly Vector2 Finger = new(300, 400);

    [Theory]
    [InlineData(true, true, 0, true, "mouse")]
    [InlineData(true, true, 1, true, "mouse")]
    [InlineData(false, false, 0, false, "mouse")]
    [InlineData(false, false, 1, true, "finger")]
    [InlineData(false, true, 1, false, "mouse")]
    public void The_left_button_or_else_a_real_touch_is_the_pointer(bool left, bool anyButton, int touches, bool down, string at)
    {
        // In the last row another mouse button is down while a touch is reported; that touch must
        // not count as a press.
        var (isDown, position) = RaylibInput.Pointer(left, anyButton, Mouse, touches, Finger);

        Assert.Equal(down, isDown);
        Assert.Equal(at == "finger" ? Finger : Mouse, position);
    }

    [Theory]
    [InlineData(0xE3, "ã")]
    [InlineData(0xE7, "ç")]
    [InlineData(0xF1, "ñ")]
    [InlineData(0x41, "A")]
    [InlineData(0x1F388, "🎈")]
    [InlineData(0x08, "")]
    [InlineData(0x7F, "")]
    [InlineData(0xD800, "")]
    [InlineData(0x110000, "")]
    [InlineData(-1, "")]
    public void Typed_code_points_become_text_and_non_characters_are_dropped(int codepoint, string expected)
    {
        // The leading x shows that text is appended; 0xD800 is a lone surrogate and 0x110000 is
        // one past Unicode's last code point.
        var text = new StringBuilder("x");

        RaylibInput.AppendCodepoint(text, codepoint);

        Assert.Equal("x" + expected, text.ToString());
    }
}
