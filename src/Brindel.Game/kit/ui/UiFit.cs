using System.Numerics;
using Brindel.Engine;

namespace Brindel.Game.Kit.Ui;

/// <summary>
/// Keeps a layout made for <see cref="designSize"/> whole on any screen: the object takes that size and is scaled
/// down, centred, until it fits inside its parent (never up). A portrait screen thus shows as a centred column on a
/// wide window, while the backdrop behind it still fills the window.
/// </summary>
public sealed class UiFit : Component
{
    public Vector2 designSize = UiKit.ReferenceResolution;

    protected override void Awake() => Fit();

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        var rt = GameObject.RectTransform;
        if (rt.Parent is not Engine.UI.RectTransform parent) return;
        var room = parent.Size;
        var scale = MathF.Min(1, MathF.Min(room.X / designSize.X, room.Y / designSize.Y));
        if (scale <= 0) return;
        if (rt.SizeDelta != designSize) rt.SizeDelta = designSize;
        var s = new Vector3(scale, scale, 1);
        if (rt.LocalScale != s) rt.LocalScale = s;
    }
}
