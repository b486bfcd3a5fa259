using System.Diagnostics;
using System.Globalization;
using Brindel.Desktop.Backend;
using Brindel.Desktop.Host;
using Brindel.Desktop.Services;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.Hosting;
using Brindel.Game.Shell;
using Brindel.Game.Storage;
using Raylib_cs;

namespace Brindel.Desktop.Tools;

/// <summary>
/// "bench cpu": the CPU a window costs on each screen, against a bare window clearing the same size. Each screen runs
/// in a child process of its own, paced at 60 frames a second, and the child's CPU time (all its threads, the
/// rasterizer's too) is taken over the same number of frames once the screen has settled. The screens and the bare
/// window take turns, run after run, so a busy machine weighs on them alike; the figures are medians over the runs.
/// Beside them, from what the renderer drew: the pixels covered a frame, the pixels blended and the pixels drawn
/// again, as multiples of the window's pixels. "--draw-all" draws every frame whole, every quad blended, straight to
/// the window, as frames were drawn before; "--compare" draws frames of each screen both ways and gives the largest
/// difference of a colour channel.
/// </summary>
internal static class CpuBench
{
    /// <summary>A screen to measure: the scene it starts in and the input that brings it to the state measured.</summary>
    internal sealed record Screen(string Name, string? Scene, string[] Script, int SettleFrames = 60);

    internal static readonly Screen[] Screens =
    [
        new("bare", null, []),
        new("splash", SceneNames.Splash, [], 15),
        new("title", SceneNames.TitleScreen, ["wait 120"]),
        new("editor", SceneNames.CreateAvatar, ["wait 90", "tap hairBtn", "wait 90"]),
        new("gallery", SceneNames.MyToys, ["wait 300"]),
        new("settings", SceneNames.Config, ["wait 90"]),
        new("photo", SceneNames.MyToys, ["wait 300", "tap Toys/100", "wait 90", "tap PhotoBtn", "wait 120"]),
    ];

    internal static readonly (int W, int H)[] Sizes = [(540, 960), (1920, 1080)];

    private const int DefaultFrames = 150;
    private const int DefaultRuns = 3;

    public static int Run(IReadOnlyList<string> args)
    {
        var runs = DefaultRuns;
        var frames = DefaultFrames;
        var drawAll = false;
        var compare = false;
        var sizes = Sizes;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--runs" when i + 1 < args.Count && int.TryParse(args[i + 1], out var r) && r > 0: runs = r; i++; break;
                case "--frames" when i + 1 < args.Count && int.TryParse(args[i + 1], out var f) && f >= 30: frames = f; i++; break;
                case "--draw-all": drawAll = true; break;
                case "--compare": compare = true; break;
                case "--size" when i + 1 < args.Count: sizes = [HostOptions.ParseSize(args[++i])]; break;
                default:
                    Console.Error.WriteLine($"bench cpu: \"{args[i]}\" is not an option (--runs N, --frames N, --size WxH, --draw-all, --compare)");
                    return 2;
            }
        }
        var results = new Dictionary<(string, int, int), List<Sample>>();
        foreach (var (w, h) in sizes)
        {
            for (var run = 0; run < runs; run++)
            {
                foreach (var screen in Screens)
                {
                    if (compare && screen.Scene == null) continue;
                    List<string> a = ["bench", "cpu-one", screen.Name, $"{w}x{h}", frames.ToString(CultureInfo.InvariantCulture)];
                    if (drawAll) a.Add("--draw-all");
                    if (compare) a.Add("--compare");
                    var sample = Child(a);
                    if (sample == null)
                    {
                        Console.Error.WriteLine($"bench cpu: {screen.Name} at {w}x{h} gave no figures");
                        continue;
                    }
                    if (!results.TryGetValue((screen.Name, w, h), out var list)) results[(screen.Name, w, h)] = list = new();
                    list.Add(sample.Value);
                }
            }
        }
        Console.WriteLine(compare
            ? "screen     size        largest difference of a channel (of 255), pixels differing"
            : $"{(drawAll ? "every quad whole and blended; " : "")}{frames} frames at 60 fps, medians of {runs} runs\nscreen     size        CPU s   ratio  overdraw  blended  redrawn");
        foreach (var (w, h) in sizes)
        {
            var bare = results.GetValueOrDefault(("bare", w, h));
            foreach (var screen in Screens)
            {
                if (!results.TryGetValue((screen.Name, w, h), out var samples)) continue;
                if (compare)
                {
                    Console.WriteLine(FormattableString.Invariant($"{screen.Name,-10} {w}x{h,-6} {samples.Max(s => s.MaxDifference),5}  {samples.Max(s => s.Differing),8}"));
                    continue;
                }
                // Each run's ratio is to the bare window of the same run: they ran side by side.
                var ratios = bare == null ? [] : samples.Zip(bare, (s, b) => s.Cpu / b.Cpu).ToList();
                Console.WriteLine(FormattableString.Invariant(
                    $"{screen.Name,-10} {w}x{h,-6} {Median(samples.Select(s => s.Cpu)),6:0.00}  {(ratios.Count > 0 ? Median(ratios) : double.NaN),5:0.00}  {Median(samples.Select(s => s.Overdraw)),8:0.00}  {Median(samples.Select(s => s.Blended)),7:0.00}  {Median(samples.Select(s => s.Redrawn)),7:0.00}"));
            }
        }
        return 0;
    }

    /// <summary>
    /// One child's figures: CPU seconds over the measured frames, and per frame the pixels covered, blended and drawn
    /// again (the rest kept from the frame before) over the window's pixels.
    /// </summary>
    internal readonly record struct Sample(double Cpu, double Overdraw, double Blended, int MaxDifference = 0, long Differing = 0, double Redrawn = 1);

    private static Sample? Child(IEnumerable<string> arguments)
    {
        var psi = BenchCommand.SelfStart(arguments);
        psi.RedirectStandardOutput = true;
        psi.RedirectStandardError = true;
        using var p = Process.Start(psi)!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        var lines = p.StandardOutput.ReadToEnd().Split('\n');
        p.WaitForExit();
        return lines.Select(ParseSample).LastOrDefault(s => s != null);
    }

    /// <summary>A child's line: "cpu S overdraw X blended Y [redrawn R] [diff D pixels N]".</summary>
    internal static Sample? ParseSample(string line)
    {
        var parts = line.Trim().Split(' ');
        if (parts.Length < 6 || parts.Length % 2 != 0 || parts[0] != "cpu" || parts[2] != "overdraw" || parts[4] != "blended") return null;
        static double D(string s) => double.Parse(s, CultureInfo.InvariantCulture);
        var sample = new Sample(D(parts[1]), D(parts[3]), D(parts[5]));
        for (var i = 6; i + 1 < parts.Length; i += 2)
        {
            sample = parts[i] switch
            {
                "redrawn" => sample with { Redrawn = D(parts[i + 1]) },
                "diff" => sample with { MaxDifference = int.Parse(parts[i + 1], CultureInfo.InvariantCulture) },
                "pixels" => sample with { Differing = long.Parse(parts[i + 1], CultureInfo.InvariantCulture) },
                _ => sample,
            };
        }
        return sample;
    }

    private static double Median(IEnumerable<double> xs)
    {
        var s = xs.Order().ToList();
        return s.Count == 0 ? double.NaN : s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
    }

    /// <summary>"bench cpu-one NAME WxH FRAMES [--draw-all] [--compare]": one screen in this process; prints its <see cref="Sample"/>.</summary>
    public static int RunOne(IReadOnlyList<string> args)
    {
        if (args.Count < 3 || Screens.FirstOrDefault(s => s.Name == args[0]) is not { } screen || !int.TryParse(args[2], out var frames))
        {
            Console.Error.WriteLine("usage: bench cpu-one NAME WxH FRAMES [--draw-all] [--compare]");
            return 2;
        }
        var (w, h) = HostOptions.ParseSize(args[1]);
        var drawAll = args.Contains("--draw-all");
        var compare = args.Contains("--compare");
        return screen.Scene == null ? Bare(w, h, frames) : Game(screen, w, h, frames, drawAll, compare);
    }

    private static int Bare(int w, int h, int frames)
    {
        using var window = new RaylibWindow("bench cpu bare", new Clock(), w, h);
        for (var i = 0; i < 30; i++) BareFrame(window);
        var before = CpuNow();
        for (var i = 0; i < frames; i++) BareFrame(window);
        Console.WriteLine(FormattableString.Invariant($"cpu {(CpuNow() - before).TotalSeconds:0.000} overdraw 0 blended 0 redrawn 1"));
        return 0;
    }

    private static void BareFrame(RaylibWindow window)
    {
        window.BeginFrame();
        Raylib.ClearBackground(Raylib_cs.Color.RayWhite);
        window.EndFrame();
    }

    private static int Game(Screen screen, int w, int h, int frames, bool drawAll, bool compare)
    {
        using var made = new BenchWorld(Enumerable.Range(0, ToyStore.MaxToys).Select(GalleryBench.Toy).ToArray());
        var world = made.World;
        var script = new ScriptRunner(Script.Parse(screen.Script, screen.Name), new Player(world), screen.Name);
        using var bench = new BenchWindow("bench cpu " + screen.Name, world, w, h, paced: true) { BeforeUpdate = script.BeforeFrame };
        bench.Renderer.UploadBudget = RaylibRenderer.FrameUploadBudget;
        bench.Renderer.DrawLess = !drawAll;
        if (screen.Scene != SceneNames.Splash) Brindel.Game.BrindelGame.SkipSplash(world);
        world.StartWith(screen.Scene!);
        return Measure(bench, world, script, screen, frames, compare);
    }

    private static int Measure(BenchWindow bench, World world, ScriptRunner script, Screen screen, int frames, bool compare)
    {
        var phase = new BenchPhase(screen.Name);
        while (!script.Finished) bench.Frame(phase);
        for (var i = 0; i < screen.SettleFrames; i++) bench.Frame(phase);
        if (compare) return Compare(bench, phase, frames);

        double covered = 0, blended = 0, redrawn = 0;
        var threadsBefore = ThreadTimes();
        var before = CpuNow();
        for (var i = 0; i < frames; i++)
        {
            bench.Frame(phase);
            covered += bench.Renderer.LastFrame.Covered;
            blended += bench.Renderer.LastFrame.Blended;
            redrawn += bench.Renderer.LastFrame.Redrawn;
            if (Environment.GetEnvironmentVariable("BENCH_DAMAGE") == "1" && i % 15 == 0)
                Console.Error.WriteLine($"  frame {i}: drawn again in " + string.Join(", ", bench.Renderer.LastRegions.Select(r => FormattableString.Invariant($"{r.Width:0}x{r.Height:0} at {r.X:0},{r.Y:0}"))));
        }
        var cpu = (CpuNow() - before).TotalSeconds;
        if (Environment.GetEnvironmentVariable("BENCH_QUADS") == "1") TellQuads(bench.List);
        if (Environment.GetEnvironmentVariable("BENCH_THREADS") == "1") TellThreads(threadsBefore);
        if (world.Scenes.ActiveSceneName != screen.Scene)
            Console.Error.WriteLine($"bench cpu: {screen.Name} left for \"{world.Scenes.ActiveSceneName}\" while measured");
        var px = (double)bench.List.Width * bench.List.Height * frames;
        Console.WriteLine(FormattableString.Invariant($"cpu {cpu:0.000} overdraw {covered / px:0.000} blended {blended / px:0.000} redrawn {redrawn / px:0.000}"));
        return 0;
    }

    /// <summary>Each quad of a frame: its picture, the pixels it spans, where, its tint's alpha, its mask set and clip.</summary>
    private static void TellQuads(RenderList list)
    {
        foreach (var q in list.Quads)
        {
            var area = QuadArea.Inside(q.P0, q.P1, q.P2, q.P3, new RectF(0, 0, list.Width, list.Height));
            Console.Error.WriteLine(FormattableString.Invariant(
                $"  {q.Texture.Name,-40} {q.Texture.Width}x{q.Texture.Height} area {area:0} p0 {q.P0.X:0},{q.P0.Y:0} p2 {q.P2.X:0},{q.P2.Y:0} tint {q.Tint.A:0.00} mask {q.MaskSet} clip {q.Clip}"));
        }
    }

    /// <summary>The threads that took the most CPU since <paramref name="before"/>, by name (the rasterizer's share one).</summary>
    private static void TellThreads(Dictionary<string, long> before)
    {
        foreach (var (name, ticks) in ThreadTimes().Select(t => (t.Key, t.Value - before.GetValueOrDefault(t.Key))).OrderByDescending(t => t.Item2).Take(8))
            Console.Error.WriteLine(FormattableString.Invariant($"  {name,-20} {ticks / 100.0:0.00} s"));
    }

    /// <summary>
    /// Plays the screen on and, every few frames, draws the frame's list to the window as frames were drawn before
    /// (every quad whole and blended, straight to the window) and reads it, then draws it as now (again only what
    /// changed, over the frame kept) and reads that; gives the largest difference of a colour channel and the most
    /// pixels that differed.
    /// </summary>
    private static int Compare(BenchWindow bench, BenchPhase phase, int frames)
    {
        var renderer = bench.Renderer;
        var (max, differing) = (0, 0L);
        byte[]? before = null, now = null;
        for (var i = 0; i < frames; i++)
        {
            var look = i % 10 == 9;
            bench.BeforeDraw = look ? () => { renderer.DrawAsBefore(bench.List); before = bench.Window.ReadFrame(); } : null;
            bench.AfterDraw = look ? () => now = bench.Window.ReadFrame() : null;
            bench.Frame(phase);
            if (!look) continue;
            var (m, d) = Difference(before!, now!, colourOnly: true);
            (max, differing) = (Math.Max(max, m), Math.Max(differing, d));
        }
        Console.WriteLine(FormattableString.Invariant($"cpu 0 overdraw 0 blended 0 diff {max} pixels {differing}"));
        return 0;
    }

    /// <summary>The largest difference of one channel between two RGBA pictures, and how many pixels differ at all.</summary>
    /// <param name="colourOnly">Alpha left out (a window's pixels have none).</param>
    internal static (int Max, long Pixels) Difference(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b, bool colourOnly = false)
    {
        var channels = colourOnly ? 3 : 4;
        var max = 0;
        long pixels = 0;
        for (var i = 0; i + 3 < a.Length; i += 4)
        {
            var d = 0;
            for (var c = 0; c < channels; c++) d = Math.Max(d, Math.Abs(a[i + c] - b[i + c]));
            if (d > 0) pixels++;
            max = Math.Max(max, d);
        }
        return (max, pixels);
    }

    /// <summary>CPU ticks of this process's threads, summed by thread name.</summary>
    private static Dictionary<string, long> ThreadTimes()
    {
        var times = new Dictionary<string, long>();
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                var stat = File.ReadAllText(Path.Combine(task, "stat"));
                var close = stat.LastIndexOf(')');
                var name = stat[(stat.IndexOf('(') + 1)..close];
                name = name.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9', '-', ' ', '#');
                var f = stat[(close + 2)..].Split(' ');
                times[name] = times.GetValueOrDefault(name) + long.Parse(f[11], CultureInfo.InvariantCulture) + long.Parse(f[12], CultureInfo.InvariantCulture);
            }
            catch (IOException)
            {
                // the thread ended meanwhile
            }
        }
        return times;
    }

    private static TimeSpan CpuNow()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }
}
