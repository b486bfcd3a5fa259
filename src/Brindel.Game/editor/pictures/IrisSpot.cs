using System.Numerics;

namespace Brindel.Game.Editor.Pictures;

/// <summary>
/// One iris image of an eye button: its anchored position (null: the iris template's own, the centre) and which eye's
/// share of the variant's iris it shows (−1 the eye on the viewer's left, +1 the right one, null both).
/// </summary>
internal readonly record struct IrisSpot(Vector2? Position, int? Half);
