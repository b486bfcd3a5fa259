using System.Globalization;

namespace Brindel.Engine.UI;

/// <summary>
/// How long a text may be: at most <see cref="Elements"/> text elements (what a reader counts as characters: a letter
/// with its accents, an emoji with its joiners) and at most <see cref="Chars"/> UTF-16 characters, since one text
/// element can carry any number of combining marks. 0 leaves that side unbounded.
/// </summary>
public readonly record struct TextBound(int Elements, int Chars)
{
    /// <summary>Whether <paramref name="text"/> is within the bound.</summary>
    public bool Fits(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (Chars > 0 && text.Length > Chars) return false;
        return Elements <= 0 || new StringInfo(text).LengthInTextElements <= Elements;
    }

    /// <summary>
    /// The longest start of <paramref name="text"/> within the bound. Whole text elements are kept; only the one that
    /// reaches the character cap is cut, between code points, so a letter keeps the marks that fit.
    /// </summary>
    public string Fit(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (Fits(text)) return text;
        var end = 0;
        var elements = 0;
        var e = StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext() && (Elements <= 0 || elements < Elements))
        {
            var next = end + e.GetTextElement().Length;
            if (Chars > 0 && next > Chars)
            {
                end = Chars;
                // Never half a surrogate pair.
                if (char.IsLowSurrogate(text[end]) && char.IsHighSurrogate(text[end - 1])) end--;
                break;
            }
            end = next;
            elements++;
        }
        return text[..end];
    }
}
