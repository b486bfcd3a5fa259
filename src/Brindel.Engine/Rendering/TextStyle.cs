namespace Brindel.Engine.Rendering;

/// <summary>How a text looks. Sizes are in the units of whoever asks (canvas units, world units, pixels).</summary>
public readonly record struct TextStyle(
    float Size,
    Color Color,
    bool Bold = false,
    float OutlineWidth = 0,
    Color OutlineColor = default,
    float LineSpacing = 1f);
