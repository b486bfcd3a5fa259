using Brindel.Engine.Rendering;

namespace Brindel.Engine.UI;

/// <summary>A text laid out in the rectangle (wrapped to its width), in canvas units.</summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 48;
    public bool Bold { get; set; } = true;
    public TextAlign Alignment { get; set; } = TextAlign.MiddleCenter;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Shrinks the font (down to <see cref="MinFontSize"/>) until the text fits the rectangle.</summary>
    public bool BestFit { get; set; }
    public float MinFontSize { get; set; } = 20;
    public bool Wrap { get; set; } = true;

    public TextStyle Style => new(FontSize, Color, Bold, OutlineWidth, OutlineColor, LineSpacing);
}
