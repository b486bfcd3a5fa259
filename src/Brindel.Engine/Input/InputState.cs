using System.Numerics;
using System.Text;

namespace Brindel.Engine.Input;

/// <summary>
/// What the player does in this frame. The host (a window, a script, a test) feeds raw input between frames with
/// <see cref="SetPointer"/>, <see cref="PressKey"/>, <see cref="ReleaseKey"/> and <see cref="Type"/>; the frame then
/// reads touch phases, key presses and typed text. A press and a release fed for the same frame are spread over two
/// frames, so a quick tap is never lost; <see cref="Replay"/> feeds a window's presses and releases in their order. Screen positions given to <see cref="SetPointer"/> are window pixels with
/// the origin at the top-left; the game sees them with the origin at the bottom-left, y up.
/// </summary>
public sealed class InputState
{
    private readonly Screen screen;
    private readonly HashSet<Key> held = new();
    private readonly Dictionary<Key, KeyModifiers> pressedQueue = new();
    private readonly HashSet<KeyChord> reserved = new();
    private readonly HashSet<KeyChord> chordsQueue = new();
    private readonly HashSet<KeyChord> chordsDown = new();
    private readonly HashSet<Key> releasedQueue = new();
    private readonly HashSet<Key> down = new();
    private readonly Dictionary<Key, KeyModifiers> downModifiers = new();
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

    /// <summary>The first connected gamepad.</summary>
    public Gamepad Pad { get; } = new();

    /// <summary>Reports a key press (with the modifiers held) for the next frame; a reserved chord goes to the host instead.</summary>
    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        var chord = new KeyChord(key, modifiers);
        if (reserved.Contains(chord)) chordsQueue.Add(chord);
        else pressedQueue[key] = modifiers;
    }

    public void ReleaseKey(Key key)
    {
        // The release of a reserved chord's key, which the game never saw go down, is not the game's either.
        if (!held.Contains(key) && !pressedQueue.ContainsKey(key)) return;
        releasedQueue.Add(key);
    }

    /// <summary>
    /// Plays presses and releases in the order the window reported them: each pointer press and release is a frame
    /// of its own (two clicks between two frames are two clicks), a key tap is down in one frame and up in the next.
    /// </summary>
    public void Replay(IEnumerable<InputEvent> events)
    {
        ArgumentNullException.ThrowIfNull(events);
        foreach (var e in events)
        {
            switch (e.Kind)
            {
                case InputEventKind.PointerDown when e.Code == 0: SetPointer(true, e.Position); break;
                case InputEventKind.PointerUp when e.Code == 0: SetPointer(false, e.Position); break;
                case InputEventKind.KeyDown or InputEventKind.KeyRepeat: PressKey(e.Key, e.Modifiers); break;
                case InputEventKind.KeyUp: ReleaseKey(e.Key); break;
                case InputEventKind.FilesDropped when e.Paths is { Count: > 0 } paths: Drop(paths); break;
            }
        }
    }

    /// <summary>
    /// Keeps a key chord from the game: its presses show in <see cref="ChordPressed"/> for the host (full screen,
    /// say) and never in <see cref="GetKeyDown"/>.
    /// </summary>
    public void Reserve(KeyChord chord) => reserved.Add(chord);

    /// <summary>A reserved chord was pressed in this frame.</summary>
    public bool ChordPressed(KeyChord chord) => chordsDown.Contains(chord);

    /// <summary>The modifiers held when <paramref name="key"/> went down in this frame (none if it did not).</summary>
    public KeyModifiers ModifiersOf(Key key) => downModifiers.GetValueOrDefault(key);

    /// <summary>
    /// Reports where a mouse rests over the window while no button is held (window pixels, origin top-left), or
    /// null when it is away or there is no mouse (touch, a script): what a press there would hit shows it can be pressed.
    /// </summary>
    public void SetHover(Vector2? windowPosition) =>
        hoverQueue = windowPosition is { } w ? new Vector2(w.X, screen.Height - w.Y) : null;

    /// <summary>Where the mouse rests in this frame (screen pixels, origin bottom-left), or null.</summary>
    public Vector2? HoverPosition { get; private set; }

    private Vector2? hoverQueue;

    /// <summary>Reports mouse wheel movement (notches; y up is away from the user, x right) for the next frame.</summary>
    public void Scroll(Vector2 notches) => scrollQueue += notches;

    /// <summary>The mouse wheel's movement in this frame, in notches.</summary>
    public Vector2 ScrollDelta { get; private set; }

    /// <summary>Reports files dropped on the window, for the next frame; several drops between two frames add up.</summary>
    public void Drop(IEnumerable<string> paths)
    {
        ArgumentNullException.ThrowIfNull(paths);
        dropQueue.AddRange(paths.Where(p => !string.IsNullOrEmpty(p)));
    }

    /// <summary>The files dropped on the window in this frame (none in most frames).</summary>
    public IReadOnlyList<string> DroppedFiles { get; private set; } = [];

    private readonly List<string> dropQueue = new();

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
        chordsDown.Clear();
        chordsDown.UnionWith(chordsQueue);
        chordsQueue.Clear();
        foreach (var k in releasedQueue.ToArray())
        {
            // A key pressed and released between two frames is down in this one and up in the next.
            if (down.Contains(k)) continue;
            held.Remove(k);
            up.Add(k);
            releasedQueue.Remove(k);
        }
        HoverPosition = pointerHeld ? null : hoverQueue;
        Pad.BeginFrame();
        ScrollDelta = scrollQueue;
        scrollQueue = Vector2.Zero;
        TypedText = typedQueue.ToString();
        typedQueue.Clear();
        DroppedFiles = dropQueue.Count == 0 ? [] : dropQueue.ToArray();
        dropQueue.Clear();
    }
}
