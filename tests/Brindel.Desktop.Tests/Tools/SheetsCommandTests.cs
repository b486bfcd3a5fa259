/*
 * Checks that the sheets command answers a wrong target or a wrong number of arguments with exit
 * code 2 and a single message.
 */
using Brindel.Desktop.Tests.Services;
using Brindel.Desktop.Tools;

namespace Brindel.Desktop.Tests.Tools;

public sealed class SheetsCommandTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFileGivenAsTheFolderIsOneLineAndExitCode2AndTheFileIsKept()
    {
        var file = folder.Combine("notes.txt");
        // The text is there to be compared afterwards: a command that replaced or emptied the file
        // before failing would be caught.
        File.WriteAllText(file, "mine");
        var error = new StringWriter();
        var code = SheetsCommand.Run([file], new StringWriter(), error);
        Assert.Equal(2, code);
        var line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("sheets: cannot write to", line);
        Assert.Equal("mine", File.ReadAllText(file));
    }

    [Fact]
    public void NoFolderOrTwoFoldersGetTheUsage()
    {
        // Zero and two arguments lie on either side of the single folder that the command needs,
        // and both must give the same usage line.
        foreach (string[] args in new[] { Array.Empty<string>(), ["a", "b"] })
        {
            var error = new StringWriter();
            Assert.Equal(2, SheetsCommand.Run(args, new StringWriter(), error));
            Assert.Equal("usage: sheets DIR [buttons]", error.ToString().Trim());
        }
    }
}
