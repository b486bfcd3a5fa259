using Brindel.Desktop.Services;
using Brindel.Game.Platform;

namespace Brindel.Desktop.Host;

/// <summary>Where the store being opened moved an unreadable file; the first question waits for the opening.</summary>
internal sealed class OpenedStoreRecovery(Task<SqlitePreferenceStore> opening) : IStoreRecovery
{
    public string? SetAsidePath
    {
        get
        {
            try
            {
                return opening.GetAwaiter().GetResult().MovedAsidePath;
            }
            catch (IOException)
            {
                // The host says why the store cannot be opened and stops.
                return null;
            }
        }
    }
}
