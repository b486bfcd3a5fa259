namespace Brindel.Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle (or fitted, with keep-aspect).</summary>
    Simple,

    /// <summary>Nine-slice: the sprite's borders keep their size, the middle stretches.</summary>
    Sliced,

    /// <summary>Filled from the left up to <see cref="Image.FillAmount"/> of the width.</summary>
    FilledHorizontal,
}
