
namespace Brindel.Engine.Rendering;

/// <summary>A text in world space, centred on its object, sorted like a sprite. Sizes are world units.</summary>
public sealed class TextLabel : Component
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 0.4f;
    public Color Color { get; set; } = Color.White;
    public bool Bold { get; set; } = true;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Wrap width in world units; 0 keeps one line.</summary>
    public float MaxWidth { get; set; }
    public TextAlign Alignment { get; set; } = TextAlign.MiddleCenter;
    public string SortingLayerName { get; set; } = "Default";
    public int SortingOrder { get; set; }

    public TextStyle Style => new(FontSize, Color, Bold, OutlineWidth, OutlineColor);
}
