using System.Numerics;

namespace Brindel.Engine.UI;

/// <summary>
/// The transform of a UI object: a rectangle placed relative to its parent's rectangle. The anchors (0..1 of the
/// parent's rectangle) give a reference area; <see cref="SizeDelta"/> adds to the area's size; <see cref="Pivot"/>
/// (0..1 of the own rectangle) is the point placed at the anchors' reference point plus <see cref="AnchoredPosition"/>.
/// Units are the canvas's (reference pixels). Layout is kept up to date at once: setting any of these re-places this
/// rectangle and its children, and setting the local position updates the anchored position.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100, 100);
    private RectF rect;

    internal RectTransform(GameObject go) : base(go) => Relayout();

    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; Relayout(); } }
    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; Relayout(); } }
    public Vector2 Pivot { get => pivot; set { pivot = value; Relayout(); } }
    public Vector2 AnchoredPosition { get => anchoredPosition; set { anchoredPosition = value; Relayout(); } }
    public Vector2 SizeDelta { get => sizeDelta; set { sizeDelta = value; Relayout(); } }

    /// <summary>Sets both anchors to one point.</summary>
    public Vector2 Anchor { set { anchorMin = value; anchorMax = value; Relayout(); } }

    /// <summary>The rectangle in local space (relative to the pivot).</summary>
    public RectF Rect => rect;

    /// <summary>The rectangle's size in canvas units.</summary>
    public Vector2 Size => new(rect.Width, rect.Height);

    /// <summary>Stretches to fill the parent, with margins (left, bottom, right, top).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        sizeDelta = new Vector2(-(left + right), -(bottom + top));
        anchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        Relayout();
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] GetWorldCorners()
    {
        var r = rect;
        return
        [
            TransformPoint(new Vector3(r.X, r.Y, 0)),
            TransformPoint(new Vector3(r.X, r.YMax, 0)),
            TransformPoint(new Vector3(r.XMax, r.YMax, 0)),
            TransformPoint(new Vector3(r.XMax, r.Y, 0)),
        ];
    }

    /// <summary>Whether a world point falls inside the rectangle.</summary>
    public bool ContainsWorld(Vector3 world)
    {
        var p = InverseTransformPoint(world);
        return rect.Contains(new Vector2(p.X, p.Y));
    }

    /// <summary>The canvas root sets its own size directly.</summary>
    internal void SetRootSize(Vector2 size)
    {
        anchorMin = anchorMax = pivot = new Vector2(0.5f, 0.5f);
        anchoredPosition = Vector2.Zero;
        sizeDelta = size;
        Relayout();
    }

    internal void Relayout()
    {
        var parentRect = (Parent as RectTransform)?.rect ?? new RectF(0, 0, 0, 0);
        var aMin = parentRect.Min + new Vector2(parentRect.Width * anchorMin.X, parentRect.Height * anchorMin.Y);
        var aMax = parentRect.Min + new Vector2(parentRect.Width * anchorMax.X, parentRect.Height * anchorMax.Y);
        var size = aMax - aMin + sizeDelta;
        var reference = aMin + (aMax - aMin) * pivot;
        var local = reference + anchoredPosition;
        rect = new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        if (Parent is RectTransform)
            SetLocalPositionSilently(new Vector3(local, LocalPosition.Z));
        foreach (var c in Children)
            if (c is RectTransform rc) rc.Relayout();
    }

    protected override void OnLocalPositionSet()
    {
        if (Parent is not RectTransform p) return;
        var pr = p.rect;
        var aMin = pr.Min + new Vector2(pr.Width * anchorMin.X, pr.Height * anchorMin.Y);
        var aMax = pr.Min + new Vector2(pr.Width * anchorMax.X, pr.Height * anchorMax.Y);
        var reference = aMin + (aMax - aMin) * pivot;
        anchoredPosition = new Vector2(LocalPosition.X, LocalPosition.Y) - reference;
    }

    protected override void OnParentChanged() => Relayout();
}
