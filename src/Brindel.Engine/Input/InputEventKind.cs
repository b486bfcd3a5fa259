namespace Brindel.Engine.Input;

/// <summary>What one input event was: a press or release of a pointer button, a key or a gamepad button, or a drop of files.</summary>
public enum InputEventKind
{
    PointerDown,
    PointerUp,
    KeyDown,
    KeyUp,
    /// <summary>A held key's repeat, as text editing expects.</summary>
    KeyRepeat,
    GamepadButtonDown,
    GamepadButtonUp,
    /// <summary>Files dropped on the window (<see cref="InputEvent.Paths"/>).</summary>
    FilesDropped,
}
