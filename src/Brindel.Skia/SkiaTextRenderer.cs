using Brindel.Engine;
using Brindel.Engine.Rendering;
using SkiaSharp;

namespace Brindel.Skia;

/// <summary>Lays out and draws text with the game's fonts. Layout runs where it is asked; drawing happens when a renderer first needs the texture.</summary>
public sealed class SkiaTextRenderer : ITextRenderer
{
    private readonly Lazy<FontLibrary> library;
    private readonly TextShaper shaper;

    /// <param name="fallback">Where letters the game's font lacks come from (default: the system's fonts).</param>
    public SkiaTextRenderer(FontLibrary fonts, FontFallback? fallback = null)
    {
        library = new Lazy<FontLibrary>(fonts);
        shaper = new TextShaper(fallback ?? FontFallback.System);
    }

    /// <summary>Fonts made when text is first needed (they may still be loading on another thread).</summary>
    public SkiaTextRenderer(Func<FontLibrary> fonts, FontFallback? fallback = null)
    {
        library = new Lazy<FontLibrary>(fonts, LazyThreadSafetyMode.ExecutionAndPublication);
        shaper = new TextShaper(fallback ?? FontFallback.System);
    }

    /// <summary>
    /// The first use may run the loader, while other threads wait for it; if the loader throws,
    /// later uses throw the same exception.
    /// </summary>
    private FontLibrary fonts => library.Value;

    /// <summary>
    /// Sets up both faces' glyphs and metrics, off the frame loop: the first layout with a face otherwise costs a
    /// screen's first frame a few milliseconds.
    /// </summary>
    public static void WarmUp(FontLibrary fonts)
    {
        ArgumentNullException.ThrowIfNull(fonts);
        foreach (var face in new[] { fonts.Regular, fonts.Bold })
        {
            using var font = new SKFont(face, 32) { Subpixel = true, Edging = SKFontEdging.Antialias };
            _ = font.MeasureText("Brindel Toy: Play, My Toys, Settings! 0123456789 ÁÃÇÉÍÑÓÕÚáãçéíñóõú");
            _ = font.Spacing;
        }
        // The system's fonts for other scripts are found and read here, on the worker, not under a first name that
        // needs them.
        FontFallback.System.WarmUp();
        var renderer = new SkiaTextRenderer(fonts);
        foreach (var bold in new[] { false, true })
            _ = renderer.Measure(FontFallback.WarmUpText, new TextStyle(32, Color.White, bold), 32);
    }

    public TextLayout Layout(string text, TextStyle style, float pixelSize, float maxWidthPx)
    {
        using var font = MakeFont(style, pixelSize);
        var outline = OutlinePx(style, pixelSize);
        var lines = new List<TextLine>();
        var start = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            Wrap(paragraph, start, s => shaper.Measure(s, font, style.Bold), maxWidthPx <= 0 ? float.MaxValue : Math.Max(1, maxWidthPx - outline * 2), lines);
            start += paragraph.Length + 1;
        }
        var lineHeight = font.Spacing * style.LineSpacing;
        var width = lines.Count == 0 ? 0 : lines.Max(l => l.Width) + outline * 2;
        var height = lines.Count * lineHeight + outline * 2;
        return new TextLayout(text, style, pixelSize, lines, lineHeight, width, height);
    }

    public float Measure(string text, TextStyle style, float pixelSize)
    {
        using var font = MakeFont(style, pixelSize);
        return shaper.Measure(text, font, style.Bold);
    }

    public Texture Rasterize(TextLayout layout, TextAlign align)
    {
        // The 2 extra pixels are a margin of 1 on each side, which Draw counts on in its
        // positions.
        var w = Math.Max(1, (int)MathF.Ceiling(layout.Width) + 2);
        var h = Math.Max(1, (int)MathF.Ceiling(layout.Height) + 2);
        return SkiaTextures.FromDrawing("text:" + layout.Text, w, h, canvas => Draw(canvas, layout, align, w));
    }

    private void Draw(SKCanvas canvas, TextLayout layout, TextAlign align, int texWidth)
    {
        var style = layout.Style;
        using var font = MakeFont(style, layout.PixelSize);
        var outline = OutlinePx(style, layout.PixelSize);
        var ascent = -font.Metrics.Ascent;
        var extra = (layout.LineHeight - font.Spacing) / 2;
        using var fill = new SKPaint { IsAntialias = true, Color = ToSk(style.Color) };
        using var stroke = new SKPaint
        {
            IsAntialias = true, Color = ToSk(style.OutlineColor), Style = SKPaintStyle.Stroke,
            StrokeWidth = outline * 2, StrokeJoin = SKStrokeJoin.Round,
        };
        var hx = align switch
        {
            TextAlign.UpperCenter or TextAlign.MiddleCenter or TextAlign.LowerCenter => 0.5f,
            TextAlign.UpperRight or TextAlign.MiddleRight or TextAlign.LowerRight => 1f,
            _ => 0f,
        };
        var inner = texWidth - 2 - outline * 2;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            var x = 1 + outline + (inner - line.Width) * hx;
            var y = 1 + outline + i * layout.LineHeight + extra + ascent;
            if (TextShaper.IsPlain(line.Text, font))
            {
                if (outline > 0) canvas.DrawText(line.Text, x, y, SKTextAlign.Left, font, stroke);
                canvas.DrawText(line.Text, x, y, SKTextAlign.Left, font, fill);
                continue;
            }
            var shaped = shaper.Shape(line.Text, font, style.Bold);
            if (outline > 0) TextShaper.Draw(canvas, shaped, x, y, font, stroke, outlinePass: true);
            TextShaper.Draw(canvas, shaped, x, y, font, fill, outlinePass: false);
        }
    }

    /// <summary>The text laid out as one line with the fonts it needs (for tests and tools that look at the glyphs).</summary>
    internal ShapedLine ShapeLine(string text, TextStyle style, float pixelSize)
    {
        using var font = MakeFont(style, pixelSize);
        return shaper.Shape(text, font, style.Bold);
    }

    private static void Wrap(string paragraph, int start, Func<string, float> measure, float maxWidth, List<TextLine> lines)
    {
        if (paragraph.Length == 0)
        {
            lines.Add(new TextLine("", start, 0));
            return;
        }
        var lineStart = 0;
        while (lineStart < paragraph.Length)
        {
            var end = paragraph.Length;
            var rest = paragraph[lineStart..];
            if (measure(rest) > maxWidth)
            {
                // The longest run of whole words that fits; a single word that does not fit is cut.
                var lastBreak = -1;
                for (var i = lineStart + 1; i <= paragraph.Length; i++)
                {
                    if (i < paragraph.Length && paragraph[i] != ' ') continue;
                    if (measure(paragraph[lineStart..i]) > maxWidth) break;
                    lastBreak = i;
                }
                if (lastBreak > lineStart) end = lastBreak;
                else
                {
                    end = lineStart + 1;
                    while (end < paragraph.Length && measure(paragraph[lineStart..(end + 1)]) <= maxWidth) end++;
                }
            }
            var text = paragraph[lineStart..end].TrimEnd();
            lines.Add(new TextLine(text, start + lineStart, measure(text)));
            lineStart = end;
            while (lineStart < paragraph.Length && paragraph[lineStart] == ' ') lineStart++;
        }
    }

    private SKFont MakeFont(TextStyle style, float px) =>
        new(style.Bold ? fonts.Bold : fonts.Regular, px) { Subpixel = true, Edging = SKFontEdging.Antialias };

    /// <summary>
    /// OutlineWidth is relative to the style's Size: width 2 at size 20 becomes 4 when drawn at 40
    /// pixels.
    /// </summary>
    private static float OutlinePx(TextStyle style, float px) => style.Size <= 0 ? 0 : style.OutlineWidth * px / style.Size;

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 gives 128. Values outside 0 to 1
    /// are clamped.
    /// </summary>
    internal static SKColor ToSk(Color c) =>
        new((byte)Math.Clamp(c.R * 255 + 0.5f, 0, 255), (byte)Math.Clamp(c.G * 255 + 0.5f, 0, 255),
            (byte)Math.Clamp(c.B * 255 + 0.5f, 0, 255), (byte)Math.Clamp(c.A * 255 + 0.5f, 0, 255));
}
