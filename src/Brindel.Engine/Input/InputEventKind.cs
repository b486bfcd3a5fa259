namespace Brindel.Engine.Input;

/// <summary>What one press or release was: of a pointer button, a key, or a gamepad button.</summary>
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
}
