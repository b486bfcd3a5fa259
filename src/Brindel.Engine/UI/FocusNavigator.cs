using System.Numerics;
using Brindel.Engine.Input;
using Brindel.Engine.Rendering;

namespace Brindel.Engine.UI;

/// <summary>
/// Play without a pointer. The pressable objects are the ones a tap could press now: an interactable button or
/// text field, or a collider with a tap handler, whose centre is on the screen and wins the pointer's own hit test
/// there (so a panel's dimmer hides what lies below it, and the open panel's objects are the only ones left).
/// Tab and Shift+Tab go through them in reading order, the arrows to the nearest one in that direction, Enter and
/// Space press the focused one; a gamepad's d-pad and left stick act as the arrows (repeating while held), A and
/// Start as Enter, the shoulders as <see cref="NavCommand.TurnBack"/> and <see cref="NavCommand.TurnOn"/>.
/// <see cref="IFocusHandler"/> components answer first. The ring shows from the first key or pad input and hides at
/// the next touch or click. Runs in the frame's event step, after the pointer.
/// </summary>
public sealed class FocusNavigator
{
    /// <summary>Seconds a held direction waits before it repeats, then the seconds between repeats.</summary>
    public const float RepeatDelay = 0.4f, RepeatInterval = 0.12f;

    /// <summary>How far the stick must lean to count as a direction.</summary>
    public const float StickThreshold = 0.5f;

    /// <summary>Seconds the focus waits for an object that is not pressable yet (a button still flying in).</summary>
    public const float Patience = 3f;

    private readonly World world;
    private readonly List<GameObject> remembered = new();
    private readonly List<NavCommand> commands = new();
    private NavCommand? heldDirection;
    private float heldTime;
    private int repeats;
    private double waitUntil;
    private bool arrived;
    private Scene? scene;
    private Selectable? keyHeld;
    private bool pressWhenArrived;

    internal FocusNavigator(World world) => this.world = world;

    /// <summary>The focused object, or null.</summary>
    public GameObject? Focused { get; private set; }

    /// <summary>Whether the focus ring shows (keys or a pad are in use).</summary>
    public bool RingVisible { get; private set; }

    /// <summary>The focused object could be pressed at the last look (not still on its way): the ring shows round it then.</summary>
    public bool FocusedPressable { get; private set; }

    /// <summary>The last navigation came from the gamepad.</summary>
    public bool UsingPad { get; private set; }

    /// <summary>Clock time when the focus last moved, for the ring's little pop.</summary>
    public double MovedTime { get; private set; }

    /// <summary>Puts the focus on <paramref name="go"/>, waiting up to <paramref name="patience"/> seconds for it if it is not pressable yet.</summary>
    public void Focus(GameObject? go, float patience = Patience)
    {
        if (go == Focused) return;
        if (Focused?.GetComponent<InputField>() is { IsFocused: true } old && old.GameObject != go
            && go?.GetComponent<Selectable>() is not { TakesFocus: false }) old.Unfocus();
        Focused = go;
        scene = world.Scenes.ActiveScene;
        MovedTime = world.Clock.Time;
        waitUntil = world.Clock.Time + patience;
        arrived = go != null && IsPressable(go);
        FocusedPressable = arrived;
        pressWhenArrived = false;
        if (RingVisible && go?.GetComponent<InputField>() is { } field && field.AcceptsPointer) field.Focus();
    }

    /// <summary>Shows the ring as a key would (for a screen that hands the focus over by keys).</summary>
    public void ShowRing() => RingVisible = true;

    internal void Dispatch()
    {
        var input = world.Input;
        if (input.PointerPressed)
        {
            RingVisible = false;
            UsingPad = false;
        }
        ReadCommands(input);
        if (input.AnyKeyDown || input.Pad.AnyInput)
        {
            RingVisible = true;
            UsingPad = input.Pad.AnyInput && !input.AnyKeyDown;
        }
        if (RingVisible || commands.Count > 0)
        {
            Validate();
            foreach (var c in commands) Execute(c);
        }
        HoldPressed(input, commands.Contains(NavCommand.Press));
    }

    /// <summary>A button pressed by a key stays down while the key is held, as under a finger (a hold-to-pass button fills).</summary>
    private void HoldPressed(InputState input, bool pressedNow)
    {
        var editing = Focused?.GetComponent<InputField>() is { IsFocused: true };
        var holding = input.GetKey(Key.Enter) || (!editing && input.GetKey(Key.Space)) || input.Pad.GetButton(PadButton.A);
        if (keyHeld != null && (!holding || keyHeld.GameObject != Focused || keyHeld.IsDestroyed))
        {
            keyHeld.IsPressed = false;
            keyHeld = null;
        }
        if (!holding || !pressedNow || keyHeld != null || Focused?.GetComponent<Selectable>() is not { } s || !s.IsActiveAndEnabled) return;
        s.IsPressed = true;
        keyHeld = s;
    }

    private void ReadCommands(InputState input)
    {
        commands.Clear();
        var field = Focused?.GetComponent<InputField>();
        var editing = field is { IsFocused: true };
        if (input.GetKeyDown(Key.Tab))
            commands.Add((input.ModifiersOf(Key.Tab) & KeyModifiers.Shift) != 0 ? NavCommand.Previous : NavCommand.Next);
        if (input.GetKeyDown(Key.Up)) commands.Add(NavCommand.Up);
        if (input.GetKeyDown(Key.Down)) commands.Add(NavCommand.Down);
        // A text field keeps Left, Right and Space for its text.
        if (!editing && input.GetKeyDown(Key.Left)) commands.Add(NavCommand.Left);
        if (!editing && input.GetKeyDown(Key.Right)) commands.Add(NavCommand.Right);
        if (input.GetKeyDown(Key.Enter) || (!editing && input.GetKeyDown(Key.Space))) commands.Add(NavCommand.Press);

        var pad = input.Pad;
        if (pad.GetButtonDown(PadButton.A) || pad.GetButtonDown(PadButton.Start)) commands.Add(NavCommand.Press);
        if (pad.GetButtonDown(PadButton.LeftShoulder)) commands.Add(NavCommand.TurnBack);
        if (pad.GetButtonDown(PadButton.RightShoulder)) commands.Add(NavCommand.TurnOn);
        if (PadDirection(pad) is { } d) commands.Add(d);
    }

    /// <summary>The pad's direction as a command: once when it goes down, then again and again while held.</summary>
    private NavCommand? PadDirection(Gamepad pad)
    {
        NavCommand? dir = pad.GetButton(PadButton.Up) ? NavCommand.Up
            : pad.GetButton(PadButton.Down) ? NavCommand.Down
            : pad.GetButton(PadButton.Left) ? NavCommand.Left
            : pad.GetButton(PadButton.Right) ? NavCommand.Right
            : null;
        var s = pad.Stick;
        if (dir == null && MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)) >= StickThreshold)
            dir = MathF.Abs(s.X) >= MathF.Abs(s.Y) ? (s.X < 0 ? NavCommand.Left : NavCommand.Right) : (s.Y < 0 ? NavCommand.Up : NavCommand.Down);
        if (dir != heldDirection)
        {
            heldDirection = dir;
            heldTime = 0;
            repeats = 0;
            return dir;
        }
        if (dir == null) return null;
        heldTime += world.Clock.DeltaTime;
        if (heldTime < RepeatDelay + repeats * RepeatInterval) return null;
        repeats++;
        return dir;
    }

    private void Execute(NavCommand c)
    {
        foreach (var h in world.FindAll<IFocusHandler>().Reverse())
            if (h is Component { IsActiveAndEnabled: true } && h.Navigate(this, c)) return;
        // Validate has put the focus on something pressable, or on something on its way: then the keys wait for it,
        // and a press is kept until it arrives.
        var all = Pressables();
        if (Focused == null || !all.Contains(Focused))
        {
            if (c == NavCommand.Press && Focused != null) pressWhenArrived = true;
            return;
        }
        switch (c)
        {
            case NavCommand.Next or NavCommand.Previous:
                var i = all.IndexOf(Focused!);
                Focus(all[(i + (c == NavCommand.Next ? 1 : all.Count - 1)) % all.Count]);
                break;
            case NavCommand.Up or NavCommand.Down or NavCommand.Left or NavCommand.Right:
                if (Nearest(Focused!, c, all) is { } n) Focus(n);
                break;
            case NavCommand.Press:
                Press(Focused!);
                break;
        }
    }

    /// <summary>Keeps the focus on something pressable: back where it was before a panel covered it, else a start.</summary>
    private void Validate()
    {
        // A new screen starts afresh, even where the old focus sat on something kept across screens (an ad banner).
        if (world.Scenes.ActiveScene != scene)
        {
            scene = world.Scenes.ActiveScene;
            remembered.Clear();
            Focused = null;
        }
        remembered.RemoveAll(g => g.IsDestroyed || !g.ActiveInHierarchy);
        if (Focused != null && !Focused.IsDestroyed)
        {
            FocusedPressable = IsPressable(Focused);
            if (FocusedPressable)
            {
                arrived = true;
                if (pressWhenArrived)
                {
                    pressWhenArrived = false;
                    Press(Focused);
                }
                return;
            }
            // Not pressable yet (still flying in, or about to show) is worth a wait; covered or closed is not.
            if (!arrived && world.Clock.Time < waitUntil) return;
        }
        if (Focused is { IsDestroyed: false, ActiveInHierarchy: true } lost)
        {
            remembered.Remove(lost);
            remembered.Add(lost);
        }
        Focused = null;
        var all = Pressables();
        for (var i = remembered.Count - 1; i >= 0; i--)
            if (all.Contains(remembered[i]))
            {
                var back = remembered[i];
                remembered.RemoveAt(i);
                Focus(back);
                return;
            }
        Focus(StartOf(all));
    }

    /// <summary>Where the focus starts: never on what is kept across screens (an ad banner), only reached from the screen's own.</summary>
    private GameObject? StartOf(List<GameObject> all)
    {
        all = all.Where(g => g.Scene == world.Scenes.ActiveScene).ToList();
        foreach (var h in world.FindAll<IFocusHandler>().Reverse())
            if (h is Component { IsActiveAndEnabled: true } && h.StartFocus(this) is { } s && all.Contains(s)) return s;
        foreach (var go in all)
            if (go.GetComponent<FocusStart>() != null) return go;
        // A main action still sliding in from beyond the window's edge is waited for.
        foreach (var start in world.FindAll<FocusStart>())
            if (start.GameObject.Scene == world.Scenes.ActiveScene && OutsideWindow(start.GameObject)) return start.GameObject;
        return all.Count > 0 ? all[0] : null;
    }

    private bool OutsideWindow(GameObject go)
    {
        if (ScreenRect(go) is not { } r) return false;
        var c = r.Center;
        return c.X < 0 || c.Y < 0 || c.X > world.Screen.Width || c.Y > world.Screen.Height;
    }

    /// <summary>Presses an object as a tap would: clicks a button, gives a text field the keyboard, taps a collider.</summary>
    public void Press(GameObject go)
    {
        if (go.GetComponent<Button>() is { } b) b.Click();
        else if (go.GetComponent<InputField>() is { } f && f.AcceptsPointer) f.Focus();
        else if (go.GetComponent<BoxCollider>() is { IsActiveAndEnabled: true } col)
            foreach (var h in col.GameObject.GetComponents<ITapHandler>().ToArray()) h.OnTap();
    }

    /// <summary>Everything pressable now, in reading order (rows from the top, each from the left).</summary>
    public List<GameObject> Pressables()
    {
        var found = new List<(GameObject Go, Vector2 C, float H)>();
        foreach (var t in world.FindAll<IPointerTarget>())
            if (t is Component c && t.AcceptsPointer && IsPressable(c.GameObject) && ScreenRect(c.GameObject) is { } r)
                found.Add((c.GameObject, r.Center, r.Height));
        foreach (var col in world.FindAll<BoxCollider>())
            if (col.Enabled && col.GameObject.GetComponent<ITapHandler>() != null && IsPressable(col.GameObject)
                && ScreenRect(col.GameObject) is { } r)
                found.Add((col.GameObject, r.Center, r.Height));
        found.Sort((a, b) => b.C.Y.CompareTo(a.C.Y));
        var ordered = new List<GameObject>(found.Count);
        for (var i = 0; i < found.Count;)
        {
            // One row: everything whose centre is within half a height of the row's first.
            var j = i + 1;
            while (j < found.Count && found[i].C.Y - found[j].C.Y < MathF.Min(found[i].H, found[j].H) / 2) j++;
            ordered.AddRange(found.GetRange(i, j - i).OrderBy(f => f.C.X).Select(f => f.Go));
            i = j;
        }
        return ordered;
    }

    /// <summary>Whether a tap at the object's centre would press it now.</summary>
    public bool IsPressable(GameObject go)
    {
        if (go.IsDestroyed || !go.ActiveInHierarchy || ScreenRect(go) is not { } r) return false;
        var p = r.Center;
        var screen = world.Screen;
        if (p.X < 0 || p.Y < 0 || p.X > screen.Width || p.Y > screen.Height) return false;
        if (go.GetComponent<BoxCollider>() is { Enabled: true } col && go.GetComponent<ITapHandler>() != null)
            return world.Events.RaycastUi(p) == null && world.Events.RaycastWorld(p) == col;
        var hit = world.Events.RaycastUi(p);
        for (var t = hit?.Transform; t != null; t = t.Parent)
            foreach (var c in t.GameObject.Components)
                if (c is IPointerTarget target && c.IsActiveAndEnabled)
                    return t.GameObject == go && target.AcceptsPointer;
        return false;
    }

    /// <summary>The nearest of <paramref name="among"/> from <paramref name="from"/> in a direction, or null.</summary>
    public GameObject? Nearest(GameObject from, NavCommand direction, IEnumerable<GameObject> among)
    {
        if (ScreenRect(from) is not { } fr) return null;
        var dir = direction switch
        {
            NavCommand.Up => Vector2.UnitY, NavCommand.Down => -Vector2.UnitY,
            NavCommand.Left => -Vector2.UnitX, NavCommand.Right => Vector2.UnitX, _ => Vector2.Zero,
        };
        GameObject? best = null;
        var bestScore = float.MaxValue;
        foreach (var go in among)
        {
            if (go == from || ScreenRect(go) is not { } r) continue;
            var d = r.Center - fr.Center;
            var along = Vector2.Dot(d, dir);
            var across = MathF.Abs(d.X * dir.Y - d.Y * dir.X);
            // Within a wide cone ahead; straight ahead beats near but to the side.
            if (along <= 1 || across > along * 2.5f) continue;
            var score = along + 2 * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = go;
            }
        }
        return best;
    }

    /// <summary>Where an object shows on the screen, in pixels with the origin bottom-left; null when nowhere.</summary>
    public RectF? ScreenRect(GameObject go)
    {
        Vector3[] corners;
        if (go.Transform is RectTransform rt) corners = rt.GetWorldCorners();
        else if (go.GetComponent<BoxCollider>() is { } col)
        {
            var h = col.Size / 2;
            corners =
            [
                col.Transform.TransformPoint(new Vector3(col.Offset - h, 0)),
                col.Transform.TransformPoint(new Vector3(col.Offset + new Vector2(-h.X, h.Y), 0)),
                col.Transform.TransformPoint(new Vector3(col.Offset + h, 0)),
                col.Transform.TransformPoint(new Vector3(col.Offset + new Vector2(h.X, -h.Y), 0)),
            ];
        }
        else return null;
        var overlay = go.Transform is RectTransform && go.GetComponentInParent<Canvas>() is { Mode: CanvasMode.Overlay };
        var cam = overlay ? null : Camera.Main(world);
        if (!overlay && cam == null) return null;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var s = overlay ? new Vector2(c.X, c.Y) : cam!.WorldToScreenPoint(c);
            min = Vector2.Min(min, s);
            max = Vector2.Max(max, s);
        }
        return RectF.FromMinMax(min, max);
    }
}
