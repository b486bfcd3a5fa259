using Brindel.Desktop.Host;

namespace Brindel.Desktop.Tests.Host;

public sealed class DesktopScaleTests
{
    [Theory]
    [InlineData("Xft.dpi:\t192\nXft.antialias:\t1\n", "1", 1920, 300, 2.0)]   // the X resources first
    [InlineData("Xcursor.size: 24\nXft.dpi: 144\n", null, 0, 0, 1.5)]
    [InlineData("Xft.dpi:\t96\n", "2", 3840, 340, 1.0)]                       // a 1x desktop on a dense screen stays 1x
    [InlineData(null, "2", 1920, 500, 2.0)]                                    // then GDK_SCALE
    [InlineData("Xft.antialias: 1", "zwei", 3840, 340, 3.0)]                   // then the monitor: 287 dpi
    [InlineData(null, null, 2560, 340, 2.0)]                                   // 191 dpi
    [InlineData(null, null, 1920, 508, 1.0)]                                   // 96 dpi
    [InlineData(null, null, 1280, 0, 1.0)]                                     // no physical size (a virtual screen)
    [InlineData("Xft.dpi: -5", "0", 1920, 20, 1.0)]                            // nothing worth reading
    [InlineData("Xft.dpi: 1200", null, 0, 0, 4.0)]                             // at most 4
    public void The_desktop_scale_is_read_from_Xft_dpi_then_GDK_SCALE_then_the_monitor(string? resources, string? gdk, int pixels, int mm, double expected)
    {
        Assert.Equal(expected, DesktopScale.Factor(resources, gdk, pixels, mm));
    }
}
