using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Game.Ads;

/// <summary>
/// The persistent screen overlay a house ad service draws into: a root canvas laid over the window, on the front
/// sorting layer, kept across scene loads. Its units are density-independent: the window is 360 units wide.
/// </summary>
internal static class HouseOverlay
{
    public static readonly Vector2 ReferenceSize = new(360, 640);

    public static (GameObject Root, Canvas Canvas, HouseAdPump Pump) Create(World world, string name, int sortingOrder, Action tick)
    {
        var root = world.CreateUi(name);
        world.DontDestroyOnLoad(root);
        var canvas = root.AddComponent(new Canvas
        {
            Mode = CanvasMode.Overlay,
            ReferenceResolution = ReferenceSize,
            MatchWidthOrHeight = 0,
            SortingLayerName = SortingLayers.Names[^1],
            SortingOrder = sortingOrder,
        });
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
