using System.Globalization;
using System.Text;

namespace Brindel.Engine.Rendering;

/// <summary>
/// The direction of each character of one line of text, so right-to-left words (Hebrew, Arabic) read right to left
/// beside left-to-right ones. A compact form of the bidirectional rules for plain lines: strong letters, European and
/// Arabic digits, marks that follow their base, and neutrals that take the side of their neighbours; no explicit
/// embeddings.
/// </summary>
public static class Bidi
{
    private enum Class : byte { L, R, AL, EN, AN, NSM, ON }

    /// <summary>True when the first letter with a direction is right-to-left (the line then starts at the right).</summary>
    public static bool IsRightToLeft(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            switch (ClassOf(rune))
            {
                case Class.L: return false;
                case Class.R or Class.AL: return true;
            }
        return false;
    }

    /// <summary>The embedding level of each UTF-16 unit of the line: even left to right, odd right to left.</summary>
    public static byte[] Levels(string text)
    {
        var n = text.Length;
        var classes = new Class[n];
        for (var i = 0; i < n;)
        {
            // Half a surrogate pair (a damaged name) reads as a replacement character.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var used);
            var c = ClassOf(rune);
            for (var k = 0; k < used; k++) classes[i + k] = c;
            i += used;
        }
        var rtl = IsRightToLeft(text);
        var baseLevel = (byte)(rtl ? 1 : 0);
        var sor = rtl ? Class.R : Class.L;

        // Marks take the class of what they follow; digits after Arabic letters are Arabic digits; Arabic letters are
        // right-to-left letters; digits after left-to-right letters are left to right.
        var prev = sor;
        var strong = sor;
        for (var i = 0; i < n; i++)
        {
            if (classes[i] == Class.NSM) classes[i] = prev;
            var c = classes[i];
            if (c is Class.L or Class.R or Class.AL) strong = c;
            else if (c == Class.EN && strong == Class.AL) classes[i] = Class.AN;
            else if (c == Class.EN && strong == Class.L) classes[i] = Class.L;
            prev = c;
            if (classes[i] == Class.AL) classes[i] = Class.R;
        }

        // Neutrals between two of the same side take that side, the others the line's own direction.
        for (var i = 0; i < n;)
        {
            if (classes[i] != Class.ON) { i++; continue; }
            var end = i;
            while (end < n && classes[end] == Class.ON) end++;
            var before = i == 0 ? sor : Side(classes[i - 1]);
            var after = end == n ? sor : Side(classes[end]);
            var fill = before == after ? before : sor;
            for (var k = i; k < end; k++) classes[k] = fill;
            i = end;
        }

        var levels = new byte[n];
        for (var i = 0; i < n; i++)
            levels[i] = (baseLevel, classes[i]) switch
            {
                (0, Class.R) => 1,
                (0, Class.EN or Class.AN) => 2,
                (1, Class.L or Class.EN or Class.AN) => 2,
                _ => baseLevel,
            };
        return levels;
    }

    /// <summary>
    /// The order in which runs of the given levels stand from left to right: from the highest level down to the lowest
    /// odd one, each stretch at that level or above is reversed.
    /// </summary>
    public static int[] VisualOrder(IReadOnlyList<byte> runLevels)
    {
        var order = Enumerable.Range(0, runLevels.Count).ToArray();
        if (runLevels.Count == 0) return order;
        var highest = runLevels.Max();
        var lowestOdd = runLevels.Where(l => l % 2 == 1).DefaultIfEmpty((byte)(highest + 1)).Min();
        for (int level = highest; level >= lowestOdd; level--)
            for (var i = 0; i < order.Length;)
            {
                if (runLevels[order[i]] < level) { i++; continue; }
                var end = i;
                while (end < order.Length && runLevels[order[end]] >= level) end++;
                Array.Reverse(order, i, end - i);
                i = end;
            }
        return order;
    }

    private static Class Side(Class c) => c is Class.R or Class.AL or Class.EN or Class.AN ? Class.R : Class.L;

    private static Class ClassOf(Rune rune)
    {
        var v = rune.Value;
        if (v is >= '0' and <= '9' or >= 0x06F0 and <= 0x06F9) return Class.EN;
        if (v is >= 0x0660 and <= 0x0669 or 0x066B or 0x066C) return Class.AN;
        if (v == 0x200E) return Class.L;
        if (v == 0x200F) return Class.R;
        var category = Rune.GetUnicodeCategory(rune);
        // Joiners and variation selectors belong with what they follow, as marks do.
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format)
            return Class.NSM;
        if (v is >= 0x0590 and <= 0x05FF or >= 0x07C0 and <= 0x085F or >= 0xFB1D and <= 0xFB4F
            or >= 0x10800 and <= 0x10CFF or >= 0x10E80 and <= 0x10FFF or >= 0x1E800 and <= 0x1EDFF)
            return Class.R;
        if (v is >= 0x0600 and <= 0x07BF or >= 0x0860 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF
            or >= 0x10D00 and <= 0x10D3F or >= 0x1EE00 and <= 0x1EEFF)
            return Class.AL;
        return category is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
            or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
            or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.LetterNumber
            ? Class.L
            : Class.ON;
    }
}
