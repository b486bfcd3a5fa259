using System.Runtime.InteropServices;

namespace Brindel.Desktop.Services;

/// <summary>
/// Finds out, before any window is made, whether there is a display to make it on: the window library crashes
/// the whole process when there is none, which no handler can catch.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Checks the display named by this process's environment.</summary>
    public static bool TryFindDisplay(out string reason) =>
        TryFindDisplay(DesktopEnvironment.FromProcess(), out reason);

    /// <summary>
    /// On Linux and the BSDs: true only when the X server that DISPLAY names can be opened, since the window
    /// library is built for X11 alone; a Wayland session serves it through its X server (XWayland), which sets
    /// DISPLAY. True on other systems. <paramref name="reason"/> says why, or what was found.
    /// </summary>
    public static bool TryFindDisplay(DesktopEnvironment env, out string reason)
    {
        ArgumentNullException.ThrowIfNull(env);
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            reason = "not an X11 or Wayland system; the window library finds its own display";
            return true;
        }

        var display = env.Get("DISPLAY");
        var wayland = env.Get("WAYLAND_DISPLAY");
        if (display == null)
        {
            if (wayland == null)
            {
                reason = "no display: neither DISPLAY nor WAYLAND_DISPLAY is set (start a desktop session, " +
                         "or run under xvfb-run for a virtual screen)";
                return false;
            }
            reason = $"no display: WAYLAND_DISPLAY={wayland} is set but the window library draws through X11 and " +
                     "DISPLAY is not set (turn on the desktop's X support, XWayland, or run under xvfb-run)";
            return false;
        }

        try
        {
            lock (probed)
            {
                if (!probed.Contains(display))
                {
                    var handle = XOpenDisplay(display);
                    if (handle == IntPtr.Zero)
                    {
                        reason = $"no display: the X server of DISPLAY={display} cannot be opened (is it running, and may we connect?)";
                        return false;
                    }
                    // The connection is kept open: closing it frees the GL driver's per-display state, and the window's
                    // own connection, opened next at the same address, then crashes in the driver now and then.
                    probed.Add(display);
                }
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            reason = $"no display: DISPLAY={display} is set but libX11.so.6 cannot be loaded ({e.Message})";
            return false;
        }
        reason = $"X display {display}";
        return true;
    }

    private static readonly HashSet<string> probed = new(StringComparer.Ordinal);

    // The name is passed explicitly: the C library's copy of the environment need not match the one we were given.
    [DllImport("libX11.so.6", ExactSpelling = true)]
    private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string displayName);

}
