using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Skia;

namespace Brindel.Game.Tests.Gallery;

/// <summary>
/// Takes pictures as the window does: a request waits for the next draw step (<see cref="Serve"/>), where the frame is
/// drawn on the CPU at the asked size; what was on view then is written down with it.
/// </summary>
internal sealed class FakeScreenCapture : IScreenCapture
{
    private readonly List<(int W, int H, bool Png, TaskCompletionSource<byte[]> Pixels)> pending = new();
    private readonly SkiaRenderer cpu = new();

    /// <summary>Every request served: its size, and which objects were active when it was drawn.</summary>
    public List<(int Width, int Height, IReadOnlyDictionary<string, bool> Active)> Served { get; } = new();

    /// <summary>Paths whose activity is written down with each picture.</summary>
    public string[] Watched { get; set; } = [];

    public Task<byte[]> CapturePngAsync(int width, int height) => Request(width, height, png: true);

    public async Task<Texture> CaptureTextureAsync(int width, int height)
    {
        var pixels = await Request(width, height, png: false).ConfigureAwait(false);
        return new Texture($"capture {width}x{height}", width, height, () => pixels);
    }

    private Task<byte[]> Request(int width, int height, bool png)
    {
        var tcs = new TaskCompletionSource<byte[]>(TaskCreationOptions.RunContinuationsAsynchronously);
        pending.Add((width, height, png, tcs));
        return tcs.Task;
    }

    public void Serve(World world)
    {
        var requests = pending.ToArray();
        pending.Clear();
        foreach (var (w, h, png, tcs) in requests)
        {
            Served.Add((w, h, Watched.ToDictionary(p => p, p => world.FindPath(p)?.ActiveInHierarchy ?? false)));
            var list = new RenderList();
            new RenderBuilder(null).Build(world, list, w, h);
            var pixels = cpu.DrawOffscreen(list);
            if (png) Task.Run(() => tcs.SetResult(SkiaTextures.EncodePng(pixels, w, h)));
            else tcs.SetResult(pixels);
        }
    }
}
