/*
 * Checks how a target is handed to an outside program, using touch as the opener because the file
 * it creates shows exactly which argument arrived.
 */
using Brindel.Desktop.Services;
using Brindel.Engine;

namespace Brindel.Desktop.Tests.Services;

public sealed class SystemOpenerTests
{
    [Fact]
    public void The_target_reaches_the_program_as_one_argument_with_no_shell_in_between()
    {
        using var folder = new TempFolder();
        // A shell would split this at the semicolon and run the part in $( ), leaving other files
        // behind.
        var target = folder.Combine("a b; touch injected $(touch injected2)");
        var opener = new SystemOpener(new Log(), "touch");

        using (var process = opener.Start(target))
            process!.WaitForExit();

        Assert.True(File.Exists(target));
        // One file, named exactly like the target, rules out both splitting and expansion.
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void A_missing_opener_program_is_one_warning_and_no_exception()
    {
        var lines = new ListLogSink();
        var log = new Log();
        log.AddSink(lines);
        var opener = new SystemOpener(log, "/nonexistent/opener");

        // The failed start must come back as false, with the program's name in the warning.
        Assert.False(opener.Open("https://videos.brindeltoy.example/"));
        var line = Assert.Single(lines.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("/nonexistent/opener", line.Line);
    }
}
