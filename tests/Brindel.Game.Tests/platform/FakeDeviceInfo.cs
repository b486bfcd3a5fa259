/*
 * Describes a device through settable values, by default an English desktop that is online, with
 * the system's temp folder as its data path.
 */
using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Platform;

internal sealed class FakeDeviceInfo : IDeviceInfo
{
    public RuntimePlatform Platform { get; set; } = RuntimePlatform.Desktop;
    public string SystemLanguage { get; set; } = "English";
    public bool IsInternetReachable { get; set; } = true;
    public int SystemMemoryMb { get; set; } = 4096;
    public string PersistentDataPath { get; set; } = Path.GetTempPath();
}
