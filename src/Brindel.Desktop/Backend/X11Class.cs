using System.Runtime.InteropServices;

namespace Brindel.Desktop.Backend;

/// <summary>
/// Names the window's class for the desktop (WM_CLASS), which matches it to its menu entry. The windowing layer
/// would name it after the title, spaces and all; the name must be set before the window is first shown.
/// </summary>
internal static unsafe partial class X11Class
{
    [StructLayout(LayoutKind.Sequential)]
    private struct XClassHint
    {
        public nint ResName;
        public nint ResClass;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XSetClassHint(nint display, nuint window, XClassHint* hint);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    /// <summary>Sets both parts of the class to <paramref name="name"/>; false where there is no X11 window to name.</summary>
    public static bool Set(string name)
    {
        if (WindowEvents.Functions is not { } f || !OperatingSystem.IsLinux()) return false;
        var window = ((delegate* unmanaged<nint>)f["glfwGetCurrentContext"])();
        var display = ((delegate* unmanaged<nint>)f["glfwGetX11Display"])();
        if (window == 0 || display == 0) return false;
        var xid = ((delegate* unmanaged<nint, nuint>)f["glfwGetX11Window"])(window);
        if (xid == 0) return false;
        var text = Marshal.StringToCoTaskMemUTF8(name);
        try
        {
            var hint = new XClassHint { ResName = text, ResClass = text };
            XSetClassHint(display, xid, &hint);
            XFlush(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
        finally
        {
            Marshal.FreeCoTaskMem(text);
        }
    }
}
