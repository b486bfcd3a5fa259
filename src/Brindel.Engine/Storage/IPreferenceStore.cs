namespace Brindel.Engine.Storage;

/// <summary>
/// The persistent key-value store. Integer and string entries by key; an absent entry reads as 0 or "".
/// Writes take effect for readers at once; <see cref="Flush"/> makes every write since the last flush durable
/// as one unit, so a crash keeps either all of them or none.
/// </summary>
public interface IPreferenceStore
{
    int GetInt(string key);
    string GetString(string key);
    bool HasKey(string key);
    void SetInt(string key, int value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void Flush();
}
