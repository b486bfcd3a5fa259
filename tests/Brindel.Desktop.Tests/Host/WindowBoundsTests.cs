/*
 * Checks how a wished window size is shrunk to fit the monitor, or to at most 3840 a side when
 * none is known (a monitor width of 0 stands for that here). A warning naming the wished size
 * comes back just when the size was changed.
 */
using Brindel.Desktop.Host;

namespace Brindel.Desktop.Tests.Host;

public sealed class WindowBoundsTests
{
    /// <summary>
    /// 3000x900 on 1280x2000 is scaled by 1280/3000 to 1280x384. 100x16000 would shrink to about
    /// 7x1080, but its width stays at 100, so there the shape gives way.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1920, 1080, 540, 960)]
    [InlineData(1920, 1080, 1920, 1080, 1920, 1080)]
    [InlineData(16384, 16384, 1920, 1080, 1080, 1080)]
    [InlineData(540, 4000, 1280, 2000, 270, 2000)]
    [InlineData(3000, 900, 1280, 2000, 1280, 384)]
    [InlineData(100, 16000, 1920, 1080, 100, 1080)]
    [InlineData(16384, 16384, 0, 0, 3840, 3840)]
    [InlineData(3840, 3840, 0, 0, 3840, 3840)]
    [InlineData(2160, 7680, 0, 0, 1080, 3840)]
    public void A_window_bigger_than_the_monitor_is_made_to_fit_it_keeping_its_shape(
        int width, int height, int monitorW, int monitorH, int fitW, int fitH)
    {
        (int, int)? monitor = monitorW > 0 ? (monitorW, monitorH) : null;

        var (w, h, warning) = WindowBounds.Fit(width, height, monitor);

        Assert.Equal((fitW, fitH), (w, h));
        if ((w, h) == (width, height)) Assert.Null(warning);
        else Assert.Contains($"{width}x{height}", warning);
    }
}
