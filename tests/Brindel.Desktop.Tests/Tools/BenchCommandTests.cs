/*
 * Checks the parts of the bench command that need no child process: reading a time from a line of
 * output, and building the command that starts this program again.
 */
using Brindel.Desktop.Tools;

namespace Brindel.Desktop.Tests.Tools;

public class BenchCommandTests
{
    [Theory]
    [InlineData("146.2", 146.2)]
    [InlineData("first frame 228.5 ms", 228.5)]
    [InlineData("first frame shown 228 ms after start", double.NaN)]
    [InlineData("Scene loaded: Splash", double.NaN)]
    [InlineData("", double.NaN)]
    public void Only_a_childs_own_report_counts_as_its_time(string line, double expected)
    {
        // Lines that are no report give NaN, which Assert.Equal treats as equal to NaN. The "228
        // ms after start" line has a number too but must not count.
        Assert.Equal(expected, BenchCommand.ParseReport(line));
    }

    [Fact]
    public void A_child_is_started_the_way_this_process_was()
    {
        var psi = BenchCommand.SelfStart(["bench", "bare"]);

        var args = psi.ArgumentList.ToList();
        Assert.Equal(Environment.ProcessPath, psi.FileName);
        // The test process may run under dotnet or its own executable; only dotnet needs the
        // assembly's path before the arguments.
        if (BenchCommand.IsDotnetHost(psi.FileName))
            Assert.Equal([typeof(BenchCommand).Assembly.Location, "bench", "bare"], args);
        else
            Assert.Equal(["bench", "bare"], args);
    }

    [Theory]
    [InlineData("/usr/lib/dotnet/dotnet", true)]
    [InlineData("/usr/share/dotnet/dotnet", true)]
    [InlineData("/opt/brindel/brindel-toy", false)]
    public void The_dotnet_host_is_told_from_the_programs_own_executable(string path, bool host)
    {
        Assert.Equal(host, BenchCommand.IsDotnetHost(path));
    }
}
