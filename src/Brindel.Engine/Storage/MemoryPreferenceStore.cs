namespace Brindel.Engine.Storage;

/// <summary>A store that lives only in memory; for unit tests and headless runs that must not touch disk.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> entries = new(StringComparer.Ordinal);

    /// <summary>How many times <see cref="Flush"/> ran.</summary>
    public int FlushCount { get; private set; }

    public IReadOnlyDictionary<string, object> Entries => entries;

    public int GetInt(string key) => entries.TryGetValue(key, out var v) && v is int i ? i : 0;
    public string GetString(string key) => entries.TryGetValue(key, out var v) && v is string s ? s : "";
    public bool HasKey(string key) => entries.ContainsKey(key);
    public void SetInt(string key, int value) => entries[key] = value;
    public void SetString(string key, string value) => entries[key] = value;
    public void DeleteKey(string key) => entries.Remove(key);
    public bool Flush()
    {
        FlushCount++;
        return true;
    }
}
