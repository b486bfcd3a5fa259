using System.Numerics;
using System.Text;
using Brindel.Engine.Input;

namespace Brindel.Desktop.Backend;

/// <summary>
/// Feeds the window's input to the engine once a frame, before the world runs: every button and key press and
/// release (and drop of files) since the last frame in order, then the left mouse button or the first finger as the pointer, the mouse
/// wheel, and typed text.
/// </summary>
public sealed class RaylibInput(IInputWindow window)
{
    private readonly StringBuilder typed = new();
    private readonly List<InputEvent> events = new();

    public RaylibInput() : this(new RaylibInputWindow())
    {
    }

    /// <summary>Reports this frame's presses and releases, pointer, keys and typed characters to <paramref name="input"/>.</summary>
    public void Update(InputState input)
    {
        ArgumentNullException.ThrowIfNull(input);
        events.Clear();
        window.TakeEvents(events);
        input.Replay(events);
        var anyButton = window.IsMouseButtonDown(0) || window.IsMouseButtonDown(1) || window.IsMouseButtonDown(2);
        var touches = window.TouchCount;
        var (down, position) = Pointer(window.IsMouseButtonDown(0), anyButton, window.MousePosition, touches,
            touches > 0 ? window.FirstTouch : Vector2.Zero);
        input.SetPointer(down, position);
        input.SetHover(!anyButton && window.CursorOnScreen ? window.MousePosition : null);
        var wheel = window.Wheel;
        if (wheel != Vector2.Zero) input.Scroll(wheel);

        typed.Clear();
        for (var c = window.NextTypedCodepoint(); c != 0; c = window.NextTypedCodepoint()) AppendCodepoint(typed, c);
        if (typed.Length > 0) input.Type(typed.ToString());
    }

    /// <summary>
    /// The pointer from the mouse and the touch points. On the desktop the library mirrors mouse buttons as touch
    /// 0, so a touch counts only while no mouse button is down; else a right click would be a tap.
    /// </summary>
    internal static (bool Down, Vector2 Position) Pointer(bool leftDown, bool anyButtonDown, Vector2 mouse, int touchCount, Vector2 firstTouch)
    {
        if (leftDown) return (true, mouse);
        if (touchCount > 0 && !anyButtonDown) return (true, firstTouch);
        return (false, mouse);
    }

    /// <summary>Adds a typed code point as text; control characters and values that are no character are dropped.</summary>
    internal static void AppendCodepoint(StringBuilder text, int codepoint)
    {
        if (!Rune.IsValid(codepoint)) return;
        var rune = new Rune(codepoint);
        if (Rune.IsControl(rune)) return;
        text.Append(rune.ToString());
    }
}
