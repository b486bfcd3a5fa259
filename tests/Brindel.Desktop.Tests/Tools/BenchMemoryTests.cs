/*
 * Checks how BenchMemory reads a process's memory size from status text, sums up a run and lays
 * out one printed row.
 */
using Brindel.Desktop.Host;
using Brindel.Desktop.Tools;

namespace Brindel.Desktop.Tests.Tools;

public class BenchMemoryTests
{
    /// <summary>
    /// 302080 kB / 1024 gives 295.0 MB. A status text with no VmRSS line gives null rather than
    /// zero.
    /// </summary>
    [Theory]
    [InlineData("Name:\tdotnet\nVmPeak:\t  900000 kB\nVmRSS:\t  302080 kB\nThreads:\t50\n", 295.0)]
    [InlineData("Name:\tdotnet\nState:\tZ (zombie)\n", null)]
    public void The_resident_size_is_read_from_the_status_lines_VmRSS(string status, double? mb)
    {
        Assert.Equal(mb, BenchMemory.ReadRssMb(status));
    }

    [Fact]
    public void Only_samples_after_the_settling_time_count_towards_the_spread()
    {
        // The samples at 30 s and 90 s are left out, so their 150 and 400 do not widen the range.
        // The one at exactly 120 s counts, and 330 / 300 gives the 10.0 %.
        var summary = BenchMemory.Summary([(30, 150), (90, 400), (120, 300), (600, 330), (1800, 315)]);

        Assert.Equal("after 120 s: 300 to 330 MB, the highest 10.0 % over the lowest", summary);
    }

    [Fact]
    public void A_run_too_short_to_settle_says_so()
    {
        Assert.Contains("run longer", BenchMemory.Summary([(30, 150)]));
    }

    [Fact]
    public void A_sample_shows_the_games_own_figures_once_it_has_sent_some()
    {
        // With null figures the row ends after the size, with no empty columns.
        Assert.Equal("    90          301", BenchMemory.Row(90, 301.4, null));
        Assert.Equal("    90          301 |    48.5         30.2   6.1       52.4 |         0.5 |           4        55",
            BenchMemory.Row(90, 301.4, new MemoryFigures(48.5, 30.2, 6.1, 52.4, 0.5, 4, 55)));
    }
}
