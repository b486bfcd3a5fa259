using System.Collections.Concurrent;
using SkiaSharp;

namespace Brindel.Skia;

/// <summary>
/// Finds a typeface for a character the game's own font lacks: first among the typefaces already found, then on the
/// system (through fontconfig). Answers are kept, so a script costs one system look-up; any thread may ask.
/// </summary>
public sealed class FontFallback
{
    private readonly Func<int, bool, SKTypeface?> match;
    private readonly ConcurrentDictionary<(int Codepoint, bool Bold), SKTypeface?> answers = new();
    private readonly List<SKTypeface>[] found = [new(), new()];
    private readonly Lazy<SKTypeface?>[] emoji;
    private readonly ConcurrentDictionary<SKTypeface, bool> colour = new();

    /// <param name="match">A system font with a glyph for the code point, in the bold or regular weight; null for none.</param>
    /// <param name="emojiFamily">The system's emoji font in that weight, if any (kept only when it is in colour).</param>
    public FontFallback(Func<int, bool, SKTypeface?> match, Func<bool, SKTypeface?> emojiFamily)
    {
        this.match = match;
        emoji = [new(() => ColourOnly(emojiFamily(false))), new(() => ColourOnly(emojiFamily(true)))];
    }

    /// <summary>The fonts installed on the machine.</summary>
    public static FontFallback System { get; } = new(SystemMatch, SystemEmoji);

    /// <summary>No font but the game's own: every character it lacks is drawn as a box.</summary>
    public static FontFallback None { get; } = new((_, _) => null, _ => null);

    /// <summary>A typeface with a glyph for the code point, or null when no font on the machine has one.</summary>
    public SKTypeface? For(int codepoint, bool bold) =>
        answers.GetOrAdd((codepoint, bold), static (key, self) => self.Find(key.Codepoint, key.Bold), this);

    /// <summary>The colour emoji typeface, when the machine has one.</summary>
    public SKTypeface? Emoji(bool bold) => emoji[bold ? 1 : 0].Value;

    /// <summary>True for a typeface whose glyphs carry their own colours (they are drawn without an outline).</summary>
    public bool IsColour(SKTypeface face) => colour.GetOrAdd(face, static f => HasColourTables(f));

    /// <summary>A letter of each script most often met in names, and an emoji.</summary>
    internal const string WarmUpText = "中あ한بאกक😀";

    /// <summary>Looks up the usual scripts now (on a worker), so a first name in them does not wait for fontconfig.</summary>
    public void WarmUp()
    {
        foreach (var bold in new[] { false, true })
        {
            _ = Emoji(bold);
            foreach (var rune in WarmUpText.EnumerateRunes()) _ = For(rune.Value, bold);
        }
    }

    private SKTypeface? Find(int codepoint, bool bold)
    {
        var list = found[bold ? 1 : 0];
        lock (list)
            foreach (var face in list)
                if (HasGlyph(face, codepoint)) return face;
        var system = match(codepoint, bold);
        if (system == null || !HasGlyph(system, codepoint)) return null;
        lock (list)
        {
            // Another thread may have found the same family meanwhile; keep one of each.
            var same = list.FirstOrDefault(f => f.FamilyName == system.FamilyName && f.FontWeight == system.FontWeight);
            if (same != null) return same;
            list.Add(system);
        }
        return system;
    }

    private static SKTypeface? ColourOnly(SKTypeface? face) => face != null && HasColourTables(face) ? face : null;

    private static bool HasColourTables(SKTypeface face)
    {
        var tags = face.GetTableTags();
        return tags.Contains(Tag("CBDT")) || tags.Contains(Tag("COLR")) || tags.Contains(Tag("sbix"));
    }

    /// <summary>True when the typeface has its own glyph (not the missing-glyph box) for the code point.</summary>
    internal static bool HasGlyph(SKTypeface face, int codepoint)
    {
        using var font = new SKFont(face);
        return font.GetGlyph(codepoint) != 0;
    }

    private static uint Tag(string s) => (uint)(s[0] << 24 | s[1] << 16 | s[2] << 8 | s[3]);

    private static SKTypeface? SystemMatch(int codepoint, bool bold) =>
        SKFontManager.Default.MatchCharacter(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal, null, codepoint);

    // A character match may prefer a black-and-white font that has a few emoji; fontconfig's generic "emoji" family
    // is the colour one.
    private static SKTypeface? SystemEmoji(bool bold) =>
        SKFontManager.Default.MatchFamily("emoji", bold ? SKFontStyle.Bold : SKFontStyle.Normal);
}
