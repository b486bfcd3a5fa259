using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Brindel.Engine.Rendering;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brindel.Skia;

/// <summary>One font's glyphs of a shaped line, positioned from the run's own left edge.</summary>
internal sealed record ShapedRun(SKTypeface Face, ushort[] Glyphs, SKPoint[] Points, uint[] Clusters, float X, float Width, bool Colour, bool RightToLeft);

/// <summary>A shaped line: its runs from left to right and its width.</summary>
internal sealed record ShapedLine(IReadOnlyList<ShapedRun> Runs, float Width);

/// <summary>
/// Lays one line out character by character: each takes the game's font where it has the glyph, otherwise a
/// fallback font, and colour emoji from the emoji font; the runs are shaped (letters join, marks sit on their
/// letters) and ordered so right-to-left words read right to left.
/// </summary>
internal sealed class TextShaper(FontFallback fallback)
{
    // One shaper a typeface for the whole program: making one reads the font's tables.
    private static readonly ConcurrentDictionary<SKTypeface, SKShaper> shapers = new();

    public FontFallback Fallback => fallback;

    /// <summary>
    /// True when the primary font draws the text as it is: it has every glyph, and nothing needs joining, marks or
    /// right-to-left order. Such text is drawn without shaping, as it always was.
    /// </summary>
    public static bool IsPlain(string text, SKFont font)
    {
        foreach (var ch in text)
        {
            if (ch < 0x0300) continue;
            if (char.IsSurrogate(ch) || ch >= 0x0590 && ch <= 0x08FF || ch >= 0xFB1D && ch <= 0xFEFF || ch is >= '\u200B' and <= '\u200F')
                return false;
            var category = CharUnicodeInfo.GetUnicodeCategory(ch);
            if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark)
                return false;
        }
        return font.ContainsGlyphs(text);
    }

    /// <summary>The width of the line as <see cref="Shape"/> lays it out, without keeping the glyphs.</summary>
    public float Measure(string text, SKFont font, bool bold) => IsPlain(text, font) ? font.MeasureText(text) : Shape(text, font, bold).Width;

    /// <summary>The line's runs of one font and one direction, shaped, from left to right.</summary>
    public ShapedLine Shape(string text, SKFont font, bool bold)
    {
        var primary = font.Typeface;
        var levels = Bidi.Levels(text);
        var spans = new List<(int Start, int Length, SKTypeface Face, byte Level)>();
        var elements = StringInfo.ParseCombiningCharacters(text);
        for (var e = 0; e < elements.Length; e++)
        {
            var start = elements[e];
            var end = e + 1 < elements.Length ? elements[e + 1] : text.Length;
            var face = FaceFor(text.AsSpan(start, end - start), primary, bold);
            var level = levels[start];
            if (spans.Count > 0 && spans[^1].Face == face && spans[^1].Level == level)
                spans[^1] = spans[^1] with { Length = spans[^1].Length + end - start };
            else spans.Add((start, end - start, face, level));
        }

        var order = Bidi.VisualOrder(spans.Select(s => s.Level).ToArray());
        var runs = new List<ShapedRun>(spans.Count);
        var x = 0f;
        foreach (var i in order)
        {
            var (start, length, face, level) = spans[i];
            var run = ShapeRun(text, start, length, face, level % 2 == 1, font, x);
            runs.Add(run);
            x += run.Width;
        }
        return new ShapedLine(runs, x);
    }

    /// <summary>Draws the line with its left edge at x on the baseline y; colour glyphs only in the fill.</summary>
    public static void Draw(SKCanvas canvas, ShapedLine line, float x, float y, SKFont font, SKPaint paint, bool outlinePass)
    {
        foreach (var run in line.Runs)
        {
            if (outlinePass && run.Colour) continue;
            using var runFont = RunFont(run.Face, font, run.Colour);
            using var blob = SKTextBlob.CreatePositioned(MemoryMarshal.AsBytes(run.Glyphs.AsSpan()), SKTextEncoding.GlyphId, runFont, run.Points);
            if (blob != null) canvas.DrawText(blob, x + run.X, y, paint);
        }
    }

    private SKTypeface FaceFor(ReadOnlySpan<char> element, SKTypeface primary, bool bold)
    {
        var first = FirstRune(element);
        if (IsEmoji(element) && fallback.Emoji(bold) is { } emoji && FontFallback.HasGlyph(emoji, first.Value)) return emoji;
        var covered = true;
        foreach (var rune in element.EnumerateRunes())
            if (!IsIgnorable(rune) && !FontFallback.HasGlyph(primary, rune.Value)) { covered = false; break; }
        if (covered) return primary;
        // A box (the primary font's missing glyph) only where no font has the character.
        return fallback.For(first.Value, bold) ?? primary;
    }

    private ShapedRun ShapeRun(string text, int start, int length, SKTypeface face, bool rtl, SKFont font, float x)
    {
        var shaper = shapers.GetOrAdd(face, static f => new SKShaper(f));
        using var buffer = new HarfBuzzSharp.Buffer();
        // The whole line goes in for context (joining across a run's edge); only the run is shaped.
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        buffer.Direction = rtl ? Direction.RightToLeft : Direction.LeftToRight;
        var colour = fallback.IsColour(face);
        using var runFont = RunFont(face, font, colour);
        var result = shaper.Shape(buffer, runFont);
        var glyphs = Array.ConvertAll(result.Codepoints, g => (ushort)g);
        return new ShapedRun(face, glyphs, result.Points, result.Clusters, x, result.Width, colour, rtl);
    }

    // Colour emoji are pictures inside the font, which Skia draws only when asked to.
    private static SKFont RunFont(SKTypeface face, SKFont font, bool colour) =>
        new(face, font.Size) { Subpixel = font.Subpixel, Edging = font.Edging, EmbeddedBitmaps = colour };

    // Half a surrogate pair (a damaged name) reads as a replacement character.
    private static Rune FirstRune(ReadOnlySpan<char> element)
    {
        Rune.DecodeFromUtf16(element, out var rune, out _);
        return rune;
    }

    private static bool IsIgnorable(Rune r) =>
        r.Value is 0x200C or 0x200D or >= 0xFE00 and <= 0xFE0F or >= 0xE0020 and <= 0xE007F;

    /// <summary>A picture character: emoji planes, or any character asked to show as emoji (U+FE0F, keycaps).</summary>
    private static bool IsEmoji(ReadOnlySpan<char> element)
    {
        if (element.Contains('\uFE0F') || element.Contains('\u20E3')) return true;
        var first = FirstRune(element).Value;
        return first is >= 0x1F000 and <= 0x1FAFF;
    }
}
