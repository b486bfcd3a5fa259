using System.Runtime.InteropServices;
using System.Text;

namespace Brindel.Engine.IO;

/// <summary>
/// Reads files named from outside (a script, a backup, a page address) without trusting them: only a regular file is
/// opened, since a device never ends and a pipe blocks the open itself, and the bytes actually read are counted
/// against a limit, since a file's stated length can be 0 for a device or grow while it is read. Every refusal is an
/// <see cref="IOException"/> whose message names the file and the problem.
/// </summary>
public static class BoundedFile
{
    /// <summary>Why <paramref name="path"/> is not a regular file that can be read, or null when it is one.</summary>
    public static string? WhyNotRegular(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (Directory.Exists(path)) return $"{path} is a folder, not a file";
        if (!File.Exists(path)) return $"there is no file {path}";
        return KindOf(path) is { } kind ? $"{path} is {kind}, not a regular file" : null;
    }

    /// <summary>The whole file as text (UTF-8 unless it starts with another byte-order mark).</summary>
    public static string ReadAllText(string path, int maxBytes)
    {
        using var stream = Open(path, FileOptions.SequentialScan);
        return Decode(Read(stream, path, maxBytes));
    }

    /// <summary>The whole file's bytes.</summary>
    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        using var stream = Open(path, FileOptions.SequentialScan);
        return Read(stream, path, maxBytes);
    }

    /// <summary>A regular file opened for reading, seekable, for a reader that takes only the parts it needs.</summary>
    public static FileStream OpenRead(string path) => Open(path, FileOptions.RandomAccess);

    /// <summary>
    /// The whole file as text; <paramref name="cancel"/> also ends a read that blocks. A file whose real path (links
    /// followed) lies in one of <paramref name="refusedFolders"/> is refused, before it is opened and again for what
    /// was opened, so a link changed in between gets no further.
    /// </summary>
    public static async Task<string> ReadAllTextAsync(string path, int maxBytes, CancellationToken cancel,
        IReadOnlyList<string>? refusedFolders = null)
    {
        // The open and the reads run on a worker so that a file system that stops answering cannot outlast the
        // caller's time limit.
        var reading = Task.Run(async () =>
        {
            await using var stream = Open(path, FileOptions.Asynchronous | FileOptions.SequentialScan, refusedFolders);
            return Decode(await ReadAsync(stream, path, maxBytes, cancel).ConfigureAwait(false));
        }, cancel);
        return await reading.WaitAsync(cancel).ConfigureAwait(false);
    }

    private static FileStream Open(string path, FileOptions options, IReadOnlyList<string>? refusedFolders = null)
    {
        if (refusedFolders != null) Refuse(path, RealPath.Of(path), refusedFolders);
        if (WhyNotRegular(path) is { } why) throw new IOException(why);
        var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 16384, options);
        try
        {
            // Replaced by a pipe between the look and the open.
            if (!stream.CanSeek) throw new IOException($"{path} is not a regular file");
            if (refusedFolders != null) Refuse(path, RealPath.OfOpen(stream.SafeFileHandle), refusedFolders);
        }
        catch
        {
            stream.Dispose();
            throw;
        }
        return stream;
    }

    private static void Refuse(string path, string? real, IReadOnlyList<string> folders)
    {
        if (real == null) return;
        foreach (var folder in folders)
            if (real == folder || real.StartsWith(folder + "/", StringComparison.Ordinal))
                throw new IOException($"{path} is one of the system's own files (in {folder}), not one to read here");
    }

    private static byte[] Read(Stream stream, string path, int maxBytes)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[16384];
        int n;
        while ((n = stream.Read(chunk)) > 0) Append(buffer, chunk, n, path, maxBytes);
        return buffer.ToArray();
    }

    private static async Task<byte[]> ReadAsync(Stream stream, string path, int maxBytes, CancellationToken cancel)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[16384];
        int n;
        while ((n = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0) Append(buffer, chunk, n, path, maxBytes);
        return buffer.ToArray();
    }

    private static void Append(MemoryStream buffer, byte[] chunk, int n, string path, int maxBytes)
    {
        if (buffer.Length + n > maxBytes) throw new IOException($"{path} is bigger than {Size(maxBytes)}");
        buffer.Write(chunk, 0, n);
    }

    private static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static string Size(int bytes) =>
        bytes >= 1 << 20 && bytes % (1 << 20) == 0 ? $"{bytes >> 20} MB" : bytes >= 1024 && bytes % 1024 == 0 ? $"{bytes >> 10} KB" : $"{bytes} bytes";

    /// <summary>What the entry is when it is not a regular file ("a device", "a pipe" ...); null for a regular file.</summary>
    private static string? KindOf(string path)
    {
        if (!OperatingSystem.IsLinux()) return null;
        var buffer = new byte[256];
        try
        {
            if (Statx(AtFdCwd, path, 0, StatxType, buffer) != 0) return null;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
        var type = BitConverter.ToUInt16(buffer, 28) & 0xF000;
        return type switch
        {
            0x8000 => null,
            0x2000 or 0x6000 => "a device",
            0x1000 => "a pipe",
            0xC000 => "a socket",
            _ => "not a file",
        };
    }

    private const int AtFdCwd = -100;
    private const uint StatxType = 1;

    // statx's buffer has the same layout on every architecture (the mode is the 16 bits at offset 28), unlike stat's.
    [DllImport("libc", EntryPoint = "statx", ExactSpelling = true)]
    private static extern int Statx(int dirFd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);
}
