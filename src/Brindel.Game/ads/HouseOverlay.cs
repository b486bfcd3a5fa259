using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Game.Ads;

/// <summary>
/// The persistent screen overlay a house ad service draws into: a root canvas laid over the window, on the front
/// sorting layer, kept across scene loads. Its units are density-independent: the window's short side is 360 units.
/// </summary>
internal static class HouseOverlay
{
    /// <summary>The overlay's size on a portrait phone, for a layout made before the canvas has its own.</summary>
    public static readonly Vector2 ReferenceSize = new(360, 640);

    /// <summary>Scales the canvas so the window's short side is 360 units, whichever way the window is turned.</summary>
    public static void Fit(Canvas canvas, Screen screen)
    {
        canvas.ReferenceResolution = new Vector2(360, 360);
        canvas.MatchWidthOrHeight = screen.Width <= screen.Height ? 0 : 1;
    }

    public static (GameObject Root, Canvas Canvas, HouseAdPump Pump) Create(World world, string name, int sortingOrder, Action tick)
    {
        var root = world.CreateUi(name);
        world.DontDestroyOnLoad(root);
        var canvas = new Canvas
        {
            Mode = CanvasMode.Overlay,
            SortingLayerName = SortingLayers.Names[^1],
            SortingOrder = sortingOrder,
            // A device's ad views lie over the game's surface and are never in its pictures.
            OnScreenOnly = true,
        };
        Fit(canvas, world.Screen);
        root.AddComponent(canvas);
        var pump = root.AddComponent(new HouseAdPump { Tick = tick });
        return (root, canvas, pump);
    }

    /// <summary>A UI child with its anchors, pivot, position and size set.</summary>
    public static GameObject Child(World world, string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var go = world.CreateUi(name, parent);
        var rt = go.RectTransform;
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.Pivot = pivot;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return go;
    }

    /// <summary>A centred UI child of a fixed size.</summary>
    public static GameObject Box(World world, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        Child(world, name, parent, anchor, anchor, new Vector2(0.5f, 0.5f), position, size);
}
