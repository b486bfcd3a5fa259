using System.Net;
using System.Text;

namespace Brindel.Game.Shell.Web;

/// <summary>
/// Reads the words of a page for a child to look at: the title, the headings and the paragraphs, in order. Scripts,
/// styles, forms and embedded things are dropped with their content, every other tag is taken away, and nothing the
/// page points to is loaded. Text without any tag is read as paragraphs separated by blank lines.
/// </summary>
public static class HtmlText
{
    /// <summary>At most this many blocks are kept; news pages are short.</summary>
    public const int MaxBlocks = 60;

    /// <summary>Longer blocks are cut, with an ellipsis.</summary>
    public const int MaxBlockLength = 1200;

    /// <summary>A longer title is cut the same way: it stands alone, in big letters, above the text.</summary>
    public const int MaxTitleLength = 120;

    private static readonly HashSet<string> Dropped = new(StringComparer.OrdinalIgnoreCase)
    {
        "script", "style", "noscript", "template", "svg", "math", "iframe", "object", "embed", "canvas", "video",
        "audio", "select", "textarea", "button", "form", "nav",
    };

    private static readonly HashSet<string> Blocks = new(StringComparer.OrdinalIgnoreCase)
    {
        "p", "div", "br", "li", "ul", "ol", "dl", "dd", "dt", "section", "article", "main", "header", "footer",
        "aside", "blockquote", "pre", "hr", "table", "tr", "td", "th", "figure", "figcaption", "address", "body",
        "html", "details", "summary",
    };

    public static WebPage Parse(string source)
    {
        ArgumentNullException.ThrowIfNull(source);
        return source.Contains('<') ? ParseHtml(source) : ParsePlain(source);
    }

    private static WebPage ParsePlain(string text)
    {
        var blocks = new List<PageBlock>();
        foreach (var chunk in text.Replace("\r\n", "\n").Split("\n\n"))
            Add(blocks, PageBlockKind.Paragraph, chunk);
        return new WebPage("", blocks);
    }

    private static WebPage ParseHtml(string html)
    {
        var blocks = new List<PageBlock>();
        var title = "";
        var text = new StringBuilder();
        var kind = PageBlockKind.Paragraph;
        var i = 0;
        while (i < html.Length && blocks.Count < MaxBlocks)
        {
            if (html[i] != '<')
            {
                text.Append(html[i++]);
                continue;
            }
            if (string.CompareOrdinal(html, i, "<!--", 0, 4) == 0)
            {
                i = After(html, "-->", i + 4);
                continue;
            }
            var end = TagEnd(html, i);
            var (name, closing) = TagName(html, i + 1, end);
            i = end + 1;
            if (name.Length == 0) continue;
            if (name.Equals("title", StringComparison.OrdinalIgnoreCase) && !closing)
            {
                var close = Find(html, "</title", i);
                if (title.Length == 0) title = Bounded(Clean(html[i..close]), MaxTitleLength);
                i = After(html, ">", close);
                continue;
            }
            if (Dropped.Contains(name) && !closing)
            {
                i = After(html, ">", Find(html, "</" + name, i));
                continue;
            }
            if (IsHeading(name))
            {
                Flush(blocks, text, kind);
                kind = closing ? PageBlockKind.Paragraph : PageBlockKind.Heading;
            }
            else if (Blocks.Contains(name))
            {
                Flush(blocks, text, kind);
                if (!closing && name.Equals("li", StringComparison.OrdinalIgnoreCase)) text.Append("• ");
            }
        }
        Flush(blocks, text, kind);
        return new WebPage(title, blocks);
    }

    private static void Flush(List<PageBlock> blocks, StringBuilder text, PageBlockKind kind)
    {
        if (text.Length == 0) return;
        Add(blocks, kind, text.ToString());
        text.Clear();
    }

    private static void Add(List<PageBlock> blocks, PageBlockKind kind, string raw)
    {
        if (blocks.Count >= MaxBlocks) return;
        var clean = Clean(raw);
        if (clean.Length == 0 || clean == "•") return;
        blocks.Add(new PageBlock(kind, Bounded(clean, MaxBlockLength)));
    }

    /// <summary>The text, or its first <paramref name="max"/> characters and an ellipsis; a letter's halves stay together.</summary>
    private static string Bounded(string text, int max)
    {
        if (text.Length <= max) return text;
        var cut = char.IsHighSurrogate(text[max - 1]) ? max - 1 : max;
        return text[..cut].TrimEnd() + "…";
    }

    /// <summary>Entities decoded, runs of whitespace made one space, ends trimmed.</summary>
    private static string Clean(string raw)
    {
        var decoded = WebUtility.HtmlDecode(raw);
        var sb = new StringBuilder(decoded.Length);
        var space = false;
        foreach (var ch in decoded)
        {
            if (char.IsWhiteSpace(ch) || char.IsControl(ch))
            {
                space = sb.Length > 0;
                continue;
            }
            if (space) sb.Append(' ');
            space = false;
            sb.Append(ch);
        }
        return sb.ToString();
    }

    private static bool IsHeading(string name) => name.Length == 2 && name[0] is 'h' or 'H' && name[1] is >= '1' and <= '6';

    /// <summary>The index of the '>' closing the tag that opens at <paramref name="start"/>, skipping quoted values.</summary>
    private static int TagEnd(string html, int start)
    {
        char quote = '\0';
        for (var j = start + 1; j < html.Length; j++)
        {
            var c = html[j];
            if (quote != '\0')
            {
                if (c == quote) quote = '\0';
            }
            else if (c is '"' or '\'') quote = c;
            else if (c == '>') return j;
        }
        return html.Length - 1;
    }

    private static (string Name, bool Closing) TagName(string html, int from, int end)
    {
        var j = from;
        var closing = j < end && html[j] == '/';
        if (closing) j++;
        var start = j;
        while (j < end && char.IsAsciiLetterOrDigit(html[j])) j++;
        // "<!doctype>", "<?xml?>" and stray '<' characters are not tags the reader cares about.
        return j > start && char.IsAsciiLetter(html[start]) ? (html[start..j], closing) : ("", closing);
    }

    private static int Find(string html, string what, int from)
    {
        var k = html.IndexOf(what, from, StringComparison.OrdinalIgnoreCase);
        return k < 0 ? html.Length : k;
    }

    private static int After(string html, string what, int from)
    {
        if (from >= html.Length) return html.Length;
        var k = html.IndexOf(what, from, StringComparison.OrdinalIgnoreCase);
        return k < 0 ? html.Length : k + what.Length;
    }
}
