namespace Brindel.Game.Gallery;

/// <summary>
/// Fits a toy's name into its column: first a smaller size, down to <see cref="MinShare"/> of the full one; a name
/// still too wide at that size is cut and ends with an ellipsis.
/// </summary>
public static class ToyNameFit
{
    public const float MinShare = 0.7f;
    public const string Ellipsis = "…";

    /// <summary>The text and size to show; <paramref name="measure"/> gives a text's width at a size.</summary>
    public static (string Text, float Size) Fit(string name, float size, float maxWidth, Func<string, float, float> measure)
    {
        ArgumentNullException.ThrowIfNull(name);
        name = name.Trim();
        var width = measure(name, size);
        if (width <= maxWidth) return (name, size);
        var smaller = size * maxWidth / width;
        if (smaller >= size * MinShare) return (name, smaller);
        var min = size * MinShare;
        var elements = System.Globalization.StringInfo.ParseCombiningCharacters(name);
        // Whole letters (with their accents) go one by one from the end.
        for (var keep = elements.Length - 1; keep > 0; keep--)
        {
            var cut = name[..elements[keep]].TrimEnd() + Ellipsis;
            if (measure(cut, min) <= maxWidth) return (cut, min);
        }
        return (Ellipsis, min);
    }

    /// <summary>A bold font's usual width: about 0.58 of the size a letter.</summary>
    public static float Estimate(string text, float size) => text.Length * size * 0.58f;
}
