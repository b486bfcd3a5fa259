using Brindel.Engine;
using Brindel.Engine.IO;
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
        WholeFile.CheckName(fileName, "picture file name");
        // Checked here, on the caller's thread, so a bad picture is the caller's error and not an IOException.
        var tagged = PngTextChunks.Insert(png, new[] { ("Title", title ?? ""), ("Description", description ?? "") });
        return Task.Run(() => Write(tagged, fileName));
    }

    private string Write(byte[] png, string fileName)
    {
        var target = WholeFile.Write(AlbumPath, fileName, png, $"the picture {fileName}");
        log.Info($"picture saved: {target}");
        return target;
    }
}
