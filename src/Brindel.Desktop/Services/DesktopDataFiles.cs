using Brindel.Engine;
using Brindel.Game.Platform;

namespace Brindel.Desktop.Services;

/// <summary>Files in the game's data folder, written through a temporary file so none is ever seen half written.</summary>
public sealed class DesktopDataFiles : IDataFiles
{
    private readonly ISystemOpener opener;
    private readonly Log log;

    public DesktopDataFiles(string folder, ISystemOpener opener, Log log)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentNullException.ThrowIfNull(opener);
        ArgumentNullException.ThrowIfNull(log);
        Folder = Path.GetFullPath(folder);
        this.opener = opener;
        this.log = log;
    }

    public string Folder { get; }

    public Task<string> WriteAsync(string fileName, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (string.IsNullOrWhiteSpace(fileName) || fileName != Path.GetFileName(fileName) || fileName is "." or "..")
            throw new ArgumentException($"file name \"{fileName}\" must be a plain file name", nameof(fileName));
        return Task.Run(() => Write(fileName, bytes));
    }

    private string Write(string fileName, byte[] bytes)
    {
        var target = Path.Combine(Folder, fileName);
        var temp = Path.Combine(Folder, $".{fileName}.{Guid.NewGuid():N}.tmp");
        try
        {
            Directory.CreateDirectory(Folder);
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
            throw new IOException($"cannot write {fileName} into {Folder}: {e.Message}", e);
        }
        return target;
    }

    /// <summary>Only existing files inside the data folder are handed to the opener: nothing else can be started this way.</summary>
    public bool Open(string path)
    {
        var full = string.IsNullOrWhiteSpace(path) ? "" : Path.GetFullPath(path);
        var inside = full.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        if (!inside || !File.Exists(full))
        {
            log.Warning($"refused to open \"{path}\": only files written into {Folder} are opened");
            return false;
        }
        return opener.Open(full);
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
