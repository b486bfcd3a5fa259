using System.Numerics;
using Brindel.Engine.Input;

namespace Brindel.Desktop.Backend;

/// <summary>What the input layer reads from a window each frame (the real one, or a test's).</summary>
public interface IInputWindow
{
    /// <summary>Moves every press and release since the last call into <paramref name="into"/>, oldest first.</summary>
    void TakeEvents(List<InputEvent> into);

    Vector2 MousePosition { get; }

    /// <summary>The mouse is over the window.</summary>
    bool CursorOnScreen { get; }

    /// <summary>A mouse button is held now (0 left, 1 right, 2 middle).</summary>
    bool IsMouseButtonDown(int button);

    int TouchCount { get; }

    Vector2 FirstTouch { get; }

    /// <summary>The wheel's movement since the last frame, in notches.</summary>
    Vector2 Wheel { get; }

    /// <summary>The next typed code point, 0 when there is none.</summary>
    int NextTypedCodepoint();
}
