using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar.Art;
using Brindel.Skia;

namespace Brindel.Game.Avatar;

/// <summary>
/// Pictures of figures without a window: a small world with a camera framing the figure, drawn on the CPU. For the
/// render and sheets tools and for looking at the art. A picture shows the figure whole, with a small margin, whatever
/// it wears or holds: tall hats, raised arms, wide costumes and held objects reach far past the plain body.
/// </summary>
public sealed class FigurePicture : IDisposable
{
    private readonly World world;
    private readonly RenderBuilder builder;
    private readonly SkiaRenderer renderer = new() { TransparentBackground = true };
    private readonly RenderList list = new();
    private GameObject? figure;
    private Camera camera = null!;

    /// <summary>The margin left round the figure on each side, as a share of the framed area's larger side.</summary>
    public const float Margin = 0.03f;

    public FigurePicture(int seed = 1)
    {
        world = new World(seed);
        SortingLayers.Define(Shell.ShellLayers.All);
        builder = new RenderBuilder(new SkiaTextRenderer(() => FontLibrary.Shared));
        world.Scenes.Register("picture", w =>
        {
            var cam = w.Create("Main Camera");
            cam.Transform.LocalPosition = new Vector3(FigureGeometry.FigureBounds.Center, -10);
            camera = cam.AddComponent(new Camera { OrthographicSize = FigureGeometry.FigureBounds.Height / 2 * 1.04f, BackgroundColor = Color.Clear });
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

    /// <summary>
    /// The area (world units) the current figure's visible pictures cover, after one frame so its per-frame rules have
    /// run; the plain body's area when nothing shows.
    /// </summary>
    public RectF Bounds()
    {
        world.Frame(0);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        if (figure != null) Gather(figure, ref min, ref max);
        return min.X <= max.X ? RectF.FromMinMax(min, max) : FigureGeometry.FigureBounds;
    }

    private static void Gather(GameObject go, ref Vector2 min, ref Vector2 max)
    {
        if (!go.ActiveSelf || go.IsDestroyed) return;
        foreach (var c in go.Components)
        {
            // What the renderer draws: a sprite with some colour; masks only hide.
            if (c is not SpriteRenderer { Enabled: true, Sprite: { } sprite } sr || sr.Color.A <= 0.001f) continue;
            var b = sprite.LocalBounds;
            var m = go.Transform.WorldMatrix;
            foreach (var corner in new[] { b.Min, new Vector2(b.XMax, b.Y), b.Max, new Vector2(b.X, b.YMax) })
            {
                var p = Vector2.Transform(corner, m);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }
        foreach (var child in go.Transform.Children) Gather(child.GameObject, ref min, ref max);
    }

    /// <summary>Draws the current figure whole into a picture of the given size (premultiplied RGBA), framed close.</summary>
    public byte[] Draw(int width, int height)
    {
        var area = Bounds();
        var pixels = Draw(width, height, area);
        // The pictures' rectangles leave some clear room round what they paint: frame what was painted.
        if (PaintedArea(pixels, width, height) is not { } painted) return pixels;
        var shrink = 1 - painted.Width * painted.Height / (area.Width * area.Height);
        return shrink > 0.02f ? Draw(width, height, painted) : pixels;
    }

    /// <summary>The area (world units) of the pixels the last draw painted, or none when it painted nothing.</summary>
    private RectF? PaintedArea(byte[] pixels, int width, int height)
    {
        var (x0, y0, x1, y1) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            var row = y * width * 4;
            for (var x = 0; x < width; x++)
            {
                if (pixels[row + x * 4 + 3] == 0) continue;
                (x0, x1) = (Math.Min(x0, x), Math.Max(x1, x));
                (y0, y1) = (Math.Min(y0, y), Math.Max(y1, y));
            }
        }
        if (x1 < 0) return null;
        // Pixels to world: the camera's centre is the picture's, y up; one pixel of slack each side.
        var perUnit = height / (2 * camera.OrthographicSize);
        var c = camera.Transform.LocalPosition;
        var min = new Vector2(c.X + (x0 - 1 - width / 2f) / perUnit, c.Y - (y1 + 2 - height / 2f) / perUnit);
        var max = new Vector2(c.X + (x1 + 2 - width / 2f) / perUnit, c.Y - (y0 - 1 - height / 2f) / perUnit);
        return RectF.FromMinMax(min, max);
    }

    /// <summary>
    /// Draws the current figure into a picture of the given size (premultiplied RGBA), framing <paramref name="area"/>
    /// (world units) whole and centred with a small margin; figures drawn with one area share one scale.
    /// </summary>
    public byte[] Draw(int width, int height, RectF area)
    {
        world.Screen.Resize(width, height);
        world.Frame(0);
        Frame(area, width, height);
        builder.Build(world, list, width, height);
        return renderer.DrawOffscreen(list);
    }

    private void Frame(RectF area, int width, int height)
    {
        var margin = Margin * MathF.Max(area.Width, area.Height);
        var aspect = width / (float)height;
        var half = MathF.Max(area.Height / 2 + margin, (area.Width / 2 + margin) / aspect);
        camera.OrthographicSize = half;
        camera.Transform.LocalPosition = new Vector3(area.Center, -10);
    }

    /// <summary>The current figure, whole, as PNG bytes.</summary>
    public byte[] Png(int width, int height) => SkiaTextures.EncodePng(Draw(width, height), width, height);

    public void Dispose() => renderer.Dispose();
}
