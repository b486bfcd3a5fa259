using System.Runtime.InteropServices;

namespace Brindel.Desktop.Backend;

/// <summary>The X server's resources (the desktop's Xft.dpi among them), read through the window's own connection.</summary>
internal static unsafe partial class X11Resources
{
    [LibraryImport("libX11.so.6")]
    private static partial nint XResourceManagerString(nint display);

    /// <summary>The resource text, or null where there is none or no X11 window.</summary>
    public static string? Read()
    {
        if (WindowEvents.Functions is not { } f || !OperatingSystem.IsLinux()) return null;
        var display = ((delegate* unmanaged<nint>)f["glfwGetX11Display"])();
        if (display == 0) return null;
        try
        {
            var text = XResourceManagerString(display);
            return text == 0 ? null : Marshal.PtrToStringUTF8(text);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }
}
