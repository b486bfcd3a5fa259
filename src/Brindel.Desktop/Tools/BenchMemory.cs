using System.Diagnostics;
using System.Globalization;

namespace Brindel.Desktop.Tools;

/// <summary>
/// "bench memory": runs the game in a window on one screen and prints its resident memory every few seconds, then
/// how much it moved once settled (after the first two minutes), so a screen that keeps growing shows as such.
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
            using var game = Process.Start(psi)!;
            // The game's own output is not ours to print, but it must not fill a pipe and stall the game.
            game.OutputDataReceived += (_, _) => { };
            game.ErrorDataReceived += (_, _) => { };
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();

            var samples = new List<(double Seconds, double Mb)>();
            var clock = Stopwatch.StartNew();
            Console.WriteLine($"memory of \"{scene}\" every {every:0} s for {minutes:0.#} min (time s, resident MB)");
            while (clock.Elapsed.TotalMinutes < minutes)
            {
                if (game.WaitForExit(TimeSpan.FromSeconds(every))) break;
                var mb = ReadRssMb(File.ReadAllText($"/proc/{game.Id}/status"));
                if (mb is not { } m) continue;
                samples.Add((clock.Elapsed.TotalSeconds, m));
                Console.WriteLine(FormattableString.Invariant($"{clock.Elapsed.TotalSeconds,6:0} {m,6:0}"));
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
