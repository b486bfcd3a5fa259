namespace Brindel.Desktop.Host;

/// <summary>With BRINDEL_TRACE_STARTUP=1, prints when each start-up step is reached, in milliseconds since the process started.</summary>
internal static class StartupTrace
{
    private static readonly bool enabled = Environment.GetEnvironmentVariable("BRINDEL_TRACE_STARTUP") == "1";

    public static void Mark(string step)
    {
        if (enabled) Console.WriteLine(FormattableString.Invariant($"startup {Tools.BenchCommand.SinceStart(),6:0} ms  {step}"));
    }
}
