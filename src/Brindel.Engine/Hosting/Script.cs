using System.Globalization;
using Brindel.Engine.IO;

namespace Brindel.Engine.Hosting;

/// <summary>
/// A replayable input script, one command a line ('#' starts a comment):
/// <c>wait N</c> (frames), <c>tap X Y</c> (window pixels), <c>tap NAME</c> or <c>tap A/B/C</c> (the rest of the
/// line, spaces and all, unless it is exactly two numbers),
/// <c>drag X1 Y1 X2 Y2 N</c> (over N frames), <c>key NAME</c> (escape, enter, backspace ..., f11, or with modifiers: shift+tab, alt+enter),
/// <c>key pad BUTTON</c> (a gamepad's a, b, start, up ...), <c>type TEXT</c>,
/// <c>drop PATH</c> (the rest of the line: a file dropped on the window), <c>shot FILE.png</c>, <c>quit</c>.
/// </summary>
public sealed class Script
{
    private Script(IReadOnlyList<ScriptCommand> commands) => Commands = commands;

    public IReadOnlyList<ScriptCommand> Commands { get; }

    /// <summary>The biggest script file read.</summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>Reads and parses a script file; a file that cannot be read is an error saying why.</summary>
    public static Script Load(string path)
    {
        string text;
        try
        {
            text = BoundedFile.ReadAllText(path, MaxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new EngineException($"cannot read the script: {e.Message}");
        }
        return Parse(text.Split('\n'), path);
    }

    /// <summary>Parses the lines; an unknown command or a malformed argument is an error naming the line.</summary>
    public static Script Parse(IEnumerable<string> lines, string source = "script")
    {
        var list = new List<ScriptCommand>();
        var n = 0;
        foreach (var raw in lines)
        {
            n++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var space = line.IndexOf(' ');
            var verb = (space < 0 ? line : line[..space]).ToLowerInvariant();
            var rest = space < 0 ? "" : line[(space + 1)..].Trim();
            var args = rest.Length == 0 ? [] : rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var cmd = new ScriptCommand(n, verb, args, rest);
            Validate(cmd, source);
            list.Add(cmd);
        }
        return new Script(list);
    }

    /// <summary>Reads a gamepad button's name (any case); numbers are no names.</summary>
    public static bool TryPadButton(string text, out Input.PadButton button) =>
        Enum.TryParse(text, true, out button) && text.Length > 0 && !char.IsDigit(text[0]) && text[0] != '-' && Enum.IsDefined(button);

    private static void Validate(ScriptCommand c, string source)
    {
        string Where() => $"{source}:{c.Line}: ";
        var Num = ScriptCommand.IsNumber;
        switch (c.Verb)
        {
            case "wait" when c.Args.Length == 1 && int.TryParse(c.Args[0], out var w) && w >= 0:
            case "tap" when c.Text.Length > 0:
            case "drag" when c.Args.Length == 5 && c.Args.Take(4).All(Num) && int.TryParse(c.Args[4], out _):
            case "type" when c.Text.Length > 0:
            case "drop" when c.Text.Length > 0:
            case "shot" when c.Args.Length == 1:
            case "quit" when c.Args.Length == 0:
                return;
            case "key" when c.Args.Length == 1:
                if (!Input.KeyChord.TryParse(c.Args[0], out _))
                    throw new EngineException($"{Where()}unknown key \"{c.Args[0]}\" (keys: {string.Join(", ", Enum.GetNames<Input.Key>()).ToLowerInvariant()}; a modifier goes before it with +: shift, ctrl, alt, super, as in shift+tab; a gamepad's buttons are \"pad a\" ...)");
                return;
            case "key" when c.Args.Length == 2 && c.Args[0].Equals("pad", StringComparison.OrdinalIgnoreCase):
                if (!TryPadButton(c.Args[1], out _))
                    throw new EngineException($"{Where()}unknown gamepad button \"{c.Args[1]}\" (buttons: {string.Join(", ", Enum.GetNames<Input.PadButton>()).ToLowerInvariant()})");
                return;
            case "wait" or "tap" or "drag" or "type" or "drop" or "shot" or "quit" or "key":
                throw new EngineException($"{Where()}bad arguments for \"{c.Verb}\": \"{c.Text}\"");
            default:
                throw new EngineException($"{Where()}unknown command \"{c.Verb}\" (commands: wait, tap, drag, key, type, drop, shot, quit)");
        }
    }
}
