using System.Diagnostics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Skia;

namespace Brindel.Desktop.Host;

/// <summary>
/// No window, no GPU, no sound: frames are paced to the target rate (unless the clock is fixed) and nothing is drawn,
/// except the pictures the game asks for, which are drawn on the CPU.
/// </summary>
internal sealed class HeadlessSurface(bool paced, FrameCapture capture, RenderBuilder builder) : IFrameSurface
{
    private readonly SkiaRenderer cpu = new();

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double last;

    public bool ShouldClose => false;
    public bool CanCapture => false;

    public float BeginFrame(World world, bool scripted)
    {
        var now = clock.Elapsed.TotalSeconds;
        if (paced)
        {
            var frame = 1.0 / Math.Max(1, world.Clock.TargetFrameRate);
            var wait = last + frame - now;
            if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
            now = clock.Elapsed.TotalSeconds;
        }
        var dt = (float)(now - last);
        last = now;
        return dt;
    }

    public void Draw(World world, string? shotPath) => capture.Serve(world, builder, cpu.DrawOffscreen);

    public void EndFrame() { }

    public void Dispose() => cpu.Dispose();
}
