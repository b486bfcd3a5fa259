/*
 * Checks how names are split into runs, matched with fonts, ordered and drawn. Two renderers share
 * the same game fonts: System may also fall back on the fonts of the machine, InterOnly may not.
 * Most tests look at the runs from ShapeLine, where glyph 0 stands for a missing character and
 * Clusters gives each glyph's index in the text; the others compare pixels from Rasterize. Results
 * for System therefore depend on the installed fonts.
 */
using Brindel.Engine;
using Brindel.Engine.Rendering;
using SkiaSharp;

namespace Brindel.Skia.Tests;

/// <summary>Names in any script, drawn with the fonts of the test machine (the CI script installs the Noto families).</summary>
public sealed class TextShaperTests
{
    private static readonly TextStyle Style = new(48, Color.White, Bold: true, OutlineWidth: 3, OutlineColor: Color.Black);
    /// <summary>
    /// Inside this class the name System means this renderer and hides the namespace.
    /// </summary>
    private static readonly SkiaTextRenderer System = new(FontLibrary.Shared);
    private static readonly SkiaTextRenderer InterOnly = new(FontLibrary.Shared, FontFallback.None);

    public static TheoryData<string, bool> Names => new()
    {
        { "Zoé Müller-Ñandú", true },
        { "小明", false },
        { "さくらちゃん", false },
        { "민준", false },
        { "سارة", false },
        { "נועה", false },
        { "अनया", false },
        { "มะลิ", false },
        { "🐱🦄", false },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_letter_of_a_name_is_drawn_with_a_font_that_has_it(string name, bool inGameFont)
    {
        var line = System.ShapeLine(name, Style, 48);
        Assert.All(line.Runs, r => Assert.DoesNotContain((ushort)0, r.Glyphs));
        // For the other scripts at least one run must use a face other than the game's bold font.
        Assert.Equal(inGameFont, line.Runs.All(r => r.Face == FontLibrary.Shared.Bold));
        Assert.True(line.Width > 0);
    }

    [Fact]
    public void Arabic_letters_take_their_joined_forms()
    {
        var line = System.ShapeLine("بيت", Style, 48);
        var run = Assert.Single(line.Runs);
        using var font = new SKFont(run.Face, 48);
        // GetGlyphs looks up each character by itself, without shaping, which gives the unjoined
        // glyphs to compare with.
        var isolated = font.GetGlyphs("بيت");
        // Three letters, each in its joined form: none is the letter's glyph standing alone.
        Assert.Equal(3, run.Glyphs.Length);
        Assert.Empty(run.Glyphs.Intersect(isolated));
    }

    public static TheoryData<string, string, string> Orders => new()
    {
        // text, the run standing at the left, the run standing at the right
        { "Zoé נועה", "Zoé ", "נועה" },
        { "נועה Zoé", "Zoé", "נועה" },
        { "Ana سارة", "Ana ", "سارة" },
    };

    /// <summary>
    /// Runs are listed from left to right as drawn, not in reading order. A text that begins in
    /// Hebrew runs right to left as a whole, so "Zoé" stands at the left although it comes last.
    /// Trim is needed because the space may belong to either run.
    /// </summary>
    [Theory]
    [MemberData(nameof(Orders))]
    public void Right_to_left_words_stand_right_to_left_beside_others(string text, string left, string right)
    {
        var line = System.ShapeLine(text, Style, 48);
        string RunText(ShapedRun r) => text.Substring((int)r.Clusters.Min(), RunLength(text, line, r));
        Assert.StartsWith(left.Trim(), RunText(line.Runs[0]).Trim());
        Assert.StartsWith(right.Trim(), RunText(line.Runs[^1]).Trim());
        // Inside a right-to-left word the first letter stands rightmost.
        var rtl = line.Runs.Where(r => r.RightToLeft).MaxBy(r => r.Glyphs.Length)!;
        var first = Array.IndexOf(rtl.Clusters, rtl.Clusters.Min());
        Assert.Equal(rtl.Points.Max(p => p.X), rtl.Points[first].X);
    }

    [Fact]
    public void Colour_emoji_keep_their_colours_in_white_text()
    {
        var pixels = Rasterize(System, "🐱");
        // White text with a black outline has equal red and blue everywhere, so a difference above
        // 60 can only come from the emoji itself.
        Assert.Contains(pixels, p => Math.Abs(p.Red - p.Blue) > 60 && p.Alpha > 200);
    }

    [Fact]
    public void A_box_stands_only_where_no_font_on_the_machine_has_the_character()
    {
        var unknown = System.ShapeLine("A\U0010FFFD", Style, 48);
        // Two glyphs are expected, the second being 0: the surrogate pair counts as one character.
        Assert.Equal([unknown.Runs[0].Glyphs[0] != 0, false], unknown.Runs.SelectMany(r => r.Glyphs).Select(g => g != 0));
        var withoutSystemFonts = InterOnly.ShapeLine("Zoé 小明", Style, 48);
        Assert.Contains((ushort)0, withoutSystemFonts.Runs.SelectMany(r => r.Glyphs));
    }

    [Fact]
    public void A_broken_character_from_a_backup_draws_as_a_box_beside_the_rest()
    {
        // Half an emoji each (a theory's data would mend them on the way in).
        foreach (var name in new[] { "Zo\uD83D", "\uDC31 נועה" })
        {
            var line = System.ShapeLine(name, Style, 48);
            // Each UTF-16 unit must give one glyph, 3 for "Zo" plus half an emoji, so the broken
            // half is not dropped.
            Assert.Equal(name.Length, line.Runs.Sum(r => r.Glyphs.Length));
            Assert.Contains(Rasterize(System, name), p => p.Alpha > 200);
        }
    }

    [Theory]
    [InlineData("Zoé")]
    [InlineData("Maximiliano Ñandú")]
    public void Latin_names_draw_the_same_without_any_system_font(string name)
    {
        var alone = Rasterize(InterOnly, name);
        Assert.Contains(alone, p => p.Alpha > 200);
        Assert.Equal(Rasterize(System, name), alone);
    }

    [Fact]
    public void A_name_measures_as_wide_as_it_is_drawn()
    {
        const string name = "Zoé 小明 🐱 سارة";
        // The widths have to agree to two decimals.
        Assert.Equal(System.ShapeLine(name, Style, 48).Width, System.Measure(name, Style, 48), 2);
        var layout = System.Layout(name, Style, 48, 0);
        Assert.Single(layout.Lines);
    }

    private static SKColor[] Rasterize(SkiaTextRenderer renderer, string text)
    {
        var texture = renderer.Rasterize(renderer.Layout(text, Style, 48, 0), TextAlign.MiddleCenter);
        using var bmp = SkiaTextures.ToBitmap(texture.GetPixels(), texture.Width, texture.Height);
        // Setting this variable to an existing folder saves each picture for viewing. The file
        // name holds the first six characters in hex, as in sys-5a6fe9.png for "Zoé", so names
        // that begin alike overwrite each other.
        if (Environment.GetEnvironmentVariable("BRINDEL_TEXT_PNG") is { } dir)
        {
            using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(dir, $"{(renderer == System ? "sys" : "inter")}-{string.Concat(text.Select(c => ((int)c).ToString("x")).Take(6))}.png"), data.ToArray());
        }
        return bmp.Pixels;
    }

    /// <summary>
    /// Length of a run in the text: the distance from its lowest cluster to the next run's, or to
    /// the end of the text. For "Zoé נועה" the starts 0 and 4 and the end 8 give 4 and 4. Sorting
    /// is needed because the runs come in drawing order.
    /// </summary>
    private static int RunLength(string text, ShapedLine line, ShapedRun run)
    {
        var starts = line.Runs.Select(r => (int)r.Clusters.Min()).Append(text.Length).Order().ToList();
        var start = (int)run.Clusters.Min();
        return starts[starts.IndexOf(start) + 1] - start;
    }
}
