using System.Runtime.InteropServices;

namespace Brindel.Desktop.Services;

/// <summary>Where a path really leads, every link in it followed, for telling whether two paths name one file.</summary>
internal static partial class RealPath
{
    /// <summary>
    /// The real path of <paramref name="path"/>. A path that does not exist (yet) gets the real path of the nearest
    /// folder that does, followed by the rest as given.
    /// </summary>
    public static string Of(string path)
    {
        var full = Path.GetFullPath(path);
        var rest = new Stack<string>();
        var current = full;
        while (true)
        {
            if (Resolve(current) is { } real)
                return rest.Aggregate(real, Path.Combine);
            var parent = Path.GetDirectoryName(current);
            if (parent == null) return full;
            rest.Push(Path.GetFileName(current));
            current = parent;
        }
    }

    private static string? Resolve(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return File.Exists(path) || Directory.Exists(path) ? Path.GetFullPath(path) : null;
        var buffer = realpath(path, IntPtr.Zero);
        if (buffer == IntPtr.Zero) return null;
        try
        {
            return Marshal.PtrToStringUTF8(buffer);
        }
        finally
        {
            free(buffer);
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr realpath(string path, IntPtr resolved);

    [LibraryImport("libc")]
    private static partial void free(IntPtr pointer);
}
