using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Engine.Tests.Rendering;

public class TextFitTests
{
    /// <summary>Characters half the size wide; lines break at spaces, and a word wider than a line is cut, as the game's renderer does.</summary>
    internal static TextLayout WordWrap(string text, float size, float maxWidth)
    {
        var perLine = Math.Max(1, (int)(maxWidth / (size / 2)));
        var lines = new List<TextLine>();
        var start = 0;
        while (start < text.Length)
        {
            var end = Math.Min(text.Length, start + perLine);
            if (end < text.Length)
            {
                var space = text.LastIndexOf(' ', end, end - start);
                if (space > start) end = space;
            }
            var part = text[start..end];
            lines.Add(new TextLine(part, start, part.Length * size / 2));
            start = end;
            while (start < text.Length && text[start] == ' ') start++;
        }
        return new TextLayout(text, new TextStyle(size, Color.White, true, 0, Color.Black), size, lines, size, lines.Max(l => l.Width), lines.Count * size);
    }

    [Theory]
    [InlineData("Salir", 40f)] // fits as it is
    [InlineData("Compartilhar", 32.4f)] // two lines would fit the height, but only by cutting the word: smaller until it fits one
    [InlineData("Um jogo para", 40f)] // two lines broken at a space are fine
    public void A_best_fit_text_shrinks_until_it_fits_without_breaking_inside_a_word(string value, float expected)
    {
        var text = new Text { Value = value, FontSize = 40, MinFontSize = 10, BestFit = true };
        var rect = new Vector2(200, 90);

        var size = TextFit.Size(text, rect, 1, s => WordWrap(value, s, rect.X));

        Assert.Equal(expected, size, 2);
        Assert.False(WordWrap(value, size, rect.X).CutsAWord);
    }

    [Theory]
    [InlineData("Compartilhar", 40, 200, true)]
    [InlineData("Um jogo para", 40, 200, false)]
    [InlineData("Sair", 40, 200, false)]
    [InlineData("a\nb", 40, 200, false)]
    public void A_layout_knows_when_one_of_its_lines_ends_inside_a_word(string value, float size, float width, bool cuts) =>
        Assert.Equal(cuts, WordWrap(value, size, width).CutsAWord);

    [Fact]
    public void At_its_smallest_a_word_too_long_for_any_size_is_still_shown_cut()
    {
        var value = new string('m', 60);
        var text = new Text { Value = value, FontSize = 40, MinFontSize = 10, BestFit = true };
        Assert.Equal(10, TextFit.Size(text, new Vector2(100, 400), 1, s => WordWrap(value, s, 100)));
    }

    [Fact]
    public void A_last_word_alone_under_a_long_line_gets_company_from_a_slightly_narrower_wrap()
    {
        const string value = "Your Toy goes back to how it was.";
        // 20 pixels a character: 30 characters to the line leaves "was." alone.
        var alone = WordWrap(value, 40, 600);
        Assert.True(TextFit.LeavesAWordAlone(alone));

        var wrap = TextFit.Balanced(600, w => WordWrap(value, 40, w));

        var balanced = WordWrap(value, 40, wrap);
        Assert.True(wrap < 600);
        Assert.False(TextFit.LeavesAWordAlone(balanced));
        Assert.Equal(alone.Lines.Count, balanced.Lines.Count);
    }

    [Theory]
    [InlineData("Thanks for playing!", 200)] // two short lines: kept as they are
    [InlineData("Salir", 200)]
    public void A_wrap_is_kept_where_no_narrower_one_helps(string value, float width) =>
        Assert.Equal(width, TextFit.Balanced(width, w => WordWrap(value, 40, w)));
}

/// <summary>The word-wrapping layout of <see cref="TextFitTests"/> as a renderer, keeping the layouts it rasterizes.</summary>
internal sealed class WordWrapTextRenderer : ITextRenderer
{
    public List<TextLayout> Rasterized { get; } = new();

    public float Measure(string text, TextStyle style, float pixelSize) => text.Length * pixelSize / 2;

    public TextLayout Layout(string text, TextStyle style, float pixelSize, float maxWidthPx) =>
        TextFitTests.WordWrap(text, pixelSize, maxWidthPx <= 0 ? float.MaxValue : maxWidthPx);

    public Texture Rasterize(TextLayout layout, TextAlign align)
    {
        Rasterized.Add(layout);
        var w = (int)MathF.Ceiling(layout.Width);
        var h = (int)MathF.Ceiling(layout.Height);
        return new Texture($"text {layout.Text}", w, h, () => new byte[w * h * 4]);
    }
}
