using System.Numerics;

namespace Brindel.Engine.UI;

/// <summary>
/// Drags <see cref="Content"/> inside <see cref="Viewport"/>. Past an edge the content follows the finger less
/// and less (a rubber band) and springs back on release; a released fling keeps moving and slows down.
/// Horizontal by default.
/// </summary>
public sealed class ScrollRect : Component, IDragTarget
{
    private bool dragging;
    private Vector2 dragStartPointer;
    private Vector2 dragStartContent;
    private Vector2 lastPointer;
    private double lastDragTime;

    public RectTransform? Content { get; set; }
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; }
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>About how long the spring back from past an edge takes, in seconds.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Content speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => dragging;

    /// <summary>Canvas units the content moves per notch of the mouse wheel.</summary>
    public float ScrollSensitivity { get; set; } = 120f;

    /// <summary>
    /// Moves the content by the mouse wheel, stopping at the edges. A view that scrolls only sideways takes the
    /// wheel's usual up and down too: down shows what lies further right.
    /// </summary>
    public void OnScroll(Vector2 notches)
    {
        if (Content == null || dragging) return;
        var move = Vector2.Zero;
        if (Horizontal) move.X = Vertical ? -notches.X : notches.X != 0 ? -notches.X : notches.Y;
        if (Vertical) move.Y = -notches.Y;
        var wanted = Content.AnchoredPosition + move * ScrollSensitivity;
        wanted -= Overshoot(wanted);
        Velocity = Vector2.Zero;
        Content.AnchoredPosition = wanted;
    }

    protected internal override void Awake()
    {
        Viewport ??= Transform.Find("Viewport") as RectTransform ?? GameObject.RectTransform;
        Content ??= Viewport.Find("Content") as RectTransform;
    }

    public void OnBeginDrag(Vector2 screen)
    {
        if (Content == null) return;
        dragging = true;
        Velocity = Vector2.Zero;
        dragStartPointer = screen;
        lastPointer = screen;
        lastDragTime = World.Clock.Time;
        dragStartContent = Content.AnchoredPosition;
    }

    public void OnDrag(Vector2 screen, Vector2 delta)
    {
        if (!dragging || Content == null) return;
        var scale = UnitsPerPixel();
        var wanted = dragStartContent + Mask((screen - dragStartPointer) * scale);
        var offset = Overshoot(wanted);
        var view = Viewport!.Size;
        if (offset.X != 0) wanted.X -= offset.X - RubberDelta(offset.X, view.X);
        if (offset.Y != 0) wanted.Y -= offset.Y - RubberDelta(offset.Y, view.Y);

        var dt = (float)(World.Clock.Time - lastDragTime);
        if (dt > 0)
        {
            var v = Mask((screen - lastPointer) * scale) / dt;
            Velocity = Vector2.Lerp(Velocity, v, Math.Min(1f, dt * 10f));
        }
        lastPointer = screen;
        lastDragTime = World.Clock.Time;
        Content.AnchoredPosition = wanted;
    }

    public void OnEndDrag(Vector2 screen)
    {
        dragging = false;
        if (!Inertia) Velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (dragging || Content == null) return;
        var dt = Time.DeltaTime;
        if (dt <= 0) return;
        var pos = Content.AnchoredPosition;
        var offset = Overshoot(pos);
        if (offset != Vector2.Zero)
        {
            // Spring back towards the edge; a critically damped approach over about Elasticity seconds.
            var k = 1f - MathF.Exp(-dt / MathF.Max(Elasticity, 1e-3f) * 2.5f);
            var step = -offset * k;
            if (offset.LengthSquared() < 0.25f) step = -offset;
            Velocity = Vector2.Zero;
            Content.AnchoredPosition = pos + step;
            return;
        }
        if (Velocity == Vector2.Zero) return;
        Velocity *= MathF.Pow(DecelerationRate, dt);
        if (Velocity.Length() < 1f) Velocity = Vector2.Zero;
        Content.AnchoredPosition = pos + Velocity * dt;
    }

    /// <summary>How far the content at <paramref name="contentPos"/> lies past the edges (0 when inside).</summary>
    public Vector2 Overshoot(Vector2 contentPos)
    {
        if (Content == null || Viewport == null) return Vector2.Zero;
        var view = Viewport.Rect;
        // The content's rectangle in the viewport's space, were it at contentPos.
        var shift = contentPos - Content.AnchoredPosition;
        var c = Content.Rect;
        var local = Content.LocalPosition;
        var cMin = new Vector2(local.X + c.X + shift.X, local.Y + c.Y + shift.Y);
        var cMax = cMin + new Vector2(c.Width, c.Height);
        var o = Vector2.Zero;
        if (Horizontal) o.X = Axis(cMin.X, cMax.X, view.X, view.XMax);
        if (Vertical) o.Y = Axis(cMin.Y, cMax.Y, view.Y, view.YMax);
        return o;

        static float Axis(float min, float max, float vMin, float vMax)
        {
            if (max - min <= vMax - vMin) return min - vMin; // smaller than the view: keep it at the start
            if (min > vMin) return min - vMin;
            if (max < vMax) return max - vMax;
            return 0;
        }
    }

    private Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    private float UnitsPerPixel()
    {
        var canvas = GameObject.GetComponentInParent<Canvas>();
        return canvas == null ? 1f : 1f / canvas.ScaleFactor;
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / MathF.Max(viewSize, 1) + 1)) * viewSize * MathF.Sign(overStretching);
}
