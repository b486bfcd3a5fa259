namespace Brindel.Engine;

public enum LogLevel { Normal, Warning, Error }

/// <summary>Where log lines go (the console, a file, a test's list).</summary>
public interface ILogSink
{
    void Write(LogLevel level, string line);
}

/// <summary>The engine log: normal and warning lines, fanned out to every sink.</summary>
public sealed class Log
{
    private readonly List<ILogSink> sinks = new();
    private readonly object gate = new();

    public void AddSink(ILogSink sink)
    {
        lock (gate) sinks.Add(sink);
    }

    public void Info(string line) => Write(LogLevel.Normal, line);
    public void Warning(string line) => Write(LogLevel.Warning, line);
    public void Error(string line) => Write(LogLevel.Error, line);

    public void Write(LogLevel level, string line)
    {
        lock (gate)
            foreach (var s in sinks) s.Write(level, line);
    }
}
