/*
 * Checks where a saved window may open again, given two monitors side by side. FitTo keeps a
 * position only if enough of the window would show, and otherwise sets both coordinates to null;
 * CentredOn then gives the middle of a monitor for such a placement.
 */
using Brindel.Desktop.Host;

namespace Brindel.Desktop.Tests.Host;

public sealed class WindowPlacementTests
{
    private static readonly MonitorArea Left = new(0, 0, 1920, 1080);
    private static readonly MonitorArea Right = new(1920, 0, 1280, 1024);

    /// <summary>
    /// At (-700, -500) an 800x600 window still shows a 100x100 corner and keeps its place. At x =
    /// 3190 only 10 pixels remain before the right edge at 1920 + 1280 = 3200, so the position is
    /// dropped. The size falls back to the default only when it is too large, and the fullscreen
    /// flag passes through unchanged.
    /// </summary>
    public static TheoryData<string, WindowPlacement, WindowPlacement> Cases => new()
    {
        { "on the first monitor", new(800, 600, 300, 200, false), new(800, 600, 300, 200, false) },
        { "on the second monitor", new(800, 600, 2100, 100, true), new(800, 600, 2100, 100, true) },
        { "mostly off the edge, a corner still on", new(800, 600, -700, -500, false), new(800, 600, -700, -500, false) },
        { "on a monitor that is gone", new(800, 600, 4000, 100, false), new(800, 600, null, null, false) },
        { "above every monitor", new(800, 600, 100, -2000, false), new(800, 600, null, null, false) },
        { "only a sliver on the screen", new(800, 600, 3190, 100, false), new(800, 600, null, null, false) },
        { "larger than any monitor", new(2560, 1440, 0, 0, true), new(540, 960, null, null, true) },
        { "only one coordinate", new(800, 600, 300, null, false), new(800, 600, null, null, false) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_saved_window_that_fits_no_monitor_falls_back_to_the_default_centred(string why, WindowPlacement saved, WindowPlacement expected)
    {
        Assert.True(expected == saved.FitTo([Left, Right], 540, 960), why);
    }

    [Fact]
    public void With_no_monitor_known_the_placement_stays_as_it_is()
    {
        var saved = new WindowPlacement(800, 600, 4000, 100, false);
        Assert.Equal(saved, saved.FitTo([], 540, 960));
    }

    [Fact]
    public void Centred_puts_the_window_in_the_middle_of_its_monitor()
    {
        // x is 1920 + (1280 - 600) / 2 = 2260 and y is (1024 - 960) / 2 = 32.
        Assert.Equal((2260, 32), new WindowPlacement(600, 960, null, null, false).CentredOn(Right));
    }
}
