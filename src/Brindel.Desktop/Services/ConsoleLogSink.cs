using Brindel.Engine;

namespace Brindel.Desktop.Services;

/// <summary>
/// Warnings and errors, marked, to standard error; normal lines to standard output only when verbose (the game's
/// terminal stays quiet, its log file has them all).
/// </summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter? output;
    private readonly TextWriter? errors;
    private readonly bool verbose;
    private readonly object gate = new();

    /// <summary>The process's console, looked up at the first line: opening it costs start-up time.</summary>
    public ConsoleLogSink(bool verbose)
    {
        this.verbose = verbose;
    }

    public ConsoleLogSink(TextWriter output, TextWriter errors, bool verbose = true)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(errors);
        this.output = output;
        this.errors = errors;
        this.verbose = verbose;
    }

    public void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            switch (level)
            {
                case LogLevel.Warning: (errors ?? Console.Error).WriteLine("warning: " + line); break;
                case LogLevel.Error: (errors ?? Console.Error).WriteLine("error: " + line); break;
                default:
                    if (verbose) (output ?? Console.Out).WriteLine(line);
                    break;
            }
        }
    }
}
