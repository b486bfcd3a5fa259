using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar.Art;
using Brindel.Skia;

namespace Brindel.Game.Avatar;

/// <summary>
/// Pictures of figures without a window: a small world with a camera framing the figure, drawn on the CPU. For the
/// render and sheets tools and for looking at the art.
/// </summary>
public sealed class FigurePicture : IDisposable
{
    private readonly World world;
    private readonly RenderBuilder builder;
    private readonly SkiaRenderer renderer = new() { TransparentBackground = true };
    private readonly RenderList list = new();
    private GameObject? figure;

    public FigurePicture(int seed = 1)
    {
        world = new World(seed);
        SortingLayers.Define(Shell.ShellLayers.All);
        builder = new RenderBuilder(new SkiaTextRenderer(() => FontLibrary.Shared));
        world.Scenes.Register("picture", w =>
        {
            var cam = w.Create("Main Camera");
            cam.Transform.LocalPosition = new Vector3(FigureGeometry.FigureBounds.Center, -10);
            cam.AddComponent(new Camera { OrthographicSize = FigureGeometry.FigureBounds.Height / 2 * 1.04f, BackgroundColor = Color.Clear });
        });
        world.StartWith("picture");
    }

    public World World => world;

    /// <summary>A fresh figure (the previous one is removed).</summary>
    public ControlCharacter NewFigure()
    {
        if (figure != null)
        {
            world.Destroy(figure);
            world.Frame(0);
        }
        figure = world.Instantiate(FigureTemplate.Prefab());
        return figure.GetRequired<ControlCharacter>();
    }

    /// <summary>Draws the current figure into a picture of the given size (premultiplied RGBA), after one frame so its per-frame rules have run.</summary>
    public byte[] Draw(int width, int height)
    {
        world.Screen.Resize(width, height);
        world.Frame(0);
        builder.Build(world, list, width, height);
        return renderer.DrawOffscreen(list);
    }

    /// <summary>The current figure as PNG bytes.</summary>
    public byte[] Png(int width, int height) => SkiaTextures.EncodePng(Draw(width, height), width, height);

    public void Dispose() => renderer.Dispose();
}
