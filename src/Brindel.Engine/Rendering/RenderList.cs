namespace Brindel.Engine.Rendering;

/// <summary>
/// A frame to draw, back to front: a background colour and quads, with the clip rectangles, masks and mask sets they
/// refer to. The engine fills it; a renderer draws it and changes nothing in the game.
/// </summary>
public sealed class RenderList
{
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Color Background { get; set; } = Color.White;
    public List<Quad> Quads { get; } = new();

    /// <summary>Clip rectangles in target pixels (origin top-left).</summary>
    public List<RectF> Clips { get; } = new();

    public List<MaskShape> Masks { get; } = new();
    public List<int> MaskRefs { get; } = new();
    public List<MaskSet> MaskSets { get; } = new();

    /// <summary>Sprites skipped because they lay outside the target.</summary>
    public int Culled { get; set; }

    public void Reset(int width, int height)
    {
        Width = width;
        Height = height;
        Quads.Clear();
        Clips.Clear();
        Masks.Clear();
        MaskRefs.Clear();
        MaskSets.Clear();
        Culled = 0;
    }
}
