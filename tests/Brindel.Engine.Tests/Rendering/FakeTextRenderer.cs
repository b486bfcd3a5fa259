/*
 * Stands in for a real text renderer with fixed character sizes, so tests can work out text widths
 * and heights by hand. Layout cuts the text into lines using Measure, and Rasterize turns the
 * layout into a blank texture of the same size, counting its calls so that tests can see when a
 * texture was reused.
 */
using Brindel.Engine.Rendering;

namespace Brindel.Engine.Tests.Rendering;

/// <summary>Every character is half the pixel size wide and one pixel size high; lines break between characters.</summary>
internal sealed class FakeTextRenderer : ITextRenderer
{
    public int Rasterized { get; private set; }

    public float Measure(string text, TextStyle style, float pixelSize) => text.Length * pixelSize / 2;

    public TextLayout Layout(string text, TextStyle style, float pixelSize, float maxWidthPx)
    {
        // A width of zero or less means no wrapping. Otherwise a width of 100 at size 20 gives 100
        // / 10 = 10 characters a line, and at least one, so the loop always advances.
        var perLine = maxWidthPx <= 0 ? text.Length : Math.Max(1, (int)(maxWidthPx / (pixelSize / 2)));
        var lines = new List<TextLine>();
        for (var i = 0; i < text.Length; i += perLine)
        {
            var part = text.Substring(i, Math.Min(perLine, text.Length - i));
            lines.Add(new TextLine(part, i, Measure(part, style, pixelSize)));
        }
        return new TextLayout(text, style, pixelSize, lines, pixelSize, lines.Max(l => l.Width), lines.Count * pixelSize);
    }

    public Texture Rasterize(TextLayout layout, TextAlign align)
    {
        Rasterized++;
        var w = (int)MathF.Ceiling(layout.Width);
        var h = (int)MathF.Ceiling(layout.Height);
        return new Texture($"text {layout.Text}", w, h, () => new byte[w * h * 4]);
    }
}
