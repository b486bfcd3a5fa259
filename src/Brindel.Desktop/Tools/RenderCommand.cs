using Brindel.Desktop.Host;
using Brindel.Game.Avatar;

namespace Brindel.Desktop.Tools;

/// <summary>"render (--char KEY | --state k=v,...) --out FILE.png [--size WxH]": one avatar to a PNG with a transparent background.</summary>
public static class RenderCommand
{
    public const string Usage = "usage: render (--char lirra|tavo|grusk|fiomi|defaut|random | --state eyes=3,hair=25,...) --out FILE.png [--size WxH] [--seed N]";

    public static int Run(IReadOnlyList<string> args)
    {
        string? key = null, state = null, output = null;
        var (w, h) = (600, 1000);
        var seed = 1;
        for (var i = 0; i < args.Count; i++)
        {
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--char": key = Value(); break;
                case "--state": state = Value(); break;
                case "--out": output = Value(); break;
                case "--size": (w, h) = HostOptions.ParseSize(Value()); break;
                case "--seed": seed = int.Parse(Value(), System.Globalization.CultureInfo.InvariantCulture); break;
                default: throw new ArgumentException($"unknown option \"{args[i]}\"\n{Usage}");
            }
        }
        if (output == null || (key == null) == (state == null)) throw new ArgumentException(Usage);
        if (key != null && key is not ("lirra" or "tavo" or "grusk" or "fiomi" or "defaut" or "random"))
            throw new ArgumentException($"--char takes lirra, tavo, grusk, fiomi, defaut or random, not \"{key}\"");

        CharacterState? parsed = null;
        if (state != null)
        {
            try
            {
                parsed = FigureStateText.Parse(state);
            }
            catch (FormatException e)
            {
                Console.Error.WriteLine($"render: {e.Message}");
                return 2;
            }
        }
        using var picture = new FigurePicture(seed);
        var rig = picture.NewFigure();
        if (parsed != null) rig.CreateChar("undo", parsed);
        else rig.CreateChar(key, null);
        var png = picture.Png(w, h);
        var full = Path.GetFullPath(output);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, png);
        Console.WriteLine($"wrote {full}");
        return 0;
    }
}
