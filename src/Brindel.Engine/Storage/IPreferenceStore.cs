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

    /// <summary>
    /// Makes every write since the last flush durable. True when they are on disk; false when they could not be
    /// written (a full disk): they are then dropped, and the store reads again as it was after the last good flush.
    /// </summary>
    bool Flush();
}
