/*
 * Checks the benchmark's two pure helpers, the parser for a child process's output line and the
 * picture comparison, without starting a child.
 */
using Brindel.Desktop.Tools;

namespace Brindel.Desktop.Tests.Tools;

public sealed class CpuBenchTests
{
    [Fact]
    public void A_child_line_gives_its_cpu_overdraw_blended_and_redrawn_pixels()
    {
        Assert.Equal(new CpuBench.Sample(1.25, 1.6, 0.5), CpuBench.ParseSample("cpu 1.250 overdraw 1.600 blended 0.500"));
        Assert.Equal(new CpuBench.Sample(1.25, 0.3, 0.1, Redrawn: 0.2), CpuBench.ParseSample("cpu 1.250 overdraw 0.300 blended 0.100 redrawn 0.200"));
        // The diff and pixel counts are optional fields; lines without them must equal samples
        // that leave them at their defaults.
        Assert.Equal(new CpuBench.Sample(0, 0, 0, 3, 17), CpuBench.ParseSample("cpu 0 overdraw 0 blended 0 diff 3 pixels 17"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("first frame 250.0 ms")]
    [InlineData("cpu 1.0 overdraw 2.0")]
    [InlineData("memory: 120 MB")]
    public void Other_lines_of_a_child_are_no_sample(string line)
    {
        Assert.Null(CpuBench.ParseSample(line));
    }

    [Fact]
    public void Pictures_differ_by_their_largest_channel_difference_and_the_pixels_that_differ_at_all()
    {
        // Four bytes make a pixel. The first differs by 1 and the third by 4, giving a largest
        // difference of 4 over 2 pixels.
        byte[] a = [10, 20, 30, 255, 0, 0, 0, 0, 5, 5, 5, 5];
        byte[] b = [10, 20, 31, 255, 0, 0, 0, 0, 5, 9, 5, 5];

        Assert.Equal((4, 2L), CpuBench.Difference(a, b));
        Assert.Equal((0, 0L), CpuBench.Difference(a, a));
    }
}
