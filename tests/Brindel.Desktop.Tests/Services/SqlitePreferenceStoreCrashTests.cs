/*
 * Kills a writing child process at random moments and checks that the store it leaves holds
 * complete generations only. Each round starts the child on the same folder, waits for its first
 * reported commit, lets it run a little longer and kills it. The test then opens the store itself,
 * which must need no repair or warning, and compares the generation found with the last one
 * reported and with the previous round's. The data builds up over the rounds, so later kills hit a
 * store that has already survived earlier ones.
 */
using System.Diagnostics;
using Brindel.Desktop.Services;
using Brindel.Engine;
using Brindel.StoreCrashChild;
using Xunit.Abstractions;

namespace Brindel.Desktop.Tests.Services;

public sealed class SqlitePreferenceStoreCrashTests
{
    private const int Kills = 25;
    private const int MaxDelayMs = 200;

    private readonly ITestOutputHelper output;

    public SqlitePreferenceStoreCrashTests(ITestOutputHelper output)
    {
        this.output = output;
    }

    [Fact]
    public void A_process_killed_at_any_moment_leaves_every_flush_whole_or_absent()
    {
        using var folder = new TempFolder();
        // The seed appears in the failure messages so that the same delays can be drawn again,
        // though the exact moment of a kill still varies.
        var seed = Environment.TickCount;
        var random = new Random(seed);
        var previous = 0;

        for (var kill = 1; kill <= Kills; kill++)
        {
            // The upper bound of Next is exclusive, so the added 1 lets the delay reach 200 ms.
            var delay = random.Next(MaxDelayMs + 1);
            var lastCommitted = RunAndKill(folder.Path, delay, $"kill {kill} (seed {seed})");

            var lines = new ListLogSink();
            var log = new Log();
            log.AddSink(lines);
            // Disposed at the end of each round, before the next child starts, since the folder
            // takes one writer at a time.
            using var store = new SqlitePreferenceStore(folder.Path, log);
            var where = $"after kill {kill} of {Kills} at {delay} ms (seed {seed})";
            Assert.True(lines.Lines.Count == 0, $"{where}: {string.Join("; ", lines.Lines)}");
            Assert.Null(store.MovedAsidePath);
            Assert.Null(CrashGeneration.Mismatch(store.Snapshot()));

            var generation = store.GetInt(CrashGeneration.CounterKey(0));
            // More than the reported generation is fine, because the child can be killed after a
            // commit but before its report gets out. Less would mean a committed flush was lost.
            Assert.True(generation >= lastCommitted, $"{where}: generation {generation} is older than the committed {lastCommitted}");
            // RunAndKill returns only after at least one new commit, so the counter must have
            // grown.
            Assert.True(generation > previous, $"{where}: no generation was added");
            output.WriteLine($"kill {kill}: {delay} ms, last reported {lastCommitted}, found {generation}");
            previous = generation;
        }
    }

    /// <summary>Starts the child, waits for its first committed generation, lets it run, kills it; returns the last generation it reported.</summary>
    private static int RunAndKill(string dataFolder, int delayMs, string what)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Brindel.StoreCrashChild.dll"));
        start.ArgumentList.Add(dataFolder);

        var lastCommitted = 0;
        var firstLine = new ManualResetEventSlim();
        var errors = new System.Text.StringBuilder();
        using var child = new Process { StartInfo = start };
        // Runs on another thread than the waiting test, hence the volatile write and the event.
        // The null that marks the end of output doesn't parse and is skipped.
        child.OutputDataReceived += (_, e) =>
        {
            if (int.TryParse(e.Data, out var g))
            {
                Volatile.Write(ref lastCommitted, g);
                firstLine.Set();
            }
        };
        child.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null) lock (errors) errors.AppendLine(e.Data);
        };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        try
        {
            // A guard against a child that never starts, not a measure of speed.
            var started = firstLine.Wait(TimeSpan.FromSeconds(60));
            Assert.True(started, $"{what}: the child committed nothing; exited: {child.HasExited}; {errors}");
            Thread.Sleep(delayMs);
            // A child that ended by itself would make the round prove nothing about kills.
            Assert.False(child.HasExited, $"{what}: the child stopped by itself ({errors})");
        }
        finally
        {
            // Also reached when an assertion above fails, so no child lives on and keeps the
            // folder in use.
            if (!child.HasExited) child.Kill();
            // Without a timeout this also waits until the redirected output has been read to its
            // end, so reports sent just before the kill are counted in the result.
            child.WaitForExit();
        }
        return Volatile.Read(ref lastCommitted);
    }

    /// <summary>
    /// Takes the host named by the SDK if that file exists, then this process's own executable if
    /// it is dotnet, and otherwise leaves "dotnet" to be found on the path.
    /// </summary>
    private static string DotnetHost()
    {
        var fromSdk = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromSdk) && File.Exists(fromSdk)) return fromSdk;
        var self = Environment.ProcessPath;
        return self != null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }
}
