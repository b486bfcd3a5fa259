using System.Numerics;

namespace Brindel.Engine.Input;

/// <summary>
/// One press or release (or a drop of files), as the window system reported it between two frames. The host collects them in order and
/// <see cref="InputState.Replay"/> plays them, so a press and its release within one frame still make a click.
/// </summary>
/// <param name="Code">The pointer button (0 left, 1 right, 2 middle), the <see cref="Input.Key"/>, or the gamepad button.</param>
/// <param name="Device">The gamepad's number; 0 for the mouse and the keyboard.</param>
/// <param name="Position">Where the pointer was, in window pixels from the top-left (pointer events).</param>
/// <param name="Paths">The files of a drop, as the window system named them.</param>
public readonly record struct InputEvent(InputEventKind Kind, int Code, KeyModifiers Modifiers = KeyModifiers.None, Vector2 Position = default, int Device = 0,
    IReadOnlyList<string>? Paths = null)
{
    /// <summary>Files dropped on the window, where the pointer let them go.</summary>
    public static InputEvent FilesDropped(IReadOnlyList<string> paths, Vector2 window = default) =>
        new(InputEventKind.FilesDropped, 0, Position: window, Paths: paths.ToArray());

    public static InputEvent PointerDown(int button, Vector2 window) => new(InputEventKind.PointerDown, button, Position: window);

    public static InputEvent PointerUp(int button, Vector2 window) => new(InputEventKind.PointerUp, button, Position: window);

    public static InputEvent KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) => new(InputEventKind.KeyDown, (int)key, modifiers);

    public static InputEvent KeyUp(Key key, KeyModifiers modifiers = KeyModifiers.None) => new(InputEventKind.KeyUp, (int)key, modifiers);

    public static InputEvent KeyRepeat(Key key, KeyModifiers modifiers = KeyModifiers.None) => new(InputEventKind.KeyRepeat, (int)key, modifiers);

    public Key Key => (Key)Code;
}
