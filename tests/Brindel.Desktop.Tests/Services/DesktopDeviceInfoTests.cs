/*
 * Checks the system language, network reachability and memory size reported for a desktop machine.
 * Language and memory parsing are static functions fed with plain values; the rest goes through
 * Make, which supplies a made-up environment, a probe function and a meminfo path that does not
 * exist. The probe runs apart from the caller, so tests that depend on its result await FirstProbe
 * before reading.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using Brindel.Desktop.Services;
using Brindel.Game.Platform;

namespace Brindel.Desktop.Tests.Services;

public sealed class DesktopDeviceInfoTests
{
    /// <summary>
    /// The columns are in order of precedence: LC_ALL, LC_MESSAGES, LANG, then the culture. An
    /// empty value, "C" or "POSIX" names no language and passes the choice on: with LC_ALL "C" and
    /// LANG "pt_BR.UTF-8" the answer is Portuguese. An unknown language such as xx_YY ends in
    /// English.
    /// </summary>
    [Theory]
    [InlineData(null, null, "pt_BR.UTF-8", "", "Portuguese")]
    [InlineData(null, null, "es_ES", "", "Spanish")]
    [InlineData(null, null, "en_US", "", "English")]
    [InlineData(null, null, "fr_FR", "", "French")]
    [InlineData(null, null, "de_AT.UTF-8@euro", "", "German")]
    [InlineData("es_MX.UTF-8", "fr_FR", "pt_BR", "", "Spanish")]
    [InlineData("", "fr_FR", "pt_BR", "", "French")]
    [InlineData("C", null, "pt_BR.UTF-8", "", "Portuguese")]
    [InlineData(null, null, "C.UTF-8", "pt-BR", "Portuguese")]
    [InlineData(null, null, "POSIX", "es-ES", "Spanish")]
    [InlineData(null, null, "", "fr-CA", "French")]
    [InlineData(null, null, "xx_YY", "", "English")]
    [InlineData(null, null, null, "", "English")]
    public void The_system_language_comes_from_the_locale_variables_then_the_ui_culture_then_english(
        string? lcAll, string? lcMessages, string? lang, string culture, string expected)
    {
        // A null leaves the variable out altogether, while an empty string sets it to nothing; the
        // rows need both.
        var vars = new Dictionary<string, string>();
        if (lcAll != null) vars["LC_ALL"] = lcAll;
        if (lcMessages != null) vars["LC_MESSAGES"] = lcMessages;
        if (lang != null) vars["LANG"] = lang;
        var env = new DesktopEnvironment(vars, "/nonexistent-home");

        Assert.Equal(expected, DesktopDeviceInfo.LanguageFrom(env, CultureInfo.GetCultureInfo(culture)));
    }

    [Fact]
    public async Task Offline_forces_the_internet_unreachable_whatever_the_network_says()
    {
        var info = Make(probe: () => true, offline: false);
        // Until the first probe is done the answer is false, so without this wait the next check
        // could fail by timing.
        await info.FirstProbe;
        Assert.True(info.IsInternetReachable);
        info.Offline = true;
        Assert.False(info.IsInternetReachable);

        var offline = Make(probe: () => true, offline: true);
        await offline.FirstProbe;
        Assert.False(offline.IsInternetReachable);
    }

    [Fact]
    public async Task A_failing_network_query_reads_as_unreachable()
    {
        var info = Make(probe: () => throw new NetworkInformationException(), offline: false);
        await info.FirstProbe;
        Assert.False(info.IsInternetReachable);
    }

    [Fact]
    public void Reading_reachability_never_waits_for_the_network_check()
    {
        using var gate = new ManualResetEventSlim();
        // The probe blocks on the gate, which is still closed when reachability is read. The 30 s
        // limit keeps a failed test from leaving the probe stuck for good.
        var info = Make(probe: () => gate.Wait(TimeSpan.FromSeconds(30)), offline: false);
        // The check is held up; the answer is there anyway: not reachable until it is known.
        Assert.False(info.IsInternetReachable);
        gate.Set();
    }

    [Theory]
    [InlineData("MemTotal:       16318480 kB\nMemFree:         1000 kB\n", 15936)]
    [InlineData("MemFree:         1000 kB\nMemTotal: 2048 kB\n", 2)]
    [InlineData("MemFree: 1000 kB\n", null)]
    [InlineData("MemTotal: lots\n", null)]
    public void Memory_is_read_from_MemTotal_in_megabytes(string memInfo, int? expected)
    {
        // The kB figure is divided by 1024 and the fraction dropped: 16318480 / 1024 is 15936.02,
        // giving 15936. The line is found by its name and not its position, and a missing or
        // unreadable figure gives null.
        Assert.Equal(expected, DesktopDeviceInfo.ParseMemTotalMb(memInfo));
    }

    [Fact]
    public void Without_meminfo_the_memory_size_falls_back_to_the_runtime_and_the_rest_is_plain()
    {
        var info = Make(probe: () => false, offline: false);
        Assert.True(info.SystemMemoryMb > 0);
        Assert.Equal(RuntimePlatform.Desktop, info.Platform);
        Assert.Equal("/data/brindel-toy", info.PersistentDataPath);
    }

    /// <summary>
    /// The invariant culture and the empty variables keep the machine's own language out of the
    /// result.
    /// </summary>
    private static DesktopDeviceInfo Make(Func<bool> probe, bool offline) =>
        new(new DesktopEnvironment(new Dictionary<string, string>(), "/nonexistent-home"), "/data/brindel-toy", offline,
            probe, CultureInfo.InvariantCulture, "/nonexistent/meminfo");
}
