using SkiaSharp;

namespace Brindel.Game.Gallery.Backgrounds;

/// <summary>
/// The frame a background is painted for, in layout units: always <see cref="Height"/> tall, as wide as the frame's
/// shape makes it. The scene keeps its heights in every shape (the camera frames the toy by height), its middle is the
/// portrait's middle, and a wider frame sees more of the scene at its sides.
/// </summary>
public readonly record struct SceneFrame(float Width)
{
    public const float Height = 1280;

    /// <summary>Width of the portrait layout the scenes were first drawn on (9:16).</summary>
    public const float PortraitWidth = 720;

    /// <summary>Where an indoor wall meets the floor.</summary>
    public const float Floor = 860;

    private const float Margin = 16;

    /// <summary>The frame of a picture of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public static SceneFrame Of(float width, float height) => new(Height * width / MathF.Max(1, height));

    public float Mid => Width / 2;

    /// <summary>The x at <paramref name="offset"/> from the middle.</summary>
    public float X(float offset) => Mid + offset;

    /// <summary>
    /// The x at <paramref name="offset"/> from the middle for a thing <paramref name="half"/> wide on each side, moved
    /// in where a narrow frame would cut it, so it shows whole.
    /// </summary>
    public float Keep(float offset, float half) =>
        Width < 2 * (half + Margin) ? Mid : Math.Clamp(Mid + offset, half + Margin, Width - half - Margin);

    /// <summary>How many of a scattered thing a frame holds, for <paramref name="portraitCount"/> in the portrait.</summary>
    public int Scatter(int portraitCount) => (int)MathF.Ceiling(portraitCount * Width / PortraitWidth);

    /// <summary>
    /// Spots for more scenery in the bands a wider frame sees beyond the portrait's width, <paramref name="step"/>
    /// apart: the x, the side (-1 left, 1 right) and the spot's number from the portrait outwards (0 first).
    /// </summary>
    public IEnumerable<(float X, int Side, int Index)> Beyond(float step)
    {
        for (var i = 0; PortraitWidth / 2 + step * i < Mid + step / 2; i++)
        {
            var d = PortraitWidth / 2 + step * (i + 0.5f);
            yield return (Mid - d, -1, i);
            yield return (Mid + d, 1, i);
        }
    }

    /// <summary>How far the portrait's layout moves right to stand in the middle of this frame.</summary>
    public float Shift => Mid - PortraitWidth / 2;

    /// <summary>
    /// A row of things <paramref name="step"/> apart across the whole frame, one of them at <paramref name="portraitX"/>
    /// of the portrait's layout.
    /// </summary>
    public IEnumerable<float> Across(float portraitX, float step)
    {
        var x = portraitX + Shift;
        x -= step * MathF.Ceiling((x + step) / step);
        for (; x < Width + step; x += step) yield return x;
    }

    /// <summary>The whole frame.</summary>
    public SKRect Bounds => new(0, 0, Width, Height);
}
