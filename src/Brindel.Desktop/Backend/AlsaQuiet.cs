using System.Runtime.InteropServices;

namespace Brindel.Desktop.Backend;

/// <summary>
/// Keeps the Linux sound library from printing its own error lines on machines without a sound card: the game says
/// once, in its own words, that it runs silent.
/// </summary>
internal static unsafe class AlsaQuiet
{
    private static bool done;

    public static void Apply()
    {
        if (done || !OperatingSystem.IsLinux()) return;
        done = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var lib)) return;
        if (!NativeLibrary.TryGetExport(lib, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<IntPtr, int, IntPtr, int, IntPtr, void>, int>)setHandler)(&Ignore);
    }

    // The library's handler also takes printf-style arguments after these; they are not read.
    [UnmanagedCallersOnly]
    private static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }
}
