using System.Numerics;
using Brindel.Engine;

namespace Brindel.Game.Kit.Ui;

/// <summary>
/// Keeps a layout made for <see cref="designSize"/> whole on any screen: the object takes that size and is scaled
/// down, centred, until it fits inside its parent (never up). A portrait screen thus shows as a centred column on a
/// wide window, while the backdrop behind it still fills the window. With <see cref="reservedTop"/> the layout fits
/// and centres in what is left below that band of the window (a banner's room).
/// </summary>
public sealed class UiFit : Component
{
    public Vector2 designSize = UiKit.ReferenceResolution;

    /// <summary>Window pixels at the top kept clear, for a window of the given width and height in pixels; none when null.</summary>
    public Func<float, float, float>? reservedTop;

    /// <summary>Window pixels at the bottom kept clear (an on-screen keyboard's room).</summary>
    public float reservedBottom;

    protected override void Awake() => Fit();

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        var rt = GameObject.RectTransform;
        if (rt.Parent is not Engine.UI.RectTransform parent) return;
        var room = parent.Size;
        var screen = World.Screen;
        var top = reservedTop == null || screen.Height <= 0 ? 0 : reservedTop(screen.Width, screen.Height) * room.Y / screen.Height;
        var bottom = screen.Height <= 0 ? 0 : reservedBottom * room.Y / screen.Height;
        var scale = MathF.Min(1, MathF.Min(room.X / designSize.X, (room.Y - top - bottom) / designSize.Y));
        if (scale <= 0) return;
        if (rt.SizeDelta != designSize) rt.SizeDelta = designSize;
        var s = new Vector3(scale, scale, 1);
        if (rt.LocalScale != s) rt.LocalScale = s;
        var shift = new Vector2(rt.AnchoredPosition.X, (bottom - top) / 2);
        if (rt.AnchoredPosition != shift) rt.AnchoredPosition = shift;
    }
}
