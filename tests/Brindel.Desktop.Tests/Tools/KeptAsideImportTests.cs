/*
 * Writes toys to a SQLite store on disk, damages the file's bytes and reopens it so that
 * SqlitePreferenceStore moves it aside, then runs "toys import" on the file kept aside. KeptAside
 * does the first part and returns the moved file's path; Run imports into the same data folder,
 * where a new store has taken the old one's place. Each store is disposed before its file is
 * touched or opened again.
 */
using Brindel.Desktop.Services;
using Brindel.Desktop.Tests.Services;
using Brindel.Desktop.Tools;
using Brindel.Engine;
using Brindel.Game.Storage;

namespace Brindel.Desktop.Tests.Tools;

/// <summary>Taking toys back from a store the game could not read and moved aside.</summary>
public sealed class KeptAsideImportTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string Data => folder.Combine("data");

    /// <summary>
    /// Number k is (i + k) modulo its list's length, so it is in range for any i from 0 up: toy 1
    /// starts with 1 % CountOf(0), then 2 % CountOf(1).
    /// </summary>
    private static ToyRecord Toy(int i) => ToyRecord.FromValues($"Old toy {i}",
        Enumerable.Range(0, 16).Select(k => (i + k) % PartCounts.Default.CountOf(k)).ToArray());

    private (int Code, string Out, string Err) Run(params string[] args) => ToysTool.Run(folder.Path, [.. args, "--data-dir", Data]);

    /// <summary>A store of <paramref name="toys"/> toys with garbage over its middle page (or over all but its header), opened by the game, which moves it aside.</summary>
    private string KeptAside(int toys, bool onePage)
    {
        Directory.CreateDirectory(Data);
        // The store has to be closed before its file is overwritten below.
        using (var store = new SqlitePreferenceStore(Data, new Log()))
            new ToyStore(store, new Log()).Append(Enumerable.Range(1, toys).Select(Toy).ToArray());
        var file = Path.Combine(Data, SqlitePreferenceStore.FileName);
        if (onePage)
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
            // Integer division finds the start of the middle page: a file of 10 pages gives 40960
            // / 4096 / 2 * 4096 = 20480. The 4000 bytes start 8 bytes in and end before the next
            // page.
            stream.Position = stream.Length / 4096 / 2 * 4096 + 8;
            stream.Write(Enumerable.Range(0, 4000).Select(i => (byte)(i * 7 + 3)).ToArray());
        }
        else File.WriteAllBytes(file, [.. File.ReadAllBytes(file).Take(100), .. new byte[4000]]);
        using var reopened = new SqlitePreferenceStore(Data, new Log());
        return reopened.MovedAsidePath ?? throw new InvalidOperationException("the store was not moved aside");
    }

    [Fact]
    public void The_toys_whose_rows_can_still_be_read_come_back_and_the_file_kept_aside_is_not_changed()
    {
        var aside = KeptAside(100, onePage: true);
        var before = File.ReadAllBytes(aside);

        var (code, output, error) = Run("import", aside);

        Assert.True(code == 0, error);
        Assert.Equal(before, File.ReadAllBytes(aside));
        using var store = SqlitePreferenceStore.OpenReadOnly(Data, new Log());
        // Reverse puts the toys in slot order, so index i is compared with Toy(i + 1).
        var back = new ToyStore(store, new Log()).ReadAll().Reverse().Select(t => t.Toy).ToArray();
        // Rows lie in key order, so a damaged page takes one or two entries from every toy, not whole toys.
        Assert.Equal(100, back.Length);
        var same = back.Select((t, i) => Same(t, Toy(i + 1))).ToArray();
        // 17 is the name and sixteen numbers; 14 allows three lost on average.
        Assert.True(same.Average() >= 14, $"{same.Average():0.0} of 17 entries came back on average");
        Assert.Contains("entries could not be read; they are 0", output);
        Assert.All(back, t => Assert.Null(ToyCheck.Problem(t, PartCounts.Default)));
        Assert.Contains($"imported {back.Length} toys from {aside}", output);
    }

    private static int Same(ToyRecord a, ToyRecord b) =>
        (a.Name == b.Name ? 1 : 0) + a.Values().Zip(b.Values()).Count(p => p.First == p.Second);

    [Fact]
    public void A_kept_aside_file_with_nothing_readable_is_refused_and_changes_nothing()
    {
        var aside = KeptAside(3, onePage: false);

        var (code, _, error) = Run("import", aside);

        Assert.Equal(2, code);
        Assert.Contains("it is a store of saved toys kept aside, and", error);
        using var store = SqlitePreferenceStore.OpenReadOnly(Data, new Log());
        Assert.Equal(0, new ToyStore(store, new Log()).Count);
    }
}
