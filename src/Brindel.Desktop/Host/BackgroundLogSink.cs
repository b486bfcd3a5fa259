using System.Collections.Concurrent;
using Brindel.Engine;

namespace Brindel.Desktop.Host;

/// <summary>
/// Hands log lines to slower sinks (console, file) on a thread of its own, so a burst of diagnostic lines never
/// costs the frame loop more than a queue push. Dispose drains what is queued.
/// </summary>
internal sealed class BackgroundLogSink : ILogSink, IDisposable
{
    private readonly BlockingCollection<(LogLevel, string)> queue = new(new ConcurrentQueue<(LogLevel, string)>());
    private readonly ILogSink[] targets;
    private readonly Thread worker;

    public BackgroundLogSink(params ILogSink[] targets)
    {
        this.targets = targets;
        worker = new Thread(Drain) { IsBackground = true, Name = "log writer" };
        worker.Start();
    }

    public void Write(LogLevel level, string line)
    {
        if (!queue.IsAddingCompleted) queue.Add((level, line));
    }

    private void Drain()
    {
        foreach (var (level, line) in queue.GetConsumingEnumerable())
            foreach (var t in targets)
            {
                try
                {
                    t.Write(level, line);
                }
                catch (IOException)
                {
                    // A full disk or a closed console must not stop the game.
                }
            }
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        worker.Join(TimeSpan.FromSeconds(5));
        queue.Dispose();
    }
}
