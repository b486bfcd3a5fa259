using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Brindel.Desktop.Backend;
using Brindel.Desktop.Services;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Skia;
using Raylib_cs;
using SkiaSharp;

namespace Brindel.Desktop.Tools;

/// <summary>
/// "bench": measures what the frame budget is spent on, in a real window. "bench sprites [--frames N]": update and
/// draw cost per frame for scenes of 500, 1000 and 2000 rotated, tinted sprites; "bench startup": time from process
/// start to the first frame on screen, for a bare window and for the game, five runs each; "bench bare": one bare
/// window frame (used by "startup"); "bench ring": the editor's colour ring (see <see cref="RingBench"/>); "bench keys": the editor played with keys (see <see cref="KeysBench"/>); "bench memory":
/// the game's resident memory on one screen over time.
/// </summary>
public static class BenchCommand
{
    public static int Run(IReadOnlyList<string> args, Func<string[], int> runGame)
    {
        var mode = args.Count > 0 ? args[0] : "sprites";
        var frames = 240;
        for (var i = 1; i + 1 < args.Count && mode == "sprites"; i++)
            if (args[i] == "--frames" && int.TryParse(args[i + 1], out var f)) frames = Math.Max(10, f);
        if (!DisplayCheck.TryFindDisplay(out var reason))
        {
            Console.Error.WriteLine($"bench: needs a window: {reason} (try xvfb-run)");
            return 3;
        }
        return mode switch
        {
            "sprites" => Sprites(frames),
            "startup" => Startup(),
            "gallery" => GalleryBench.Run(mixedNames: args.Skip(1).SequenceEqual(["--names", "mixed"])),
            "bare" => Bare(),
            "ring" => RingBench.Run(),
            "cpu" => CpuBench.Run(args.Skip(1).ToList()),
            "cpu-one" => CpuBench.RunOne(args.Skip(1).ToList()),
            "play" => PlayBench.Run(args.Skip(1).ToList()),
            "keys" => KeysBench.Run(),
            "memory" => BenchMemory.Run(args.Skip(1).ToList()),
            _ => Usage(),
        };
    }

    private static int Usage()
    {
        Console.Error.WriteLine("usage: bench [sprites [--frames N] | startup | gallery [--names mixed] | ring | keys | cpu [--runs N] [--frames N] [--size WxH] [--draw-all] [--compare] | play [--size WxH] | memory [--scene NAME] [--minutes M] [--every S] [--size WxH]]");
        return 2;
    }

    /// <summary>The first frame of a bare window, in milliseconds since the process started.</summary>
    private static int Bare()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(540, 960, "bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.RayWhite);
        Raylib.EndDrawing();
        Console.WriteLine(SinceStart().ToString("0.0", CultureInfo.InvariantCulture));
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>Milliseconds since this process started.</summary>
    public static double SinceStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    private static int Startup()
    {
        var dir = Directory.CreateTempSubdirectory("brindel-bench-");
        try
        {
            var bare = Enumerable.Range(0, 5).Select(_ => Child(["bench", "bare"], dir.FullName)).ToList();
            var game = Enumerable.Range(0, 5).Select(_ => Child(["--frames", "2", "--data-dir", dir.FullName], dir.FullName, "BRINDEL_REPORT_FIRST_FRAME")).ToList();
            Console.WriteLine($"first frame, bare window: median {Median(bare):0} ms (runs: {string.Join(", ", bare.Select(b => b.ToString("0", CultureInfo.InvariantCulture)))})");
            Console.WriteLine($"first frame, the game:    median {Median(game):0} ms (runs: {string.Join(", ", game.Select(b => b.ToString("0", CultureInfo.InvariantCulture)))})");
            Console.WriteLine($"ratio: {Median(game) / Median(bare):0.00}");
        }
        finally
        {
            dir.Delete(true);
        }
        return 0;
    }

    /// <summary>
    /// Starts this program again the way this process was started: its own executable, or the dotnet host with the
    /// program's assembly when it was run as <c>dotnet brindel-toy.dll</c>.
    /// </summary>
    internal static ProcessStartInfo SelfStart(IEnumerable<string> arguments)
    {
        var host = Environment.ProcessPath ?? throw new InvalidOperationException("this process has no executable path");
        var psi = new ProcessStartInfo(host);
        // The program's assembly sits in the program's folder (a single-file program never runs through the host).
        if (IsDotnetHost(host)) psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, typeof(BenchCommand).Assembly.GetName().Name + ".dll"));
        foreach (var a in arguments) psi.ArgumentList.Add(a);
        return psi;
    }

    internal static bool IsDotnetHost(string processPath) =>
        Path.GetFileNameWithoutExtension(processPath).Equals("dotnet", StringComparison.OrdinalIgnoreCase);

    private static double Child(string[] arguments, string workDir, string? flag = null)
    {
        var psi = SelfStart(arguments);
        psi.RedirectStandardOutput = true;
        psi.WorkingDirectory = workDir;
        if (flag != null) psi.Environment[flag] = "1";
        using var p = Process.Start(psi)!;
        var lines = p.StandardOutput.ReadToEnd().Split('\n');
        p.WaitForExit();
        return lines.Select(ParseReport).LastOrDefault(v => !double.IsNaN(v), double.NaN);
    }

    /// <summary>
    /// The time a child reported: a bare number ("bench bare") or "first frame N ms" (the game). The game's log line
    /// "first frame shown N ms after start" is no report: it may come before or after, from the log's own thread.
    /// </summary>
    internal static double ParseReport(string line)
    {
        var parts = line.Trim().Split(' ');
        var number = parts switch
        {
            [var n] => n,
            ["first", "frame", var n, "ms"] => n,
            _ => null,
        };
        return number != null && double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : double.NaN;
    }

    private static double Median(List<double> xs)
    {
        var s = xs.Where(x => !double.IsNaN(x)).OrderBy(x => x).ToList();
        return s.Count == 0 ? double.NaN : s[s.Count / 2];
    }

    private static int Sprites(int frames)
    {
        var world = new World(seed: 1);
        using var window = new RaylibWindow("bench", world.Clock, 540, 960);
        using var renderer = new RaylibRenderer();
        var builder = new RenderBuilder(null);
        var list = new RenderList();
        var tex = SkiaTextures.FromDrawing("bench-ball", 64, 64, c =>
        {
            using var p = new SKPaint { IsAntialias = true, Color = SKColors.White };
            c.DrawCircle(32, 32, 30, p);
            p.Color = new SKColor(58, 38, 38);
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = 4;
            c.DrawCircle(32, 32, 28, p);
        });
        var sprite = new Sprite("bench-ball", tex, new Vector2(0.5f, 0.5f), 100);
        world.Clock.TargetFrameRate = 1000; // measure, do not wait
        Console.WriteLine("sprites  update/frame  build/frame  draw+swap/frame  quads  draw calls  fps");
        foreach (var n in new[] { 500, 1000, 2000 })
        {
            world.Scenes.Register("bench" + n, w =>
            {
                var cam = w.Create("Main Camera");
                cam.Transform.LocalPosition = new Vector3(0, 0, -10);
                cam.AddComponent(new Camera { OrthographicSize = 4.8f });
                for (var i = 0; i < n; i++)
                {
                    var go = w.Create("s" + i);
                    go.Transform.LocalPosition = new Vector3(w.Random.Range(-2.5f, 2.5f), w.Random.Range(-4.6f, 4.6f), 0);
                    go.AddComponent(new SpriteRenderer { Sprite = sprite, Color = new Engine.Color(w.Random.Value, w.Random.Value, w.Random.Value), SortingOrder = i % 7 });
                    go.AddComponent(new BenchSpinner());
                }
            });
            world.StartWith("bench" + n);
            double update = 0, build = 0, draw = 0;
            var sw = new Stopwatch();
            var wall = Stopwatch.StartNew();
            for (var f = 0; f < frames; f++)
            {
                window.BeginFrame();
                sw.Restart();
                world.Frame(1f / 60);
                update += sw.Elapsed.TotalMilliseconds;
                sw.Restart();
                builder.Build(world, list, window.RenderWidth, window.RenderHeight);
                build += sw.Elapsed.TotalMilliseconds;
                sw.Restart();
                renderer.Draw(list);
                window.EndFrame();
                draw += sw.Elapsed.TotalMilliseconds;
            }
            var stats = renderer.LastFrame;
            Console.WriteLine($"{n,7}  {update / frames,9:0.00} ms  {build / frames,8:0.00} ms  {draw / frames,12:0.00} ms  {stats.Quads,5}  {stats.DrawCalls,10}  {frames / wall.Elapsed.TotalSeconds,4:0}");
        }
        return 0;
    }
}
