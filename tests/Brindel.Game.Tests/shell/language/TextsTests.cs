/*
 * Checks that the screen texts are complete and can be drawn. All gathers them through reflection
 * and adds the credit lines; one test looks at the three language entries, the other at the glyphs
 * of the shared fonts.
 */
using System.Reflection;
using Brindel.Game.Shell.Language;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Game.Tests.Shell.Language;

public sealed class TextsTests
{
    /// <summary>
    /// Takes in public static string[] fields, so a new text of that kind is checked without a
    /// change here; the names serve the failure messages.
    /// </summary>
    private static IEnumerable<(string Name, string[] Texts)> All() =>
        typeof(Texts).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(string[]))
            .Select(f => (f.Name, (string[])f.GetValue(null)!))
            .Concat(Texts.CreditLines.Select((l, i) => ($"credits line {i}", l.Text)));

    [Fact]
    public void Every_text_of_the_screens_has_Portuguese_English_and_Spanish()
    {
        foreach (var (name, texts) in All())
        {
            Assert.True(texts.Length == 3, $"{name} has {texts.Length} languages");
            Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t), $"{name} has an empty entry"));
        }
    }

    [Fact]
    public void The_game_font_draws_every_letter_the_screens_use_accents_included()
    {
        var letters = string.Concat(All().SelectMany(t => t.Texts)).Distinct().Where(c => !char.IsWhiteSpace(c)).ToArray();
        // These three show that accented Portuguese and Spanish letters really were gathered, so
        // the glyph check below does not pass on plain letters alone.
        Assert.Contains('ç', letters);
        Assert.Contains('ñ', letters);
        Assert.Contains('¡', letters);
        var fonts = FontLibrary.Shared;
        foreach (var typeface in new[] { fonts.Regular, fonts.Bold })
        {
            using var font = new SKFont(typeface);
            // Glyph 0 is the font's "missing" glyph, so it marks a character the typeface cannot
            // draw.
            var missing = letters.Where(c => font.GetGlyph(c) == 0).ToArray();
            Assert.True(missing.Length == 0, $"{typeface.FamilyName} has no glyph for: {new string(missing)}");
        }
    }
}
