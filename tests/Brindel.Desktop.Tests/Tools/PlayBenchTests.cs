using Brindel.Desktop.Tests.Host;
using Brindel.Desktop.Tests.Services;
using Brindel.Desktop.Tools;

namespace Brindel.Desktop.Tests.Tools;

public sealed class PlayBenchTests
{
    [Fact]
    public void The_play_reaches_every_screen_it_names_and_plays_to_its_end()
    {
        using var folder = new TempFolder();
        PlayBench.Fill(folder.Path);
        var script = folder.Combine("play.txt");
        File.WriteAllLines(script, PlayBench.Script);

        // A line whose object is not on screen stops the game with a message naming the line.
        var r = GameProcess.Run(["--headless", "--fixed-step", "--size", "540x960", "--data-dir", folder.Path, "--script", script], timeoutSeconds: 300);

        Assert.True(r.ExitCode == 0, r.Errors);
        Assert.DoesNotContain("play.txt", r.Errors);
    }
}
