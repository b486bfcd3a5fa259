/*
 * Runs "toys stickers" through ToysTool against a real SQLite store and looks at the folder it
 * leaves behind. Data saves the two toys and returns the data folder; Stickers runs the command on
 * it at a fixed small size. The tests then check file names, pixels and the toy carried in each
 * picture, and that files the command did not make keep their content.
 */
using Brindel.Desktop.Services;
using Brindel.Desktop.Tests.Services;
using Brindel.Engine;
using Brindel.Game.Storage;
using SkiaSharp;

namespace Brindel.Desktop.Tests.Tools;

/// <summary>"toys stickers DIR": one transparent picture of each saved toy, each a card of its toy, only ever in DIR.</summary>
public sealed class StickersCommandTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private static readonly ToyRecord[] Toys =
    [
        ToyRecord.FromValues("../../x", [1, 2, 3, 1, 0, 4, 1, 0, 5, 0, 2, 3, 10, 20, 30, 40]),
        ToyRecord.FromValues("Bia 🦊", [3, 5, 7, 2, 1, 0, 2, 3, 6, 2, 5, 4, 40, 12, 66, 9]),
    ];

    /// <summary>
    /// The store is disposed on return, so the command opens a closed file.
    /// </summary>
    private string Data()
    {
        var data = folder.Combine("data");
        Directory.CreateDirectory(data);
        using var store = new SqlitePreferenceStore(data, new Log());
        new ToyStore(store, new Log()).Append(Toys);
        return data;
    }

    private (int Code, string Out, string Err) Stickers(string dir, string data) =>
        ToysTool.Run(folder.Path, "stickers", dir, "--data-dir", data, "--size", "96x120");

    [Fact]
    public void Every_toy_becomes_a_transparent_sticker_in_a_new_folder_that_carries_the_toy()
    {
        var data = Data();
        // Neither "out" nor "stickers" exists yet, so the command has to create both levels.
        var dir = folder.Combine("out", "stickers");

        var (code, output, error) = Stickers(dir, data);

        Assert.Equal((0, ""), (code, error));
        Assert.StartsWith($"wrote 2 stickers to {dir} (", output);
        Assert.Equal(["01-x.png", "02-Bia 🦊.png"], Directory.GetFiles(dir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        var files = Directory.GetFiles(dir).Order(StringComparer.Ordinal).ToArray();
        // The two-digit slot at the front makes ordinal order the slot order, so files[i] belongs
        // to Toys[i].
        for (var i = 0; i < Toys.Length; i++) Assert.Equal(Toys[i], Assert.Single(ToyCard.ReadFile(files[i], PartCounts.Default)));
        using var sticker = SKBitmap.Decode(Path.Combine(dir, "02-Bia 🦊.png"));
        Assert.Equal((96, 120), (sticker.Width, sticker.Height));
        // The corner shows the background is clear, and the middle pixel of 96x120 shows that a
        // toy was drawn.
        Assert.Equal(0, sticker.GetPixel(0, 0).Alpha);
        Assert.Equal(255, sticker.GetPixel(48, 60).Alpha);
        // Taken as a path from out/stickers, "../../x" would land here.
        Assert.False(File.Exists(folder.Combine("x.png")));
    }

    [Fact]
    public void A_second_run_replaces_its_own_stickers_and_keeps_every_other_file_and_link()
    {
        var data = Data();
        var dir = folder.Combine("stickers");
        Assert.Equal(0, Stickers(dir, data).Code);
        var elsewhere = folder.Combine("precious.txt");
        File.WriteAllText(elsewhere, "keep me");
        // The first toy's sticker becomes a link out of the folder and the second a foreign file;
        // writing to either name would destroy something.
        File.Delete(Path.Combine(dir, "01-x.png"));
        File.CreateSymbolicLink(Path.Combine(dir, "01-x.png"), elsewhere);
        File.WriteAllText(Path.Combine(dir, "02-Bia 🦊.png"), "someone's own file");

        var (code, output, _) = Stickers(dir, data);
        Assert.Equal(0, code);
        // This run finds the "-2" stickers of the run before and must replace them, or "-3" names
        // would appear in the list below.
        Assert.Equal(0, Stickers(dir, data).Code);

        Assert.StartsWith("wrote 2 stickers", output);
        Assert.Equal("keep me", File.ReadAllText(elsewhere));
        Assert.Equal("someone's own file", File.ReadAllText(Path.Combine(dir, "02-Bia 🦊.png")));
        // Ordinal order puts "-" before ".", so "01-x-2.png" comes ahead of "01-x.png".
        Assert.Equal(["01-x-2.png", "01-x.png", "02-Bia 🦊-2.png", "02-Bia 🦊.png"],
            Directory.GetFileSystemEntries(dir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_folder_that_is_a_file_is_refused_and_left_as_it_was()
    {
        var data = Data();
        var file = folder.Combine("stickers");
        File.WriteAllText(file, "not a folder");

        var (code, output, error) = Stickers(file, data);

        Assert.Equal(2, code);
        Assert.Equal("", output);
        Assert.Equal($"toys stickers: {file} is a file, not a folder; nothing was written\n", error);
        Assert.Equal("not a folder", File.ReadAllText(file));
    }
}
