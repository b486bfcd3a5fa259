using Brindel.Engine;
using Brindel.Engine.UI;

namespace Brindel.Game.Shell.Loading;

/// <summary>
/// The warm glow behind the transition heads (child 0 of "Loading"): it fades in as the cells fill and out as they
/// empty, so the screen shows nowhere between the heads once they are all up; it turns slowly, and while any head is
/// up it catches taps so nothing below is pressed mid-transition.
/// </summary>
public sealed class LoadingBackdrop : Component
{
    private const float MaxAlpha = 1f;
    private const float DegreesPerSecond = 14f;

    private Image image = null!;

    protected override void Awake()
    {
        image = GameObject.GetRequired<Image>();
        Apply(0);
    }

    protected override void LateUpdate()
    {
        var cells = Transform.Parent!;
        var filled = 0;
        for (var i = 1; i < cells.ChildCount; i++)
            if (cells.GetChild(i).ChildCount > 0) filled++;
        Apply(cells.ChildCount > 2 ? filled / (float)(cells.ChildCount - 2) : 0);

        // A square that covers the screen at any turn.
        var size = cells.GameObject.RectTransform.Size;
        var side = size.Length();
        GameObject.RectTransform.SizeDelta = new System.Numerics.Vector2(side, side);
        Transform.LocalRotation = (float)(Time.Time * DegreesPerSecond % 360);
    }

    private void Apply(float fill)
    {
        fill = Math.Clamp(fill, 0, 1);
        image.Color = image.Color.WithAlpha(MaxAlpha * fill);
        image.RaycastTarget = fill > 0;
        image.Enabled = fill > 0;
    }
}
