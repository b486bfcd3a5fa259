using System.Collections;

namespace Brindel.Desktop.Services;

/// <summary>
/// The environment variables and home folder the desktop services read. Passed in rather than read from the
/// process, so tests can give each case its own fake environment and run side by side.
/// </summary>
public sealed class DesktopEnvironment
{
    private readonly IReadOnlyDictionary<string, string> variables;

    public DesktopEnvironment(IReadOnlyDictionary<string, string> variables, string homeFolder)
    {
        ArgumentNullException.ThrowIfNull(variables);
        ArgumentException.ThrowIfNullOrEmpty(homeFolder);
        this.variables = variables;
        HomeFolder = homeFolder;
    }

    /// <summary>The user's home folder (HOME, else the system's idea of the profile folder).</summary>
    public string HomeFolder { get; }

    /// <summary>The environment of this process.</summary>
    public static DesktopEnvironment FromProcess()
    {
        var copy = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (DictionaryEntry e in Environment.GetEnvironmentVariables())
            if (e.Key is string k && e.Value is string v) copy[k] = v;
        var home = copy.TryGetValue("HOME", out var h) && h.Length > 0
            ? h
            : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home)) home = Path.GetTempPath();
        return new DesktopEnvironment(copy, home);
    }

    /// <summary>The value of a variable; null when it is unset or empty.</summary>
    public string? Get(string name) =>
        variables.TryGetValue(name, out var v) && v.Length > 0 ? v : null;
}
