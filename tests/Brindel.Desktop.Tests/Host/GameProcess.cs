/*
 * Starts the built executable with the given arguments and environment changes, waits for it under
 * a time limit, and returns its exit code with both output streams as text. A run that overruns is
 * killed with its child processes and reported as a TimeoutException.
 */
using System.Diagnostics;

namespace Brindel.Desktop.Tests.Host;

/// <summary>Runs the game's executable (copied beside the tests) as a child process and collects what it says.</summary>
internal static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    public static Result Run(IEnumerable<string> args, IDictionary<string, string?>? environment = null, int timeoutSeconds = 120)
    {
        var exe = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "brindel-toy.exe" : "brindel-toy");
        var psi = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        if (environment != null)
            foreach (var (k, v) in environment)
            {
                // A null value takes an inherited variable away from the child; an empty string
                // would be a different request.
                if (v == null) psi.Environment.Remove(k);
                else psi.Environment[k] = v;
            }
        using var p = Process.Start(psi)!;
        // Both pipes are drained while waiting: a child that fills an unread pipe blocks on its
        // write and would not exit.
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromSeconds(timeoutSeconds)))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"brindel-toy {string.Join(' ', args)} did not finish in {timeoutSeconds} s");
        }
        return new Result(p.ExitCode, output.Result, errors.Result);
    }
}
