using Brindel.Engine;

namespace Brindel.Desktop.Services;

/// <summary>
/// Writes a file through a hidden temporary one beside it, moved into place once flushed, so no reader ever sees it
/// half written. An existing file of the same name is replaced, or kept with the new one under a numbered name.
/// </summary>
internal static class WholeFile
{
    /// <summary>Refuses any <paramref name="fileName"/> that is not a plain name, so nothing lands outside its folder.</summary>
    public static void CheckName(string fileName, string what)
    {
        if (string.IsNullOrWhiteSpace(fileName) || fileName != Path.GetFileName(fileName) || fileName is "." or "..")
            throw new ArgumentException($"{what} \"{fileName}\" must be a plain file name", nameof(fileName));
    }

    /// <summary>The most names <see cref="WriteNew"/> tries before it gives up.</summary>
    public const int MaxNumbered = 1000;

    /// <summary>Writes <paramref name="bytes"/> as <paramref name="fileName"/> in <paramref name="folder"/>; <paramref name="what"/> names it in the error.</summary>
    public static string Write(string folder, string fileName, byte[] bytes, string what) =>
        Write(folder, fileName, bytes, what, temp =>
        {
            var target = Path.Combine(folder, fileName);
            File.Move(temp, target, overwrite: true);
            return target;
        });

    /// <summary>
    /// Writes <paramref name="bytes"/> under a name no file of <paramref name="folder"/> has: <paramref name="fileName"/>,
    /// or when it is taken the first free of "name-2.ext", "name-3.ext" ...; returns the path written.
    /// </summary>
    public static string WriteNew(string folder, string fileName, byte[] bytes, string what) =>
        Write(folder, fileName, bytes, what, temp =>
        {
            var (stem, ext) = (Path.GetFileNameWithoutExtension(fileName), Path.GetExtension(fileName));
            for (var n = 1; n <= MaxNumbered; n++)
            {
                var target = Path.Combine(folder, n == 1 ? fileName : $"{stem}-{n}{ext}");
                try
                {
                    // The name is claimed by creating it, which fails when any file has it, also one made
                    // meanwhile; the whole picture then replaces the empty claim in one step.
                    new FileStream(target, FileMode.CreateNew, FileAccess.Write, FileShare.None).Dispose();
                }
                catch (IOException) when (Path.Exists(target))
                {
                    continue;
                }
                try
                {
                    File.Move(temp, target, overwrite: true);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    TryDelete(target);
                    throw;
                }
                return target;
            }
            throw new IOException($"{fileName} and its {MaxNumbered - 1} numbered names are all taken");
        });

    private static string Write(string folder, string fileName, byte[] bytes, string what, Func<string, string> moveIntoPlace)
    {
        var temp = Path.Combine(folder, $".{fileName}.{Guid.NewGuid():N}.tmp");
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            return moveIntoPlace(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            throw new IOException($"cannot write {what} into {folder}: {e.Message}", e);
        }
    }

    /// <summary>
    /// Removes the temporary files a write left behind when the process was killed: in <paramref name="folder"/> only,
    /// and only those named as <see cref="Write"/> names them for a file that <paramref name="isOurs"/> accepts.
    /// Returns how many went.
    /// </summary>
    public static int ClearLeftovers(string folder, Func<string, bool> isOurs, Log log)
    {
        ArgumentNullException.ThrowIfNull(isOurs);
        ArgumentNullException.ThrowIfNull(log);
        if (!Directory.Exists(folder)) return 0;
        var cleared = 0;
        try
        {
            foreach (var path in Directory.EnumerateFiles(folder, ".*.tmp"))
            {
                if (LeftoverOf(Path.GetFileName(path)) is not { } name || !isOurs(name)) continue;
                if (!TryDelete(path)) continue;
                cleared++;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"could not look for unfinished files in {folder}: {e.Message}");
        }
        if (cleared > 0) log.Info($"removed {cleared} unfinished {(cleared == 1 ? "file" : "files")} left in {folder}");
        return cleared;
    }

    /// <summary>The file a temporary file of <see cref="Write"/> was for (".NAME.GUID.tmp"), or null when it is not one.</summary>
    internal static string? LeftoverOf(string tempName)
    {
        const string suffix = ".tmp";
        const int guid = 32;
        if (!tempName.StartsWith('.') || !tempName.EndsWith(suffix, StringComparison.Ordinal)) return null;
        var stem = tempName[1..^suffix.Length];
        if (stem.Length < guid + 2 || stem[^(guid + 1)] != '.') return null;
        if (!stem[^guid..].All(char.IsAsciiHexDigitLower)) return null;
        return stem[..^(guid + 1)];
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The name is unique and hidden; nothing more to do.
            return false;
        }
    }
}
