using System.Runtime.InteropServices;

namespace Brindel.Desktop.Host;

/// <summary>
/// The C library's heap, where Skia and the GL driver keep their memory. Elsewhere than glibc nothing is done and
/// no figures are read.
/// </summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1; // M_TRIM_THRESHOLD
    private const int MmapThreshold = -3; // M_MMAP_THRESHOLD
    private const int ArenaMax = -8; // M_ARENA_MAX

    /// <summary>
    /// Blocks from this size up get pages of their own, given back to the system when freed. glibc raises this
    /// bound to the size of any such block freed, up to 32 MB: after the first atlas page (16 MB) went back, the
    /// large blocks of the GL driver and of Skia came from the heap, whose holes the process kept, so on the
    /// title screen the C heap grew from 35 MB to over 100 MB in ten minutes, half of it holes. A fixed bound stops
    /// that; blocks this large are few (fewer than one a second), so their system calls cost nothing measurable.
    /// </summary>
    public const int LargeBlockBytes = 256 * 1024;

    /// <summary>
    /// Free memory at the heap's top up to this stays with the process. The GL driver takes and frees some 1.3 MB
    /// of small blocks every frame: given back at once, the next frame would fault every page of it in again.
    /// </summary>
    public const int KeptTopBytes = 4 * 1024 * 1024;

    /// <summary>
    /// Sets the heap up for a long run; call at start, before the worker threads allocate. Pictures are drawn on
    /// every core, and glibc gives each drawing thread an arena of its own that keeps what was freed in it: two
    /// more arenas are plenty for this program (the runtime's own threads have made theirs before this runs).
    /// </summary>
    public static void Configure(int arenas = 2)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(ArenaMax, arenas);
            _ = mallopt(MmapThreshold, LargeBlockBytes);
            _ = mallopt(TrimThreshold, KeptTopBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: nothing to set.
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

    /// <summary>Gives the free pages inside the heap back to the system (they are faulted in again when used).</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: nothing to trim.
        }
    }

    [DllImport("libc", ExactSpelling = true)]
    private static extern int mallopt(int param, int value);

    [DllImport("libc", ExactSpelling = true)]
    private static extern int malloc_trim(nuint pad);

    [DllImport("libc", ExactSpelling = true)]
    private static extern MallInfo2 mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    private struct MallInfo2
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }
}
