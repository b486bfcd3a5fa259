namespace Brindel.Engine.Input;

/// <summary>A key with the modifiers held with it, written as in scripts: "f11", "alt+enter", "ctrl+shift+z".</summary>
public readonly record struct KeyChord(Key Key, KeyModifiers Modifiers)
{
    /// <summary>Reads "mod+...+key" (modifiers shift, ctrl or control, alt, super; any case); false for anything else.</summary>
    public static bool TryParse(string text, out KeyChord chord)
    {
        ArgumentNullException.ThrowIfNull(text);
        chord = default;
        var parts = text.Split('+');
        var mods = KeyModifiers.None;
        foreach (var part in parts[..^1])
        {
            var m = part.ToLowerInvariant() switch
            {
                "shift" => KeyModifiers.Shift,
                "ctrl" or "control" => KeyModifiers.Control,
                "alt" => KeyModifiers.Alt,
                "super" => KeyModifiers.Super,
                _ => KeyModifiers.None,
            };
            if (m == KeyModifiers.None || (mods & m) != 0) return false;
            mods |= m;
        }
        // Enum parsing takes numbers too ("7"): only names are keys.
        var last = parts[^1];
        if (last.Length == 0 || char.IsDigit(last[0]) || last[0] == '-' || !Enum.TryParse<Key>(last, true, out var key) || !Enum.IsDefined(key)) return false;
        chord = new KeyChord(key, mods);
        return true;
    }
}
