/*
 * Lets a test script window input. Press, Release, Key and Drop queue events in call order, and
 * TakeEvents appends them to the caller's list and empties the queue. Pointer and drop events
 * carry MousePosition as it stands at the call, so a test sets the position first.
 */
using System.Numerics;
using Brindel.Desktop.Backend;
using Brindel.Engine.Input;

namespace Brindel.Desktop.Tests.Backend;

/// <summary>A window whose presses and releases a test reports, as the window system would between two frames.</summary>
internal sealed class FakeInputWindow : IInputWindow
{
    private readonly List<InputEvent> events = new();
    /// <summary>
    /// Held state, separate from the queue: TakeEvents leaves it alone. Only buttons 0 to 2 fit.
    /// </summary>
    private readonly bool[] buttons = new bool[3];

    public Vector2 MousePosition { get; set; }
    public bool CursorOnScreen { get; set; } = true;
    public int TouchCount { get; set; }
    public Vector2 FirstTouch { get; set; }
    public Vector2 Wheel { get; set; }

    public void Press(int button = 0)
    {
        buttons[button] = true;
        events.Add(InputEvent.PointerDown(button, MousePosition));
    }

    public void Release(int button = 0)
    {
        buttons[button] = false;
        events.Add(InputEvent.PointerUp(button, MousePosition));
    }

    /// <summary>
    /// Both events stay queued but the button ends up, so polling IsMouseButtonDown shows no click.
    /// </summary>
    public void Click(int button = 0)
    {
        Press(button);
        Release(button);
    }

    public void Key(InputEventKind kind, Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        events.Add(new InputEvent(kind, (int)key, modifiers));

    public void Drop(params string[] paths) => events.Add(InputEvent.FilesDropped(paths, MousePosition));

    public void TakeEvents(List<InputEvent> into)
    {
        into.AddRange(events);
        events.Clear();
    }

    public bool IsMouseButtonDown(int button) => buttons[button];

    public int NextTypedCodepoint() => 0;
}
