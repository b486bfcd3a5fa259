using System.Collections.Concurrent;

namespace Brindel.Desktop.Host;

/// <summary>
/// With BRINDEL_TRACE_STARTUP=1, notes when each start-up step is reached, in milliseconds since the process started,
/// and prints them all once the first frame is up: the first write to the console costs more than most steps.
/// </summary>
internal static class StartupTrace
{
    private static readonly bool enabled = Environment.GetEnvironmentVariable("BRINDEL_TRACE_STARTUP") == "1";
    private static readonly ConcurrentQueue<(long Stamp, string Step)> marks = new();

    public static void Mark(string step)
    {
        if (enabled) marks.Enqueue((System.Diagnostics.Stopwatch.GetTimestamp(), step));
    }

    /// <summary>Prints the steps noted so far.</summary>
    public static void Flush()
    {
        if (!enabled) return;
        // Times are taken as cheap timestamps and turned into time since the process started only here.
        var now = System.Diagnostics.Stopwatch.GetTimestamp();
        var sinceStart = Tools.BenchCommand.SinceStart();
        while (marks.TryDequeue(out var m))
        {
            var ms = sinceStart - System.Diagnostics.Stopwatch.GetElapsedTime(m.Stamp, now).TotalMilliseconds;
            Console.WriteLine(FormattableString.Invariant($"startup {ms,6:0} ms  {m.Step}"));
        }
    }
}
