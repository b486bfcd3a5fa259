/*
 * Holds plain settable device values; the defaults describe an English desktop with 8192 MB and no
 * internet, and tests override what they need.
 */
using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Shell;

internal sealed class FakeDevice : IDeviceInfo
{
    public RuntimePlatform Platform { get; set; } = RuntimePlatform.Desktop;
    public string SystemLanguage { get; set; } = "English";
    public bool IsInternetReachable { get; set; }
    public int SystemMemoryMb { get; set; } = 8192;
    public string PersistentDataPath { get; set; } = "/tmp/brindel-tests";
}
