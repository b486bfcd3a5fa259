/*
 * Checks which addresses reach the opener and how quitting is signalled. A recording opener stands
 * in for the desktop's, so nothing is launched, and the captured log shows the refusals.
 */
using Brindel.Desktop.Services;
using Brindel.Engine;

namespace Brindel.Desktop.Tests.Services;

public sealed class DesktopApplicationTests
{
    private readonly ListLogSink lines = new();
    private readonly RecordingOpener opener = new();
    private readonly DesktopApplication app;

    public DesktopApplicationTests()
    {
        var log = new Log();
        log.AddSink(lines);
        app = new DesktopApplication(log, opener);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://files.brindeltoy.example/")]
    [InlineData("mailto:parents@brindeltoy.example")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("videos.brindeltoy.example/playlist")]
    [InlineData("--help")]
    [InlineData("http://")]
    [InlineData("")]
    [InlineData("   ")]
    public void Anything_but_an_absolute_web_address_is_refused_with_one_warning(string url)
    {
        app.OpenUrl(url);

        Assert.Empty(opener.Opened);
        var line = Assert.Single(lines.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        // The quotes keep the address visible in the warning even when it is empty or only spaces.
        Assert.Contains($"\"{url}\"", line.Line);
    }

    /// <summary>
    /// The opener gets the normalised address: scheme and host in lower case and the space as %20,
    /// while the ";" stays as it is. In the second case "a b?q=1;x" arrives as "a%20b?q=1;x".
    /// </summary>
    [Theory]
    [InlineData("https://videos.brindeltoy.example/playlist", "https://videos.brindeltoy.example/playlist")]
    [InlineData("HTTP://News.BrindelToy.example/a b?q=1;x", "http://news.brindeltoy.example/a%20b?q=1;x")]
    public void A_web_address_goes_to_the_opener_as_one_escaped_argument(string url, string expected)
    {
        app.OpenUrl(url);

        Assert.Equal(new[] { expected }, opener.Opened);
        Assert.Empty(lines.Lines);
    }

    [Fact]
    public void Quit_raises_the_flag_and_the_event_once()
    {
        // The event is counted because the flag alone could not show that the second Quit stays
        // quiet.
        var raised = 0;
        app.QuitRequestedChanged += () => raised++;
        Assert.False(app.QuitRequested);
        app.Quit();
        app.Quit();
        Assert.True(app.QuitRequested);
        Assert.Equal(1, raised);
    }
}
