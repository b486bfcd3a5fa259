namespace Brindel.Game.Platform;

/// <summary>Pictures the game writes into its own data folder (the share file, the print-size picture), and opening them.</summary>
public interface IDataFiles
{
    /// <summary>The game's data folder.</summary>
    string Folder { get; }

    /// <summary>
    /// Writes <paramref name="bytes"/> as <paramref name="fileName"/> in the folder, off the frame loop, replacing a file
    /// of that name whole; returns the full path. The task fails with an IOException that names the file when it cannot
    /// be written.
    /// </summary>
    Task<string> WriteAsync(string fileName, byte[] bytes);

    /// <summary>
    /// Writes <paramref name="bytes"/> into the folder as <paramref name="fileName"/>, or, when a file has that name
    /// already, as the first free of "name-2.ext", "name-3.ext" ...; never replaces a file. Returns the full path; fails
    /// as <see cref="WriteAsync"/> does.
    /// </summary>
    Task<string> WriteNewAsync(string fileName, byte[] bytes);

    /// <summary>Opens a file of the folder with the system's handler for it; false (and logged) when it cannot.</summary>
    bool Open(string path);
}
