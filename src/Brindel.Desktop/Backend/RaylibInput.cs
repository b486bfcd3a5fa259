using System.Numerics;
using System.Text;
using Brindel.Engine.Input;
using Raylib_cs;

namespace Brindel.Desktop.Backend;

/// <summary>
/// Feeds the window's input to the engine once a frame, before the world runs: the left mouse button or the first
/// finger as the pointer, the engine's keys, the mouse wheel, and typed text.
/// </summary>
public sealed class RaylibInput
{
    private readonly StringBuilder typed = new();

    /// <summary>Reports this frame's pointer, keys and typed characters to <paramref name="input"/>.</summary>
    public void Update(InputState input)
    {
        ArgumentNullException.ThrowIfNull(input);
        var anyButton = Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.IsMouseButtonDown(MouseButton.Right)
            || Raylib.IsMouseButtonDown(MouseButton.Middle);
        var touches = Raylib.GetTouchPointCount();
        var (down, position) = Pointer(Raylib.IsMouseButtonDown(MouseButton.Left), anyButton, Raylib.GetMousePosition(),
            touches, touches > 0 ? Raylib.GetTouchPosition(0) : Vector2.Zero);
        input.SetPointer(down, position);
        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero) input.Scroll(wheel);

        foreach (var (key, rk) in KeyMap.Keys)
        {
            if (Raylib.IsKeyPressed(rk) || (KeyMap.Repeats(key) && Raylib.IsKeyPressedRepeat(rk))) input.PressKey(key, Modifiers());
            if (Raylib.IsKeyReleased(rk)) input.ReleaseKey(key);
        }

        typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) AppendCodepoint(typed, c);
        if (typed.Length > 0) input.Type(typed.ToString());
    }

    private static KeyModifiers Modifiers() =>
        (Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift) ? KeyModifiers.Shift : KeyModifiers.None)
        | (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl) ? KeyModifiers.Control : KeyModifiers.None)
        | (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt) ? KeyModifiers.Alt : KeyModifiers.None);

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
