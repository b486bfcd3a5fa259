/*
 * Checks that memory figures survive the trip through their own text line, and that null, a
 * foreign line, a line cut short or one with a non-number in it parse to null.
 */
using Brindel.Desktop.Host;

namespace Brindel.Desktop.Tests.Host;

public class MemoryFiguresTests
{
    [Fact]
    public void The_figures_read_back_from_their_line()
    {
        var figures = new MemoryFigures(48.5, 30.2, 6.1, 52.4, 0.5, 4, 55);

        Assert.Equal(figures, MemoryFigures.Parse(figures.ToString()));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Scene loaded: TitleScreen")]
    [InlineData("memory: managed 48.5 native 30.2")]
    [InlineData("memory: managed x native 30.2 free 6.1 mapped 52.4 skia 0.5 pages 4 textures 55")]
    public void Any_other_line_is_no_figures(string? line)
    {
        Assert.Null(MemoryFigures.Parse(line));
    }
}
