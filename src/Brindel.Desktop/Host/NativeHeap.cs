using System.Runtime.InteropServices;

namespace Brindel.Desktop.Host;

/// <summary>
/// The C library's heap, where Skia and the GL driver keep their memory. Pictures are drawn on every core, and glibc
/// gives each drawing thread an arena of its own that keeps what was freed in it, so a long run's memory crept up
/// with the number of threads that ever drew. Two arenas are plenty for this program; elsewhere (no glibc) nothing
/// is done.
/// </summary>
internal static class NativeHeap
{
    private const int ArenaMax = -8; // M_ARENA_MAX

    /// <summary>Caps the arenas; call at start, before the worker threads allocate.</summary>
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

    [DllImport("libc", ExactSpelling = true)]
    private static extern int mallopt(int param, int value);
}
