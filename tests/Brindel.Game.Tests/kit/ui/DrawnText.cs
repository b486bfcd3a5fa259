using System.Numerics;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;

namespace Brindel.Game.Tests.Kit.Ui;

/// <summary>How a label is drawn, by the renderer's own fitting rule, at its canvas's scale.</summary>
internal static class DrawnText
{
    /// <summary>The size the label is drawn at, and its lines at that size.</summary>
    public static (float Size, TextLayout Layout) Of(Text text, ITextRenderer renderer)
    {
        var rect = ((RectTransform)text.GameObject.Transform).Rect;
        var scale = text.GameObject.GetComponentInParent<Canvas>()!.ScaleFactor;
        var wrap = text.Wrap ? rect.Width * scale : 0;
        var size = TextFit.Size(text, new Vector2(rect.Width, rect.Height), scale,
            s => renderer.Layout(text.Value, text.Style with { Size = s }, s * scale, wrap));
        return (size, renderer.Layout(text.Value, text.Style with { Size = size }, size * scale, wrap));
    }
}
