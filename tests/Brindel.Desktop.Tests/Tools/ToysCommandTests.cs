/*
 * Covers "toys list", "toys export" and "toys import", mostly by running ToysCommand on a store in
 * memory and comparing exit code, output and errors. StoreWith fills slots from 1 in the order
 * given, and tests that need damaged data then write to the store's keys directly. Backups pass
 * through real files in a temporary folder. One test starts two game processes on a shared SQLite
 * store instead. Exit code 2 goes with bad usage or refused input, and 1 with an export that could
 * not be written.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Brindel.Desktop.Services;
using Brindel.Desktop.Tests.Host;
using Brindel.Desktop.Tests.Services;
using Brindel.Desktop.Tools;
using Brindel.Engine;
using Brindel.Engine.Storage;
using Brindel.Game.Avatar;
using Brindel.Game.Storage;

namespace Brindel.Desktop.Tests.Tools;

public sealed class ToysCommandTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The numbers depend on the seed alone and stay inside their lists: seed 1 gives 5 %
    /// CountOf(0), then 6 % CountOf(1). Toy("", 1) therefore has the numbers expected of any toy
    /// made with seed 1.
    /// </summary>
    private static ToyRecord Toy(string name, int seed)
    {
        var values = new int[16];
        for (var i = 0; i < 16; i++) values[i] = (seed * 5 + i) % PartCounts.Default.CountOf(i);
        return ToyRecord.FromValues(name, values);
    }

    private static MemoryPreferenceStore StoreWith(params ToyRecord[] toys)
    {
        var prefs = new MemoryPreferenceStore();
        var store = new ToyStore(prefs, new Log());
        // Checks each save, so that a failed setup is not mistaken for a failure of the command.
        foreach (var t in toys) Assert.True(store.Save(t, 0).Saved);
        return prefs;
    }

    private static (int Code, string Out, string Err) Run(IPreferenceStore prefs, params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = new ToysCommand(prefs, output, error).Run(args);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void List_prints_a_header_and_one_line_per_slot_with_its_name_and_sixteen_numbers()
    {
        var prefs = StoreWith(Toy("Lirra", 1), Toy("Zé Bolha", 2));

        var (code, output, _) = Run(prefs, "list");

        Assert.Equal(0, code);
        // Without the trim, the last line break would add an empty line to the count.
        var lines = output.TrimEnd('\n').Split('\n');
        Assert.Equal(3, lines.Length);
        Assert.Equal(new[] { "slot", "name" }.Concat(ToyKeys.IntPrefixes), lines[0].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(new[] { "1", "\"Lirra\"" }.Concat(Toy("", 1).Values().Select(v => v.ToString())),
            lines[1].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // This name has a space in it, so the line cannot be split into columns like the one
        // above; its two ends are checked instead.
        Assert.StartsWith("   2  \"Zé Bolha\"", lines[2]);
        Assert.EndsWith(" " + Toy("", 2).GlassesColor, lines[2]);
    }

    [Fact]
    public void List_shows_stored_numbers_as_they_are_and_marks_those_outside_their_list()
    {
        var prefs = StoreWith(Toy("a", 1), Toy("b", 2), Toy("c", 3));
        // Written straight to the key of slot 3, since the numbers Toy makes are never outside
        // their lists.
        prefs.SetInt("hatId3", 57);
        // Empties slot 2 while slot 3 stays, so the list has to show the gap rather than move the
        // later toy up.
        foreach (var key in ToyKeys.AllOf(2)) prefs.DeleteKey(key);

        var (code, output, _) = Run(prefs, "list");

        Assert.Equal(0, code);
        var lines = output.TrimEnd('\n').Split('\n');
        Assert.Equal("   2  (no entries)", lines[2]);
        Assert.Contains(" 57! ", lines[3]);
        // The note follows the header and three slots, and explains the "!" after 57.
        Assert.Equal("! outside its list: the game shows 0 in its place", lines[4]);
    }

    [Theory]
    [InlineData("🦄🌈")]
    [InlineData("李小龙")]
    [InlineData("محمد")]
    [InlineData("Zoé \"Zé\" \\o/")]
    public void List_shows_a_name_in_any_script_as_it_is_with_only_quotes_and_backslashes_escaped(string name)
    {
        var (code, output, _) = Run(StoreWith(Toy(name, 1)), "list");

        Assert.Equal(0, code);
        // Backslashes are doubled first. In the other order, the backslash put before each quote
        // would be doubled too.
        var shown = name.Replace("\\", "\\\\").Replace("\"", "\\\"");
        Assert.StartsWith($"   1  \"{shown}\" ", output.Split('\n')[1]);
    }

    [Fact]
    public void List_cuts_a_long_name_so_that_one_toy_cannot_widen_every_row()
    {
        var prefs = StoreWith(Toy("Lirra", 1), Toy("x", 2));
        // The long name goes in through the key, and slot 1 keeps a short one to show that other
        // rows are not affected.
        prefs.SetString("name2", new string('n', 100_000));

        var (code, output, _) = Run(prefs, "list");

        Assert.Equal(0, code);
        var lines = output.TrimEnd('\n').Split('\n');
        Assert.All(lines, l => Assert.InRange(l.Length, 0, 220));
        // The cut name keeps NameWidth - 1 characters and the ellipsis takes the last place, so it
        // fills the width exactly.
        Assert.Contains($" \"{new string('n', ToysCommand.NameWidth - 1)}…\" ", lines[2]);
        Assert.Contains(" \"Lirra\" ", lines[1]);
    }

    [Fact]
    public void A_backup_name_as_long_as_a_toys_name_may_be_imports()
    {
        var file = folder.Combine("long.json");
        // Each repeat is two text elements, so half of MaxTextElements repeats reach the limit of
        // 20 without passing it.
        var name = string.Concat(Enumerable.Repeat("é✨", ToyName.MaxTextElements / 2));
        File.WriteAllText(file, ToyBackup.Write([Toy(name, 1)]));
        var prefs = new MemoryPreferenceStore();

        Assert.Equal(0, Run(prefs, "import", file).Code);
        Assert.Equal(name, new ToyStore(prefs, new Log()).ReadStored(1).Name);
    }

    [Fact]
    public void An_exported_backup_imports_into_another_store_after_its_toys_in_slot_order_in_one_flush()
    {
        var source = StoreWith(Toy("Lirra", 1), Toy("Zé \"Bolha\" ✨", 2), Toy("Grusk", 3));
        var file = folder.Combine("toys.json");

        Assert.Equal((0, $"exported 3 toys to {file}\n", ""), Run(source, "export", file));

        // Reads the file with a plain JSON parser instead of ToyBackup, so a mistake made alike in
        // writing and reading would still show.
        using (var doc = JsonDocument.Parse(File.ReadAllText(file)))
        {
            Assert.Equal("brindel-toys", doc.RootElement.GetProperty("format").GetString());
            Assert.Equal(1, doc.RootElement.GetProperty("version").GetInt32());
            var first = doc.RootElement.GetProperty("toys")[0];
            Assert.Equal(("Lirra", Toy("", 1).HatId), (first.GetProperty("name").GetString(), first.GetProperty("hatId").GetInt32()));
        }

        var target = StoreWith(Toy("mine", 9), Toy("also mine", 8));
        // Taken after the setup, so only flushes of the import are counted.
        var flushes = target.FlushCount;
        Assert.Equal((0, $"imported 3 toys from {file} as slots 3 to 5\n", ""), Run(target, "import", file));

        var toys = new ToyStore(target, new Log());
        Assert.Equal(5, toys.Count);
        Assert.Equal(new[] { Toy("mine", 9), Toy("also mine", 8), Toy("Lirra", 1), Toy("Zé \"Bolha\" ✨", 2), Toy("Grusk", 3) },
            Enumerable.Range(1, 5).Select(toys.ReadStored));
        // One flush for three toys means they are stored together and not one by one.
        Assert.Equal(flushes + 1, target.FlushCount);
    }

    [Fact]
    public void A_damaged_toy_is_exported_as_the_game_shows_it_so_the_backup_imports()
    {
        var source = StoreWith(Toy("a", 1));
        // 99 is outside the list of pants. The export warns on the error output but still
        // succeeds, and writes 0 in its place, as the last assertion shows.
        source.SetInt("pantsId1", 99);
        var file = folder.Combine("toys.json");

        var (code, _, error) = Run(source, "export", file);

        Assert.Equal(0, code);
        Assert.Contains("\"pantsId1\" is 99", error);
        var target = new MemoryPreferenceStore();
        Assert.Equal(0, Run(target, "import", file).Code);
        Assert.Equal(Toy("a", 1) with { PantsId = 0 }, new ToyStore(target, new Log()).ReadStored(1));
    }

    [Fact]
    public void Two_imports_started_together_never_lose_or_overwrite_a_toy()
    {
        var data = folder.Combine("data");
        Directory.CreateDirectory(data);
        // The block closes the store, so this process does not hold it when the two imports start.
        using (var prefs = new SqlitePreferenceStore(data, new Log()))
            new ToyStore(prefs, new Log()).Append(Enumerable.Range(1, 10).Select(i => Toy("old" + i, i)).ToArray());
        foreach (var who in new[] { "a", "b" })
            File.WriteAllText(folder.Combine(who + ".json"), ToyBackup.Write(Enumerable.Range(1, 20).Select(i => Toy(who + i, i)).ToArray()));

        // Each import is a process of its own, as two users' commands would be. Run waits for its
        // process to end, so each call gets a task to let them overlap.
        var runs = new[] { "a", "b" }
            .Select(who => Task.Run(() => GameProcess.Run(["toys", "import", folder.Combine(who + ".json"), "--data-dir", data])))
            .ToArray();
        // Results keep the order of the names, so index 0 is "a" and index 1 is "b".
        var results = runs.Select(r => r.Result).ToArray();

        using var after = SqlitePreferenceStore.OpenReadOnly(data, new Log());
        var names = new ToyStore(after, new Log()).ReadAll().Select(t => t.Toy.Name).ToHashSet();
        var imported = results.Where(r => r.ExitCode == 0).ToArray();
        // Either import may be turned away because the store is in use, but not both.
        Assert.NotEmpty(imported);
        // The names are all different, so a lost or overwritten toy lowers the count: 30 are
        // expected after one import and 50 after two.
        Assert.Equal(10 + 20 * imported.Length, names.Count);
        Assert.All(results.Where(r => r.ExitCode != 0), r => Assert.Contains("in use", r.Errors));
        Assert.Contains("old10", names);
        foreach (var who in new[] { "a", "b" })
            if (results[who == "a" ? 0 : 1].ExitCode == 0)
                Assert.All(Enumerable.Range(1, 20), i => Assert.Contains(who + i, names));
    }

    /// <summary>
    /// As hats count from 0, this is also the first number that is out of range.
    /// </summary>
    private static int Hats => PartCategories.Hat.Count;

    /// <summary>
    /// Each case turns a valid backup of toys "a" and "b" into the text of a bad file. Repeated
    /// fields and lone surrogates are made by replacing text, since a JsonObject cannot hold a
    /// field twice. An "a" under 300 marks is a single text element and so passes the limit of 20,
    /// but its 301 UTF-16 characters exceed the second limit of 200.
    /// </summary>
    public static TheoryData<string, Func<JsonObject, string>, string> BadFiles => new()
    {
        { "not JSON", _ => "{\"format\": ", "it is not valid JSON" },
        { "a list", _ => "[]", "it holds a list, not an object" },
        { "wrong format", b => Set(b, n => n["format"] = "other"), "\"format\" is \"other\", not \"brindel-toys\"" },
        { "wrong version", b => Set(b, n => n["version"] = 2), "\"version\" is 2; this game reads version 1" },
        { "version as text", b => Set(b, n => n["version"] = "1"), "\"version\" is \"1\"; this game reads version 1" },
        { "version as a list", b => Set(b, n => n["version"] = new JsonArray(1)), "\"version\" is [1]; this game reads version 1" },
        { "name too long", b => Set(b, n => Toy(n, 2)["name"] = new string('n', 21)), "toy 2: \"name\": it has 21 characters; a toy's name has at most 20" },
        { "marks piled on a letter", b => Set(b, n => Toy(n, 2)["name"] = "a" + new string('\u0301', 300)), "toy 2: \"name\": it has 301 UTF-16 characters; a toy's name has at most 200" },
        { "lone surrogate", b => b.ToJsonString().Replace("\"name\":\"b\"", "\"name\":\"\\ud800\""), "it holds text that is not valid Unicode" },
        { "lone surrogate in a field name", b => b.ToJsonString().Replace("\"hatId\":", "\"hat\\udc00\":"), "it holds text that is not valid Unicode" },
        { "no toys", b => Set(b, n => n.Remove("toys")), "the file has no field \"toys\"" },
        { "toys not a list", b => Set(b, n => n["toys"] = 3), "\"toys\" is a number, not a list" },
        { "unknown top field", b => Set(b, n => n["extra"] = 1), "the file has an unknown field \"extra\"" },
        { "missing field", b => Set(b, n => Toy(n, 1).Remove("hatId")), "toy 1 has no field \"hatId\"" },
        { "unknown toy field", b => Set(b, n => Toy(n, 2)["hatid"] = 1), "toy 2 has an unknown field \"hatid\"" },
        { "hat out of range", b => Set(b, n => Toy(n, 2)["hatId"] = Hats), $"toy 2 (\"b\"): \"hatId\" is {Hats}, outside 0 to {Hats - 1}" },
        { "negative colour", b => Set(b, n => Toy(n, 1)["eyesColor"] = -1), $"toy 1 (\"a\"): \"eyesColor\" is -1, outside 0 to {Palette.Count - 1}" },
        { "body colour out of range", b => Set(b, n => Toy(n, 1)["bodyColor"] = 7), "\"bodyColor\" is 7, outside 0 to 6" },
        { "number as text", b => Set(b, n => Toy(n, 1)["pantsId"] = "3"), "\"pantsId\" is \"3\", not a whole number" },
        { "fraction", b => Set(b, n => Toy(n, 1)["pantsId"] = 2.5), "\"pantsId\" is 2.5, not a whole number" },
        { "huge number", b => Set(b, n => Toy(n, 1)["pantsId"] = 1e12), "not a whole number" },
        { "name not text", b => Set(b, n => Toy(n, 1)["name"] = 5), "toy 1: \"name\" is a number, not text" },
        { "toy not an object", b => Set(b, n => n["toys"]!.AsArray().Add(4)), "toy 3 is a number, not an object" },
        { "field twice", b => b.ToJsonString().Replace("\"hatId\":", "\"hatId\": 1, \"hatId\":"), "toy 1 has the field \"hatId\" twice" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_file_that_is_not_a_valid_backup_is_refused_with_its_problem_and_changes_nothing(
        string what, Func<JsonObject, string> make, string problem)
    {
        var file = folder.Combine(what.Replace(' ', '-') + ".json");
        // Every case gets a new backup, because the changes are made in the object itself.
        File.WriteAllText(file, make(ValidBackup()));
        var prefs = StoreWith(Toy("kept", 4));
        // A copy of the entries to compare with; the flush count beside it catches a write that
        // leaves them equal.
        var before = new Dictionary<string, object>(prefs.Entries);
        var flushes = prefs.FlushCount;

        var (code, output, error) = Run(prefs, "import", file);

        Assert.Equal(2, code);
        Assert.Equal("", output);
        Assert.Contains(problem, error);
        Assert.StartsWith($"toys import: refused {file}: ", error);
        Assert.EndsWith("; nothing was changed\n", error);
        Assert.Equal(before, prefs.Entries);
        Assert.Equal(flushes, prefs.FlushCount);
    }

    [Fact]
    public void A_backup_that_is_not_utf8_is_refused_and_changes_nothing()
    {
        var file = folder.Combine("latin1.json");
        // Latin-1 stores "é" as the single byte 0xE9. In UTF-8 that byte opens a sequence of
        // three, and the quote after the name cannot continue it.
        File.WriteAllBytes(file, System.Text.Encoding.Latin1.GetBytes(ToyBackup.Write([Toy("José", 1)])));
        var prefs = StoreWith(Toy("kept", 4));
        var before = new Dictionary<string, object>(prefs.Entries);

        var (code, _, error) = Run(prefs, "import", file);

        Assert.Equal(2, code);
        Assert.Contains("it is not UTF-8 text (byte 0xe9 at ", error);
        Assert.Equal(before, prefs.Entries);
    }

    [Fact]
    public void A_refused_backup_shows_the_control_characters_of_a_name_escaped_never_raw()
    {
        var file = folder.Combine("hostile.json");
        // Printed raw, these sequences would set a terminal's title and clear its screen.
        var name = "\u001b]0;owned\u0007\u001b[2J";
        // The bad hat number gets the backup refused with a message that quotes the toy's name.
        File.WriteAllText(file, Set(JsonNode.Parse(ToyBackup.Write([Toy(name, 1)]))!.AsObject(), n => Toy(n, 1)["hatId"] = 99));

        var (code, output, error) = Run(new MemoryPreferenceStore(), "import", file);

        Assert.Equal(2, code);
        Assert.Contains("toy 1 (\"\\u001B]0;owned\\u0007\\u001B[2J\")", error);
        // Line breaks are the one kind of control character the tool may print.
        Assert.All((error + output).Where(char.IsControl), c => Assert.Equal('\n', c));
    }

    [Fact]
    public void Every_message_of_the_tool_shows_control_characters_of_a_file_name_escaped()
    {
        // No such file exists; the message that it cannot be read has to quote its path.
        var file = folder.Combine("evil\u001b[2J.json");

        var (_, output, error) = Run(new MemoryPreferenceStore(), "import", file);

        // Escapes in a file name have small hex digits, while those in a toy's name above have
        // capitals.
        Assert.Contains("evil\\u001b[2J.json", error);
        Assert.All((error + output).Where(char.IsControl), c => Assert.Equal('\n', c));
    }

    /// <summary>
    /// The names press on different limits: 15 family emoji are only 15 text elements but 120
    /// UTF-16 characters, and 20 letters under 1000 marks each are 20 elements but 20,020
    /// characters.
    /// </summary>
    public static TheoryData<string, string> StoredNames => new()
    {
        { "15 family emoji", string.Concat(Enumerable.Repeat("\U0001F468\u200D\U0001F469\u200D\U0001F467", 15)) },
        { "20 letters under 1000 marks each", string.Concat(Enumerable.Repeat("a" + new string('\u0301', 1000), 20)) },
        { "one letter under 300,000 marks", "a" + new string('\u0301', 300_000) },
        { "100 letters from an older import", new string('n', 100) },
    };

    [Theory]
    [MemberData(nameof(StoredNames))]
    public void Whatever_name_the_store_holds_its_export_imports_again_and_the_saved_toy_keeps_it(string what, string name)
    {
        var source = StoreWith(Toy("Lirra", 1), Toy("x", 2));
        // Goes around Save, as the store may hold names longer than an import accepts.
        source.SetString("name2", name);
        var file = folder.Combine(what.Replace(' ', '-') + ".json");

        var (code, output, _) = Run(source, "export", file);
        Assert.Equal(0, code);
        // The export shortens the name only in the backup, and the saved toy keeps all of it.
        Assert.Equal(name, source.GetString("name2"));
        // The notice is expected just when Fit has to cut; a name that fits goes out whole.
        if (ToyName.Fit(name) != name) Assert.Contains("toy 2's name is longer than a toy's name may be", output);

        var target = new MemoryPreferenceStore();
        Assert.Equal(0, Run(target, "import", file).Code);
        var back = new ToyStore(target, new Log()).ReadStored(2).Name;
        Assert.Equal(ToyName.Fit(name), back);
        Assert.Null(ToyName.Problem(back));
        // What comes back must be the start of the stored name. The ordinal comparison counts
        // every combining mark, which a comparison by culture may ignore.
        Assert.StartsWith(back, name, StringComparison.Ordinal);
    }

    [Fact]
    public void An_import_that_would_pass_100_toys_is_refused_whole_saying_how_many_fit()
    {
        var file = folder.Combine("three.json");
        File.WriteAllText(file, ToyBackup.Write([Toy("x", 1), Toy("y", 2), Toy("z", 3)]));
        // 98 saved toys and 3 more make 101, one past the limit, so none of the three may be
        // stored.
        var prefs = StoreWith(Enumerable.Range(1, 98).Select(i => Toy("t" + i, i)).ToArray());
        var before = new Dictionary<string, object>(prefs.Entries);

        var (code, _, error) = Run(prefs, "import", file);

        Assert.Equal(2, code);
        Assert.Contains("it has 3 toys and the game keeps at most 100; 98 are saved, so only 2 more fit", error);
        Assert.Equal(before, prefs.Entries);

        // Two toys bring the same store to exactly 100, which is still allowed. It also shows the
        // refusal left the store usable.
        File.WriteAllText(file, ToyBackup.Write([Toy("x", 1), Toy("y", 2)]));
        Assert.Equal((0, $"imported 2 toys from {file} as slots 99 to 100\n", ""), Run(prefs, "import", file));
    }

    [Fact]
    public void A_missing_file_is_refused()
    {
        var file = folder.Combine("nowhere.json");

        var (code, _, error) = Run(new MemoryPreferenceStore(), "import", file);

        Assert.Equal(2, code);
        Assert.StartsWith($"toys import: refused {file}: cannot read it: ", error);
    }

    [Fact]
    public void An_export_that_cannot_be_written_fails_and_leaves_no_file()
    {
        var file = folder.Combine("no-such-folder", "toys.json");

        var (code, _, error) = Run(StoreWith(Toy("a", 1)), "export", file);

        // A file that cannot be written gives 1, whereas a backup that cannot be read gives 2.
        Assert.Equal(1, code);
        Assert.StartsWith($"toys export: cannot write {file}: ", error);
        // The export does not create missing folders on the way to its file.
        Assert.False(Directory.Exists(folder.Combine("no-such-folder")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("lists")]
    [InlineData("list all")]
    [InlineData("export")]
    [InlineData("import a.json b.json")]
    [InlineData("stickers")]
    [InlineData("stickers a b")]
    [InlineData("stickers a --size 10x10")]
    [InlineData("stickers a --size")]
    public void Bad_usage_prints_the_usage_and_exits_with_2(string words)
    {
        // Dropping empty parts turns "" into no arguments at all, which is the case of a bare
        // "toys".
        var (code, output, error) = Run(new MemoryPreferenceStore(), words.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(2, code);
        Assert.Equal("", output);
        Assert.Contains(ToysCommand.Usage, error);
    }

    /// <summary>
    /// Parsed anew on each call, so one case's changes cannot reach another.
    /// </summary>
    private static JsonObject ValidBackup() => JsonNode.Parse(ToyBackup.Write([Toy("a", 1), Toy("b", 2)]))!.AsObject();

    /// <summary>
    /// Counts from 1, as the messages do, and returns the node inside the backup, so setting a
    /// field on it changes the backup.
    /// </summary>
    private static JsonObject Toy(JsonObject backup, int number) => backup["toys"]![number - 1]!.AsObject();

    /// <summary>
    /// Changes the backup it is given and returns its JSON text, ready to be written as the file.
    /// </summary>
    private static string Set(JsonObject backup, Action<JsonObject> change)
    {
        change(backup);
        return backup.ToJsonString();
    }
}
