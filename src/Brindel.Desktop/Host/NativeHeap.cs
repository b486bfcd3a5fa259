using System.Runtime.InteropServices;

namespace Brindel.Desktop.Host;

/// <summary>
/// The C library's heap, where Skia and the GL driver keep their memory. Elsewhere than glibc nothing is done and
/// no figures are read.
/// </summary>
internal static class NativeHeap
{
    private const int ArenaMax = -8; // M_ARENA_MAX

    /// <summary>
    /// Caps the arenas; call at start, before the worker threads allocate. Pictures are drawn on every core, and
    /// glibc gives each drawing thread an arena of its own that keeps what was freed in it: two are plenty here.
    /// </summary>
    public static void LimitArenas(int count = 2)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(ArenaMax, count);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its heap has no arenas to cap.
        }
    }

    /// <summary>The heap's figures now, or null where they cannot be read.</summary>
    public static NativeHeapFigures? Read()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var m = mallinfo2();
            return new NativeHeapFigures((long)m.uordblks, (long)m.fordblks, (long)m.hblkhd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", ExactSpelling = true)]
    private static extern int mallopt(int param, int value);

    [DllImport("libc", ExactSpelling = true)]
    private static extern MallInfo2 mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    private struct MallInfo2
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }
}
