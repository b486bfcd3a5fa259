using Brindel.Desktop.Services;
using Brindel.Engine;
using Brindel.Game.Storage;

namespace Brindel.ToyCrashChild;

/// <summary>
/// Saves, edits and deletes toys in the store in the folder given as the first argument until it is killed.
/// Before each change it prints "begin save NAME", "begin edit SLOT NAME", "begin keep SLOT" (an edit with the
/// name left empty) or "begin delete SLOT", and "done" once the change is flushed. Names start with the second
/// argument, so every run's names are new. Exits by itself when its standard input closes, so it cannot outlive
/// a test run that died.
/// </summary>
public static class Program
{
    // Keeps the count wandering well below the limit, so saves are never refused.
    private const int Crowded = 40;

    public static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: Brindel.ToyCrashChild DATA_FOLDER NAME_PREFIX");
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
        var toys = new ToyStore(store, log);
        var random = new Random();
        for (var serial = 1; ; serial++)
        {
            var n = toys.Count;
            var name = $"{args[1]}-{serial}";
            var roll = random.Next(100);
            bool ok;
            if (n == 0 || roll < (n < Crowded ? 45 : 10))
            {
                Console.Out.WriteLine($"begin save {name}");
                ok = toys.Save(CrashToy.Make(name), 0).Saved;
            }
            else if (roll < 65)
            {
                var slot = random.Next(1, n + 1);
                Console.Out.WriteLine($"begin edit {slot} {name}");
                ok = toys.Save(CrashToy.Make(name), slot).Saved;
            }
            else if (roll < 72)
            {
                var slot = random.Next(1, n + 1);
                var kept = CrashToy.Make(toys.ReadStored(slot).Name) with { Name = "" };
                Console.Out.WriteLine($"begin keep {slot}");
                ok = toys.Save(kept, slot).Saved;
            }
            else
            {
                var slot = random.Next(1, n + 1);
                Console.Out.WriteLine($"begin delete {slot}");
                ok = toys.Delete(slot) == ToyDeleteOutcome.Deleted;
            }
            if (!ok) return 5;
            // Every change is on disk once it returns.
            if (store.PendingCount != 0) return 4;
            Console.Out.WriteLine("done");
        }
    }
}
