using Brindel.Engine;

namespace Brindel.Desktop.Services;

/// <summary>Normal lines to standard output; warnings and errors, marked, to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter? output;
    private readonly TextWriter? errors;
    private readonly object gate = new();

    /// <summary>The process's console, looked up at the first line: opening it costs start-up time.</summary>
    public ConsoleLogSink()
    {
    }

    public ConsoleLogSink(TextWriter output, TextWriter errors)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(errors);
        this.output = output;
        this.errors = errors;
    }

    public void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            switch (level)
            {
                case LogLevel.Warning: (errors ?? Console.Error).WriteLine("warning: " + line); break;
                case LogLevel.Error: (errors ?? Console.Error).WriteLine("error: " + line); break;
                default: (output ?? Console.Out).WriteLine(line); break;
            }
        }
    }
}
