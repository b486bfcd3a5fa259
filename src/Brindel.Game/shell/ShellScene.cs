using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Kit.Ui;
using Brindel.Game.Shell.Loading;

namespace Brindel.Game.Shell;

/// <summary>
/// The frame every screen but the splash shares: the main camera, a background canvas, the UI root "Canvas" and,
/// last in it, the loading transition "Loading". A scene builder calls <see cref="Begin"/>, adds its content, and ends
/// with <see cref="End"/> so "Loading" draws over everything.
/// </summary>
public static class ShellScene
{
    /// <summary>Makes "Main Camera", the background canvas "BackgroundCanvas" and "Canvas"; returns "Canvas".</summary>
    public static Transform Begin(World world, UiBackdrop backdrop)
    {
        MainCamera(world);
        var back = NewCanvas(world, "BackgroundCanvas", ShellLayers.Background, 0);
        UiKit.Background(world, back, backdrop);
        return NewCanvas(world, "Canvas", ShellLayers.Ui, 0);
    }

    /// <summary>Adds "Loading" as the last child of <paramref name="canvas"/>.</summary>
    public static LoadingController End(World world, Transform canvas) => LoadingBuilder.Build(world, canvas);

    /// <summary>The orthographic main camera, looking at z = 0 from z = -10.</summary>
    public static Camera MainCamera(World world)
    {
        FocusRing.Ensure(world);
        var go = world.Create("Main Camera");
        go.Transform.LocalPosition = new Vector3(0, 0, -10);
        return go.AddComponent(new Camera { BackgroundColor = UiPalette.Cream });
    }

    /// <summary>A canvas in camera mode, sized by the game's one rule (<see cref="UiKit.NewCanvas"/>).</summary>
    public static Transform NewCanvas(World world, string name, string layer, int order)
    {
        var go = world.CreateUi(name);
        go.AddComponent(UiKit.NewCanvas(layer, order));
        return go.Transform;
    }
}
