using Brindel.Game.Avatar.Art;
using SkiaSharp;

namespace Brindel.Game.Editor.Pictures;

/// <summary>
/// One drawing of a button picture: a piece's art in figure units, the tint it is shown with (null: its own colours),
/// where it stacks (sorting layer index, order) and which child of the variant it came from (−1: the variant itself).
/// </summary>
internal sealed record PictureLayer(ArtDrawing Drawing, SKColor? Tint, int Layer, int Order, int Child);
