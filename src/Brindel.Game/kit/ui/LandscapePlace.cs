using System.Numerics;
using Brindel.Engine;

namespace Brindel.Game.Kit.Ui;

/// <summary>
/// Moves a control to another anchor and position while the window is wider than it is tall, and back when it is
/// not: a corner is free in a landscape window where the middle of an edge is taken by the content.
/// </summary>
public sealed class LandscapePlace : Component
{
    public Vector2 landscapeAnchor;
    public Vector2 landscapePosition;

    /// <summary>The control's size in a landscape window, where it changes shape there.</summary>
    public Vector2? landscapeSize;

    private Vector2 portraitAnchor;
    private Vector2 portraitPosition;
    private Vector2 portraitSize;

    protected override void Awake()
    {
        var rt = GameObject.RectTransform;
        portraitAnchor = rt.AnchorMin;
        portraitPosition = rt.AnchoredPosition;
        portraitSize = rt.SizeDelta;
        Place();
    }

    protected override void LateUpdate() => Place();

    private void Place()
    {
        var landscape = World.Screen.Width > World.Screen.Height;
        var (anchor, position) = landscape ? (landscapeAnchor, landscapePosition) : (portraitAnchor, portraitPosition);
        var rt = GameObject.RectTransform;
        if (rt.AnchorMin != anchor) rt.Anchor = anchor;
        if (rt.AnchoredPosition != position) rt.AnchoredPosition = position;
        var size = landscape && landscapeSize is { } wide ? wide : portraitSize;
        if (rt.SizeDelta != size) rt.SizeDelta = size;
    }
}
