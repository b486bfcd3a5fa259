
namespace Brindel.Engine.Rendering;

/// <summary>
/// Lays text out and turns it into textures. Given to the world as a service by the host; pixel sizes are what
/// the text covers on screen, so text is always drawn crisp.
/// </summary>
public interface ITextRenderer
{
    /// <summary>Breaks the text into lines no wider than <paramref name="maxWidthPx"/> (0: no wrapping) at <paramref name="pixelSize"/>.</summary>
    TextLayout Layout(string text, TextStyle style, float pixelSize, float maxWidthPx);

    /// <summary>Width in pixels of a single line of text at that size.</summary>
    float Measure(string text, TextStyle style, float pixelSize);

    /// <summary>A texture of the laid-out text, its lines aligned as asked within the layout's width, in the style's colours.</summary>
    Texture Rasterize(TextLayout layout, TextAlign align);
}
