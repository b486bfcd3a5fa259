/*
 * Pins down how HtmlText.Parse turns a page into a title and a flat list of heading and paragraph
 * blocks. The tests cover block order, spacing and entities, elements whose content must vanish,
 * text without tags, the size limits and pages that count as empty. Each test parses its own
 * string and reads the returned page, so they share no state.
 */
using Brindel.Game.Shell.Web;

namespace Brindel.Game.Tests.Shell.Web;

public sealed class HtmlTextTests
{
    [Fact]
    public void A_page_reads_as_its_title_headings_and_paragraphs_in_order()
    {
        // The line break in the title and the runs of spaces collapse to one space, br splits a
        // paragraph in two, a list item gains a bullet, and the style and nav contents are
        // dropped.
        const string html = """
            <!doctype html><html><head><meta charset="utf-8"><title> Novidades
              do Toy </title><style>p { color: red }</style></head>
            <body><nav><a href="/">Início</a></nav>
            <h1>Chapéus <em>novos</em>!</h1>
            <p>Coroas,   bonés<br>e piratas.</p>
            <ul><li>Praia</li><li>Espaço</li></ul>
            <h2 class="x">¡Hola!</h2><div>Niños &amp; niñas &lt;3 &#233;</div>
            </body></html>
            """;
        var page = HtmlText.Parse(html);

        Assert.Equal("Novidades do Toy", page.Title);
        Assert.Equal(
            [
                new PageBlock(PageBlockKind.Heading, "Chapéus novos!"),
                new PageBlock(PageBlockKind.Paragraph, "Coroas, bonés"),
                new PageBlock(PageBlockKind.Paragraph, "e piratas."),
                new PageBlock(PageBlockKind.Paragraph, "• Praia"),
                new PageBlock(PageBlockKind.Paragraph, "• Espaço"),
                new PageBlock(PageBlockKind.Heading, "¡Hola!"),
                new PageBlock(PageBlockKind.Paragraph, "Niños & niñas <3 é"),
            ],
            page.Blocks);
    }

    /// <summary>
    /// The rows hold traps for a tag scanner, such as a closing p inside a script string, an
    /// uppercase tag name, and a &gt; inside a quoted attribute that must not end the tag.
    /// </summary>
    [Theory]
    [InlineData("<script>document.write('x')</script><p>ok</p>")]
    [InlineData("<SCRIPT type=\"a\">var s = '</p>';</SCRIPT><p>ok</p>")]
    [InlineData("<!-- <p>hidden</p> --><p>ok</p>")]
    [InlineData("<iframe src=\"http://ads\">frame</iframe><p>ok</p>")]
    [InlineData("<form><button>Buy</button></form><p>ok</p>")]
    [InlineData("<p title=\"a > b\">ok</p><img src=\"http://tracker\">")]
    public void Scripts_comments_and_embedded_things_leave_no_words(string html) =>
        Assert.Equal([new PageBlock(PageBlockKind.Paragraph, "ok")], HtmlText.Parse(html).Blocks);

    [Fact]
    public void Text_without_tags_reads_as_paragraphs_between_blank_lines()
    {
        // A single line break becomes a space, while the run of three parts two paragraphs without
        // leaving an empty block.
        var page = HtmlText.Parse("Olá!\nHoje tem novidade.\n\n\nAté logo");
        Assert.Equal("", page.Title);
        Assert.Equal(["Olá! Hoje tem novidade.", "Até logo"], page.Blocks.Select(b => b.Text));
    }

    [Fact]
    public void A_long_page_is_cut_to_a_readable_size()
    {
        // The input must pass both limits for the cuts to show, so MaxBlocks has to stay under 200
        // and MaxBlockLength under 5000.
        var html = string.Concat(Enumerable.Range(0, 200).Select(i => $"<p>{new string('a', 5000)}</p>"));
        var page = HtmlText.Parse(html);
        Assert.Equal(HtmlText.MaxBlocks, page.Blocks.Count);
        // The extra one is the ellipsis put after the cut.
        Assert.All(page.Blocks, b => Assert.True(b.Text.Length <= HtmlText.MaxBlockLength + 1));
        Assert.EndsWith("…", page.Blocks[0].Text);
    }

    [Theory]
    [InlineData(100_000)]
    [InlineData(1_000_000)]
    public void A_long_title_is_cut_as_a_paragraph_is(int length)
    {
        var page = HtmlText.Parse($"<title>{new string('a', length)}</title><p>Oi</p>");

        Assert.InRange(page.Title.Length, 1, HtmlText.MaxTitleLength + 1);
        Assert.EndsWith("…", page.Title);
        Assert.Equal(["Oi"], page.Blocks.Select(b => b.Text));
    }

    [Fact]
    public void A_cut_never_parts_the_halves_of_a_letter()
    {
        // The emoji takes two chars, so its first half lands on the last char the limit allows and
        // its second half beyond it; the cut has to step back to the final a.
        var page = HtmlText.Parse($"<title>{new string('a', HtmlText.MaxTitleLength - 1)}😀😀</title>");

        Assert.False(char.IsHighSurrogate(page.Title[^2]));
        Assert.EndsWith("a…", page.Title);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html><body>  </body></html>")]
    [InlineData("<script>only()</script>")]
    public void A_page_with_no_words_is_empty(string html) => Assert.True(HtmlText.Parse(html).IsEmpty);
}
