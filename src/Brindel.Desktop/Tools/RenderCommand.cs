/*
 * Turns command-line options into one drawn figure saved as a PNG. Run first reads and checks the
 * options inside one try block, where a bad option is thrown as an exception and becomes a single
 * error line. Only then does it create the picture, put a figure in it, encode the PNG and write
 * it. Output and error writers are passed in, so a caller can capture both.
 */
using System.Globalization;
using Brindel.Desktop.Host;
using Brindel.Game.Avatar;

namespace Brindel.Desktop.Tools;

/// <summary>
/// "render (--char KEY | --state k=v,...) --out FILE.png [--size WxH] [--seed N]": one avatar, framed whole, to a PNG
/// with a transparent background. Bad input gets one line naming the problem and exit code 2.
/// </summary>
public static class RenderCommand
{
    public const string Usage = "usage: render (--char lirra|tavo|grusk|fiomi|defaut|random | --state eyes=3,hair=25,...) --out FILE.png [--size WxH] [--seed N]";

    /// <summary>
    /// The usage error joins all but the last key with commas and puts "or" before the last.
    /// </summary>
    private static readonly string[] Keys = ["lirra", "tavo", "grusk", "fiomi", "defaut", "random"];

    public static int Run(IReadOnlyList<string> args) => Run(args, Console.Out, Console.Error);

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        string? key = null, state = null, file = null;
        var (w, h) = (600, 1000);
        var seed = 1;
        CharacterState? parsed = null;
        string full;
        try
        {
            for (var i = 0; i < args.Count; i++)
            {
                var option = args[i];
                // Advances the loop's own index, so the next pass starts after the value: with
                // "--seed 7" at 0 and 1, i becomes 1 here and the loop moves on to 2.
                string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{option} needs a value");
                switch (option)
                {
                    case "--char": key = Value(); break;
                    case "--state": state = Value(); break;
                    case "--out": file = Value(); break;
                    case "--size": (w, h) = HostOptions.ParseSize(Value()); break;
                    case "--seed":
                        var s = Value();
                        if (!int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out seed))
                            throw new ArgumentException($"--seed takes a whole number, not \"{s}\"");
                        break;
                    default: throw new ArgumentException($"unknown option \"{option}\"; {Usage}");
                }
            }
            // The two null tests are equal when both --char and --state are given or both are
            // missing, so exactly one must be present.
            if (file == null || (key == null) == (state == null)) throw new ArgumentException(Usage);
            if (key != null && !Keys.Contains(key))
                throw new ArgumentException($"--char takes {string.Join(", ", Keys[..^1])} or {Keys[^1]}, not \"{key}\"");
            if (file.Length == 0) throw new ArgumentException("--out needs a file name");
            if (Directory.Exists(file))
                throw new ArgumentException($"--out \"{file}\" is a folder; give a file name, such as {Path.Combine(file, "figure.png")}");
            // Parsed inside the try, so a FormatException from malformed text also ends as an
            // error line with code 2.
            if (state != null) parsed = FigureStateText.Parse(state);
            full = Path.GetFullPath(file);
        }
        catch (Exception e) when (e is ArgumentException or FormatException)
        {
            error.WriteLine($"render: {e.Message}");
            return 2;
        }

        using var picture = new FigurePicture(seed);
        var rig = picture.NewFigure();
        // A parsed state goes in with the "undo" key; otherwise key is non-null and already
        // checked against Keys.
        if (parsed != null) rig.CreateChar("undo", parsed);
        else rig.CreateChar(key, null);
        var png = picture.Png(w, h);
        try
        {
            // Creates missing parent folders; existing ones are left as they are.
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, png);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"render: cannot write \"{full}\": {e.Message}");
            return 2;
        }
        output.WriteLine($"wrote {full}");
        return 0;
    }
}
