using Brindel.Engine.Storage;

namespace Brindel.Desktop.Host;

/// <summary>A store still being opened on another thread: the first use waits for it, so opening it overlaps the window's start.</summary>
internal sealed class PendingPreferenceStore(Task<IPreferenceStore> opening) : IPreferenceStore
{
    private IPreferenceStore Store => opening.GetAwaiter().GetResult();

    public int GetInt(string key) => Store.GetInt(key);
    public string GetString(string key) => Store.GetString(key);
    public bool HasKey(string key) => Store.HasKey(key);
    public void SetInt(string key, int value) => Store.SetInt(key, value);
    public void SetString(string key, string value) => Store.SetString(key, value);
    public void DeleteKey(string key) => Store.DeleteKey(key);
    public bool Flush() => Store.Flush();
}
