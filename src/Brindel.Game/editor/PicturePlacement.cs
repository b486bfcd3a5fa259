using System.Numerics;

namespace Brindel.Game.Editor;

/// <summary>Where a part button's picture sits when it is not the plain centred one: anchored position, size and scale.</summary>
public sealed record PicturePlacement(Vector2 AnchoredPosition, Vector2 Size, float Scale);
