using System.Globalization;

namespace Brindel.Game.Gallery;

/// <summary>
/// Fits a toy's name into its column: first a smaller size, down to <see cref="MinShare"/> of the full one; a name
/// still too wide at that size is cut and ends with an ellipsis.
/// </summary>
public static class ToyNameFit
{
    public const float MinShare = 0.7f;
    public const string Ellipsis = "…";

    /// <summary>
    /// Only the beginning of a name is ever measured: far more letters than a column holds at the smallest size, so a
    /// longer name is cut in any case, and a name of any length costs the same.
    /// </summary>
    public const int MaxMeasuredElements = 128;

    public const int MaxMeasuredChars = 512;

    /// <summary>The text and size to show; <paramref name="measure"/> gives a text's width at a size.</summary>
    public static (string Text, float Size) Fit(string name, float size, float maxWidth, Func<string, float, float> measure)
    {
        ArgumentNullException.ThrowIfNull(name);
        name = name.Trim();
        var (ends, whole) = ElementEnds(name);
        if (whole)
        {
            var width = measure(name, size);
            if (width <= maxWidth) return (name, size);
            var smaller = size * maxWidth / width;
            if (smaller >= size * MinShare) return (name, smaller);
        }
        var min = size * MinShare;
        // Whole letters (with their accents) are kept: the most that fit with the ellipsis, found by halving, since a
        // longer beginning is never narrower. A whole name was too wide, so it keeps one letter fewer at most.
        var (fits, tooMany) = (0, whole ? ends.Count : ends.Count + 1);
        while (tooMany - fits > 1)
        {
            var keep = (fits + tooMany) / 2;
            if (measure(Cut(name, ends, keep), min) <= maxWidth) fits = keep;
            else tooMany = keep;
        }
        return (fits == 0 ? Ellipsis : Cut(name, ends, fits), min);
    }

    private static string Cut(string name, List<int> ends, int keep) => name[..ends[keep - 1]].TrimEnd() + Ellipsis;

    /// <summary>
    /// Where each of the name's first letters ends, within the measured bounds; and whether that is the whole name.
    /// A letter with more accents than the bounds allow is cut inside its accents.
    /// </summary>
    private static (List<int> Ends, bool Whole) ElementEnds(string name)
    {
        var ends = new List<int>();
        var at = 0;
        while (at < name.Length && ends.Count < MaxMeasuredElements)
        {
            var next = at + StringInfo.GetNextTextElementLength(name.AsSpan(at, Math.Min(name.Length - at, MaxMeasuredChars + 1)));
            if (next > MaxMeasuredChars)
            {
                if (ends.Count == 0) ends.Add(char.IsHighSurrogate(name[MaxMeasuredChars - 1]) ? MaxMeasuredChars - 1 : MaxMeasuredChars);
                return (ends, false);
            }
            ends.Add(next);
            at = next;
        }
        return (ends, at == name.Length);
    }

    /// <summary>A bold font's usual width: about 0.58 of the size a letter.</summary>
    public static float Estimate(string text, float size) => text.Length * size * 0.58f;
}
