namespace Brindel.Desktop.Host;

/// <summary>A monitor's area on the desktop, in pixels.</summary>
public readonly record struct MonitorArea(int X, int Y, int Width, int Height);

/// <summary>
/// Where the window opens: its size, its top-left on the desktop (none: centred on the first monitor) and whether it
/// is in full screen.
/// </summary>
public sealed record WindowPlacement(int Width, int Height, int? X, int? Y, bool Fullscreen)
{
    /// <summary>How much of the window must lie on a monitor for a saved position to count as on the screen.</summary>
    public const int MinVisible = 64;

    /// <summary>
    /// This placement as it can be on these monitors: a size that fits no monitor becomes
    /// <paramref name="defaultWidth"/> x <paramref name="defaultHeight"/>, centred; a position that leaves too little
    /// of the window on every monitor is dropped, so the window is centred. With no monitor known it stays as it is.
    /// </summary>
    public WindowPlacement FitTo(IReadOnlyList<MonitorArea> monitors, int defaultWidth, int defaultHeight)
    {
        ArgumentNullException.ThrowIfNull(monitors);
        if (monitors.Count == 0) return this;
        var p = this;
        if (!monitors.Any(m => p.Width <= m.Width && p.Height <= m.Height))
            p = p with { Width = defaultWidth, Height = defaultHeight, X = null, Y = null };
        if (p.X is { } x && p.Y is { } y && !monitors.Any(m => Overlap(x, p.Width, m.X, m.Width) >= Math.Min(MinVisible, p.Width)
                                                                && Overlap(y, p.Height, m.Y, m.Height) >= Math.Min(MinVisible, p.Height)))
            p = p with { X = null, Y = null };
        if (p.X == null || p.Y == null) p = p with { X = null, Y = null };
        return p;
    }

    private static int Overlap(int start, int length, int otherStart, int otherLength) =>
        Math.Max(0, Math.Min(start + length, otherStart + otherLength) - Math.Max(start, otherStart));

    /// <summary>The top-left that centres a window of this size on <paramref name="monitor"/>.</summary>
    public (int X, int Y) CentredOn(MonitorArea monitor) =>
        (monitor.X + Math.Max(0, (monitor.Width - Width) / 2), monitor.Y + Math.Max(0, (monitor.Height - Height) / 2));
}
