/*
 * Stands in for the data folder with a dictionary, so tests can look at written files without a
 * disk. Writes normally finish at once; Refuse makes them fail, and Hold parks them until Release.
 * Refuse is looked at first, so a refused write fails even while Hold is set.
 */
using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Gallery;

/// <summary>The data folder in memory: written files by name, and what was opened.</summary>
internal sealed class FakeDataFiles : IDataFiles
{
    public Dictionary<string, byte[]> Files { get; } = new();
    public List<string> Opened { get; } = new();
    public bool Refuse { get; set; }

    /// <summary>While set, writes wait for <see cref="Release"/>.</summary>
    public bool Hold { get; set; }

    /// <summary>
    /// Completes once and stays completed: after Release, later writes pass even with Hold still
    /// set. Parked writes continue on pool threads, which is why Files is locked.
    /// </summary>
    private readonly TaskCompletionSource held = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public void Release() => held.TrySetResult();
    public string Folder => "/data";

    public Task<string> WriteAsync(string fileName, byte[] bytes)
    {
        if (Refuse) return Task.FromException<string>(new IOException($"cannot write {fileName} into {Folder}: disk full"));
        if (Hold) return held.Task.ContinueWith(_ => Write(fileName, bytes), TaskScheduler.Default);
        return Task.FromResult(Write(fileName, bytes));
    }

    public Task<string> WriteNewAsync(string fileName, byte[] bytes)
    {
        if (Refuse) return Task.FromException<string>(new IOException($"cannot write {fileName} into {Folder}: disk full"));
        // Finding a free name and writing under it happen inside one lock, so two parked writes
        // cannot pick the same name. Write takes the lock again, which the same thread may do.
        string Free()
        {
            lock (Files)
            {
                var (stem, ext) = (Path.GetFileNameWithoutExtension(fileName), Path.GetExtension(fileName));
                var name = fileName;
                // Numbering starts at 2: with "a.json" taken the name becomes "a-2.json", and with
                // that taken too, "a-3.json".
                for (var n = 2; Files.ContainsKey(name); n++) name = $"{stem}-{n}{ext}";
                return Write(name, bytes);
            }
        }
        if (Hold) return held.Task.ContinueWith(_ => Free(), TaskScheduler.Default);
        return Task.FromResult(Free());
    }

    private string Write(string fileName, byte[] bytes)
    {
        lock (Files) Files[fileName] = bytes;
        return Folder + "/" + fileName;
    }

    public bool Open(string path)
    {
        Opened.Add(path);
        return true;
    }
}
