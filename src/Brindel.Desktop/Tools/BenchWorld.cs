using Brindel.Desktop.Host;
using Brindel.Desktop.Services;
using Brindel.Engine;
using Brindel.Game.Storage;

namespace Brindel.Desktop.Tools;

/// <summary>
/// A world for a bench as the host makes it: the desktop's services over a store in a folder of its own, holding
/// the toys given. Disposing it closes the store and deletes the folder.
/// </summary>
internal sealed class BenchWorld : IDisposable
{
    private readonly DirectoryInfo dir;
    private readonly SqlitePreferenceStore store;

    public BenchWorld(IReadOnlyList<ToyRecord> toys, int seed = 5)
    {
        dir = Directory.CreateTempSubdirectory("brindel-bench-");
        var log = new Log();
        store = new SqlitePreferenceStore(dir.FullName, log);
        World = new World(seed, preferences: store);
        new ToyStore(store, World.Log).Append(toys.ToArray());
        var env = DesktopEnvironment.FromProcess();
        var opener = new SystemOpener(log);
        GameHost.AddServices(World, new WorldParts(env, DataPaths.Resolve(dir.FullName, env), AppSettingsFile.Load(dir.FullName, log), log,
            Task.FromResult(store), null, opener, new DesktopApplication(log, opener), _ => { }));
    }

    public World World { get; }

    public void Dispose()
    {
        store.Dispose();
        dir.Delete(true);
    }
}
