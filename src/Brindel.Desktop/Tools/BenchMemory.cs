using System.Diagnostics;
using System.Globalization;
using Brindel.Desktop.Host;

namespace Brindel.Desktop.Tools;

/// <summary>
/// "bench memory": runs the game in a window on one screen and prints its resident memory every few seconds, with
/// where the game says it is (managed heap, C heap, Skia, atlas), then how much the resident memory moved once
/// settled (after the first two minutes), so a screen that keeps growing shows as such, and which part grows.
/// </summary>
internal static class BenchMemory
{
    /// <summary>Seconds a screen is given to settle before its memory should stay level.</summary>
    public const double SettleSeconds = 120;

    public static int Run(IReadOnlyList<string> args)
    {
        var scene = "TitleScreen";
        var minutes = 30.0;
        var every = 30.0;
        string? size = null;
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            if (i + 1 >= args.Count) return Fail($"{a} needs a value");
            var v = args[++i];
            switch (a)
            {
                case "--scene": scene = v; break;
                case "--size": size = v; break;
                case "--minutes" when double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var m) && m > 0: minutes = m; break;
                case "--every" when double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 1: every = s; break;
                default: return Fail($"\"{a} {v}\" is not an option of bench memory");
            }
        }

        var dir = Directory.CreateTempSubdirectory("brindel-bench-memory-");
        try
        {
            List<string> gameArgs = ["--scene", scene, "--data-dir", dir.FullName];
            if (size != null) gameArgs.AddRange(["--size", size]);
            var psi = BenchCommand.SelfStart(gameArgs);
            psi.RedirectStandardOutput = true;
            psi.RedirectStandardError = true;
            // The game says where its memory is, a little more often than it is sampled here.
            psi.Environment[MemoryReport.Variable] = Math.Min(every, ReportSeconds).ToString(CultureInfo.InvariantCulture);
            using var game = Process.Start(psi)!;
            MemoryFigures? inside = null;
            var gate = new Lock();
            // The game's own output is not ours to print, but it must not fill a pipe and stall the game.
            game.OutputDataReceived += (_, e) =>
            {
                if (MemoryFigures.Parse(e.Data) is { } f)
                    lock (gate) inside = f;
            };
            game.ErrorDataReceived += (_, _) => { };
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();

            var samples = new List<(double Seconds, double Mb)>();
            var clock = Stopwatch.StartNew();
            Console.WriteLine($"memory of \"{scene}\" every {every:0} s for {minutes:0.#} min");
            Console.WriteLine(Header);
            while (clock.Elapsed.TotalMinutes < minutes)
            {
                if (game.WaitForExit(TimeSpan.FromSeconds(every))) break;
                var mb = ReadRssMb(File.ReadAllText($"/proc/{game.Id}/status"));
                if (mb is not { } m) continue;
                samples.Add((clock.Elapsed.TotalSeconds, m));
                MemoryFigures? now;
                lock (gate) now = inside;
                Console.WriteLine(Row(clock.Elapsed.TotalSeconds, m, now));
            }
            var exited = game.HasExited;
            if (!exited) game.Kill(entireProcessTree: true);
            game.WaitForExit();
            if (exited) return Fail($"the game ended after {clock.Elapsed.TotalSeconds:0} s (exit code {game.ExitCode})");
            Console.WriteLine(Summary(samples));
            return 0;
        }
        finally
        {
            dir.Delete(true);
        }
    }

    /// <summary>Seconds between the game's own reports at most.</summary>
    private const double ReportSeconds = 5;

    /// <summary>The columns: resident memory, then the game's own figures (see <see cref="MemoryFigures"/>).</summary>
    internal const string Header = "time s  resident MB | managed  C heap used  free  own pages | Skia caches | atlas pages  textures";

    /// <summary>One sample's line under <see cref="Header"/>; the game's figures are left blank until it has sent some.</summary>
    internal static string Row(double seconds, double residentMb, MemoryFigures? f)
    {
        var row = FormattableString.Invariant($"{seconds,6:0}  {residentMb,11:0}");
        if (f is not { } g) return row;
        return row + FormattableString.Invariant(
            $" | {g.ManagedMb,7:0.0}  {g.NativeInUseMb,11:0.0}  {g.NativeFreeMb,4:0.0}  {g.NativeMappedMb,9:0.0} | {g.SkiaCacheMb,11:0.0} | {g.AtlasPages,11}  {g.AtlasTextures,8}");
    }

    /// <summary>The resident set size in MB from the text of /proc/PID/status; null if the line is missing.</summary>
    internal static double? ReadRssMb(string status)
    {
        foreach (var line in status.Split('\n'))
        {
            if (!line.StartsWith("VmRSS:", StringComparison.Ordinal)) continue;
            var parts = line[6..].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length >= 1 && long.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var kb))
                return kb / 1024.0;
        }
        return null;
    }

    /// <summary>The lowest and highest settled sample, and how far the highest is above the lowest.</summary>
    internal static string Summary(IReadOnlyList<(double Seconds, double Mb)> samples)
    {
        var settled = samples.Where(s => s.Seconds >= SettleSeconds).Select(s => s.Mb).ToList();
        if (settled.Count == 0) return $"no sample after the first {SettleSeconds:0} s: run longer";
        var (min, max) = (settled.Min(), settled.Max());
        return FormattableString.Invariant($"after {SettleSeconds:0} s: {min:0} to {max:0} MB, the highest {100 * (max - min) / min:0.0} % over the lowest");
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"bench memory: {message}");
        return 2;
    }
}
