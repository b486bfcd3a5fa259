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
    public static readonly IReadOnlyList<(string Key, int Count)> Keys =
    [
        ("eyes", 22), ("hair", 38), ("beard", 14), ("acessories", 8), ("hat", 19), ("glasses", 10), ("tshirt", 40),
        ("jacket", 12), ("pants", 32), ("extra", 9), ("object", 19), ("body", 7),
        ("hairColor", Palette.Count), ("eyesColor", Palette.Count), ("beardColor", Palette.Count), ("glassesColor", Palette.Count),
    ];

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
        var s = new CharacterState();
        s.SetIds(values["eyes"], values["hair"], values["beard"], values["acessories"], values["hat"], values["glasses"],
            values["tshirt"], values["jacket"], values["pants"], values["extra"], values["object"], values["body"]);
        s.SetColorIds(values["hairColor"], values["beardColor"], values["eyesColor"], values["glassesColor"]);
        return s;
    }
}
