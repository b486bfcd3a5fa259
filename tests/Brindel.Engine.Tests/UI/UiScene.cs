using System.Numerics;
using Brindel.Engine.UI;

namespace Brindel.Engine.Tests.UI;

/// <summary>A 540x960 window with an overlay canvas "Canvas" (scale 0.5: one canvas unit is half a pixel), built by a scene builder.</summary>
internal static class UiScene
{
    public static World Start(Action<World, Transform> buildUnderCanvas)
    {
        var world = TestWorld.Start(w =>
        {
            var canvas = w.CreateUi("Canvas");
            canvas.AddComponent(new Canvas { Mode = CanvasMode.Overlay });
            buildUnderCanvas(w, canvas.Transform);
        });
        world.Frame(TestWorld.Dt);
        return world;
    }

    /// <summary>A button with an image, centred, 200x100 canvas units (100x50 pixels).</summary>
    public static Button AddButton(World w, Transform parent, string name, Vector2 anchored = default)
    {
        var go = w.CreateUi(name, parent);
        go.RectTransform.SizeDelta = new Vector2(200, 100);
        go.RectTransform.AnchoredPosition = anchored;
        go.AddComponent<Image>();
        return go.AddComponent<Button>();
    }

    /// <summary>The window point (origin top-left) at the centre of the window.</summary>
    public static readonly Vector2 Centre = new(270, 480);

    public static void Press(this World world, Vector2 window)
    {
        world.Input.SetPointer(true, window);
        world.Frame(TestWorld.Dt);
    }

    public static void Release(this World world, Vector2 window)
    {
        world.Input.SetPointer(false, window);
        world.Frame(TestWorld.Dt);
    }

    public static void Tap(this World world, Vector2 window)
    {
        world.Press(window);
        world.Release(window);
    }
}
