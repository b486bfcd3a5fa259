using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Skia;

namespace Brindel.Desktop.Host;

/// <summary>
/// Takes the pictures the game asks for: each request is drawn off-screen at its size in the next draw step (on the
/// main thread, by whatever draws there), then encoded on a worker thread. Where the drawer can draw a band of rows,
/// a large picture is drawn a band a frame from the list of the frame it was asked in, so no frame waits for it.
/// </summary>
internal sealed class FrameCapture : IScreenCapture
{
    /// <summary>
    /// Pixels a frame draws of a large picture at most, 2-4 ms here. Reading a print-size picture back in one go
    /// holds a frame up 50 ms, and making a target of its size 40 ms more.
    /// </summary>
    public const int BandPixels = 1 << 18;

    /// <summary>Draws the rows from <c>top</c> of the list's picture, as many as <c>into</c> holds (RGBA, top row first).</summary>
    public delegate void RowsDrawer(RenderList list, int top, Span<byte> into);

    private readonly object gate = new();
    private readonly List<(int W, int H, TaskCompletionSource<byte[]> Pixels)> pending = new();
    /// <summary>Large pictures on their way, oldest first (main thread only).</summary>
    private readonly Queue<Banded> banded = new();
    private readonly Log log;

    /// <summary>A large picture on its way: the list it is drawn from, its pixels, the rows drawn so far.</summary>
    private sealed class Banded(RenderList list, TaskCompletionSource<byte[]> result)
    {
        public readonly RenderList List = list;
        public readonly TaskCompletionSource<byte[]> Result = result;
        public readonly byte[] Pixels = GC.AllocateUninitializedArray<byte>(list.Width * list.Height * 4);
        public int Rows;
    }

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
    public void Serve(World world, RenderBuilder builder, Func<RenderList, byte[]> draw) => Serve(world, builder, draw, null);

    /// <summary>
    /// Draws the next band of the oldest large picture on its way, then the new requests: those of more than
    /// <see cref="BandPixels"/> a band a frame with <paramref name="drawRows"/> from the next frame on (this one
    /// only builds their lists), the others whole at once. Called in every draw step.
    /// </summary>
    public void Serve(World world, RenderBuilder builder, Func<RenderList, byte[]> draw, RowsDrawer? drawRows)
    {
        // The band first: a new picture's first band, which also makes the band target, is left to the next frame.
        if (drawRows != null) DrawBand(drawRows);
        (int W, int H, TaskCompletionSource<byte[]> Pixels)[] requests;
        lock (gate)
        {
            requests = pending.ToArray();
            pending.Clear();
        }
        foreach (var (w, h, tcs) in requests)
        {
            try
            {
                var list = new RenderList();
                builder.Build(world, list, w, h, picture: true);
                if (drawRows != null && h > BandRows(w, h))
                    banded.Enqueue(new Banded(list, tcs));
                else tcs.SetResult(draw(list));
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException or OutOfMemoryException)
            {
                Fail(w, h, tcs, e);
            }
        }
    }

    /// <summary>Rows of each band: as even as can be, at most <see cref="BandPixels"/> a band.</summary>
    private static int BandRows(int width, int height)
    {
        var bands = (int)Math.Ceiling(height / (double)Math.Max(1, BandPixels / width));
        return (height + bands - 1) / bands;
    }

    private void DrawBand(RowsDrawer drawRows)
    {
        if (!banded.TryPeek(out var job)) return;
        var (w, h) = (job.List.Width, job.List.Height);
        var rows = BandRows(w, h);
        // Every band is as tall, so they share one target: the last one ends at the bottom, over rows drawn already.
        var top = Math.Min(job.Rows, h - rows);
        try
        {
            drawRows(job.List, top, job.Pixels.AsSpan(top * w * 4, rows * w * 4));
            job.Rows = top + rows;
            if (job.Rows < h) return;
            banded.Dequeue();
            job.Result.SetResult(job.Pixels);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or OutOfMemoryException)
        {
            banded.Dequeue();
            Fail(w, h, job.Result, e);
        }
    }

    private void Fail(int w, int h, TaskCompletionSource<byte[]> tcs, Exception e)
    {
        log.Warning($"cannot take a picture of {w}x{h}: {e.Message}");
        tcs.SetException(e);
    }
}
