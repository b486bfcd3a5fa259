using System.Runtime.InteropServices;

namespace Brindel.Desktop.Tests.Backend;

/// <summary>
/// Points ALSA at a null playback device, so the audio path runs on a machine without a sound card. The device
/// takes samples as fast as they come (sounds end at once), so tests on it assert no timing.
/// </summary>
internal static class AlsaNullDevice
{
    private const string SystemConfig = "/usr/share/alsa/alsa.conf";
    private static readonly Lazy<string?> problem = new(Install);

    /// <summary>Why the null device cannot be used here; null once it is in place.</summary>
    public static string? Problem => problem.Value;

    private static string? Install()
    {
        if (!OperatingSystem.IsLinux()) return "ALSA is Linux only";
        if (!File.Exists(SystemConfig)) return $"no ALSA configuration at {SystemConfig}";
        if (!NativeLibrary.TryLoad("libasound.so.2", out var lib)) return "libasound.so.2 is not installed";
        NativeLibrary.Free(lib);
        var conf = Path.Combine(Path.GetTempPath(), $"brindel-alsa-null-{Environment.ProcessId}.conf");
        File.WriteAllText(conf, "pcm.!default { type null }\n");
        // ALSA reads the C library's environment, which Environment.SetEnvironmentVariable does not change.
        if (setenv("ALSA_CONFIG_PATH", $"{SystemConfig}:{conf}", 1) != 0) return "setenv failed";
        return null;
    }

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int setenv(string name, string value, int overwrite);
}
