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
        WholeFile.CheckName(fileName, "file name");
        return Task.Run(() => WholeFile.Write(Folder, fileName, bytes, fileName));
    }

    public Task<string> WriteNewAsync(string fileName, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        WholeFile.CheckName(fileName, "file name");
        return Task.Run(() => WholeFile.WriteNew(Folder, fileName, bytes, fileName));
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
}
