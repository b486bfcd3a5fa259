namespace Brindel.Desktop.Services;

/// <summary>
/// Writes a file through a hidden temporary one beside it, moved into place once flushed, so no reader ever sees it
/// half written. An existing file of the same name is replaced.
/// </summary>
internal static class WholeFile
{
    /// <summary>Refuses any <paramref name="fileName"/> that is not a plain name, so nothing lands outside its folder.</summary>
    public static void CheckName(string fileName, string what)
    {
        if (string.IsNullOrWhiteSpace(fileName) || fileName != Path.GetFileName(fileName) || fileName is "." or "..")
            throw new ArgumentException($"{what} \"{fileName}\" must be a plain file name", nameof(fileName));
    }

    /// <summary>Writes <paramref name="bytes"/> as <paramref name="fileName"/> in <paramref name="folder"/>; <paramref name="what"/> names it in the error.</summary>
    public static string Write(string folder, string fileName, byte[] bytes, string what)
    {
        var target = Path.Combine(folder, fileName);
        var temp = Path.Combine(folder, $".{fileName}.{Guid.NewGuid():N}.tmp");
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temp, target, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            throw new IOException($"cannot write {what} into {folder}: {e.Message}", e);
        }
        return target;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The name is unique and hidden; nothing more to do.
        }
    }
}
