namespace Brindel.Game.Platform;

/// <summary>Questions the game asks about the device.</summary>
public interface IDeviceInfo
{
    RuntimePlatform Platform { get; }

    /// <summary>The system language as an English word: "Portuguese", "English", "Spanish", "French" ...</summary>
    string SystemLanguage { get; }

    /// <summary>Whether the internet can be reached now.</summary>
    bool IsInternetReachable { get; }

    /// <summary>System memory in megabytes.</summary>
    int SystemMemoryMb { get; }

    /// <summary>The game's own folder for its store, log and files.</summary>
    string PersistentDataPath { get; }
}
