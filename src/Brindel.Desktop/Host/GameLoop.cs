using Brindel.Engine;
using Brindel.Engine.Hosting;

namespace Brindel.Desktop.Host;

/// <summary>Runs frames until the game quits, the window closes, the frame limit is reached or the script says quit.</summary>
internal sealed class GameLoop(World world, IFrameSurface surface, HostOptions options, ScriptRunner? script, Func<bool> quitRequested, Action<World>? afterFirstFrame = null)
{
    public const float FixedStep = 1f / 60f;

    public long FramesRun { get; private set; }

    private void ReportFirstFrame()
    {
        var ms = Tools.BenchCommand.SinceStart();
        world.Log.Info($"first frame shown {ms:0} ms after start");
        if (Environment.GetEnvironmentVariable("BRINDEL_REPORT_FIRST_FRAME") == "1")
            Console.WriteLine(FormattableString.Invariant($"first frame {ms:0.0} ms"));
    }

    private static readonly bool traceFrames = Environment.GetEnvironmentVariable("BRINDEL_TRACE_FRAMES") == "1";

    /// <summary>A file to write every frame's costs to: frame, scene, update, list build and draw, in milliseconds.</summary>
    private static readonly string? framePartsFile = Environment.GetEnvironmentVariable("BRINDEL_FRAME_PARTS");

    private static (int, int, int) Collections() => (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    /// <summary>The oldest generation collected since <paramref name="before"/>, or "-" for none.</summary>
    private static string GenerationsCollected((int, int, int) before)
    {
        var now = Collections();
        return now.Item3 != before.Item3 ? "2" : now.Item2 != before.Item2 ? "1" : now.Item1 != before.Item1 ? "0" : "-";
    }

    public void Run()
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var slowest = 0.0;
        using var parts = framePartsFile != null && surface is WindowSurface ? new StreamWriter(framePartsFile) : null;
        parts?.WriteLine("frame,scene,update,build,draw");
        while (!surface.ShouldClose && !quitRequested() && (options.Frames is not { } max || FramesRun < max))
        {
            var dt = surface.BeginFrame(world, scripted: script is { Finished: false });
            var pausedBefore = traceFrames ? GC.GetTotalPauseDuration() : default;
            var gcBefore = traceFrames ? Collections() : default;
            var jitBefore = traceFrames ? (System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true), System.Runtime.JitInfo.GetCompilationTime(currentThread: true)) : default;
            var started = watch.Elapsed.TotalMilliseconds;
            if (options.FixedStep) dt = FixedStep;
            script?.BeforeFrame();
            var shot = script?.PendingShot;
            world.Frame(dt, w => surface.Draw(w, shot));
            if (FramesRun == 0) StartupTrace.Mark("first frame drawn");
            if (shot != null) script!.PendingShot = null;
            var work = watch.Elapsed.TotalMilliseconds - started;
            surface.EndFrame();
            if (FramesRun == 0)
            {
                StartupTrace.Mark("first frame shown");
                if (surface.CanCapture) ReportFirstFrame();
                StartupTrace.Flush();
                afterFirstFrame?.Invoke(world);
            }
            // The frame's own work, without the wait for the frame rate; the first frame (start-up) is reported apart.
            if (traceFrames && FramesRun > 0)
            {
                slowest = Math.Max(slowest, work);
                if (work > 16.7)
                    Console.WriteLine(FormattableString.Invariant(
                        $"frame {FramesRun} in {world.Scenes.ActiveSceneName}: {work:0.0} ms (collector {(GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds:0.0} ms, gen {GenerationsCollected(gcBefore)}; compiled {System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - jitBefore.Item1} methods in {(System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - jitBefore.Item2).TotalMilliseconds:0.0} ms)"));
            }
            if (parts != null && surface is WindowSurface ws)
                parts.WriteLine(FormattableString.Invariant(
                    $"{FramesRun},{world.Scenes.ActiveSceneName},{work - ws.LastBuildMs - ws.LastDrawMs:0.000},{ws.LastBuildMs:0.000},{ws.LastDrawMs:0.000}"));
            FramesRun++;
            if (script is { QuitRequested: true }) break;
            if (script is { Finished: true } && surface is HeadlessSurface && options.Frames == null) break;
        }
        if (traceFrames)
        {
            Console.WriteLine(FormattableString.Invariant($"slowest frame: {slowest:0.0} ms of {FramesRun} frames"));
            Console.WriteLine(FormattableString.Invariant(
                $"collector: {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)} collections of generations 0/1/2, paused {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms, {GC.GetTotalAllocatedBytes() / 1e6:0} MB allocated"));
        }
    }
}
