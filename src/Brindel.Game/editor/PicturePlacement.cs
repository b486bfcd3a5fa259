using System.Numerics;

namespace Brindel.Game.Editor;

/// <summary>
/// Where a part button's picture sits when it is not the plain centred one: anchored position, size and scale. The
/// size is the rect's before its scale, so the picture shows at <see cref="Size"/> × <see cref="Scale"/>.
/// </summary>
public sealed record PicturePlacement(Vector2 AnchoredPosition, Vector2 Size, float Scale);
