using System.Diagnostics;
using System.Globalization;
using Brindel.Desktop.Host;
using Brindel.Desktop.Services;
using Brindel.Engine;
using Brindel.Game.Storage;

namespace Brindel.Desktop.Tools;

/// <summary>
/// "bench play": the game itself, as a player starts it, plays every screen from the splash on (the title, the
/// settings and the credits, a gallery of 99 toys paged and zoomed, the photo chooser, the editor with menus open)
/// at each window size, paced at 60 frames a second, and tells every frame whose own work took over 16.7 ms. Each size
/// runs in a child process of its own with a store of its own.
/// </summary>
internal static class PlayBench
{
    internal static readonly (int W, int H)[] Sizes = [(540, 960), (720, 1280), (1280, 720), (1920, 1080)];

    /// <summary>The toys in the gallery: one short of full, so that Play still opens the editor.</summary>
    private const int Toys = ToyStore.MaxToys - 1;

    /// <summary>The play, in the game's script commands.</summary>
    internal static readonly string[] Script =
    [
        "wait 740", // the splash, then the title screen
        "tap ConfigBtn", "wait 150",
        "tap CreditsBtn", "wait 90",
        "tap CloseBtn", "wait 60",
        "tap BackBtn", "wait 240",
        "tap MyToysBtn", "wait 300",
        "tap DownBtn", "wait 80",
        "tap UpBtn", "wait 80",
        $"tap Toys/{Toys}", "wait 90",
        "tap PhotoBtn", "wait 150",
        "key escape", "wait 120",
        "key escape", "wait 120",
        "tap BackToMainMenu", "wait 300",
        "tap StartBtn", "wait 200",
        "tap hairBtn", "wait 90",
        "tap Canvas/HairsHolder/Scroll View/Viewport/Content/5", "wait 60",
        "tap eyesBtn", "wait 90",
        "key escape", "wait 60",
        "tap SurpriseBtn", "wait 90",
        "quit",
    ];

    public static int Run(IReadOnlyList<string> args)
    {
        var sizes = Sizes;
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] == "--size" && i + 1 < args.Count) sizes = [HostOptions.ParseSize(args[++i])];
            else
            {
                Console.Error.WriteLine($"bench play: \"{args[i]}\" is not an option (--size WxH)");
                return 2;
            }
        }
        var failed = false;
        foreach (var (w, h) in sizes)
        {
            var dir = Directory.CreateTempSubdirectory("brindel-play-");
            try
            {
                Fill(dir.FullName);
                var script = Path.Combine(dir.FullName, "play.txt");
                File.WriteAllLines(script, Script);
                var (slow, slowest, frames, ok) = Child(dir.FullName, script, w, h);
                failed |= !ok;
                Console.WriteLine(FormattableString.Invariant($"{w}x{h}: {frames} frames, {slow.Count} over 16.7 ms, slowest {slowest:0.0} ms{(ok ? "" : " (the play did not finish)")}"));
                foreach (var line in slow) Console.WriteLine("  " + line);
            }
            finally
            {
                dir.Delete(true);
            }
        }
        return failed ? 1 : 0;
    }

    /// <summary>A store in <paramref name="folder"/> with the play's toys.</summary>
    internal static void Fill(string folder)
    {
        var log = new Log();
        using var store = new SqlitePreferenceStore(folder, log);
        new ToyStore(store, log).Append(Enumerable.Range(0, Toys).Select(GalleryBench.Toy).ToArray());
    }

    /// <summary>The game in a child process playing <paramref name="script"/>: its slow frames' lines, the slowest, the frames run, and whether it played to the end.</summary>
    private static (List<string> Slow, double Slowest, int Frames, bool Ok) Child(string folder, string script, int w, int h)
    {
        var psi = BenchCommand.SelfStart(["--data-dir", folder, "--size", FormattableString.Invariant($"{w}x{h}"), "--script", script]);
        psi.RedirectStandardOutput = true;
        psi.RedirectStandardError = true;
        psi.Environment["BRINDEL_TRACE_FRAMES"] = "1";
        using var p = Process.Start(psi)!;
        var errors = new List<string>();
        p.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.Add(e.Data); };
        p.BeginErrorReadLine();
        var lines = p.StandardOutput.ReadToEnd().Split('\n').Select(l => l.Trim()).ToList();
        p.WaitForExit();
        var slow = lines.Where(l => l.StartsWith("frame ", StringComparison.Ordinal) && l.Contains(" ms ", StringComparison.Ordinal)).ToList();
        var (slowest, frames) = (double.NaN, 0);
        if (lines.FirstOrDefault(l => l.StartsWith("slowest frame: ", StringComparison.Ordinal)) is { } summary)
        {
            // "slowest frame: 27.7 ms of 3147 frames"
            var parts = summary.Split(' ');
            slowest = double.Parse(parts[2], CultureInfo.InvariantCulture);
            frames = int.Parse(parts[5], CultureInfo.InvariantCulture);
        }
        List<string> stopped;
        // A script line that finds no object stops the game with a message naming it.
        lock (errors) stopped = errors.Where(e => e.Contains(script, StringComparison.Ordinal)).ToList();
        foreach (var e in stopped) Console.Error.WriteLine("bench play: " + e);
        return (slow, slowest, frames, p.ExitCode == 0 && stopped.Count == 0);
    }
}
