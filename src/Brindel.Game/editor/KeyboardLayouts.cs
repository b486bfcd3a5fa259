namespace Brindel.Game.Editor;

/// <summary>
/// The on-screen keyboard's letters per language (indexed by the language id: Portuguese, English, Spanish): three
/// rows of letters, and the accented letters its accents key shows in their place, each row a string of lower-case
/// letters. No letter shows on both pages, so each key's name is its own.
/// </summary>
public static class KeyboardLayouts
{
    public sealed record Layout(string[] Letters, string[] Accents);

    private static readonly Layout[] layouts =
    [
        new(["qwertyuiop", "asdfghjklç", "zxcvbnm"], ["áàâãé", "êíóôõ", "úü"]),
        new(["qwertyuiop", "asdfghjkl", "zxcvbnm"], ["áàâäé", "èêëíï", "óöúüñç"]),
        new(["qwertyuiop", "asdfghjklñ", "zxcvbnm"], ["áéíóú", "ü", ""]),
    ];

    /// <summary>The layout of a language id; an unknown id gets the English one.</summary>
    public static Layout For(int languageId) => languageId >= 0 && languageId < layouts.Length ? layouts[languageId] : layouts[1];

    /// <summary>Every letter of every layout, for the keys' pictures and the font.</summary>
    public static IEnumerable<string> AllRows => layouts.SelectMany(l => l.Letters.Concat(l.Accents));
}
