using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brindel.Engine.IO;

/// <summary>Where a path really leads, every link on the way followed (Linux; elsewhere the full path).</summary>
public static class RealPath
{
    /// <summary>The real path of <paramref name="path"/>; null when it does not lead to anything.</summary>
    public static string? Of(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!OperatingSystem.IsLinux()) return Path.GetFullPath(path);
        var resolved = Resolve(path, IntPtr.Zero);
        if (resolved == IntPtr.Zero) return null;
        try
        {
            return Marshal.PtrToStringUTF8(resolved);
        }
        finally
        {
            Free(resolved);
        }
    }

    /// <summary>
    /// The real path of <paramref name="path"/>, for telling whether two paths name one file. A path that does not
    /// exist (yet) gets the real path of the nearest folder that does, followed by the rest as given.
    /// </summary>
    public static string Toward(string path)
    {
        var full = Path.GetFullPath(path);
        var rest = new Stack<string>();
        var current = full;
        while (true)
        {
            if ((File.Exists(current) || Directory.Exists(current)) && Of(current) is { } real)
                return rest.Aggregate(real, Path.Combine);
            var parent = Path.GetDirectoryName(current);
            if (parent == null) return full;
            rest.Push(Path.GetFileName(current));
            current = parent;
        }
    }

    /// <summary>The real path of the file behind an open handle, whatever its name has become since; null where unknown.</summary>
    public static string? OfOpen(SafeFileHandle handle)
    {
        ArgumentNullException.ThrowIfNull(handle);
        if (!OperatingSystem.IsLinux()) return null;
        var fd = handle.DangerousGetHandle().ToInt64();
        try
        {
            return new FileInfo($"/proc/self/fd/{fd}").LinkTarget;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "realpath", ExactSpelling = true)]
    private static extern IntPtr Resolve([MarshalAs(UnmanagedType.LPUTF8Str)] string path, IntPtr resolved);

    [DllImport("libc", EntryPoint = "free", ExactSpelling = true)]
    private static extern void Free(IntPtr pointer);
}
