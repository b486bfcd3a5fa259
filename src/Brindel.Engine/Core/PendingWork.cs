namespace Brindel.Engine;

/// <summary>
/// Work running off the frame loop that must end before the process does (a picture being encoded and written).
/// Its owners add it as it starts; the host waits for it at exit, for a bounded time.
/// </summary>
public sealed class PendingWork
{
    private readonly object gate = new();
    private readonly List<(string What, Task Task)> running = new();

    /// <summary>Adds <paramref name="task"/>, named <paramref name="what"/> for the message when it is not done in time.</summary>
    public void Track(string what, Task task)
    {
        ArgumentNullException.ThrowIfNull(what);
        ArgumentNullException.ThrowIfNull(task);
        lock (gate)
        {
            running.RemoveAll(r => r.Task.IsCompleted);
            running.Add((what, task));
        }
    }

    /// <summary>How much is still running.</summary>
    public int Count
    {
        get
        {
            lock (gate) return running.Count(r => !r.Task.IsCompleted);
        }
    }

    /// <summary>
    /// Waits up to <paramref name="timeout"/> for everything added; returns the names of what is still running then.
    /// Work that failed counts as ended: its owner reports the failure.
    /// </summary>
    public IReadOnlyList<string> WaitAll(TimeSpan timeout)
    {
        (string What, Task Task)[] all;
        lock (gate) all = running.ToArray();
        try
        {
            Task.WaitAll(all.Select(r => r.Task).ToArray(), timeout);
        }
        catch (AggregateException)
        {
            // A failed write is already on its way to the log.
        }
        return all.Where(r => !r.Task.IsCompleted).Select(r => r.What).ToArray();
    }
}
