/*
 * Exercises the data files service on a real temporary folder: writes that replace, writes that
 * pick a free name, refused names and the opening of files. Each test builds its own
 * DesktopDataFiles over a RecordingOpener, whose list shows which paths were let through to be
 * opened. The writes return the full path, and the checks read or open the file by it.
 */
using Brindel.Desktop.Services;
using Brindel.Engine;

namespace Brindel.Desktop.Tests.Services;

public sealed class DesktopDataFilesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly RecordingOpener opener = new();
    private readonly ListLogSink lines = new();
    private readonly Log log = new();

    public DesktopDataFilesTests() => log.AddSink(lines);

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task A_file_is_written_whole_into_the_folder_replacing_an_older_one()
    {
        var files = new DesktopDataFiles(folder.Path, opener, log);
        await files.WriteAsync("screenshotShare.png", [1, 2, 3]);

        // Shorter than the first content, so a leftover tail of the old file would show. The
        // folder listing below also proves that no temporary file stays behind.
        var path = await files.WriteAsync("screenshotShare.png", [4, 5]);

        Assert.Equal(Path.Combine(folder.Path, "screenshotShare.png"), path);
        Assert.Equal(new byte[] { 4, 5 }, await File.ReadAllBytesAsync(path));
        Assert.Equal([path], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public async Task A_new_file_whose_name_is_taken_gets_the_next_number_and_replaces_nothing()
    {
        var files = new DesktopDataFiles(folder.Path, opener, log);
        const string name = "screen_2550x3300_2024-05-01_14-03-59.png";

        var paths = new List<string>();
        for (byte i = 1; i <= 3; i++) paths.Add(await files.WriteNewAsync(name, [i]));

        // The first file keeps the plain name, and the number goes before the extension, starting
        // at 2.
        Assert.Equal(["screen_2550x3300_2024-05-01_14-03-59.png", "screen_2550x3300_2024-05-01_14-03-59-2.png",
            "screen_2550x3300_2024-05-01_14-03-59-3.png"], paths.Select(Path.GetFileName));
        for (var i = 0; i < 3; i++) Assert.Equal(new[] { (byte)(i + 1) }, await File.ReadAllBytesAsync(paths[i]));
        Assert.Equal(3, Directory.GetFiles(folder.Path).Length);
    }

    [Fact]
    public async Task New_files_written_at_once_under_one_name_all_keep_their_own_name()
    {
        var files = new DesktopDataFiles(folder.Path, opener, log);

        // All twenty are started before any is awaited. Looking for a free name and then creating
        // it as two separate steps could give two writers the same name, and one picture would be
        // lost.
        var paths = await Task.WhenAll(Enumerable.Range(0, 20).Select(i => files.WriteNewAsync("same.png", [(byte)i])));

        Assert.Equal(20, paths.Distinct().Count());
        Assert.Equal(20, Directory.GetFiles(folder.Path).Length);
    }

    [Fact]
    public async Task A_folder_that_cannot_be_written_fails_the_task_naming_the_file()
    {
        var blocked = folder.Combine("blocked");
        await File.WriteAllTextAsync(blocked, "a file where the folder should be");
        var files = new DesktopDataFiles(blocked, opener, log);

        // A folder that cannot be used fails through the task, unlike a bad name, which throws at
        // the call.
        var e = await Assert.ThrowsAsync<IOException>(() => files.WriteAsync("screenshotShare.png", [1]));
        Assert.Contains("screenshotShare.png", e.Message);
    }

    [Theory]
    [InlineData("../escape.png")]
    [InlineData("sub/dir.png")]
    [InlineData("")]
    public void A_name_that_is_not_a_plain_file_name_is_refused(string name)
    {
        var files = new DesktopDataFiles(folder.Path, opener, log);
        // The task is dropped unawaited, so the test passes only if the exception is thrown by the
        // call itself; one stored in the task would go unseen.
        Assert.Throws<ArgumentException>(() => { _ = files.WriteAsync(name, [1]); });
    }

    [Fact]
    public async Task Only_written_files_of_the_folder_are_opened()
    {
        var files = new DesktopDataFiles(folder.Path, opener, log);
        var path = await files.WriteAsync("screen_2550x3300_2024-05-01_14-03-59.png", [1]);

        Assert.True(files.Open(path));
        Assert.False(files.Open("/etc/passwd"));
        Assert.False(files.Open(folder.Combine("missing.png")));
        // Begins with the folder's path as text but leads to a sibling: /tmp/ab/../abx/a.png is
        // /tmp/abx/a.png. Even resolved it still starts with /tmp/ab, so the comparison has to
        // respect the separator.
        Assert.False(files.Open(folder.Path + "/../" + Path.GetFileName(folder.Path) + "x/a.png"));

        Assert.Equal([path], opener.Opened);
        // One line for each of the three refused paths.
        Assert.Equal(3, lines.Lines.Count(l => l.Contains("refused to open")));
    }
}
