using System.Globalization;
using System.Net.NetworkInformation;
using Brindel.Game.Platform;

namespace Brindel.Desktop.Services;

/// <summary>The device questions answered from the desktop's environment, network interfaces and /proc.</summary>
public sealed class DesktopDeviceInfo : IDeviceInfo
{
    /// <summary>The network answer is at most this old when read.</summary>
    public static readonly TimeSpan ReachabilityRefresh = TimeSpan.FromSeconds(3);

    private static readonly Dictionary<string, string> LanguageNames = new(StringComparer.Ordinal)
    {
        ["af"] = "Afrikaans", ["ar"] = "Arabic", ["eu"] = "Basque", ["be"] = "Belarusian", ["bg"] = "Bulgarian",
        ["ca"] = "Catalan", ["zh"] = "Chinese", ["cs"] = "Czech", ["da"] = "Danish", ["nl"] = "Dutch",
        ["en"] = "English", ["et"] = "Estonian", ["fo"] = "Faroese", ["fi"] = "Finnish", ["fr"] = "French",
        ["de"] = "German", ["el"] = "Greek", ["he"] = "Hebrew", ["hi"] = "Hindi", ["hu"] = "Hungarian",
        ["is"] = "Icelandic", ["id"] = "Indonesian", ["it"] = "Italian", ["ja"] = "Japanese", ["ko"] = "Korean",
        ["lv"] = "Latvian", ["lt"] = "Lithuanian", ["nb"] = "Norwegian", ["nn"] = "Norwegian", ["no"] = "Norwegian",
        ["pl"] = "Polish", ["pt"] = "Portuguese", ["ro"] = "Romanian", ["ru"] = "Russian", ["sr"] = "Serbian",
        ["hr"] = "Croatian", ["sk"] = "Slovak", ["sl"] = "Slovenian", ["es"] = "Spanish", ["sv"] = "Swedish",
        ["th"] = "Thai", ["tr"] = "Turkish", ["uk"] = "Ukrainian", ["vi"] = "Vietnamese", ["gl"] = "Galician",
        ["ga"] = "Irish", ["cy"] = "Welsh", ["ms"] = "Malay", ["fa"] = "Persian", ["bn"] = "Bengali",
    };

    private readonly Func<bool> probe;
    private volatile bool reachable;
    private long lastProbeStart;
    private int probing;

    public DesktopDeviceInfo(DesktopEnvironment env, string dataFolder, bool offline)
        : this(env, dataFolder, offline, HasLiveInterface, CultureInfo.CurrentUICulture, "/proc/meminfo")
    {
    }

    internal DesktopDeviceInfo(DesktopEnvironment env, string dataFolder, bool offline, Func<bool> probe,
        CultureInfo uiCulture, string memInfoPath)
    {
        ArgumentNullException.ThrowIfNull(env);
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        this.probe = probe;
        Offline = offline;
        PersistentDataPath = dataFolder;
        SystemLanguage = LanguageFrom(env, uiCulture);
        SystemMemoryMb = ReadMemTotalMb(memInfoPath) ?? FallbackMemoryMb();
        // The first check (a few milliseconds, most of it first-call set-up) runs beside the window opening;
        // until it is done the internet reads as unreachable.
        lastProbeStart = Environment.TickCount64;
        probing = 1;
        FirstProbe = Task.Run(Probe);
    }

    /// <summary>The check started at construction; tests wait for it.</summary>
    internal Task FirstProbe { get; }

    public RuntimePlatform Platform => RuntimePlatform.Desktop;

    public string SystemLanguage { get; }

    public int SystemMemoryMb { get; }

    public string PersistentDataPath { get; }

    /// <summary>When set, the internet reads as unreachable whatever the network says.</summary>
    public bool Offline { get; set; }

    /// <summary>
    /// The last answer of the network check; never waits. A read that finds the answer older than
    /// <see cref="ReachabilityRefresh"/> starts a new check in the background.
    /// </summary>
    public bool IsInternetReachable
    {
        get
        {
            if (Offline) return false;
            var now = Environment.TickCount64;
            if (now - Interlocked.Read(ref lastProbeStart) >= ReachabilityRefresh.TotalMilliseconds
                && Interlocked.CompareExchange(ref probing, 1, 0) == 0)
            {
                Interlocked.Exchange(ref lastProbeStart, now);
                ThreadPool.QueueUserWorkItem(_ => Probe());
            }
            return reachable;
        }
    }

    /// <summary>
    /// The language named by LC_ALL, LC_MESSAGES or LANG (the first that names one), else by the UI culture,
    /// else English. "C" and "POSIX" name none.
    /// </summary>
    public static string LanguageFrom(DesktopEnvironment env, CultureInfo uiCulture)
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
            if (LanguageOfLocale(env.Get(name)) is { } language) return language;
        return LanguageOfLocale(uiCulture.Name) ?? "English";
    }

    /// <summary>"pt_BR.UTF-8" is "Portuguese"; null for "C", "POSIX", empty or unknown codes.</summary>
    public static string? LanguageOfLocale(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return null;
        var code = locale.Trim();
        var end = code.IndexOfAny(new[] { '_', '-', '.', '@' });
        if (end >= 0) code = code[..end];
        code = code.ToLowerInvariant();
        return LanguageNames.TryGetValue(code, out var language) ? language : null;
    }

    /// <summary>MemTotal of a /proc/meminfo text, in megabytes.</summary>
    public static int? ParseMemTotalMb(string memInfo)
    {
        foreach (var line in memInfo.Split('\n'))
        {
            if (!line.StartsWith("MemTotal:", StringComparison.Ordinal)) continue;
            var parts = line["MemTotal:".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length >= 1 && long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var kb))
                return (int)Math.Min(int.MaxValue, kb / 1024);
        }
        return null;
    }

    private static int? ReadMemTotalMb(string path)
    {
        try
        {
            return File.Exists(path) ? ParseMemTotalMb(File.ReadAllText(path)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static int FallbackMemoryMb() =>
        (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    private void Probe()
    {
        try
        {
            reachable = probe();
        }
        catch (Exception e) when (e is NetworkInformationException or IOException or UnauthorizedAccessException
                                      or PlatformNotSupportedException)
        {
            reachable = false;
        }
        finally
        {
            Volatile.Write(ref probing, 0);
        }
    }

    /// <summary>Any interface other than loopback that is up; no packet is sent.</summary>
    private static bool HasLiveInterface() =>
        NetworkInterface.GetAllNetworkInterfaces().Any(n =>
            n.OperationalStatus == OperationalStatus.Up
            && n.NetworkInterfaceType != NetworkInterfaceType.Loopback
            && n.NetworkInterfaceType != NetworkInterfaceType.Tunnel);
}
