using System.Runtime.InteropServices;
using Brindel.Engine.Input;
using Raylib_cs;

namespace Brindel.Desktop.Backend;

/// <summary>
/// Every mouse button and key press and release of the window, in order, from the windowing layer's own callbacks
/// (polling the button state once a frame misses a press and its release between two frames). The library's own
/// callbacks still run after ours. Where the callbacks cannot be reached, the events are read from the polled state.
/// </summary>
internal static unsafe class WindowEvents
{
    private static readonly List<InputEvent> pending = new();
    private static readonly Dictionary<int, Key> keyOf = KeyMap.Keys.GroupBy(k => (int)k.Raylib).ToDictionary(g => g.Key, g => g.First().Key);
    private static delegate* unmanaged<nint, int, int, int, void> libraryMouse;
    private static delegate* unmanaged<nint, int, int, int, int, void> libraryKey;

    /// <summary>The callbacks are in place: every press and release is kept.</summary>
    public static bool Hooked { get; private set; }

    /// <summary>The windowing layer's functions, once found (null where they cannot be).</summary>
    public static Dictionary<string, nint>? Functions { get; private set; }

    /// <summary>Puts the callbacks on the open window (once per window).</summary>
    public static void Install()
    {
        pending.Clear();
        Functions = NativeSymbols.Find("libraylib", NativeSymbols.Exported("InitWindow"), "InitWindow",
            "glfwGetCurrentContext", "glfwSetMouseButtonCallback", "glfwSetKeyCallback", "glfwGetX11Display", "glfwGetX11Window");
        if (Functions == null) return;
        var window = ((delegate* unmanaged<nint>)Functions["glfwGetCurrentContext"])();
        if (window == 0) return;
        libraryMouse = ((delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, delegate* unmanaged<nint, int, int, int, void>>)
            Functions["glfwSetMouseButtonCallback"])(window, &OnMouseButton);
        libraryKey = ((delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, int, void>, delegate* unmanaged<nint, int, int, int, int, void>>)
            Functions["glfwSetKeyCallback"])(window, &OnKey);
        Hooked = true;
    }

    public static void Uninstall()
    {
        Hooked = false;
        pending.Clear();
    }

    /// <summary>Moves the events since the last call into <paramref name="into"/>, oldest first.</summary>
    public static void Take(List<InputEvent> into)
    {
        if (!Hooked)
        {
            Poll(into);
            return;
        }
        into.AddRange(pending);
        pending.Clear();
    }

    [UnmanagedCallersOnly]
    private static void OnMouseButton(nint window, int button, int action, int mods)
    {
        // The library reads the pointer position from its own callbacks, which have run for every earlier event.
        var at = Raylib.GetMousePosition();
        if (action == 1) pending.Add(new InputEvent(InputEventKind.PointerDown, button, (KeyModifiers)mods, at));
        else if (action == 0) pending.Add(new InputEvent(InputEventKind.PointerUp, button, (KeyModifiers)mods, at));
        if (libraryMouse != null) libraryMouse(window, button, action, mods);
    }

    [UnmanagedCallersOnly]
    private static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (keyOf.TryGetValue(key, out var k))
        {
            var m = (KeyModifiers)(mods & 0xF);
            switch (action)
            {
                case 1: pending.Add(InputEvent.KeyDown(k, m)); break;
                case 0: pending.Add(InputEvent.KeyUp(k, m)); break;
                case 2 when KeyMap.Repeats(k): pending.Add(InputEvent.KeyRepeat(k, m)); break;
            }
        }
        if (libraryKey != null) libraryKey(window, key, scancode, action, mods);
    }

    /// <summary>The events as the polled state shows them (a press and release between two frames are lost here).</summary>
    private static void Poll(List<InputEvent> into)
    {
        var at = Raylib.GetMousePosition();
        for (var b = 0; b < 3; b++)
        {
            if (Raylib.IsMouseButtonPressed((MouseButton)b)) into.Add(InputEvent.PointerDown(b, at));
            if (Raylib.IsMouseButtonReleased((MouseButton)b)) into.Add(InputEvent.PointerUp(b, at));
        }
        var mods = PolledModifiers();
        foreach (var (key, rk) in KeyMap.Keys)
        {
            if (Raylib.IsKeyPressed(rk)) into.Add(InputEvent.KeyDown(key, mods));
            else if (KeyMap.Repeats(key) && Raylib.IsKeyPressedRepeat(rk)) into.Add(InputEvent.KeyRepeat(key, mods));
            if (Raylib.IsKeyReleased(rk)) into.Add(InputEvent.KeyUp(key, mods));
        }
    }

    private static KeyModifiers PolledModifiers()
    {
        var m = KeyModifiers.None;
        if (Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift)) m |= KeyModifiers.Shift;
        if (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)) m |= KeyModifiers.Control;
        if (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt)) m |= KeyModifiers.Alt;
        if (Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper)) m |= KeyModifiers.Super;
        return m;
    }
}
