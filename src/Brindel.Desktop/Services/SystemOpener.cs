using System.ComponentModel;
using System.Diagnostics;
using Brindel.Engine;

namespace Brindel.Desktop.Services;

/// <summary>Starts xdg-open, open or explorer, never through a shell, with the target as one argument.</summary>
public sealed class SystemOpener : ISystemOpener
{
    private readonly Log log;

    public SystemOpener(Log log, string? command = null)
    {
        ArgumentNullException.ThrowIfNull(log);
        this.log = log;
        Command = command ?? DefaultCommand();
    }

    /// <summary>The program that is started.</summary>
    public string Command { get; }

    public static string DefaultCommand() =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public bool Open(string target)
    {
        using var process = Start(target);
        return process != null;
    }

    /// <summary>Starts the opener; null (and logged) when it cannot start. The caller owns the process.</summary>
    internal Process? Start(string target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var start = new ProcessStartInfo(Command)
        {
            UseShellExecute = false,
            RedirectStandardInput = false,
            RedirectStandardOutput = false,
            RedirectStandardError = false,
        };
        start.ArgumentList.Add(target);
        try
        {
            return Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            log.Warning($"could not start {Command} for {target}: {e.Message}");
            return null;
        }
    }
}
