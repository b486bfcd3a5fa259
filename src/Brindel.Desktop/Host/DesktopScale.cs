using System.Globalization;

namespace Brindel.Desktop.Host;

/// <summary>
/// How many screen pixels the desktop gives one ordinary pixel (2 on a "2x" screen), so the default window has the
/// same physical size everywhere: the X resources' Xft.dpi first, then GDK_SCALE, then the monitor's own size.
/// </summary>
public static class DesktopScale
{
    /// <summary>The dots per inch of an ordinary (1x) screen.</summary>
    public const double BaseDpi = 96;

    /// <summary>The largest factor taken; beyond it a reading is more likely wrong than the screen that dense.</summary>
    public const double MaxFactor = 4;

    /// <param name="xResources">The X server's resource text (RESOURCE_MANAGER), or null.</param>
    /// <param name="gdkScale">The GDK_SCALE variable, or null.</param>
    /// <param name="monitorPixels">The monitor's width in pixels (0 unknown).</param>
    /// <param name="monitorMillimetres">The monitor's width in millimetres (0 unknown).</param>
    public static double Factor(string? xResources, string? gdkScale, int monitorPixels, int monitorMillimetres)
    {
        if (XftDpi(xResources) is { } dpi) return Snap(dpi / BaseDpi);
        if (int.TryParse(gdkScale, NumberStyles.None, CultureInfo.InvariantCulture, out var gdk) && gdk >= 1) return Math.Min(gdk, MaxFactor);
        // A screen less than 10 cm wide reports no size worth reading (virtual screens give 0, or a made-up one).
        if (monitorPixels > 0 && monitorMillimetres >= 100) return Snap(monitorPixels / (monitorMillimetres / 25.4) / BaseDpi);
        return 1;
    }

    /// <summary>The value of "Xft.dpi" in X resource text, when it is a positive number.</summary>
    internal static double? XftDpi(string? resources)
    {
        if (resources == null) return null;
        foreach (var raw in resources.Split('\n'))
        {
            var colon = raw.IndexOf(':');
            if (colon < 0 || raw[..colon].Trim() != "Xft.dpi") continue;
            if (double.TryParse(raw[(colon + 1)..].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var dpi) && dpi > 0)
                return dpi;
        }
        return null;
    }

    /// <summary>Whole quarters, and nothing below 1: a screen a little denser than usual keeps its pixels.</summary>
    private static double Snap(double factor) => Math.Clamp(Math.Round(factor * 4) / 4, 1, MaxFactor);
}
