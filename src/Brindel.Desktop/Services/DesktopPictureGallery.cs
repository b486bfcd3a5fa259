using Brindel.Engine;
using Brindel.Game.Platform;

namespace Brindel.Desktop.Services;

/// <summary>Photos go into the game's album folder inside the user's pictures folder.</summary>
public sealed class DesktopPictureGallery : IPictureGallery
{
    private readonly Log log;

    public DesktopPictureGallery(string albumPath, Log log)
    {
        ArgumentException.ThrowIfNullOrEmpty(albumPath);
        ArgumentNullException.ThrowIfNull(log);
        AlbumPath = Path.GetFullPath(albumPath);
        this.log = log;
    }

    public string AlbumPath { get; }

    /// <summary>
    /// Writes the picture off the calling thread: to a temporary file in the album, then moved into place, so
    /// the album never shows half a picture. An existing file of the same name is replaced.
    /// </summary>
    public Task<string> SavePngAsync(byte[] png, string fileName, string title, string description)
    {
        ArgumentNullException.ThrowIfNull(png);
        if (string.IsNullOrWhiteSpace(fileName) || fileName != Path.GetFileName(fileName) || fileName is "." or "..")
            throw new ArgumentException($"picture file name \"{fileName}\" must be a plain file name", nameof(fileName));
        // Checked here, on the caller's thread, so a bad picture is the caller's error and not an IOException.
        var tagged = PngTextChunks.Insert(png, new[] { ("Title", title ?? ""), ("Description", description ?? "") });
        return Task.Run(() => Write(tagged, fileName));
    }

    private string Write(byte[] png, string fileName)
    {
        var target = Path.Combine(AlbumPath, fileName);
        var temp = Path.Combine(AlbumPath, $".{fileName}.{Guid.NewGuid():N}.tmp");
        try
        {
            Directory.CreateDirectory(AlbumPath);
            using (var file = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(png);
                file.Flush(flushToDisk: true);
            }
            File.Move(temp, target, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            throw new IOException($"cannot write the picture {fileName} into {AlbumPath}: {e.Message}", e);
        }
        log.Info($"picture saved: {target}");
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
            // Nothing more to do; the name is unique and hidden.
        }
    }
}
