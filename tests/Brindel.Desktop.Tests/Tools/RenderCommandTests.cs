/*
 * Runs the render command in-process with captured writers and checks its exit code, its messages
 * and what it leaves on disk. Refused requests must give exit code 2 and one error line, and a
 * good one must write the picture and name its path. Paths come from a temporary folder that
 * belongs to a single test case, since xUnit builds a new instance of the class for each case.
 */
using Brindel.Desktop.Tests.Services;
using Brindel.Desktop.Tools;

namespace Brindel.Desktop.Tests.Tools;

public sealed class RenderCommandTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private static (int Code, string Out, string Err) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = RenderCommand.Run(args, output, error);
        return (code, output.ToString(), error.ToString());
    }

    [Theory]
    [InlineData("--seed abc", "--seed")]
    [InlineData("--seed", "--seed")]
    [InlineData("--size 10x10", "--size")]
    [InlineData("--wide", "--wide")]
    [InlineData("--state hair=999", "hair")]
    [InlineData("--state colour=1", "colour")]
    public void BadInputGetsOneLineNamingItAndExitCode2(string bad, string named)
    {
        var file = folder.Combine("figure.png");
        var words = bad.Split(' ');
        // The state cases go without --char. In the others the bad words come last, so a bare
        // "--seed" has no value after it.
        string[] args = words[0] == "--state" ? [.. words, "--out", file] : ["--char", "lirra", "--out", file, .. words];
        var (code, output, error) = Run(args);
        Assert.Equal(2, code);
        Assert.Equal("", output);
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("render: ", line);
        Assert.Contains(named, line);
        // A refused request must not leave a picture behind, not even an empty one.
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void AFolderGivenAsTheOutputIsRefusedAndLeftAsItWas()
    {
        var dir = folder.Combine("shots");
        Directory.CreateDirectory(dir);
        var (code, _, error) = Run("--char", "tavo", "--out", dir);
        Assert.Equal(2, code);
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("is a folder", line);
        Assert.Empty(Directory.EnumerateFileSystemEntries(dir));
    }

    [Fact]
    public void AnOutputThatCannotBeWrittenIsOneLineAndExitCode2()
    {
        // A plain file stands where the output's parent folder should be, so the write fails
        // whatever rights the user has.
        var blocker = folder.Combine("plain-file");
        File.WriteAllText(blocker, "");
        var (code, _, error) = Run("--char", "tavo", "--out", Path.Combine(blocker, "figure.png"));
        Assert.Equal(2, code);
        Assert.StartsWith("render: cannot write", Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void AGoodRequestWritesThePictureAndSaysWhere()
    {
        // Neither "deep" nor "er" exists yet, so the command has to create both folders before it
        // can write.
        var file = folder.Combine("deep", "er", "figure.png");
        var (code, output, error) = Run("--char", "random", "--seed", "7", "--size", "120x200", "--out", file);
        Assert.Equal(0, code);
        Assert.Equal("", error);
        Assert.Contains(file, output);
        Assert.True(new FileInfo(file).Length > 1000);
    }
}
