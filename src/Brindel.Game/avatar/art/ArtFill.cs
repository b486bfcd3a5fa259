using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// The three colours of a filled shape in the avatar style: the flat fill, its one soft shade (bottom and right
/// side) and its small highlight (top left), plus the outline drawn round it.
/// </summary>
public readonly record struct ArtFill(SKColor Base, SKColor Shade, SKColor Highlight, SKColor Outline)
{
    /// <summary>
    /// The greys of every part the rig tints (skin, hair, beard, glasses, iris). A tint multiplies them, so the fill
    /// comes out just under the palette colour, the highlight exactly at it, and the outline a dark shade of it.
    /// </summary>
    public static readonly ArtFill Tinted = new(
        ArtStyle.Grey(ArtStyle.TintBase), ArtStyle.Grey(ArtStyle.TintShade), ArtStyle.Grey(ArtStyle.TintHighlight),
        ArtStyle.TintedOutline);

    /// <summary>A part drawn in its own colour: the shade and highlight follow from it by the style's recipes.</summary>
    public static ArtFill Of(SKColor colour) =>
        new(colour, ArtStyle.ShadeOf(colour), ArtStyle.HighlightOf(colour), ArtStyle.Outline);

    /// <summary>A part drawn in its own colour given as hex ("#ffc845").</summary>
    public static ArtFill Of(string hex) => Of(SKColor.Parse(hex));
}
