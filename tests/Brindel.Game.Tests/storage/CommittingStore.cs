using Brindel.Engine.Storage;

namespace Brindel.Game.Tests.Storage;

/// <summary>
/// A memory store that keeps what a flush would have made durable: <see cref="Committed"/> is the state a crash
/// would leave, <see cref="Pending"/> the writes a crash would lose. With <see cref="FailFlushes"/> it acts as a full
/// disk: a flush writes nothing, drops the pending writes and reads again as the last good flush left it.
/// </summary>
internal sealed class CommittingStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore live = new();
    private readonly HashSet<string> pending = new(StringComparer.Ordinal);
    private Dictionary<string, object> committed = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, object> Entries => live.Entries;
    public IReadOnlyDictionary<string, object> Committed => committed;
    public int Pending => pending.Count;
    public int FlushCount => live.FlushCount;

    /// <summary>Every flush fails, as on a full disk.</summary>
    public bool FailFlushes { get; set; }

    public int GetInt(string key) => live.GetInt(key);
    public string GetString(string key) => live.GetString(key);
    public bool HasKey(string key) => live.HasKey(key);

    public void SetInt(string key, int value)
    {
        live.SetInt(key, value);
        pending.Add(key);
    }

    public void SetString(string key, string value)
    {
        live.SetString(key, value);
        pending.Add(key);
    }

    public void DeleteKey(string key)
    {
        live.DeleteKey(key);
        pending.Add(key);
    }

    public bool Flush()
    {
        if (FailFlushes)
        {
            foreach (var key in live.Entries.Keys.ToArray()) live.DeleteKey(key);
            foreach (var (key, value) in committed)
            {
                if (value is int i) live.SetInt(key, i);
                else live.SetString(key, (string)value);
            }
            pending.Clear();
            return false;
        }
        live.Flush();
        pending.Clear();
        committed = new Dictionary<string, object>(live.Entries, StringComparer.Ordinal);
        return true;
    }

    /// <summary>A copy of the live entries, for comparing before and after.</summary>
    public Dictionary<string, object> Copy() => new(live.Entries, StringComparer.Ordinal);
}
