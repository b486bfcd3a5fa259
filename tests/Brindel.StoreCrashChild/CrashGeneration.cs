using Brindel.Engine.Storage;

namespace Brindel.StoreCrashChild;

/// <summary>
/// What one generation writes, and the check that a store holds exactly one whole generation. Shared by the
/// child that writes and the test that kills it.
/// </summary>
public static class CrashGeneration
{
    public const int CounterKeys = 20;
    public const int ToggledKeys = 4;

    public static string CounterKey(int i) => $"g{i:00}";
    public static string ToggledKey(int i) => $"d{i}";

    /// <summary>Writes generation <paramref name="gen"/>: twenty counters, a text copy, keys that come and go, a key that changes kind.</summary>
    public static void Write(IPreferenceStore store, int gen)
    {
        for (var i = 0; i < CounterKeys; i++) store.SetInt(CounterKey(i), gen);
        // Deleted and written again within one change set: only the last write may reach the file.
        store.DeleteKey(CounterKey(5));
        store.SetInt(CounterKey(5), gen);
        store.SetString("text", gen.ToString());
        for (var i = 0; i < ToggledKeys; i++)
        {
            if (gen % 2 == 0) store.SetInt(ToggledKey(i), gen);
            else store.DeleteKey(ToggledKey(i));
        }
        if (gen % 2 == 0) store.SetInt("kind", gen);
        else store.SetString("kind", gen.ToString());
    }

    /// <summary>Null when <paramref name="entries"/> is one whole generation (or empty); else what is wrong.</summary>
    public static string? Mismatch(IReadOnlyDictionary<string, object> entries)
    {
        if (entries.Count == 0) return null;
        if (!entries.TryGetValue(CounterKey(0), out var first) || first is not int gen)
            return $"{CounterKey(0)} is missing or not an integer";

        var expected = new Dictionary<string, object>();
        for (var i = 0; i < CounterKeys; i++) expected[CounterKey(i)] = gen;
        expected["text"] = gen.ToString();
        if (gen % 2 == 0)
            for (var i = 0; i < ToggledKeys; i++) expected[ToggledKey(i)] = gen;
        expected["kind"] = gen % 2 == 0 ? gen : gen.ToString();

        foreach (var (key, value) in expected)
            if (!entries.TryGetValue(key, out var found) || !found.Equals(value))
                return $"generation {gen}: \"{key}\" holds {Describe(found)}, expected {Describe(value)}";
        foreach (var key in entries.Keys)
            if (!expected.ContainsKey(key))
                return $"generation {gen}: unexpected key \"{key}\" = {Describe(entries[key])}";
        return null;
    }

    private static string Describe(object? value) => value switch
    {
        null => "nothing",
        string s => $"\"{s}\"",
        _ => value.ToString() ?? "",
    };
}
