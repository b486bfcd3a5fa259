using System.Numerics;

namespace Brindel.Engine.Rendering;

/// <summary>
/// One textured quadrilateral to draw, in target pixels (origin top-left, y down). The corners P0..P3 match the
/// source rectangle's top-left, top-right, bottom-right and bottom-left. The tint is straight alpha; renderers
/// premultiply it. <see cref="Clip"/> and <see cref="MaskSet"/> index the render list's tables, -1 for none.
/// </summary>
public struct Quad
{
    public Texture Texture;
    public RectF Source;
    public Vector2 P0, P1, P2, P3;
    public Color Tint;
    public int Clip;
    public int MaskSet;
}
