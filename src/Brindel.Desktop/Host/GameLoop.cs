/*
 * Drives the game one frame at a time: each pass takes a time step from the surface, lets the
 * script act, advances and draws the world in a single call, then has the surface end the frame.
 * FramesRun is the shared state: it enforces the frame limit, singles out the first frame for
 * start-up work and numbers the trace lines. Measuring is woven through the same loop and switched
 * on by environment variables, which are read once when the type is initialised.
 */
using Brindel.Engine;
using Brindel.Engine.Hosting;

namespace Brindel.Desktop.Host;

/// <summary>Runs frames until the game quits, the window closes, the frame limit is reached or the script says quit.</summary>
internal sealed class GameLoop(World world, IFrameSurface surface, HostOptions options, ScriptRunner? script, Func<bool> quitRequested, Action<World>? afterFirstFrame = null)
{
    public const float FixedStep = 1f / 60f;

    /// <summary>
    /// Counts completed frames, so during a frame it holds that frame's zero-based number; passes
    /// spent resting are not counted.
    /// </summary>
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

    /// <summary>The runtime's own counters: collector pauses and collections, and what the JIT compiled on this thread.</summary>
    private readonly record struct RuntimeCounts(TimeSpan Paused, int Gen0, int Gen1, int Gen2, long Compiled, TimeSpan Compiling)
    {
        public static RuntimeCounts Now() => new(GC.GetTotalPauseDuration(), GC.CollectionCount(0), GC.CollectionCount(1),
            GC.CollectionCount(2), System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true),
            System.Runtime.JitInfo.GetCompilationTime(currentThread: true));

        /// <summary>What happened since <paramref name="before"/>, for a slow frame's line.</summary>
        public string Since(RuntimeCounts before)
        {
            // Checked from the oldest generation down, because collecting an older generation also
            // raises the counts of the younger ones: a generation 2 collection changes all three,
            // and only this order reports it as "2".
            var gen = Gen2 != before.Gen2 ? "2" : Gen1 != before.Gen1 ? "1" : Gen0 != before.Gen0 ? "0" : "-";
            return FormattableString.Invariant(
                $"collector {(Paused - before.Paused).TotalMilliseconds:0.0} ms, gen {gen}; compiled {Compiled - before.Compiled} methods in {(Compiling - before.Compiling).TotalMilliseconds:0.0} ms");
        }
    }

    public void Run()
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var slowest = 0.0;
        // Needs a WindowSurface, whose build and draw times fill the columns; the using
        // declaration flushes and closes the file when Run exits.
        using var parts = framePartsFile != null && surface is WindowSurface ? new StreamWriter(framePartsFile) : null;
        parts?.WriteLine("frame,scene,update,build,draw");
        while (!surface.ShouldClose && !quitRequested() && (options.Frames is not { } max || FramesRun < max))
        {
            // A script plays on whether or not its window is seen.
            if (script is not { Finished: false } && surface.Rest()) continue;
            var dt = surface.BeginFrame(world, scripted: script is { Finished: false });
            var countsBefore = traceFrames ? RuntimeCounts.Now() : default;
            var started = watch.Elapsed.TotalMilliseconds;
            // Replaces the measured time after BeginFrame has still done its pacing and input, so
            // 120 frames advance the game by 2 seconds however long they took.
            if (options.FixedStep) dt = FixedStep;
            script?.BeforeFrame();
            // Read after BeforeFrame, so a picture requested there is taken in this same frame;
            // line order matters, as the request is cleared once the world has been drawn.
            var shot = script?.PendingShot;
            world.Frame(dt, w => surface.Draw(w, shot));
            if (FramesRun == 0) StartupTrace.Mark("first frame drawn");
            if (shot != null) script!.PendingShot = null;
            // Taken before EndFrame, so waiting there is left out, as is BeginFrame's; the
            // script's step is included.
            var work = watch.Elapsed.TotalMilliseconds - started;
            surface.EndFrame();
            if (FramesRun == 0)
            {
                StartupTrace.Mark("first frame shown");
                if (surface.CanCapture) ReportFirstFrame();
                StartupTrace.Flush();
                afterFirstFrame?.Invoke(world);
                surface.AfterFirstFrame();
            }
            // The frame's own work, without the wait for the frame rate; the first frame (start-up) is reported apart.
            if (traceFrames && FramesRun > 0)
            {
                slowest = Math.Max(slowest, work);
                if (work > 16.7)
                    Console.WriteLine(FormattableString.Invariant(
                        $"frame {FramesRun} in {world.Scenes.ActiveSceneName}: {work:0.0} ms ({RuntimeCounts.Now().Since(countsBefore)})"));
            }
            // Update is what remains of the work: 12 ms with 3 ms of build and 4 ms of draw gives
            // 5 ms.
            if (parts != null && surface is WindowSurface ws)
                parts.WriteLine(FormattableString.Invariant(
                    $"{FramesRun},{world.Scenes.ActiveSceneName},{work - ws.LastBuildMs - ws.LastDrawMs:0.000},{ws.LastBuildMs:0.000},{ws.LastDrawMs:0.000}"));
            // Raised before the two breaks below, so the frame on which a script quits is counted
            // too.
            FramesRun++;
            if (script is { QuitRequested: true }) break;
            // With a window, play goes on after the script ends; headless, the run stops here
            // unless a frame limit was given, which then decides the length.
            if (script is { Finished: true } && surface is HeadlessSurface && options.Frames == null) break;
        }
        if (traceFrames)
        {
            Console.WriteLine(FormattableString.Invariant($"slowest frame: {slowest:0.0} ms of {FramesRun} frames"));
            var c = RuntimeCounts.Now();
            Console.WriteLine(FormattableString.Invariant(
                $"collector: {c.Gen0}/{c.Gen1}/{c.Gen2} collections of generations 0/1/2, paused {c.Paused.TotalMilliseconds:0} ms, {GC.GetTotalAllocatedBytes() / 1e6:0} MB allocated"));
        }
    }
}
