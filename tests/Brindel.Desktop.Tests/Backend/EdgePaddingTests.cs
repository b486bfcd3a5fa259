/*
 * Runs the edge extrusion on a 2x2 picture and compares every red and alpha byte of the padded
 * result, then checks that a target buffer one pixel too short is refused.
 */
using Brindel.Desktop.Backend;

namespace Brindel.Desktop.Tests.Backend;

public sealed class EdgePaddingTests
{
    [Fact]
    public void The_border_repeats_the_nearest_edge_pixel()
    {
        // 2x2 pixels whose red channel names them: 1 2 / 3 4.
        byte[] src = [1, 0, 0, 255, 2, 0, 0, 255, 3, 0, 0, 255, 4, 0, 0, 255];
        // Two pixels of padding on each side make 2 + 2 * 2 = 6 pixels a side.
        var padded = new byte[6 * 6 * 4];

        EdgePadding.Extrude(src, 2, 2, 2, padded);

        var reds = Enumerable.Range(0, 36).Select(i => padded[i * 4]).ToArray();
        Assert.Equal(
            new byte[]
            {
                1, 1, 1, 2, 2, 2,
                1, 1, 1, 2, 2, 2,
                1, 1, 1, 2, 2, 2,
                3, 3, 3, 4, 4, 4,
                3, 3, 3, 4, 4, 4,
                3, 3, 3, 4, 4, 4,
            }, reds);
        Assert.All(Enumerable.Range(0, 36), i => Assert.Equal(255, padded[i * 4 + 3]));
    }

    [Fact]
    public void Too_small_buffers_are_refused()
    {
        // Padding of 1 needs 4x4 pixels, 64 bytes; the source is exact.
        var e = Assert.Throws<ArgumentException>(() => EdgePadding.Extrude(new byte[16], 2, 2, 1, new byte[15 * 4]));

        Assert.Contains("4x4", e.Message);
    }
}
