using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Skia;

namespace Brindel.Desktop.Host;

/// <summary>
/// Takes the pictures the game asks for: each request is drawn off-screen at its size in the next draw step (on the
/// main thread, by whatever draws there), then encoded on a worker thread.
/// </summary>
internal sealed class FrameCapture : IScreenCapture
{
    private readonly object gate = new();
    private readonly List<(int W, int H, TaskCompletionSource<byte[]> Pixels)> pending = new();
    private readonly Log log;

    public FrameCapture(Log log) => this.log = log;

    public async Task<byte[]> CapturePngAsync(int width, int height)
    {
        var pixels = await Request(width, height).ConfigureAwait(false);
        // Encoding a large picture takes most of a second: never on the frame loop.
        return await Task.Run(() => SkiaTextures.EncodePng(pixels, width, height)).ConfigureAwait(false);
    }

    public async Task<Texture> CaptureTextureAsync(int width, int height)
    {
        var pixels = await Request(width, height).ConfigureAwait(false);
        return new Texture($"capture {width}x{height}", width, height, () => pixels);
    }

    private Task<byte[]> Request(int width, int height)
    {
        if (width is < 1 or > 16384 || height is < 1 or > 16384)
            return Task.FromException<byte[]>(new ArgumentOutOfRangeException(nameof(width), $"a picture of {width}x{height} pixels (each side 1 to 16384)"));
        var tcs = new TaskCompletionSource<byte[]>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate) pending.Add((width, height, tcs));
        return tcs.Task;
    }

    /// <summary>Draws every waiting request with <paramref name="draw"/> (list to premultiplied pixels); called in the draw step.</summary>
    public void Serve(World world, RenderBuilder builder, Func<RenderList, byte[]> draw)
    {
        (int W, int H, TaskCompletionSource<byte[]> Pixels)[] requests;
        lock (gate)
        {
            if (pending.Count == 0) return;
            requests = pending.ToArray();
            pending.Clear();
        }
        foreach (var (w, h, tcs) in requests)
        {
            try
            {
                var list = new RenderList();
                builder.Build(world, list, w, h, picture: true);
                tcs.SetResult(draw(list));
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException or OutOfMemoryException)
            {
                log.Warning($"cannot take a picture of {w}x{h}: {e.Message}");
                tcs.SetException(e);
            }
        }
    }
}
