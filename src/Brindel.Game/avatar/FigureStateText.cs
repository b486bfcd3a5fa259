using System.Globalization;

namespace Brindel.Game.Avatar;

/// <summary>
/// A figure's numbers written as "eyes=3,hair=25,body=4,hairColor=30": the category keys, "body" for the skin, and the
/// colour keys of saved toys. A key not given is 0; an unknown key or an id outside its range is refused with a message
/// naming the key and its range.
/// </summary>
public static class FigureStateText
{
    /// <summary>Each key with its exclusive upper bound.</summary>
    public static IReadOnlyList<(string Key, int Count)> Keys => keys.Value;

    private static readonly Lazy<IReadOnlyList<(string Key, int Count)>> keys = new(() =>
    [
        .. PartCategories.All.Select(c => (c.Key, c.Count)),
        .. PartCategories.Coloured.Select(c => (c.Colour!.StorePrefix, Palette.Count)),
    ]);

    public static CharacterState Parse(string text)
    {
        var values = Keys.ToDictionary(k => k.Key, _ => 0, StringComparer.Ordinal);
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var eq = part.IndexOf('=');
            var key = eq < 0 ? part : part[..eq].Trim();
            var entry = Keys.FirstOrDefault(k => k.Key == key);
            if (entry.Key == null)
                throw new FormatException($"unknown key \"{key}\" (keys: {string.Join(", ", Keys.Select(k => k.Key))})");
            if (eq < 0 || !int.TryParse(part[(eq + 1)..].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v))
                throw new FormatException($"\"{key}\" needs a whole number, as in {key}=1");
            if (v < 0 || v >= entry.Count)
                throw new FormatException($"\"{key}\" is {v}, outside its range 0 to {entry.Count - 1}");
            values[key] = v;
        }
        return PartCategories.State(c => values[c.Key], c => values[c.Colour!.StorePrefix]);
    }
}
