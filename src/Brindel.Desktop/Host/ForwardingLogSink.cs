using Brindel.Engine;

namespace Brindel.Desktop.Host;

/// <summary>Sends a world's log lines on to the host's log (console and file).</summary>
internal sealed class ForwardingLogSink(Log target) : ILogSink
{
    public void Write(LogLevel level, string line) => target.Write(level, line);
}
