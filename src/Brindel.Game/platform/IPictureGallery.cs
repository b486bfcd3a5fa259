namespace Brindel.Game.Platform;

/// <summary>The user's picture collection, where photos of toys are kept.</summary>
public interface IPictureGallery
{
    /// <summary>
    /// Writes a PNG into the game's own album of the user's pictures and returns its full path. Runs off the
    /// frame loop; the task fails with an IOException that names the folder when the picture cannot be written.
    /// </summary>
    Task<string> SavePngAsync(byte[] png, string fileName, string title, string description);

    /// <summary>The folder pictures are written to.</summary>
    string AlbumPath { get; }
}
