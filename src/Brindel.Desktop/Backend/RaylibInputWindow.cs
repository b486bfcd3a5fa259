/*
 * Passes RaylibInput's per-frame queries straight to raylib and keeps no state of its own; reading
 * uses up dropped files and typed characters, while buttons, positions and wheel can be read again
 * within a frame.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Brindel.Engine.Input;
using Raylib_cs;

namespace Brindel.Desktop.Backend;

/// <summary>The open window's input.</summary>
internal sealed class RaylibInputWindow : IInputWindow
{
    public void TakeEvents(List<InputEvent> into)
    {
        WindowEvents.Take(into);
        // A drop goes after the events already taken, at the mouse position read now.
        if (Raylib.IsFileDropped()) into.Add(InputEvent.FilesDropped(TakeDroppedFiles(), Raylib.GetMousePosition()));
    }

    /// <summary>The files of the last drop, copied out of the library's list, which is then freed.</summary>
    private static unsafe string[] TakeDroppedFiles()
    {
        var list = Raylib.LoadDroppedFiles();
        try
        {
            var paths = new string[list.Count];
            // A null path becomes an empty string, so the array keeps the list's count.
            for (var i = 0; i < paths.Length; i++) paths[i] = Marshal.PtrToStringUTF8((IntPtr)list.Paths[i]) ?? "";
            return paths;
        }
        finally
        {
            Raylib.UnloadDroppedFiles(list);
        }
    }

    public Vector2 MousePosition => Raylib.GetMousePosition();

    public bool CursorOnScreen => Raylib.IsCursorOnScreen();

    public bool IsMouseButtonDown(int button) => Raylib.IsMouseButtonDown((MouseButton)button);

    public int TouchCount => Raylib.GetTouchPointCount();

    public Vector2 FirstTouch => Raylib.GetTouchPointCount() > 0 ? Raylib.GetTouchPosition(0) : Vector2.Zero;

    public Vector2 Wheel => Raylib.GetMouseWheelMoveV();

    /// <summary>
    /// Each call takes one code point off raylib's queue; 0 means empty and ends the caller's loop.
    /// </summary>
    public int NextTypedCodepoint() => Raylib.GetCharPressed();
}
