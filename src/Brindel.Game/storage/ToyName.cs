using System.Text;
using Brindel.Engine.UI;

namespace Brindel.Game.Storage;

/// <summary>
/// What a toy's name may be, wherever one comes from (the finish panel's field, a backup): well-formed text of at most
/// <see cref="MaxTextElements"/> characters as a reader counts them, and at most <see cref="MaxChars"/> UTF-16
/// characters, so that marks piled on one letter cannot make it huge.
/// </summary>
public static class ToyName
{
    /// <summary>The most characters a name shows: it fits under the toy in the gallery.</summary>
    public const int MaxTextElements = 20;

    /// <summary>Ten UTF-16 characters a character on average: any script's letters with their accents, and most emoji.</summary>
    public const int MaxChars = 200;

    public static readonly TextBound Bound = new(MaxTextElements, MaxChars);

    /// <summary>Why <paramref name="name"/> cannot be a toy's name, or null when it can.</summary>
    public static string? Problem(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!IsWellFormed(name)) return "it holds half of a UTF-16 surrogate pair, which is not text";
        if (name.Length > MaxChars) return $"it has {name.Length} UTF-16 characters; a toy's name has at most {MaxChars}";
        var elements = new System.Globalization.StringInfo(name).LengthInTextElements;
        if (elements > MaxTextElements) return $"it has {elements} characters; a toy's name has at most {MaxTextElements}";
        return null;
    }

    /// <summary>The longest start of <paramref name="name"/> that is a toy's name.</summary>
    public static string Fit(string name) => Bound.Fit(name);

    private static bool IsWellFormed(string s)
    {
        for (var i = 0; i < s.Length; i++)
        {
            if (Rune.DecodeFromUtf16(s.AsSpan(i), out _, out var used) != System.Buffers.OperationStatus.Done) return false;
            i += used - 1;
        }
        return true;
    }
}
