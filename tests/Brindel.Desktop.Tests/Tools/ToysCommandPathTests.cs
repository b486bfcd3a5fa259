/*
 * Gives "toys list" and "toys export" awkward paths: a percent escape, links to the store or its
 * folder, and a store that is no regular file. StoreWith makes a real SQLite store in a named
 * folder, and Run passes the arguments to ToysTool unchanged, so each test names its own data
 * folder. Refusals exit with 2, and the tests that keep a copy check that the file at risk is the
 * same afterwards.
 */
using Brindel.Desktop.Services;
using Brindel.Desktop.Tests.Services;
using Brindel.Desktop.Tools;
using Brindel.Engine;
using Brindel.Game.Storage;

namespace Brindel.Desktop.Tests.Tools;

/// <summary>The tool's data folder and backup paths, as a careless or hostile file system hands them over.</summary>
public sealed class ToysCommandPathTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private (int Code, string Out, string Err) Run(params string[] args) => ToysTool.Run(folder.Path, args);

    /// <summary>
    /// Closes the store on return, so its bytes can be read and the tool can open it.
    /// </summary>
    private string StoreWith(string name, params string[] toys)
    {
        var data = folder.Combine(name);
        Directory.CreateDirectory(data);
        using var store = new SqlitePreferenceStore(data, new Log());
        new ToyStore(store, new Log()).Append(toys.Select(ToyRecord.Plain).ToArray());
        return data;
    }

    [Fact]
    public void A_data_folder_whose_name_has_a_percent_escape_is_read_as_named_not_decoded()
    {
        // "%41" is the escape for "A"; a path decoded as a URI would open toysAhere, the other
        // store.
        var mine = StoreWith("toys%41here", "mine");
        StoreWith("toysAhere", "someone else's");

        var (code, output, _) = Run("list", "--data-dir", mine);

        Assert.Equal(0, code);
        Assert.Contains("\"mine\"", output);
        Assert.DoesNotContain("someone else", output);
    }

    [Fact]
    public void An_export_onto_the_store_through_a_linked_data_folder_is_refused_and_the_store_stays()
    {
        var data = StoreWith("data", "Lirra");
        var alias = folder.Combine("alias");
        Directory.CreateSymbolicLink(alias, data);
        var store = Path.Combine(data, SqlitePreferenceStore.FileName);
        var before = File.ReadAllBytes(store);

        // The target and the store have different paths but are one file, so comparing the path
        // texts would not notice it.
        var (code, _, error) = Run("export", Path.Combine(alias, SqlitePreferenceStore.FileName), "--data-dir", data);

        Assert.Equal(2, code);
        Assert.Contains("it is a file of the saved toys themselves", error);
        Assert.Equal(before, File.ReadAllBytes(store));
    }

    [Fact]
    public void An_export_onto_a_link_to_the_store_is_refused()
    {
        var data = StoreWith("data", "Lirra");
        var link = folder.Combine("backup.json");
        // Here the link is the backup file itself, with a harmless name, rather than a folder on
        // the way to it.
        File.CreateSymbolicLink(link, Path.Combine(data, SqlitePreferenceStore.FileName));

        Assert.Equal(2, Run("export", link, "--data-dir", data).Code);
    }

    public static TheoryData<string> NotFiles => new() { "a folder", "a link to /dev/zero" };

    [Theory]
    [MemberData(nameof(NotFiles))]
    public void A_store_that_is_not_a_regular_file_is_refused_and_a_good_backup_is_not_overwritten(string what)
    {
        var data = folder.Combine("data");
        Directory.CreateDirectory(data);
        var store = Path.Combine(data, SqlitePreferenceStore.FileName);
        // The other case links to /dev/zero, which never ends, so a tool that read it to the end
        // would hang.
        if (what == "a folder") Directory.CreateDirectory(store);
        else File.CreateSymbolicLink(store, "/dev/zero");
        var backup = folder.Combine("good.json");
        var good = ToyBackup.Write([ToyRecord.Plain("Lirra")]);
        // The backup exists before the export, which must find the store unreadable before it
        // opens this file for writing.
        File.WriteAllText(backup, good);

        var list = Run("list", "--data-dir", data);
        var export = Run("export", backup, "--data-dir", data);

        Assert.Equal((2, ""), (list.Code, list.Out));
        Assert.Contains("cannot be read", list.Err);
        Assert.Equal(2, export.Code);
        Assert.Equal(good, File.ReadAllText(backup));
    }
}
