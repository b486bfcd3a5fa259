namespace Brindel.Game.Gallery;

/// <summary>Which file names are the game's own pictures, so that only those are ever cleared away.</summary>
public static class PictureNames
{
    /// <summary>A photo in the album: <see cref="SaveAvatarPhoto.PictureFileName"/>.</summary>
    public static bool IsPhoto(string fileName) =>
        fileName.StartsWith(SaveAvatarPhoto.PicturePrefix, StringComparison.Ordinal) && fileName.EndsWith(".png", StringComparison.Ordinal);

    /// <summary>A file of the data folder: the share file or a print (<see cref="TransparentPrint.ScreenShotName"/>).</summary>
    public static bool IsDataFile(string fileName) =>
        fileName == SaveAvatarPhoto.ShareFileName ||
        (fileName.StartsWith("screen_", StringComparison.Ordinal) && fileName.EndsWith(".png", StringComparison.Ordinal));
}
