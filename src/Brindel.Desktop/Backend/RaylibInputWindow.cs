using System.Numerics;
using Brindel.Engine.Input;
using Raylib_cs;

namespace Brindel.Desktop.Backend;

/// <summary>The open window's input.</summary>
internal sealed class RaylibInputWindow : IInputWindow
{
    public void TakeEvents(List<InputEvent> into) => WindowEvents.Take(into);

    public Vector2 MousePosition => Raylib.GetMousePosition();

    public bool CursorOnScreen => Raylib.IsCursorOnScreen();

    public bool IsMouseButtonDown(int button) => Raylib.IsMouseButtonDown((MouseButton)button);

    public int TouchCount => Raylib.GetTouchPointCount();

    public Vector2 FirstTouch => Raylib.GetTouchPointCount() > 0 ? Raylib.GetTouchPosition(0) : Vector2.Zero;

    public Vector2 Wheel => Raylib.GetMouseWheelMoveV();

    public int NextTypedCodepoint() => Raylib.GetCharPressed();
}
