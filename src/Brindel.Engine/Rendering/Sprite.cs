using System.Numerics;

namespace Brindel.Engine.Rendering;

/// <summary>
/// A rectangle of a texture with a pivot. <see cref="Pivot"/> is normalised with (0, 0) at the bottom-left
/// corner and (1, 1) at the top-right; the sprite is drawn so the pivot sits at its object's position.
/// <see cref="PixelsPerUnit"/> turns pixels into world units. <see cref="Border"/> (left, bottom, right, top,
/// in pixels) marks the fixed edges of a nine-slice image.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, RectI rect, Vector2 pivot, float pixelsPerUnit, Vector4 border = default)
    {
        if (pixelsPerUnit <= 0) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit));
        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    /// <summary>A sprite covering a whole texture.</summary>
    public Sprite(string name, Texture texture, Vector2 pivot, float pixelsPerUnit, Vector4 border = default)
        : this(name, texture, new RectI(0, 0, texture.Width, texture.Height), pivot, pixelsPerUnit, border) { }

    public string Name { get; }
    public Texture Texture { get; }
    public RectI Rect { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    public Vector4 Border { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>The sprite's bounds in its own local space (pivot at the origin).</summary>
    public RectF LocalBounds
    {
        get
        {
            var s = Size;
            return new RectF(-Pivot.X * s.X, -Pivot.Y * s.Y, s.X, s.Y);
        }
    }

    public override string ToString() => $"Sprite({Name})";
}
