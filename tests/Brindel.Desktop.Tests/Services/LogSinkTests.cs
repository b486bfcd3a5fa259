/*
 * Runs the console sink against in-memory writers and the file sink against real files in a
 * temporary folder. The file tests put earlier content in place before the sink opens, because
 * opening can already turn the log over. They then read the live log and the ".1" log back from
 * disk.
 */
using System.Text.RegularExpressions;
using Brindel.Desktop.Services;
using Brindel.Engine;

namespace Brindel.Desktop.Tests.Services;

public sealed class LogSinkTests
{
    [Theory]
    [InlineData(true, "CarregouCena\n")]
    [InlineData(false, "")]
    public void The_console_sink_shows_normal_lines_only_when_verbose_and_always_marks_warnings_and_errors(bool verbose, string shown)
    {
        // The newline is pinned because StringWriter otherwise ends lines the platform's way, and
        // the expected strings use "\n".
        var output = new StringWriter { NewLine = "\n" };
        var errors = new StringWriter { NewLine = "\n" };
        var sink = new ConsoleLogSink(output, errors, verbose);

        sink.Write(LogLevel.Normal, "CarregouCena");
        sink.Write(LogLevel.Warning, "no ad");
        sink.Write(LogLevel.Error, "broken");

        Assert.Equal(shown, output.ToString());
        Assert.Equal("warning: no ad\nerror: broken\n", errors.ToString());
    }

    [Fact]
    public void A_log_that_passes_its_bound_while_running_starts_again_keeping_one_previous_log()
    {
        using var folder = new TempFolder();
        var path = folder.Combine(FileLogSink.FileName);
        File.WriteAllText(path + ".1", "oldest");
        using var sink = new FileLogSink(folder.Path, null, rotateBytes: 1000);

        for (var i = 0; i < 50; i++) sink.Write(LogLevel.Normal, $"line {i:00} " + new string('x', 40));

        // Each file holds whole lines, none past the bound by more than one line, and the newest line is in the live one.
        var live = ReadShared(path);
        var previous = File.ReadAllText(path + ".1");
        Assert.DoesNotContain("oldest", previous);
        Assert.InRange(new FileInfo(path + ".1").Length, 1001, 1200);
        Assert.InRange(live.Length, 1, 1200);
        Assert.EndsWith("line 49 " + new string('x', 40) + "\n", live);
        // Nothing is lost at the turn: the live log goes on from the line after the previous log's last.
        static int Number(string line) => int.Parse(line.Split(' ')[3], System.Globalization.CultureInfo.InvariantCulture);
        // Split at spaces, a line gives stamp, level, "line" and number, hence index 3; here 47
        // ends the previous log and 48 starts the live one.
        Assert.Equal(Number(previous.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]) + 1, Number(live.Split('\n')[0]));
    }

    [Fact]
    public void The_file_sink_appends_one_stamped_line_per_entry_and_each_is_on_disk_at_once()
    {
        using var folder = new TempFolder();
        var time = new FixedTimeProvider(new DateTimeOffset(2026, 12, 23, 3, 15, 0, 250, TimeSpan.Zero));
        File.WriteAllText(folder.Combine(FileLogSink.FileName), "earlier run\n");
        using var sink = new FileLogSink(folder.Path, time);

        sink.Write(LogLevel.Normal, "started");
        // The inner newline must come out followed by four spaces, so a continuation can't be
        // mistaken for a new entry.
        sink.Write(LogLevel.Warning, "two\nlines");

        Assert.Equal(
            "earlier run\n" +
            "2026-12-23T03:15:00.250+00:00 info started\n" +
            "2026-12-23T03:15:00.250+00:00 warning two\n    lines\n",
            ReadShared(sink.FilePath));
    }

    [Fact]
    public void A_log_past_one_megabyte_at_open_is_kept_as_the_previous_log()
    {
        using var folder = new TempFolder();
        var path = folder.Combine(FileLogSink.FileName);
        File.WriteAllText(path, new string('x', (int)FileLogSink.RotateBytes + 1));
        File.WriteAllText(path + ".1", "older still");

        // The sink is closed before the files are read, since File.ReadAllText doesn't share the
        // file with an open writer.
        using (var sink = new FileLogSink(folder.Path))
            sink.Write(LogLevel.Normal, "fresh");

        Assert.Equal(FileLogSink.RotateBytes + 1, new FileInfo(path + ".1").Length);
        Assert.Matches(new Regex(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}[+-]\d\d:\d\d info fresh\n$"), File.ReadAllText(path));
    }

    private static string ReadShared(string path)
    {
        // Sharing must allow writing too, or opening would fail on Windows while the sink still
        // holds its write handle.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
