using System.Numerics;
using Brindel.Engine.Rendering;

namespace Brindel.Game.Editor;

/// <summary>An iris picture laid over an eye button's picture; a null position keeps the iris template's own.</summary>
public sealed record IrisImage(Sprite Sprite, Vector2? AnchoredPosition);
