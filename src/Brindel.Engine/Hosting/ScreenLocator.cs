using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Engine.Hosting;

/// <summary>Where objects appear on the window, in window pixels (origin top-left), for scripted taps.</summary>
public static class ScreenLocator
{
    /// <summary>The centre of the object's rectangle (UI) or collider (world), or of its position; null when it shows nowhere.</summary>
    public static Vector2? CenterOf(GameObject go)
    {
        var world = go.World;
        var screen = world.Screen;
        Vector3 worldPoint;
        if (go.Transform is RectTransform rt)
        {
            worldPoint = rt.TransformPoint(new Vector3(rt.Rect.Center, 0));
            var canvas = go.GetComponentInParent<Canvas>();
            if (canvas is { Mode: CanvasMode.Overlay })
                return new Vector2(worldPoint.X, screen.Height - worldPoint.Y);
        }
        else if (go.GetComponent<BoxCollider>() is { } col) worldPoint = col.WorldCenter;
        else worldPoint = go.Transform.Position;

        var cam = Camera.Main(world);
        if (cam == null) return null;
        var s = cam.WorldToScreenPoint(worldPoint);
        return new Vector2(s.X, screen.Height - s.Y);
    }
}
