using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Brindel.Desktop.Services;
using Brindel.Engine;
using Brindel.Engine.IO;
using Brindel.Engine.Storage;
using Brindel.Game.Storage;

namespace Brindel.Desktop.Tools;

/// <summary>
/// "toys list", "toys export FILE", "toys import FILE" and "toys stickers DIR": the saved toys for parents and for debugging.
/// <see cref="RunInFolder"/> takes the words after "toys" with "--data-dir DIR" among them and opens the store itself: read
/// only, unless importing, and then only once the backup has been read whole. Exit codes: 0 done, 1 the backup
/// could not be written, 2 bad usage, a refused file, or a store that cannot be opened (damaged, or in use).
/// </summary>
public sealed class ToysCommand
{
    public const int Done = 0;
    public const int Failed = 1;
    public const int Refused = 2;

    public const string Usage =
        "usage: toys list           the saved toys, one line each\n" +
        "       toys export FILE    write every toy to FILE as a JSON backup\n" +
        "       toys import FILE    add the toys of a backup, or the toy of a picture card, after the saved ones\n" +
        "       toys stickers DIR [--size WxH]\n" +
        "                           write every toy as a transparent picture (a card too) into DIR";

    /// <summary>The most characters of a name that "list" shows.</summary>
    public const int NameWidth = 24;

    private readonly TextWriter output;
    private readonly TextWriter error;
    private readonly ToyStore toys;

    public ToysCommand(IPreferenceStore prefs, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);
        this.output = output as TerminalWriter ?? new TerminalWriter(output);
        this.error = error as TerminalWriter ?? new TerminalWriter(error);
        var log = new Log();
        log.AddSink(new ConsoleLogSink(this.output, this.error));
        toys = new ToyStore(prefs, log);
    }

    /// <summary>The tool from its command line, with the store of the data folder named there (or the default one).</summary>
    public static int RunInFolder(IReadOnlyList<string> args, DesktopEnvironment env, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(env);
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);
        output = new TerminalWriter(output);
        error = new TerminalWriter(error);
        string? dataDir = null;
        var words = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] != "--data-dir")
            {
                words.Add(args[i]);
                continue;
            }
            if (i + 1 >= args.Count || string.IsNullOrWhiteSpace(args[i + 1]))
            {
                error.WriteLine("toys: --data-dir needs a folder, not an empty name");
                error.WriteLine(Usage);
                return Refused;
            }
            dataDir = args[++i];
        }

        // A backup that will be refused is refused before the store is opened for writing, which could create it.
        if (words is ["import", var file] && ReadBackup(file, error, out _) is { } refused) return refused;

        DataPaths paths;
        try
        {
            paths = DataPaths.Resolve(dataDir, env);
        }
        catch (IOException e)
        {
            error.WriteLine($"toys: {e.Message}");
            return Refused;
        }
        if (words is ["export", var target] && IsStoreFile(target, paths.DataFolder))
        {
            // Writing the backup there would replace the toys it is a backup of.
            error.WriteLine($"toys export: refused {target}: it is a file of the saved toys themselves; nothing was changed");
            return Refused;
        }

        var log = new Log();
        log.AddSink(new ConsoleLogSink(output, error));
        SqlitePreferenceStore store;
        try
        {
            store = NeedsWritableStore(words)
                ? new SqlitePreferenceStore(paths.DataFolder, log, keys: ToyKeys.All)
                : SqlitePreferenceStore.OpenReadOnly(paths.DataFolder, log, ToyKeys.All);
        }
        catch (IOException e)
        {
            error.WriteLine($"toys: cannot open the saved toys: {e.Message}");
            return Refused;
        }
        using (store) return new ToysCommand(store, output, error).Run(words);
    }

    /// <summary>
    /// Whether <paramref name="target"/> is the store or one of its companions (log, lock, a file kept aside), by
    /// where the paths really lead: a linked data folder or a link to the store is the store all the same.
    /// </summary>
    private static bool IsStoreFile(string target, string dataFolder)
    {
        var real = RealPath.Toward(target);
        var folder = RealPath.Toward(dataFolder);
        return Path.GetDirectoryName(real) == folder &&
               Path.GetFileName(real).StartsWith(SqlitePreferenceStore.FileName, StringComparison.Ordinal);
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
            case ["stickers", ..]:
                return StickersCommand.Run(toys.ReadAll().Reverse().ToArray(), args.Skip(1).ToArray(), output, error);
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
            row[1] = NameCell(toy.Name);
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

    /// <summary>The name as JSON text, cut to <see cref="NameWidth"/> characters so one long name cannot widen every row.</summary>
    private static string NameCell(string name)
    {
        var runes = name.EnumerateRunes().Take(NameWidth + 1).ToArray();
        var shown = runes.Length > NameWidth ? string.Concat(runes.Take(NameWidth - 1)) + "…" : name;
        return ToyBackup.Quoted(shown);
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
        var saved = toys.ReadAll().Reverse().ToArray();
        var all = saved.Select(t => t.Toy).ToArray();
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
        foreach (var t in saved.Where(t => ToyName.Fit(t.Toy.Name) != t.Toy.Name))
            output.WriteLine($"toy {t.Slot}'s name is longer than a toy's name may be; the backup keeps " +
                             $"{ToyBackup.Quoted(ToyName.Fit(t.Toy.Name))}, and the saved toy keeps its whole name");
        output.WriteLine($"exported {all.Length} {Toys(all.Length)} to {file}");
        return Done;
    }

    private int Import(string file)
    {
        var notes = new List<string>();
        if (ReadBackup(file, error, notes, out var imported) is { } refused) return refused;
        foreach (var note in notes) output.WriteLine($"{file}: {note}");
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

        int first;
        try
        {
            first = toys.Append(imported);
        }
        catch (IOException e)
        {
            error.WriteLine($"toys import: cannot save the toys of {file}: {e.Message}");
            return Failed;
        }
        var last = first + imported.Count - 1;
        output.WriteLine(imported.Count == 1
            ? $"imported 1 toy from {file} as slot {first}"
            : $"imported {imported.Count} toys from {file} as slots {first} to {last}");
        return Done;
    }

    /// <summary>Reads a backup whole; null when it can be imported, else the exit code, the refusal said.</summary>
    private static int? ReadBackup(string file, TextWriter error, out IReadOnlyList<ToyRecord> imported) =>
        ReadBackup(file, error, [], out imported);

    private static int? ReadBackup(string file, TextWriter error, ICollection<string> notes, out IReadOnlyList<ToyRecord> imported)
    {
        imported = [];
        if (BoundedFile.WhyNotRegular(file) == null && KeptAsideStore.LooksLikeOne(file))
        {
            try
            {
                imported = KeptAsideStore.Read(file, PartCounts.Default, notes);
                return null;
            }
            catch (ToyBackupException e)
            {
                return Refuse(error, file, "it is a store of saved toys kept aside, and " + e.Message);
            }
        }

        try
        {
            imported = ToyCard.ReadFile(file, PartCounts.Default);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Refuse(error, file, $"cannot read it: {e.Message}");
        }
        catch (ToyBackupException e)
        {
            return Refuse(error, file, e.Message);
        }
    }

    private int Refuse(string file, string why) => Refuse(error, file, why);

    private static int Refuse(TextWriter error, string file, string why)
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
