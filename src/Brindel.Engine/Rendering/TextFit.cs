using System.Numerics;
using Brindel.Engine.UI;

namespace Brindel.Engine.Rendering;

/// <summary>
/// The size a best-fit text takes in its rectangle: its own size, made smaller step by step (down to its minimum)
/// until its lines fit the rectangle and none of them breaks inside a word. The renderer and the layout helpers
/// that line texts up with one another ask the same rule.
/// </summary>
public static class TextFit
{
    /// <summary>Each step makes the text this much smaller.</summary>
    public const float Step = 0.9f;

    /// <summary>
    /// The fitted size of <paramref name="text"/> in a rectangle of <paramref name="rect"/> units at
    /// <paramref name="pxPerUnit"/> pixels a unit; <paramref name="layoutAt"/> lays the text out at a size (null: nothing to lay out).
    /// </summary>
    public static float Size(Text text, Vector2 rect, float pxPerUnit, Func<float, TextLayout?> layoutAt)
    {
        var size = text.FontSize;
        if (!text.BestFit) return size;
        var room = rect * pxPerUnit;
        var layout = layoutAt(size);
        while (layout != null && size > text.MinFontSize && !Fits(layout, room))
        {
            size = MathF.Max(text.MinFontSize, size * Step);
            layout = layoutAt(size);
        }
        return size;
    }

    /// <summary>
    /// A wrap width for a text whose last line would hold one word alone under a line of several: a little
    /// narrower, so a word comes down to keep it company, with no more lines than before. <paramref name="layoutAt"/>
    /// lays the text out at a wrap width; the width is kept when nothing narrower helps.
    /// </summary>
    public static float Balanced(float wrapPx, Func<float, TextLayout?> layoutAt)
    {
        if (wrapPx <= 0 || layoutAt(wrapPx) is not { } first || !LeavesAWordAlone(first)) return wrapPx;
        for (var k = 0.95f; k >= 0.6f; k -= 0.05f)
        {
            var layout = layoutAt(wrapPx * k);
            if (layout == null || layout.Lines.Count > first.Lines.Count || layout.CutsAWord) break;
            if (!LeavesAWordAlone(layout)) return wrapPx * k;
        }
        return wrapPx;
    }

    /// <summary>The last line is one word under a line of two words or more.</summary>
    public static bool LeavesAWordAlone(TextLayout layout)
    {
        var lines = layout.Lines;
        if (lines.Count < 2) return false;
        return !lines[^1].Text.Trim().Contains(' ') && lines[^2].Text.Trim().Contains(' ');
    }

    private static bool Fits(TextLayout layout, Vector2 room) =>
        layout.Height <= room.Y + 0.5f && layout.Width <= room.X + 0.5f && !layout.CutsAWord;
}
