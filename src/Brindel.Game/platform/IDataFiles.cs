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

    /// <summary>Opens a file of the folder with the system's handler for it; false (and logged) when it cannot.</summary>
    bool Open(string path);
}
