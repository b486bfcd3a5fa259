namespace Brindel.Desktop.Host;

/// <summary>
/// The largest window the game opens: one that fits the monitor where the monitor's size is known, else one of at
/// most <see cref="UnknownMonitorSide"/> pixels a side. A bigger size asked for (the settings file may hold any) is
/// made smaller with its shape kept, and a warning says so.
/// </summary>
public static class WindowBounds
{
    /// <summary>A side no monitor of today goes much beyond (4K); a frame of 3840 x 3840 is 56 MB.</summary>
    public const int UnknownMonitorSide = 3840;

    /// <summary>The smallest side a window is given, however narrow the shape asked for.</summary>
    public const int MinSide = 100;

    /// <summary>
    /// The size to open for <paramref name="width"/> x <paramref name="height"/> on a monitor of
    /// <paramref name="monitor"/> (null where unknown); the warning is null when the size fits.
    /// </summary>
    public static (int Width, int Height, string? Warning) Fit(int width, int height, (int Width, int Height)? monitor)
    {
        var (maxW, maxH) = monitor is { Width: > 0, Height: > 0 } m ? m : (UnknownMonitorSide, UnknownMonitorSide);
        if (width <= maxW && height <= maxH) return (width, height, null);
        var scale = Math.Min(maxW / (double)width, maxH / (double)height);
        var w = Math.Clamp((int)(width * scale), Math.Min(MinSide, maxW), maxW);
        var h = Math.Clamp((int)(height * scale), Math.Min(MinSide, maxH), maxH);
        var room = monitor is { Width: > 0, Height: > 0 } ? $"the monitor ({maxW}x{maxH})" : $"the largest window opened without a monitor's size ({maxW}x{maxH})";
        return (w, h, $"a window of {width}x{height} is bigger than {room}; opening it at {w}x{h}");
    }
}
