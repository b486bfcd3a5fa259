using System.Numerics;
using System.Text;

namespace Brindel.Engine.Input;

/// <summary>
/// What the player does in this frame. The host (a window, a script, a test) feeds raw input between frames with
/// <see cref="SetPointer"/>, <see cref="PressKey"/>, <see cref="ReleaseKey"/> and <see cref="Type"/>; the frame then
/// reads touch phases, key presses and typed text. A press and a release fed for the same frame are spread over two
/// frames, so a quick tap is never lost. Screen positions given to <see cref="SetPointer"/> are window pixels with
/// the origin at the top-left; the game sees them with the origin at the bottom-left, y up.
/// </summary>
public sealed class InputState
{
    private readonly Screen screen;
    private readonly HashSet<Key> held = new();
    private readonly Dictionary<Key, KeyModifiers> pressedQueue = new();
    private readonly Dictionary<Key, KeyModifiers> downModifiers = new();
    private readonly HashSet<Key> releasedQueue = new();
    private readonly HashSet<Key> down = new();
    private readonly HashSet<Key> up = new();
    private readonly StringBuilder typedQueue = new();
    private readonly Queue<(bool Down, Vector2 Pos)> pointerQueue = new();
    private bool pointerHeld;
    private bool prevHeld;
    private Vector2 pointerPos;
    private Vector2 prevPos;
    private Touch? touch;
    private Vector2 scrollQueue;

    internal InputState(Screen screen) => this.screen = screen;

    /// <summary>Reports the pointer (mouse or first finger) in window pixels, origin top-left.</summary>
    public void SetPointer(bool isDown, Vector2 windowPosition)
    {
        var p = new Vector2(windowPosition.X, screen.Height - windowPosition.Y);
        if (pointerQueue.Count > 0 && pointerQueue.Last().Down == isDown)
        {
            // Only the latest position of a run of the same state matters.
            var arr = pointerQueue.ToArray();
            arr[^1] = (isDown, p);
            pointerQueue.Clear();
            foreach (var a in arr) pointerQueue.Enqueue(a);
        }
        else pointerQueue.Enqueue((isDown, p));
    }

    /// <summary>Reports a key press, with the modifiers held, for the next frame.</summary>
    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) => pressedQueue[key] = modifiers;

    /// <summary>The modifiers held when <paramref name="key"/> went down in this frame (none if it did not).</summary>
    public KeyModifiers ModifiersOf(Key key) => downModifiers.GetValueOrDefault(key);

    /// <summary>The first connected gamepad.</summary>
    public Gamepad Pad { get; } = new();

    public void ReleaseKey(Key key) => releasedQueue.Add(key);

    /// <summary>Reports mouse wheel movement (notches; y up is away from the user, x right) for the next frame.</summary>
    public void Scroll(Vector2 notches) => scrollQueue += notches;

    /// <summary>The mouse wheel's movement in this frame, in notches.</summary>
    public Vector2 ScrollDelta { get; private set; }

    /// <summary>Adds typed characters (any Unicode text) for the next frame.</summary>
    public void Type(string text) => typedQueue.Append(text);

    /// <summary>0 or 1: this engine tracks one finger.</summary>
    public int TouchCount => touch.HasValue ? 1 : 0;

    public Touch GetTouch(int index) =>
        index == 0 && touch.HasValue ? touch.Value : throw new EngineException($"there is no touch {index} (touch count {TouchCount})");

    /// <summary>The pointer's position this frame in screen pixels (origin bottom-left), held or not.</summary>
    public Vector2 PointerPosition => pointerPos;

    public bool PointerHeld => pointerHeld;
    public bool PointerPressed => pointerHeld && !prevHeld;
    public bool PointerReleased => !pointerHeld && prevHeld;

    public bool GetKeyDown(Key key) => down.Contains(key);
    public bool GetKey(Key key) => held.Contains(key) || down.Contains(key);
    public bool GetKeyUp(Key key) => up.Contains(key);

    /// <summary>The back key (escape, or the pad's B) went down in this frame.</summary>
    public bool BackPressed => down.Contains(Key.Escape) || Pad.GetButtonDown(PadButton.B);

    /// <summary>Some key went down in this frame.</summary>
    public bool AnyKeyDown => down.Count > 0;

    /// <summary>Text typed in this frame.</summary>
    public string TypedText { get; private set; } = "";

    internal void BeginFrame()
    {
        prevHeld = pointerHeld;
        prevPos = pointerPos;
        if (pointerQueue.Count > 0)
        {
            var (d, p) = pointerQueue.Dequeue();
            pointerHeld = d;
            pointerPos = p;
        }
        if (pointerHeld || prevHeld)
        {
            var phase = !prevHeld ? TouchPhase.Began
                : !pointerHeld ? TouchPhase.Ended
                : pointerPos != prevPos ? TouchPhase.Moved : TouchPhase.Stationary;
            touch = new Touch(0, phase, pointerPos, phase == TouchPhase.Began ? Vector2.Zero : pointerPos - prevPos);
        }
        else touch = null;

        down.Clear();
        downModifiers.Clear();
        up.Clear();
        foreach (var (k, mods) in pressedQueue)
        {
            down.Add(k);
            downModifiers[k] = mods;
            held.Add(k);
        }
        pressedQueue.Clear();
        foreach (var k in releasedQueue.ToArray())
        {
            // A key pressed and released between two frames is down in this one and up in the next.
            if (down.Contains(k)) continue;
            held.Remove(k);
            up.Add(k);
            releasedQueue.Remove(k);
        }
        Pad.BeginFrame();
        ScrollDelta = scrollQueue;
        scrollQueue = Vector2.Zero;
        TypedText = typedQueue.ToString();
        typedQueue.Clear();
    }
}
