/*
 * Turns the command line into one immutable set of options and holds the help and version texts.
 * Parse walks the arguments once, replacing the record with an altered copy for each option, so a
 * repeated option keeps its last value. Small helpers check the values and throw ArgumentException
 * for a bad one. Help and version requests also leave Parse as exceptions, so a caller must catch
 * those separately from errors.
 */
using System.Globalization;

namespace Brindel.Desktop.Host;

/// <summary>The game's command line.</summary>
public sealed record HostOptions
{
    /// <summary>
    /// Null here, as in the other nullable options, means the option was not given, which leaves
    /// the choice of default to the reader of the record.
    /// </summary>
    public string? DataDir { get; init; }
    /// <summary>
    /// Parse sets width and height together from one --size, so either both are null or both are
    /// within 64 to 16384.
    /// </summary>
    public int? Width { get; init; }
    public int? Height { get; init; }
    public string? Scene { get; init; }
    public int? Seed { get; init; }
    public bool FixedStep { get; init; }
    /// <summary>
    /// Null means no limit, while 0 makes the game loop end before its first frame. Parse reads the
    /// number as an int, so the command line can give at most 2147483647.
    /// </summary>
    public long? Frames { get; init; }
    public bool Headless { get; init; }
    public string? ScriptPath { get; init; }
    /// <summary>The log's normal lines on the terminal too (else only warnings and errors show there).</summary>
    public bool Verbose { get; init; }
    /// <summary>Start in full screen for this run (else as the settings remember).</summary>
    public bool Fullscreen { get; init; }

    /// <summary>
    /// Plain text with no link to the switch in Parse, so an option added or renamed there must be
    /// changed here as well. The 1/60 s and 16.7 ms quoted below repeat figures in GameLoop. The
    /// tool commands have no case in Parse, which would reject a word such as "render" as an
    /// unknown option.
    /// </summary>
    public const string Usage = """
        usage: brindel-toy [options]
          --data-dir DIR   store, log, settings, pictures and share file in DIR (default: the user's folders)
          --size WxH       window size in pixels (default from settings, 540x960)
          --scene NAME     start in scene NAME instead of the splash
          --seed N         seed of the random numbers
          --fixed-step     every frame advances the clock by 1/60 s
          --frames N       quit after N frames
          --headless       no window, no GPU, no sound: the same game, nothing drawn
          --script FILE    play input from FILE (wait, tap, drag, key, type, drop, shot, quit)
          --fullscreen     start in full screen (F11 or Alt+Enter toggles it; the choice is remembered)
          --verbose        show the log's every line on the terminal, not only warnings and errors
          --version        print the name and version and exit
          -h, --help       print this help and exit
        tools:
          brindel-toy render (--char KEY | --state k=v,...) --out FILE.png [--size WxH] [--seed N]
          brindel-toy sheets DIR [buttons]
          brindel-toy toys list | export FILE | import FILE|CARD.png   [--data-dir DIR]
          brindel-toy toys stickers DIR [--size WxH]   [--data-dir DIR]
          brindel-toy desktop install | uninstall   the menu entry and icons for this user
          brindel-toy bench sprites [--frames N]   frame costs for 500, 1000 and 2000 sprites
          brindel-toy bench startup                time to the first frame against a bare window
          brindel-toy bench gallery                the gallery with 100 toys, browsing and zooming
          brindel-toy bench ring                   the editor's colour ring
          brindel-toy bench memory [--scene NAME] [--minutes M] [--every S] [--size WxH]
        environment:
          DISPLAY                    the X display the window opens on
          XDG_DATA_HOME              where the data folder and the menu entry go (default ~/.local/share)
          XDG_PICTURES_DIR           the picture folder (else as user-dirs.dirs says, else ~/Pictures)
          GDK_SCALE                  the desktop's scale for the default window size, when Xft.dpi is not set
          BRINDEL_TRACE_STARTUP=1    print the start-up steps with their times
          BRINDEL_TRACE_FRAMES=1     print every frame whose work took over 16.7 ms
          BRINDEL_FRAME_PARTS=FILE   write every frame's costs to FILE as CSV
          BRINDEL_MEMORY_REPORT=S    print the game's memory every S seconds
          BENCH_SLOW=1               bench gallery lists its slow frames
        """;

    /// <summary>The program's name and version, as the build stamps them on the assembly.</summary>
    public static string VersionLine
    {
        get
        {
            var assembly = typeof(HostOptions).Assembly;
            // Prefers the informational version, which can carry text such as a pre-release
            // suffix, then falls back to the numeric assembly version, and to "unknown" when
            // neither exists.
            var version = assembly.GetCustomAttributes(typeof(System.Reflection.AssemblyInformationalVersionAttribute), false)
                .OfType<System.Reflection.AssemblyInformationalVersionAttribute>().FirstOrDefault()?.InformationalVersion
                ?? assembly.GetName().Version?.ToString() ?? "unknown";
            return $"brindel-toy {version}";
        }
    }

    /// <summary>Parses the arguments; a bad one is an error whose message says which and why.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        // With no arguments this is returned unchanged: switches off and every nullable option
        // null.
        var o = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            // Moves the loop's own index onto the value, so the next pass starts after it. Call it
            // exactly once per option that takes a value; a second call would swallow the
            // following argument. An option standing last has nothing to take and throws, naming
            // itself.
            string Value()
            {
                if (i + 1 >= args.Count) throw new ArgumentException($"{a} needs a value");
                return args[++i];
            }
            // Names match exactly, including case, and a value must be a separate argument:
            // "--seed 5" works, while "--seed=5" falls to the default case.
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
                case "--fullscreen": o = o with { Fullscreen = true }; break;
                case "--verbose": o = o with { Verbose = true }; break;
                // Ends parsing at once, so order matters: "--version --bogus" asks for the
                // version, but "--bogus --version" fails on the unknown option first. Help behaves
                // the same way.
                case "--version": throw new VersionRequested();
                case "-h" or "--help": throw new HelpRequested();
                default: throw new ArgumentException($"unknown option \"{a}\"");
            }
        }
        return o;
    }

    /// <summary>
    /// Returns width and height, or throws; there is no partial result. "540x960" gives (540, 960).
    /// </summary>
    public static (int W, int H) ParseSize(string s)
    {
        // Lower-casing first lets "800X600" split too. Exactly two parts are required, so "800"
        // and "800x600x2" are both refused.
        var parts = s.ToLowerInvariant().Split('x');
        // NumberStyles.None admits digits only, so signs and spaces fail. Both bounds are
        // inclusive: 64 passes and 63 does not.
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
    /// Accepts 0 to 2147483647. A leading sign and surrounding spaces are parsed, so "+5" gives 5,
    /// while "-1" parses but fails the range test; text that is not a number or overflows an int
    /// takes the same error path.
    /// </summary>
    private static int ParseInt(string option, string s) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) && v >= 0
            ? v
            : throw new ArgumentException($"{option} takes a whole number, not \"{s}\"");
}
