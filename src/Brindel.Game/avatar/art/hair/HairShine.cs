using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// The shine of a hair: a soft white band in a child piece of its own, untinted, so that it shows on black hair as
/// well as on fair. It sits on the hair's layer just in front of it. Hairs 1, 6 and 25 must not use one: the rig moves
/// their root to other layers and the shine would stay behind.
/// </summary>
public static class HairShine
{
    /// <summary>How strong the shine is; on white hair it disappears, on black it is a soft grey.</summary>
    public static readonly SKColor Colour = new(0xff, 0xff, 0xff, 0x50);

    public const float Width = 0.2f;

    /// <summary>The shine child of hair <paramref name="id"/>, drawn by <paramref name="draw"/> along <paramref name="path"/>.</summary>
    public static ArtPiece Piece(ArtCategory category, int id, SKPath path, Action<SKCanvas> draw)
    {
        var b = ArtPaths.Bounds(path);
        var area = new RectF(b.X - Width, b.Y - Width, b.Width + 2 * Width, b.Height + 2 * Width);
        return category.Child(id, "shine", area, draw, SortingScheme.LayerBase);
    }

    /// <summary>A shine along <paramref name="path"/>, with round soft ends.</summary>
    public static void Draw(SKCanvas c, SKPath path)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = Colour, Style = SKPaintStyle.Stroke, StrokeWidth = Width,
            StrokeCap = SKStrokeCap.Round, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Width * 0.25f),
        };
        c.DrawPath(path, paint);
    }
}
