/*
 * Checks that sharing a picture copies the caption, opens the picture's folder and logs one line
 * telling where the picture is. Make wires the sheet to recorders for the opener, the clipboard
 * and the log, so the tests touch neither a real clipboard nor a file manager.
 */
using Brindel.Desktop.Services;
using Brindel.Engine;

namespace Brindel.Desktop.Tests.Services;

public sealed class DesktopShareSheetTests
{
    [Fact]
    public void Sharing_puts_the_caption_on_the_clipboard_opens_the_folder_and_says_where_the_picture_is()
    {
        using var folder = new TempFolder();
        var picture = folder.Combine("screenshotShare.png");
        // The file only has to exist: these three bytes are no picture, and sharing still
        // succeeds.
        File.WriteAllBytes(picture, [1, 2, 3]);
        var (sheet, opener, clipboard, lines) = Make();

        sheet.Share("Olha o meu toy!", picture);

        Assert.Equal(new[] { "Olha o meu toy!" }, clipboard);
        Assert.Equal(new[] { folder.Path }, opener.Opened);
        var line = Assert.Single(lines.Entries);
        Assert.Equal(LogLevel.Normal, line.Level);
        Assert.Contains(picture, line.Line);
    }

    [Fact]
    public void Sharing_a_missing_picture_is_one_warning_and_nothing_else()
    {
        var (sheet, opener, clipboard, lines) = Make();

        sheet.Share("caption", "/nonexistent/screenshotShare.png");

        // The picture must be looked for before the clipboard is touched, or a failed share would
        // overwrite what the user had copied.
        Assert.Empty(clipboard);
        Assert.Empty(opener.Opened);
        Assert.Equal(LogLevel.Warning, Assert.Single(lines.Entries).Level);
    }

    private static (DesktopShareSheet, RecordingOpener, List<string>, ListLogSink) Make()
    {
        var opener = new RecordingOpener();
        var clipboard = new List<string>();
        var lines = new ListLogSink();
        var log = new Log();
        log.AddSink(lines);
        return (new DesktopShareSheet(opener, clipboard.Add, log), opener, clipboard, lines);
    }
}
