/*
 * Kills a real child process again and again while it changes toys in a store on disk, and checks
 * that a kill costs at most the change then under way. Each round calls RunAndKill for the lines
 * the child printed, Replay to turn them into the expected toys, and ReadBack to open the store
 * and list what it holds. The data folder lives through all the rounds, and the list read back is
 * the next round's starting point. The child's "begin" and "done" lines tell a finished change
 * from an interrupted one.
 */
using System.Diagnostics;
using System.Text;
using Brindel.Desktop.Services;
using Brindel.Desktop.Tests.Services;
using Brindel.Engine;
using Brindel.Game.Storage;
using Brindel.ToyCrashChild;
using Xunit.Abstractions;

namespace Brindel.Desktop.Tests.Tools;

public sealed class ToyStoreCrashTests
{
    private const int Kills = 25;
    private const int MaxDelayMs = 200;
    /// <summary>
    /// A marker value written once before the first kill; ReadBack expects it unchanged after each
    /// round.
    /// </summary>
    private const int HasData = 7;

    private readonly ITestOutputHelper output;

    public ToyStoreCrashTests(ITestOutputHelper output)
    {
        this.output = output;
    }

    private sealed record Change(string Kind, int Slot, string Name);

    [Fact]
    public void A_process_killed_while_saving_and_deleting_toys_leaves_every_toy_whole_and_only_the_one_in_flight_changed()
    {
        using var folder = new TempFolder();
        var seed = Environment.TickCount;
        var random = new Random(seed);
        // The block disposes this store before the first child opens the same folder.
        using (var first = new SqlitePreferenceStore(folder.Path, new Log()))
        {
            first.SetInt(ToyKeys.HasData, HasData);
            first.Flush();
        }

        var toys = new List<string>();
        var (between, keptOld, tookNew) = (0, 0, 0);
        for (var kill = 1; kill <= Kills; kill++)
        {
            // Next excludes its upper bound, so the + 1 lets the delay reach 200 ms. The seed goes
            // into each message so that the same delays can be drawn again.
            var delay = random.Next(MaxDelayMs + 1);
            var where = $"kill {kill} of {Kills} at {delay} ms (seed {seed})";
            var lines = RunAndKill(folder.Path, $"k{kill}", delay, where);

            var (done, inFlight) = Replay(toys, lines, where);
            var withInFlight = inFlight == null ? done : Apply(done, inFlight);
            var found = ReadBack(folder.Path, where);

            // Two states are allowed: all finished changes, or those plus the one in flight. With
            // [a, b] done and "save c" in flight, [a, b] and [a, b, c] pass, while [a] means that
            // a finished change was lost.
            Assert.True(found.SequenceEqual(done) || found.SequenceEqual(withInFlight),
                $"{where}: found [{string.Join(", ", found)}], expected [{string.Join(", ", done)}] " +
                $"or, with {inFlight}, [{string.Join(", ", withInFlight)}]");
            // A "keep" in flight leaves both lists equal, so it counts as having kept the old
            // toys. These counts are only reported, not checked.
            if (inFlight == null) between++;
            else if (found.SequenceEqual(withInFlight) && !done.SequenceEqual(withInFlight)) tookNew++;
            else keptOld++;
            output.WriteLine($"{where}: {lines.Count} lines, in flight: {inFlight?.ToString() ?? "none"}, {found.Count} toys");
            // The next child starts from what is really stored, which may include the change that
            // was in flight.
            toys = found;
        }
        output.WriteLine($"killed between changes {between} times, during one {keptOld + tookNew} times " +
                         $"({keptOld} kept the old toys, {tookNew} had the new ones)");
    }

    /// <summary>The toys after every change the child reported done, and the change it had begun, if any.</summary>
    private static (List<string> Done, Change? InFlight) Replay(List<string> toys, IReadOnlyList<string> lines, string where)
    {
        var state = toys.ToList();
        Change? open = null;
        foreach (var line in lines)
        {
            if (line == "done")
            {
                Assert.True(open != null, $"{where}: \"done\" without a change");
                state = Apply(state, open!);
                open = null;
                continue;
            }
            // Changes may not overlap, otherwise more than one could be in flight at the kill and
            // the two allowed states would not be enough.
            Assert.True(open == null, $"{where}: \"{line}\" before the last change was done");
            var words = line.Split(' ');
            // The patterns match an exact number of words, so a name with a space in it would end
            // in the exception.
            open = words switch
            {
                ["begin", "save", var name] => new Change("save", 0, name),
                ["begin", "edit", var slot, var name] => new Change("edit", int.Parse(slot), name),
                ["begin", "keep", var slot] => new Change("keep", int.Parse(slot), ""),
                ["begin", "delete", var slot] => new Change("delete", int.Parse(slot), ""),
                _ => throw new Xunit.Sdk.XunitException($"{where}: the child printed \"{line}\""),
            };
        }
        return (state, open);
    }

    /// <summary>
    /// Works on a copy, because the caller still needs the list without the change. Slots count
    /// from 1 and the list from 0: deleting slot 2 of [a, b, c] gives [a, c], so c moves down to
    /// slot 2. A "keep" has no case and changes nothing.
    /// </summary>
    private static List<string> Apply(List<string> toys, Change change)
    {
        var next = toys.ToList();
        switch (change.Kind)
        {
            case "save": next.Add(change.Name); break;
            case "edit": next[change.Slot - 1] = change.Name; break;
            case "delete": next.RemoveAt(change.Slot - 1); break;
        }
        return next;
    }

    /// <summary>Opens the store as the game would and checks it is sound; returns the toy names by slot.</summary>
    private static List<string> ReadBack(string dataFolder, string where)
    {
        var lines = new ListLogSink();
        var log = new Log();
        log.AddSink(lines);
        using var store = new SqlitePreferenceStore(dataFolder, log);
        var toys = new ToyStore(store, log);
        var n = toys.Count;
        // Anything logged while opening the store or counting the toys fails the round, even if
        // the toys could still be read.
        Assert.True(lines.Lines.Count == 0, $"{where}: {string.Join("; ", lines.Lines)}");
        Assert.Null(store.MovedAsidePath);

        var entries = store.Snapshot();
        Assert.Equal(HasData, entries[ToyKeys.HasData]);
        Assert.Equal(n, store.GetInt(ToyKeys.Count));
        // Apart from the two general keys, the store must hold exactly the keys of slots 1 to n. A
        // missing key would be a half-saved toy, and an extra one the remains of a half-done
        // delete. Both sides are sorted the same way because only the set of keys matters.
        var slotKeys = entries.Keys.Where(k => k is not (ToyKeys.Count or ToyKeys.HasData)).Order(StringComparer.Ordinal);
        var expected = Enumerable.Range(1, n).SelectMany(ToyKeys.AllOf).Order(StringComparer.Ordinal);
        Assert.Equal(expected, slotKeys);

        var names = new List<string>();
        for (var s = 1; s <= n; s++)
        {
            var toy = toys.ReadStored(s);
            Assert.True(CrashToy.IsWhole(toy), $"{where}: slot {s} is torn: {toy}");
            names.Add(toy.Name);
        }
        return names;
    }

    /// <summary>Starts the child, waits for its first finished change, lets it run, kills it; returns its whole lines.</summary>
    private static IReadOnlyList<string> RunAndKill(string dataFolder, string prefix, int delayMs, string where)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Brindel.ToyCrashChild.dll"));
        start.ArgumentList.Add(dataFolder);
        start.ArgumentList.Add(prefix);

        var text = new StringBuilder();
        var errors = new StringBuilder();
        var firstDone = new ManualResetEventSlim();
        using var child = new Process { StartInfo = start };
        // Errors arrive on another thread, hence the lock. They are read all along so that a full
        // pipe cannot block the child.
        child.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null) lock (errors) errors.AppendLine(e.Data);
        };
        child.Start();
        child.BeginErrorReadLine();
        var reader = Task.Run(() =>
        {
            var buffer = new char[8192];
            int read;
            while ((read = child.StandardOutput.Read(buffer, 0, buffer.Length)) > 0)
                lock (text)
                {
                    text.Append(buffer, 0, read);
                    // Searches all the text so far, not just the newest piece, because "done\n"
                    // may be split between two reads.
                    if (!firstDone.IsSet && text.ToString().Contains("done\n")) firstDone.Set();
                }
        });
        try
        {
            // A guard against a child that never starts, not a measure of speed.
            var started = firstDone.Wait(TimeSpan.FromSeconds(60));
            Assert.True(started, $"{where}: the child finished no change; exited: {child.HasExited}; {errors}");
            // The delay starts after the first finished change, so start-up time does not use it
            // up and the kill lands among the changes.
            Thread.Sleep(delayMs);
            Assert.False(child.HasExited, $"{where}: the child stopped by itself ({errors})");
        }
        finally
        {
            // SIGKILL: no handler, no flush, no disposal runs in the child.
            if (!child.HasExited) child.Kill();
            child.WaitForExit();
        }
        // Output may still sit in the pipe when the child is gone. The reader ends only at the end
        // of the stream, so waiting for it keeps a late "done" from being missed.
        reader.Wait();

        // A line cut off by the kill has no newline; the child had not started that change's writes yet.
        var all = text.ToString().Split('\n');
        // The last piece is dropped in either case: "done\nbegin sa" loses "begin sa", and text
        // that ends in a newline loses only the empty string after it.
        return all[..^1];
    }

    /// <summary>
    /// Tries the host named by the environment variable if that file exists, then the current
    /// process if it is itself dotnet, and last the plain name, which is looked up on the path.
    /// </summary>
    private static string DotnetHost()
    {
        var fromSdk = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromSdk) && File.Exists(fromSdk)) return fromSdk;
        var self = Environment.ProcessPath;
        return self != null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }
}
