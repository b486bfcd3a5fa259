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

    /// <summary>
    /// A reduced copy has this many times fewer texels a side: 25 a figure unit, a figure 312 texels tall, crisp where
    /// a figure shows up to about 300 px tall (the gallery's grid) at a sixteenth of the memory and upload time.
    /// </summary>
    public const int ReducedDivisor = 4;

    private static readonly ConditionalWeakTable<Sprite, ArtDrawing> drawings = new();

    /// <summary>The figure-to-texel matrix each art sprite was drawn with.</summary>
    private static readonly ConditionalWeakTable<Sprite, StrongBox<SKMatrix>> matrices = new();

    private static readonly ConditionalWeakTable<Sprite, Sprite> reducedCopies = new();
    private static readonly ConditionalWeakTable<Sprite, Sprite> originals = new();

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
        matrices.AddOrUpdate(sprite, new StrongBox<SKMatrix>(matrix));
        return sprite;
    }

    /// <summary>
    /// The art sprite drawn with <see cref="ReducedDivisor"/> times fewer texels a side: the same picture in the same
    /// place (its pivot on the same point, its pixels per unit divided alike), drawn on first use and made once per
    /// sprite. Each texture stands in for the other (<see cref="Texture.StandIn"/>) while that one is not on the GPU
    /// yet, so a figure switching between the two never shows a part missing. A sprite that is not art, or is a
    /// reduced copy already, is returned as it is.
    /// </summary>
    public static Sprite Reduced(Sprite sprite)
    {
        if (originals.TryGetValue(sprite, out _) || !matrices.TryGetValue(sprite, out var matrix)) return sprite;
        return reducedCopies.GetValue(sprite, full => MakeReduced(full, matrix.Value));
    }

    /// <summary>The full-resolution sprite of a reduced copy; any other sprite is returned as it is.</summary>
    public static Sprite Original(Sprite sprite) => originals.TryGetValue(sprite, out var full) ? full : sprite;

    private static Sprite MakeReduced(Sprite full, SKMatrix fullMatrix)
    {
        const int d = ReducedDivisor;
        var fullTexture = full.Texture;
        // The reduced texel grid is the full one scaled from the top-left corner; it reaches a little further right and down.
        var w = (fullTexture.Width + d - 1) / d;
        var h = (fullTexture.Height + d - 1) / d;
        var matrix = fullMatrix.PostConcat(SKMatrix.CreateScale(1f / d, 1f / d));
        var draw = drawings.TryGetValue(full, out var drawing) ? drawing.Draw : null;
        var texture = SkiaTextures.FromDrawing($"{fullTexture.Name} 1/{d}", w, h, canvas =>
        {
            canvas.SetMatrix(matrix);
            draw?.Invoke(canvas);
        });
        fullTexture.SetStandIn(texture, 1f / d);
        texture.SetStandIn(fullTexture, d);
        var pivot = new Vector2(
            full.Pivot.X * fullTexture.Width / (d * (float)w),
            1 - (1 - full.Pivot.Y) * fullTexture.Height / (d * (float)h));
        var reduced = new Sprite(full.Name, texture, pivot, full.PixelsPerUnit / d);
        if (drawing != null) drawings.AddOrUpdate(reduced, drawing);
        originals.AddOrUpdate(reduced, full);
        return reduced;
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
