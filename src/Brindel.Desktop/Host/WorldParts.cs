using Brindel.Desktop.Services;
using Brindel.Engine;

namespace Brindel.Desktop.Host;

/// <summary>What the host has made before the world: handed to the world's set-up.</summary>
internal sealed record WorldParts(
    DesktopEnvironment Env,
    DataPaths Paths,
    AppSettingsFile Settings,
    Log Log,
    Task<SqlitePreferenceStore> Store,
    PendingAudioBackend? Audio,
    SystemOpener Opener,
    DesktopApplication Application,
    Action<string> Clipboard);
