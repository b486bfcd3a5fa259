using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.UI;

namespace Brindel.Game.Shell.Title;

/// <summary>
/// Keeps a world object (a figure's holder) standing on a point of the UI layout and sized with it, so a figure
/// keeps its place among the buttons at every window shape.
/// </summary>
public sealed class UiStage : Component
{
    /// <summary>The point of the layout the object stands on.</summary>
    public RectTransform? spot;

    /// <summary>The object's height in canvas units of the layout, for content <see cref="worldHeight"/> world units tall at scale 1.</summary>
    public float canvasHeight = 600;

    public float worldHeight = 1;

    protected override void Awake() => Follow();

    protected override void LateUpdate() => Follow();

    public void Follow()
    {
        if (spot == null) return;
        var p = spot.Position;
        Transform.Position = new Vector3(p.X, p.Y, 0);
        // World units per canvas unit of the layout, from the spot's own frame.
        var unit = spot.LossyScale.Y;
        var s = canvasHeight * unit / worldHeight;
        var scale = new Vector3(s, s, 1);
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
    }
}
