using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Brindel.Desktop.Services;
using Brindel.Engine;
using Brindel.Engine.Storage;
using Brindel.Game.Storage;

namespace Brindel.Desktop.Tools;

/// <summary>
/// "toys list", "toys export FILE" and "toys import FILE": the saved toys for parents and for debugging. The host
/// passes the arguments after "toys" and an open store; <see cref="NeedsWritableStore"/> says when a read-only
/// one will do. Exit codes: 0 done, 1 the backup could not be written, 2 bad usage or a refused file.
/// </summary>
public sealed class ToysCommand
{
    public const int Done = 0;
    public const int Failed = 1;
    public const int Refused = 2;

    public const string Usage =
        "usage: toys list           the saved toys, one line each\n" +
        "       toys export FILE    write every toy to FILE as a JSON backup\n" +
        "       toys import FILE    add the toys of a backup after the saved ones";

    private static readonly JsonSerializerOptions NameJson = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly TextWriter output;
    private readonly TextWriter error;
    private readonly ToyStore toys;

    public ToysCommand(IPreferenceStore prefs, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);
        this.output = output;
        this.error = error;
        var log = new Log();
        log.AddSink(new ConsoleLogSink(output, error));
        toys = new ToyStore(prefs, log);
    }

    /// <summary>Whether these arguments change the store (only an import does).</summary>
    public static bool NeedsWritableStore(IReadOnlyList<string> args) => args.Count > 0 && args[0] == "import";

    public int Run(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        switch (args)
        {
            case ["list"]:
                return List();
            case ["export", var file]:
                return Export(file);
            case ["import", var file]:
                return Import(file);
            default:
                error.WriteLine(args.Count == 0 ? "toys: say what to do" : $"toys: cannot understand \"{string.Join(' ', args)}\"");
                error.WriteLine(Usage);
                return Refused;
        }
    }

    private int List()
    {
        var n = toys.Count;
        var rows = new List<string[]>();
        var damaged = false;
        for (var s = 1; s <= n; s++)
        {
            var slot = s.ToString(CultureInfo.InvariantCulture);
            if (!toys.HasSlot(s))
            {
                rows.Add([slot, "(no entries)"]);
                continue;
            }
            var toy = toys.ReadStored(s);
            var values = toy.Values();
            var row = new string[2 + values.Length];
            row[0] = slot;
            row[1] = JsonSerializer.Serialize(toy.Name, NameJson);
            for (var i = 0; i < values.Length; i++)
            {
                var ok = toys.Counts.Allows(i, values[i]);
                damaged |= !ok;
                row[2 + i] = values[i].ToString(CultureInfo.InvariantCulture) + (ok ? "" : "!");
            }
            rows.Add(row);
        }

        string[] header = ["slot", "name", .. ToyKeys.IntPrefixes];
        var widths = header.Select(h => h.Length).ToArray();
        foreach (var row in rows)
            for (var c = 0; c < row.Length; c++)
                widths[c] = Math.Max(widths[c], row[c].Length);

        output.WriteLine(Line(header, widths));
        foreach (var row in rows) output.WriteLine(Line(row, widths));
        if (damaged) output.WriteLine("! outside its list: the game shows 0 in its place");
        return Done;
    }

    private static string Line(string[] cells, int[] widths)
    {
        var line = new StringBuilder();
        for (var c = 0; c < cells.Length; c++)
        {
            if (c > 0) line.Append("  ");
            // The name column reads left to right; the numbers line up on the right.
            if (c == 1) line.Append(cells[c].PadRight(c == cells.Length - 1 ? 0 : widths[c]));
            else line.Append(cells[c].PadLeft(widths[c]));
        }
        return line.ToString().TrimEnd();
    }

    private int Export(string file)
    {
        var all = toys.ReadAll().Reverse().Select(t => t.Toy).ToArray();
        var text = ToyBackup.Write(all);
        var path = Path.GetFullPath(file);
        var temporary = path + ".writing";
        try
        {
            // The backup appears whole or not at all, and an older backup of the same name survives a failure.
            File.WriteAllText(temporary, text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            error.WriteLine($"toys export: cannot write {file}: {e.Message}");
            return Failed;
        }
        output.WriteLine($"exported {all.Length} {Toys(all.Length)} to {file}");
        return Done;
    }

    private int Import(string file)
    {
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Refuse(file, $"cannot read it: {e.Message}");
        }

        IReadOnlyList<ToyRecord> imported;
        try
        {
            imported = ToyBackup.Read(text, toys.Counts);
        }
        catch (ToyBackupException e)
        {
            return Refuse(file, "it is not a toy backup this game can read: " + e.Message);
        }
        if (imported.Count == 0)
        {
            output.WriteLine($"{file} has no toys; nothing to import");
            return Done;
        }

        var stored = toys.Count;
        var free = ToyStore.MaxToys - stored;
        if (imported.Count > free)
            return Refuse(file, $"it has {imported.Count} {Toys(imported.Count)} and the game keeps at most {ToyStore.MaxToys}; " +
                                $"{stored} are saved, so only {free} more fit");

        var first = toys.Append(imported);
        var last = first + imported.Count - 1;
        output.WriteLine(imported.Count == 1
            ? $"imported 1 toy from {file} as slot {first}"
            : $"imported {imported.Count} toys from {file} as slots {first} to {last}");
        return Done;
    }

    private int Refuse(string file, string why)
    {
        error.WriteLine($"toys import: refused {file}: {why}; nothing was changed");
        return Refused;
    }

    private static string Toys(int n) => n == 1 ? "toy" : "toys";

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do; the message about the failed write says enough.
        }
    }
}
