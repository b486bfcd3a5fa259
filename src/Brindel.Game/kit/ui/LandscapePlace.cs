using System.Numerics;
using Brindel.Engine;

namespace Brindel.Game.Kit.Ui;

/// <summary>
/// Moves a control to another anchor and position (and, where given, size) while the window is wider than it is tall,
/// and back to where it was when the window turns portrait again: a corner is free in a landscape window where the
/// middle of an edge is taken by the content. In a portrait window it leaves the control alone.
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
    private bool placed;

    protected override void Awake() => Place();

    protected override void LateUpdate() => Place();

    private void Place()
    {
        var rt = GameObject.RectTransform;
        var landscape = World.Screen.Width > World.Screen.Height;
        if (landscape && !placed)
        {
            (portraitAnchor, portraitPosition, portraitSize) = (rt.AnchorMin, rt.AnchoredPosition, rt.SizeDelta);
            placed = true;
        }
        else if (!landscape && placed)
        {
            Set(rt, portraitAnchor, portraitPosition, portraitSize);
            placed = false;
        }
        if (landscape) Set(rt, landscapeAnchor, landscapePosition, landscapeSize ?? portraitSize);
    }

    private static void Set(Engine.UI.RectTransform rt, Vector2 anchor, Vector2 position, Vector2 size)
    {
        if (rt.AnchorMin != anchor) rt.Anchor = anchor;
        if (rt.AnchoredPosition != position) rt.AnchoredPosition = position;
        if (rt.SizeDelta != size) rt.SizeDelta = size;
    }
}
