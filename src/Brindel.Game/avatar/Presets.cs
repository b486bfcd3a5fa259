namespace Brindel.Game.Avatar;

/// <summary>The preset characters by type key. Each has black hair, black eyes and body colour 0.</summary>
public static class Presets
{
    private static readonly Dictionary<string, Preset> table = new()
    {
        ["lirra"] = new(0, 5, 0, 0, 0, 0, 0, 0, 12, 5),
        ["tavo"] = new(0, 6, 0, 0, 0, 0, 17, 0, 2, 0),
        ["grusk"] = new(0, 3, 0, 0, 0, 0, 5, 0, 16, 8),
        ["fiomi"] = new(0, 4, 0, 0, 0, 0, 0, 0, 10, 0),
        ["defaut"] = new(0, 0, 0, 0, 0, 0, 0, 0, 0, 0),
    };

    public static IEnumerable<string> Keys => table.Keys;

    public static bool TryGet(string key, out Preset preset) => table.TryGetValue(key, out preset);
}
