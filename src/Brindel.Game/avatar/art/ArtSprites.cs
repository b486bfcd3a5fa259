using System.Numerics;
using System.Runtime.CompilerServices;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Skia;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Makes the figure's sprites. A painter draws in figure units (the rig root's frame at scale 1, y up) exactly where
/// the part shows on the plain standing figure; the sprite's pivot and pixels per unit are worked out from the frame
/// of the object it sits on, so the picture lands there whatever that object's local position and scale. Pixels are
/// drawn on first use, so only what is shown costs memory.
/// </summary>
public static class ArtSprites
{
    /// <summary>
    /// Texels per figure unit. A figure (<see cref="FigureGeometry.FigureHeight"/> = 12.5 units) is then 1250 texels
    /// tall: crisp when shown 600 px tall and still at twice that in a picture written at twice the screen size.
    /// </summary>
    public const float ArtPixelsPerUnit = 100f;

    private static readonly ConditionalWeakTable<Sprite, ArtDrawing> drawings = new();

    /// <summary>
    /// A sprite for an object whose frame is <paramref name="at"/>, showing what <paramref name="draw"/> paints inside
    /// <paramref name="area"/> (figure units; an outline's width is added all round). The canvas is in figure units, y up.
    /// </summary>
    public static Sprite Draw(string name, ArtFrame at, RectF area, Action<SKCanvas> draw)
    {
        if (!(at.Scale.X > 0 && at.Scale.Y > 0))
            throw new ArgumentException($"sprite \"{name}\": art is drawn for a positive scale, got {at.Scale}", nameof(at));
        if (!(area.Width > 0 && area.Height > 0))
            throw new ArgumentException($"sprite \"{name}\": the drawn area {area} is empty", nameof(area));

        var pad = new Vector2(ArtStyle.OutlineWidth);
        var localMin = at.ToLocal(area.Min - pad);
        var localMax = at.ToLocal(area.Max + pad);
        var ppu = ArtPixelsPerUnit * at.Scale.Y;
        var w = (int)MathF.Ceiling((localMax.X - localMin.X) * ppu);
        var h = (int)MathF.Ceiling((localMax.Y - localMin.Y) * ppu);
        var localTop = localMin.Y + h / ppu;

        // Figure point -> local point -> texel, rows from the top.
        var matrix = new SKMatrix(
            ppu / at.Scale.X, 0, -(at.Origin.X / at.Scale.X + localMin.X) * ppu,
            0, -ppu / at.Scale.Y, (localTop + at.Origin.Y / at.Scale.Y) * ppu,
            0, 0, 1);
        var texture = SkiaTextures.FromDrawing(name, w, h, canvas =>
        {
            canvas.SetMatrix(matrix);
            draw(canvas);
        });
        var pivot = new Vector2(-localMin.X * ppu / w, -localMin.Y * ppu / h);
        var sprite = new Sprite(name, texture, pivot, ppu);
        drawings.AddOrUpdate(sprite, new ArtDrawing(area, draw));
        return sprite;
    }

    /// <summary>
    /// How <paramref name="sprite"/> was drawn, in figure units, when it is art made by <see cref="Draw"/>: lets a
    /// picture redraw a part at its own size (a button's) without making the figure-sized pixels.
    /// </summary>
    public static ArtDrawing? DrawingOf(Sprite sprite) => drawings.TryGetValue(sprite, out var d) ? d : null;

    /// <summary>
    /// A drawn piece placed at <paramref name="position"/> and <paramref name="scale"/> under an object whose frame is
    /// <paramref name="parent"/>; the art is drawn for that placement. Set the remaining fields with <c>with</c>.
    /// </summary>
    public static ArtPiece Piece(string name, ArtFrame parent, RectF area, Action<SKCanvas> draw,
        Vector3? position = null, Vector3? scale = null, string? spriteName = null)
    {
        var p = position ?? Vector3.Zero;
        var s = scale ?? Vector3.One;
        return new ArtPiece
        {
            Name = name, LocalPosition = p, LocalScale = s,
            Sprite = Draw(spriteName ?? name, parent.Place(p, s), area, draw),
        };
    }
}
