using Brindel.Desktop.Services;
using Brindel.Engine;

namespace Brindel.StoreCrashChild;

/// <summary>
/// Flushes generation after generation into the store in the folder given as the first argument, printing each
/// committed generation, until it is killed. Exits by itself when its standard input closes, so it cannot
/// outlive a test run that died.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Brindel.StoreCrashChild DATA_FOLDER");
            return 2;
        }

        new Thread(() =>
        {
            Console.In.ReadToEnd();
            Environment.Exit(3);
        }) { IsBackground = true }.Start();

        var log = new Log();
        log.AddSink(new ConsoleLogSink(Console.Error, Console.Error));
        using var store = new SqlitePreferenceStore(args[0], log);
        var gen = store.GetInt(CrashGeneration.CounterKey(0));
        while (true)
        {
            gen++;
            CrashGeneration.Write(store, gen);
            store.Flush();
            // A flush that failed keeps its changes pending; then this generation is not committed.
            if (store.PendingCount != 0) return 4;
            Console.Out.WriteLine(gen);
        }
    }
}
