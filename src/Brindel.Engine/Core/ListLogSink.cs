/*
 * Guards one list with a lock on itself, so threads can write while others read.
 */
namespace Brindel.Engine;

/// <summary>Keeps every line in memory; tests read <see cref="Lines"/>.</summary>
public sealed class ListLogSink : ILogSink
{
    private readonly List<(LogLevel Level, string Line)> lines = new();

    public IReadOnlyList<(LogLevel Level, string Line)> Entries
    {
        // The copy is made inside the lock, so later writes don't change a returned result.
        get { lock (lines) return lines.ToArray(); }
    }

    public IReadOnlyList<string> Lines
    {
        get { lock (lines) return lines.Select(l => l.Line).ToArray(); }
    }

    public void Write(LogLevel level, string line)
    {
        lock (lines) lines.Add((level, line));
    }
}
