/*
 * Turns the command-line arguments into an immutable record of options. Parse walks the list from
 * left to right and swaps the record for a changed copy at each option, so a repeated option keeps
 * its last value. A bad argument raises ArgumentException and a help request raises HelpRequested;
 * Program.Main turns both into text and an exit code.
 */
using System.Globalization;

namespace Brindel.Desktop.Host;

/// <summary>The game's command line.</summary>
public sealed record HostOptions
{
    /// <summary>
    /// Null means the option was not given, which differs from any value: for Frames, null sets no
    /// limit, while 0 makes the game loop run no frame at all.
    /// </summary>
    public string? DataDir { get; init; }
    public int? Width { get; init; }
    public int? Height { get; init; }
    public string? Scene { get; init; }
    public int? Seed { get; init; }
    public bool FixedStep { get; init; }
    public long? Frames { get; init; }
    public bool Headless { get; init; }
    public string? ScriptPath { get; init; }

    public const string Usage = """
        usage: brindel-toy [options]
          --data-dir DIR   store, log, settings, pictures and share file in DIR (default: the user's folders)
          --size WxH       window size in pixels (default from settings, 540x960)
          --scene NAME     start in scene NAME instead of the splash
          --seed N         seed of the random numbers
          --fixed-step     every frame advances the clock by 1/60 s
          --frames N       quit after N frames
          --headless       no window, no GPU, no sound: the same game, nothing drawn
          --script FILE    play input from FILE (wait, tap, drag, key, type, shot, quit)
        tools:
          brindel-toy render (--char KEY | --state k=v,...) --out FILE.png [--size WxH]
          brindel-toy sheets DIR
          brindel-toy toys list | export FILE | import FILE   [--data-dir DIR]
          brindel-toy bench [sprites [--frames N] | startup]
        """;

    /// <summary>Parses the arguments; a bad one is an error whose message says which and why.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            // Moves i onto the value, so the loop's own step then passes it: for "--seed 7" at
            // index 0, i becomes 1 and the loop goes on at 2. Call it once per option, as each
            // call uses up an argument.
            string Value()
            {
                if (i + 1 >= args.Count) throw new ArgumentException($"{a} needs a value");
                return args[++i];
            }
            switch (a)
            {
                case "--data-dir": o = o with { DataDir = ParseFolder(a, Value()) }; break;
                case "--size":
                    var (w, h) = ParseSize(Value());
                    o = o with { Width = w, Height = h };
                    break;
                case "--scene": o = o with { Scene = Value() }; break;
                case "--seed": o = o with { Seed = ParseInt(a, Value()) }; break;
                case "--fixed-step": o = o with { FixedStep = true }; break;
                case "--frames": o = o with { Frames = ParseInt(a, Value()) }; break;
                case "--headless": o = o with { Headless = true }; break;
                case "--script": o = o with { ScriptPath = Value() }; break;
                // Thrown on reaching it, so a bad option further left is reported instead of the
                // help.
                case "-h" or "--help": throw new HelpRequested();
                default: throw new ArgumentException($"unknown option \"{a}\"");
            }
        }
        return o;
    }

    public static (int W, int H) ParseSize(string s)
    {
        // Lower-casing admits "800X600". NumberStyles.None takes digits alone, so signs and spaces
        // fail. "540x960" gives (540, 960), while "63x100" and "100x100x100" throw.
        var parts = s.ToLowerInvariant().Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
                              && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
                              && w is >= 64 and <= 16384 && h is >= 64 and <= 16384)
            return (w, h);
        throw new ArgumentException($"--size takes WIDTHxHEIGHT with each between 64 and 16384, not \"{s}\"");
    }

    /// <summary>A folder name; an empty one (an unset variable, say) would quietly mean the player's own folder.</summary>
    private static string ParseFolder(string option, string s) =>
        string.IsNullOrWhiteSpace(s) ? throw new ArgumentException($"{option} needs a folder, not an empty name") : s;

    /// <summary>
    /// Zero passes and negatives are refused. Numbers above 2147483647 fail to parse, which also
    /// bounds Frames although it is a long.
    /// </summary>
    private static int ParseInt(string option, string s) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) && v >= 0
            ? v
            : throw new ArgumentException($"{option} takes a whole number, not \"{s}\"");
}
