using System.Numerics;
using Brindel.Engine.Rendering;

namespace Brindel.Engine.UI;

/// <summary>
/// Routes the pointer. On a press, the UI is asked first: canvases front to back, graphics in reverse drawing order,
/// the first raycast target under the pointer (and inside its clipping viewports) wins, and the nearest pointer target
/// and drag target above it are taken. Only when no UI graphic is hit does the press go to the world: the front-most
/// enabled collider under the pointer, which gets <see cref="ITapHandler.OnTap"/> if the release happens over it too.
/// A move beyond <see cref="DragThreshold"/> pixels with a drag target turns the press into a drag (no click follows).
/// A mouse resting over the window is tested the same way: what a press there would reach shows it can be pressed
/// (<see cref="OverPressable"/>, and a button's lift).
/// </summary>
public sealed class EventSystem
{
    private readonly World world;
    private readonly List<Canvas> canvases = new();
    private IPointerTarget? pressed;
    private IDragTarget? dragTarget;
    private BoxCollider? pressedCollider;
    private Vector2 pressPosition;
    private bool dragging;
    private InputField? focused;

    private readonly List<Selectable> lifted = new();
    private Selectable? hovered;

    /// <summary>Seconds a hovered button takes to rise fully (and to settle again).</summary>
    public const float LiftSeconds = 0.12f;

    internal EventSystem(World world) => this.world = world;

    /// <summary>The resting mouse is over something a press would act on (the host shows a hand).</summary>
    public bool OverPressable { get; private set; }

    /// <summary>Screen pixels the pointer must move before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 12f;

    public IReadOnlyList<Canvas> Canvases => canvases;

    public InputField? FocusedField => focused;

    internal void Register(Canvas c)
    {
        if (!canvases.Contains(c)) canvases.Add(c);
    }

    internal void Unregister(Canvas c) => canvases.Remove(c);

    internal void Focus(InputField f)
    {
        if (focused != null && focused != f) focused.Unfocus();
        focused = f;
    }

    internal void Blur(InputField f)
    {
        if (focused == f) focused = null;
    }

    /// <summary>Fits every canvas to the screen and camera.</summary>
    public void SyncCanvases()
    {
        foreach (var c in canvases.ToArray())
            if (c.IsActiveAndEnabled) c.Sync();
    }

    internal void Dispatch()
    {
        SyncCanvases();
        var input = world.Input;
        var pos = input.PointerPosition;
        if (input.PointerPressed) Press(pos);
        if (input.PointerHeld && !input.PointerPressed && (pressed != null || dragTarget != null)) Move(pos);
        if (input.PointerReleased) Release(pos);
        if (input.ScrollDelta != Vector2.Zero) Wheel(pos, input.ScrollDelta);
        world.Focus.Dispatch();
        Hover(input.HoverPosition);
    }

    /// <summary>Finds what a press at the resting mouse would act on, and moves the buttons' lifts toward it.</summary>
    private void Hover(Vector2? at)
    {
        hovered = null;
        OverPressable = false;
        if (at is { } pos)
        {
            if (RaycastUi(pos) is { } hit)
            {
                var target = PointerTargetOf(hit);
                if (target is { AcceptsPointer: true })
                {
                    OverPressable = true;
                    hovered = target as Selectable;
                }
            }
            else if (RaycastWorld(pos) is { } c && c.GameObject.GetComponents<ITapHandler>().Any())
                OverPressable = true;
        }
        if (hovered != null && !lifted.Contains(hovered)) lifted.Add(hovered);
        var step = world.Clock.DeltaTime / LiftSeconds;
        for (var i = lifted.Count - 1; i >= 0; i--)
        {
            var s = lifted[i];
            s.HoverLift = Math.Clamp(s.HoverLift + (s == hovered && s.IsActiveAndEnabled ? step : -step), 0, 1);
            if (s.HoverLift == 0 && s != hovered) lifted.RemoveAt(i);
        }
    }

    /// <summary>The nearest enabled pointer target at or above a hit graphic, as a press finds it.</summary>
    private static IPointerTarget? PointerTargetOf(Graphic hit)
    {
        for (var t = hit.Transform; t != null; t = t.Parent)
            foreach (var c in t.GameObject.Components)
                if (c is IPointerTarget p && c.IsActiveAndEnabled) return p;
        return null;
    }

    /// <summary>The wheel scrolls the scroll view under the pointer, or else the one scroll view on show.</summary>
    private void Wheel(Vector2 pos, Vector2 notches)
    {
        ScrollRect? target = null;
        for (var t = RaycastUi(pos)?.Transform; t != null && target == null; t = t.Parent)
            target = t.GameObject.GetComponent<ScrollRect>() is { IsActiveAndEnabled: true } s ? s : null;
        if (target == null)
        {
            var shown = world.FindAll<ScrollRect>().Where(s => s.IsActiveAndEnabled).Take(2).ToList();
            if (shown.Count == 1) target = shown[0];
        }
        target?.OnScroll(notches);
    }

    private void Press(Vector2 pos)
    {
        pressed = null;
        dragTarget = null;
        pressedCollider = null;
        dragging = false;
        pressPosition = pos;
        var hit = RaycastUi(pos);
        if (hit != null)
        {
            for (var t = hit.Transform; t != null; t = t.Parent)
            {
                foreach (var c in t.GameObject.Components)
                {
                    if (pressed == null && c is IPointerTarget p && c.IsActiveAndEnabled) pressed = p;
                    if (dragTarget == null && c is IDragTarget d && c.IsActiveAndEnabled) dragTarget = d;
                }
                if (pressed != null && dragTarget != null) break;
            }
            if (pressed != null && !pressed.AcceptsPointer) pressed = null;
            if (focused != null && pressed != focused && (pressed as Selectable)?.TakesFocus != false) focused.Unfocus();
            pressed?.OnPointerDown(pos);
            return;
        }
        focused?.Unfocus();
        pressedCollider = RaycastWorld(pos);
    }

    private void Move(Vector2 pos)
    {
        if (!dragging && dragTarget != null && Vector2.Distance(pos, pressPosition) > DragThreshold)
        {
            dragging = true;
            pressed?.OnPointerUp(pos, false);
            pressed = null;
            dragTarget.OnBeginDrag(pressPosition);
        }
        if (dragging) dragTarget!.OnDrag(pos, Vector2.Zero);
    }

    private void Release(Vector2 pos)
    {
        if (dragging)
        {
            dragTarget?.OnEndDrag(pos);
        }
        else if (pressed != null)
        {
            var hit = RaycastUi(pos);
            var over = hit != null && pressed is Component pc && hit.Transform.IsChildOf(pc.Transform);
            pressed.OnPointerUp(pos, over);
        }
        else if (pressedCollider != null)
        {
            var c = pressedCollider;
            if (c.IsActiveAndEnabled && RaycastUi(pos) == null && RaycastWorld(pos) == c)
                foreach (var h in c.GameObject.GetComponents<ITapHandler>().ToArray()) h.OnTap();
        }
        pressed = null;
        dragTarget = null;
        pressedCollider = null;
        dragging = false;
    }

    /// <summary>The front-most UI graphic that catches the pointer at a screen point (origin bottom-left), or null.</summary>
    public Graphic? RaycastUi(Vector2 screen)
    {
        foreach (var canvas in canvases
                     .Where(c => c.IsActiveAndEnabled)
                     .OrderByDescending(c => SortingLayers.IndexOf(c.SortingLayerName))
                     .ThenByDescending(c => c.SortingOrder)
                     .ThenByDescending(c => canvases.IndexOf(c)))
        {
            var world3 = ScreenToCanvasWorld(canvas, screen);
            var list = new List<Graphic>();
            Collect(canvas.GameObject, list, world3, clipped: false);
            for (var i = list.Count - 1; i >= 0; i--)
                if (list[i].Rect.ContainsWorld(world3)) return list[i];
        }
        return null;
    }

    /// <summary>The front-most enabled collider at a screen point, or null.</summary>
    public BoxCollider? RaycastWorld(Vector2 screen)
    {
        var cam = Camera.Main(world);
        if (cam == null) return null;
        BoxCollider? best = null;
        var bestKey = (int.MinValue, int.MinValue, float.MaxValue);
        foreach (var c in world.FindAll<BoxCollider>())
        {
            if (!c.Enabled) continue;
            var p = cam.ScreenToWorldPoint(screen, c.Transform.Position.Z);
            if (!c.Contains(p)) continue;
            var sr = c.GameObject.GetComponent<SpriteRenderer>();
            var key = (sr == null ? 0 : SortingLayers.IndexOf(sr.SortingLayerName), sr?.SortingOrder ?? 0, c.Transform.Position.Z);
            // Later colliders in tree order win ties, as they are drawn on top.
            if (best == null || key.Item1 > bestKey.Item1 || key.Item1 == bestKey.Item1 && (key.Item2 > bestKey.Item2 || key.Item2 == bestKey.Item2 && key.Item3 <= bestKey.Item3))
            {
                best = c;
                bestKey = key;
            }
        }
        return best;
    }

    /// <summary>Where a screen point lands in a canvas's world plane.</summary>
    public Vector3 ScreenToCanvasWorld(Canvas canvas, Vector2 screen)
    {
        if (canvas.Mode == CanvasMode.Overlay) return new Vector3(screen, 0);
        var cam = Camera.Main(world);
        return cam == null ? new Vector3(screen, 0) : cam.ScreenToWorldPoint(screen, canvas.Transform.Position.Z);
    }

    private static void Collect(GameObject go, List<Graphic> list, Vector3 point, bool clipped)
    {
        if (!go.ActiveSelf || go.IsDestroyed) return;
        if (go.GetComponent<RectMask>() is { Enabled: true } && go.Transform is RectTransform rt && !rt.ContainsWorld(point))
            return; // nothing below a viewport can be hit outside it
        foreach (var c in go.Components)
            if (c is Graphic { Enabled: true, RaycastTarget: true } g) list.Add(g);
        foreach (var child in go.Transform.Children) Collect(child.GameObject, list, point, clipped);
    }
}
