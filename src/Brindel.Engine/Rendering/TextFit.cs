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

    private static bool Fits(TextLayout layout, Vector2 room) =>
        layout.Height <= room.Y + 0.5f && layout.Width <= room.X + 0.5f && !layout.CutsAWord;
}
