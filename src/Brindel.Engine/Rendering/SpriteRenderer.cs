namespace Brindel.Engine.Rendering;

/// <summary>Draws a sprite at its object, tinted (the tint multiplies the sprite's colours).</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public string SortingLayerName { get; set; } = "Default";
    public int SortingOrder { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>The masks it obeys are those of its scope with this group.</summary>
    public string MaskGroup { get; set; } = "";
}
