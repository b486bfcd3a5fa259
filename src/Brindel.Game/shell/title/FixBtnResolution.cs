using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Shell.Settings;

namespace Brindel.Game.Shell.Title;

/// <summary>Moves its button to <see cref="newPos"/> on very tall screens (width at most 0.51 of the height), once, at its start.</summary>
public sealed class FixBtnResolution : Component
{
    /// <summary>The anchored position used on very tall screens.</summary>
    public Vector2 newPos;

    protected override void Start()
    {
        if (Camera.Main(World) is { } cam && cam.Aspect <= ControlConfigMenu.TallAspect) AjustPos();
    }

    public void AjustPos() => GameObject.RectTransform.AnchoredPosition = newPos;
}
