/*
 * Checks how leftovers of interrupted writes are recognized by name and cleared, in a temporary
 * folder with real files. The first test sets names that fit the pattern beside near misses, and
 * the second ties that pattern to what a finished write leaves behind.
 */
using Brindel.Desktop.Services;
using Brindel.Engine;
using Brindel.Game.Gallery;

namespace Brindel.Desktop.Tests.Services;

public sealed class WholeFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private const string Guid32 = "0123456789abcdef0123456789abcdef";

    [Fact]
    public void Only_the_games_own_unfinished_files_are_cleared_and_nothing_else_of_the_folder()
    {
        // The pattern is a dot, a data file's name, a dot, 32 hex digits and ".tmp". Names in the
        // second list miss it in some way, such as 31 digits, no leading dot or a file name that
        // isn't the game's.
        string[] ours = [$".screenshotShare.png.{Guid32}.tmp", $".screen_2550x3300_2027-01-03_10-00-00.png.{Guid32}.tmp"];
        string[] theirs =
        [
            "screenshotShare.png", $".notes.txt.{Guid32}.tmp", ".screenshotShare.png.tmp", $".screenshotShare.png.{Guid32}.TMP",
            $".screenshotShare.png.{Guid32[..31]}.tmp", "settings.json.tmp", $"screenshotShare.png.{Guid32}.tmp",
        ];
        foreach (var name in ours.Concat(theirs)) File.WriteAllText(folder.Combine(name), "x");
        Directory.CreateDirectory(folder.Combine("inner"));
        // A matching name in a subfolder must survive, as the clearing doesn't descend.
        File.WriteAllText(folder.Combine("inner", ours[0]), "x");

        var cleared = WholeFile.ClearLeftovers(folder.Path, PictureNames.IsDataFile, new Log());

        Assert.Equal(2, cleared);
        Assert.All(ours, n => Assert.False(File.Exists(folder.Combine(n)), n));
        Assert.All(theirs, n => Assert.True(File.Exists(folder.Combine(n)), n));
        Assert.True(File.Exists(folder.Combine("inner", ours[0])));
    }

    [Fact]
    public void A_file_written_whole_leaves_no_temporary_file_that_the_clearing_would_miss()
    {
        var written = WholeFile.Write(folder.Path, "screenshotShare.png", [1, 2, 3], "the share file");
        Assert.Equal([Path.GetFileName(written)], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        Assert.Equal("screenshotShare.png", WholeFile.LeftoverOf($".screenshotShare.png.{Guid.NewGuid():N}.tmp"));
    }
}
