using Brindel.Desktop.Backend;
using SkiaSharp;

namespace Brindel.Desktop.Host;

/// <summary>
/// With BRINDEL_MEMORY_REPORT=S set, prints the game's <see cref="MemoryFigures"/> every S seconds (for bench memory).
/// The figures are read on a timer thread, never on the frame loop.
/// </summary>
internal sealed class MemoryReport : IDisposable
{
    public const string Variable = "BRINDEL_MEMORY_REPORT";

    private readonly TextureAtlas atlas;
    private readonly Timer timer;

    private MemoryReport(TextureAtlas atlas, TimeSpan every)
    {
        this.atlas = atlas;
        timer = new Timer(_ => Console.Out.WriteLine(Read().ToString()), null, every, every);
    }

    /// <summary>Starts reporting when the variable asks for it (a number of seconds, at least 1); otherwise null.</summary>
    public static MemoryReport? StartIfAsked(TextureAtlas atlas)
    {
        var value = Environment.GetEnvironmentVariable(Variable);
        if (!double.TryParse(value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var s) || !(s >= 1))
            return null;
        return new MemoryReport(atlas, TimeSpan.FromSeconds(s));
    }

    public MemoryFigures Read()
    {
        const double mb = 1024 * 1024;
        var heap = NativeHeap.Read() ?? default;
        // Counts read from another thread: at worst a frame old.
        return new MemoryFigures(
            GC.GetGCMemoryInfo().TotalCommittedBytes / mb, heap.InUse / mb, heap.Free / mb, heap.Mapped / mb,
            (SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed()) / mb,
            atlas.PageCount, atlas.TrackedCount);
    }

    public void Dispose() => timer.Dispose();
}
