using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// What the glasses painters share. The root sprite is the frame, drawn in greys (the rig tints it with the glasses
/// colour); lenses are a child of their own in real colours, just behind the frame, so tinted glass and dark sunglasses
/// keep their colour whatever the frame's. Frames are wire-like lines: rims round the lenses, a bridge, the temples.
/// </summary>
internal static class GlassesKit
{
    /// <summary>Sorting order of the lenses: over the eyes, under the frame.</summary>
    public const int LensOrder = SortingScheme.Glasses - 1;

    /// <summary>Clear glass: a faint cool tint.</summary>
    public static readonly SKColor ClearGlass = new(0xc8, 0xe6, 0xff, 0x38);

    /// <summary>The shine across a lens.</summary>
    public static readonly SKColor Glint = new(0xff, 0xff, 0xff, 0xb0);

    /// <summary>
    /// Glasses <paramref name="id"/>: the frame drawn by <paramref name="frame"/> inside <paramref name="area"/>, and the
    /// lenses <paramref name="lenses"/> (each filled by <paramref name="lens"/>) as child 0.
    /// </summary>
    public static ArtPiece Piece(ArtCategory category, int id, RectF area, Action<SKCanvas> frame, Func<SKPath[]> lenses, Action<SKCanvas, SKPath> lens)
    {
        var glass = lenses();
        var lensArea = ArtPaths.Bounds(glass);
        foreach (var s in glass) s.Dispose();
        return category.Drawn(id, area, frame) with
        {
            Children =
            [
                category.Child(id, "lens", lensArea, c =>
                {
                    foreach (var l in lenses())
                        using (l) lens(c, l);
                }, LensOrder),
            ],
        };
    }

    /// <summary>Glasses whose frame is the wire <paramref name="lines"/> (made afresh for each use) and lenses <paramref name="lenses"/>.</summary>
    public static ArtPiece WirePiece(ArtCategory category, int id, Func<(SKPath Line, float Width)[]> lines, Func<SKPath[]> lenses, SKColor glass, SKColor? glint = null)
    {
        var l = lines();
        var area = WireBounds(l);
        foreach (var (line, _) in l) line.Dispose();
        return Piece(category, id, area, c =>
        {
            var frame = lines();
            Wire(c, frame);
            foreach (var (line, _) in frame) line.Dispose();
        }, lenses, (c, lens) => Glass(c, lens, glass, glint));
    }

    /// <summary>
    /// A frame made of wire-like lines, each <c>(line, width)</c>: drawn as one piece, all outlines first and then all
    /// fills, so the joins between rims, bridge and temples melt together.
    /// </summary>
    public static void Wire(SKCanvas c, (SKPath Line, float Width)[] lines)
    {
        foreach (var (line, width) in lines) ArtStyle.Stroke(c, line, width + 2 * ArtStyle.OutlineWidth, ArtStyle.TintedOutline);
        foreach (var (line, width) in lines) ArtStyle.Stroke(c, line, width, ArtFill.Tinted.Base);
        // A thin shade along the lower side of each line gives the wire some roundness.
        foreach (var (line, width) in lines)
        {
            using var band = Band(line, width);
            using var low = ArtPaths.Moved(line, new Vector2(width * 0.1f, -width * 0.3f));
            HatKit.Inside(c, band, () => ArtStyle.Stroke(c, low, width * 0.45f, ArtFill.Tinted.Shade));
        }
    }

    /// <summary>The area a line of <see cref="Wire"/> covers.</summary>
    public static SKPath Band(SKPath line, float width)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var b = new SKPathBuilder();
        paint.GetFillPath(line, b);
        return b.Detach();
    }

    /// <summary>The box round a <see cref="Wire"/> frame's lines, their width and outline included.</summary>
    public static RectF WireBounds((SKPath Line, float Width)[] lines)
    {
        var bands = lines.Select(l => Band(l.Line, l.Width + 2 * ArtStyle.OutlineWidth)).ToArray();
        var r = ArtPaths.Bounds(bands);
        foreach (var b in bands) b.Dispose();
        return r;
    }

    /// <summary>The two temples as lines from the frame's outer edges (at ±<paramref name="x"/>, <paramref name="y"/>) back to the face's edges.</summary>
    public static SKPath[] Temples(float x, float y) =>
        [ArtPaths.Curve(new Vector2(-x, y), new Vector2(-FaceRadius + 0.08f, y + 0.12f)), ArtPaths.Curve(new Vector2(x, y), new Vector2(FaceRadius - 0.08f, y + 0.12f))];

    /// <summary>A straight line.</summary>
    public static SKPath Line(Vector2 a, Vector2 b) => ArtPaths.Curve(a, b);

    /// <summary>Glass in <paramref name="colour"/> with a white glint across its top left.</summary>
    public static void Glass(SKCanvas c, SKPath lens, SKColor colour, SKColor? glint = null)
    {
        ArtStyle.Fill(c, lens, colour);
        var b = lens.Bounds;
        HatKit.Inside(c, lens, () =>
        {
            var from = new Vector2(b.Left + b.Width * 0.18f, b.Bottom - b.Height * 0.05f);
            using var streak = ArtPaths.Curve(from, from + new Vector2(b.Width * 0.22f, -b.Height * 0.3f));
            ArtStyle.Stroke(c, streak, MathF.Min(b.Width, b.Height) * 0.13f, glint ?? Glint);
        });
    }

    /// <summary>The shape <paramref name="make"/> at both eyes (side −1 for the figure's right eye, +1 for its left).</summary>
    public static SKPath[] Pair(Func<Vector2, float, SKPath> make) => [make(RightEye, -1), make(LeftEye, 1)];
}
