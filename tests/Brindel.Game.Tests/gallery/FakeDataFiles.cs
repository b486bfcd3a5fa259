using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Gallery;

/// <summary>The data folder in memory: written files by name, and what was opened.</summary>
internal sealed class FakeDataFiles : IDataFiles
{
    public Dictionary<string, byte[]> Files { get; } = new();
    public List<string> Opened { get; } = new();
    public bool Refuse { get; set; }
    public string Folder => "/data";

    public Task<string> WriteAsync(string fileName, byte[] bytes)
    {
        if (Refuse) return Task.FromException<string>(new IOException($"cannot write {fileName} into {Folder}: disk full"));
        lock (Files) Files[fileName] = bytes;
        return Task.FromResult(Folder + "/" + fileName);
    }

    public bool Open(string path)
    {
        Opened.Add(path);
        return true;
    }
}
