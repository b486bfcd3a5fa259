using Brindel.Engine.Rendering;

namespace Brindel.Engine.UI;

/// <summary>A sprite drawn in the rectangle, tinted. With <see cref="PreserveAspect"/> it keeps its proportions, centred.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public bool PreserveAspect { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public float FillAmount { get; set; } = 1f;

    /// <summary>For sliced images: canvas units per sprite pixel of the borders.</summary>
    public float BorderScale { get; set; } = 1f;
}
