/*
 * Checks that the search for a display reports failure with a reason naming the variable that led
 * nowhere, using made-up variables instead of the real environment.
 */
using Brindel.Desktop.Services;

namespace Brindel.Desktop.Tests.Services;

public sealed class DisplayCheckTests
{
    [Theory]
    [InlineData("", false, "neither DISPLAY nor WAYLAND_DISPLAY")]
    [InlineData("DISPLAY=:4917", false, "DISPLAY=:4917")]
    [InlineData("DISPLAY=:4917;WAYLAND_DISPLAY=wayland-0", false, "DISPLAY=:4917")]
    [InlineData("WAYLAND_DISPLAY=wayland-0", false, "WAYLAND_DISPLAY=wayland-0 is set but the window library draws through X11")]
    public void Without_a_reachable_display_the_check_fails_and_says_why(string variables, bool expected, string inReason)
    {
        // On other systems the test returns here and counts as passed.
        if (!OperatingSystem.IsLinux()) return;
        // "DISPLAY=:4917;WAYLAND_DISPLAY=wayland-0" gives two entries; the empty string gives
        // none, because empty parts are dropped before the split at "=".
        var vars = variables.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(v => v.Split('='))
            .ToDictionary(kv => kv[0], kv => kv[1]);

        var found = DisplayCheck.TryFindDisplay(new DesktopEnvironment(vars, "/nonexistent-home"), out var reason);

        Assert.Equal(expected, found);
        Assert.Contains(inReason, reason);
    }
}
