using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Game.Gallery;

/// <summary>
/// Places a canvas that hangs under a plain object (the shoot's "SelectBGMenu" and "CanvasFlash" under
/// "PhotoControler") in front of the main camera, filling its view, as a scene's root canvases are placed.
/// </summary>
public sealed class CanvasOnCamera : Component
{
    protected override void OnEnable() => Place();

    protected override void LateUpdate() => Place();

    public void Place()
    {
        var canvas = GameObject.GetComponent<Canvas>();
        var camera = Camera.Main(World);
        if (canvas == null || camera == null) return;
        canvas.Sync();
        var z = camera.Transform.Position.Z + canvas.PlaneDistance;
        var unit = camera.TargetHeightAt(z) / canvas.Rect.Size.Y;
        Transform.Position = camera.TargetCentreAt(z);
        Transform.LocalScale = new Vector3(unit, unit, 1);
    }
}
