using System.Numerics;
using Brindel.Engine;

namespace Brindel.Game.Kit.Ui;

/// <summary>
/// Keeps a layout made for <see cref="designSize"/> whole on any screen: the object takes that size and is scaled
/// down, centred, until it fits inside its parent (never up). With <see cref="reservedTop"/> the layout fits in what
/// is left below that band of the window (a banner's room) and above <see cref="reservedBottom"/>, and sits in it by
/// <see cref="align"/>. With
/// <see cref="keepSize"/> the object keeps its own size and place and is scaled and moved as if it lay in such a
/// layout, so siblings that must stay siblings fit together.
/// </summary>
public sealed class UiFit : Component
{
    public Vector2 designSize = UiKit.ReferenceResolution;

    /// <summary>The layout's size while the window is wider than it is tall, where it has one of its own.</summary>
    public Vector2? landscapeDesignSize;

    /// <summary>Window pixels at the top kept clear, for a window of the given width and height in pixels; none when null.</summary>
    public Func<float, float, float>? reservedTop;

    /// <summary>Window pixels at the bottom kept clear (an on-screen keyboard's room).</summary>
    public float reservedBottom;

    /// <summary>Where the layout sits in the room left to it when it is shorter: 0 at the bottom, 0.5 in the middle, 1 at the top.</summary>
    public float align = 0.5f;

    public bool keepSize;

    private Vector2? home;

    protected override void Awake() => Fit();

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        var rt = GameObject.RectTransform;
        if (rt.Parent is not Engine.UI.RectTransform parent) return;
        var room = parent.Size;
        var screen = World.Screen;
        var designSize = screen.Width > screen.Height && landscapeDesignSize is { } wide ? wide : this.designSize;
        var top = reservedTop == null || screen.Height <= 0 ? 0 : reservedTop(screen.Width, screen.Height) * room.Y / screen.Height;
        var bottom = screen.Height <= 0 ? 0 : reservedBottom * room.Y / screen.Height;
        var scale = MathF.Min(1, MathF.Min(room.X / designSize.X, (room.Y - top - bottom) / designSize.Y));
        if (scale <= 0) return;
        var s = new Vector3(scale, scale, 1);
        if (rt.LocalScale != s) rt.LocalScale = s;
        var height = designSize.Y * scale;
        var centre = -room.Y / 2 + bottom + height / 2 + (room.Y - top - bottom - height) * align;
        Vector2 at;
        if (keepSize)
        {
            home ??= rt.AnchoredPosition;
            at = new Vector2(home.Value.X * scale, home.Value.Y * scale + centre);
        }
        else
        {
            if (rt.SizeDelta != designSize) rt.SizeDelta = designSize;
            at = new Vector2(rt.AnchoredPosition.X, centre);
        }
        if (rt.AnchoredPosition != at) rt.AnchoredPosition = at;
    }
}
