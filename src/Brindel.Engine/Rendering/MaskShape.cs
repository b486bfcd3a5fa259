using System.Numerics;

namespace Brindel.Engine.Rendering;

/// <summary>A mask in target pixels: a texture region and the matrix from target pixels to that texture's pixels.</summary>
public readonly record struct MaskShape(Texture Texture, RectF Source, Matrix3x2 TargetToTexel, float AlphaCutoff);
