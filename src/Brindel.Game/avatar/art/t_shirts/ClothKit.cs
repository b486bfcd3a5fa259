using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Shapes and strokes the tops and jackets share: sleeves cut square along the arm, the cloth drawn with a pattern
/// under its shade, stripes, dots, ribbing, stitching and buttons. Figure units, y up; the caller disposes the paths.
/// </summary>
internal static class ClothKit
{
    /// <summary>How far along the arm each sleeve ends (0 shoulder joint, 1 wrist).</summary>
    public static float SleeveEnd(ShirtSleeve sleeve) => sleeve switch
    {
        ShirtSleeve.Cap => 0.24f,
        ShirtSleeve.Short => 0.42f,
        ShirtSleeve.Elbow => 0.62f,
        ShirtSleeve.Long => 0.9f,
        _ => 0,
    };

    public static float ArmRadius(float t) => (ArmWidthTop + (ArmWidthWrist - ArmWidthTop) * t) / 2;

    /// <summary>The arm's direction from the shoulder down to the wrist.</summary>
    public static Vector2 ArmAxis(FigureSide side) => Vector2.Normalize(Wrist(side) - Shoulder(side));

    /// <summary>The arm's tilt from straight down, in degrees (the rotation that turns a pattern along the arm).</summary>
    public static float ArmDegrees(FigureSide side)
    {
        var a = ArmAxis(side);
        return MathF.Atan2(a.X, -a.Y) * 180 / MathF.PI;
    }

    /// <summary>
    /// A sleeve from the top of the shoulder down to <paramref name="to"/> along the arm, <paramref name="grow"/> wider
    /// than the arm and flaring by <paramref name="flare"/> at its end, which is cut square across the arm.
    /// </summary>
    public static SKPath Sleeve(FigureSide side, float to, float grow, float flare = 0.04f)
    {
        var from = -0.02f;
        var over = to + 0.3f;
        var rEnd = ArmRadius(to) + grow + flare;
        var rOver = rEnd + (rEnd - (ArmRadius(from) + grow)) * 0.3f / MathF.Max(to - from, 0.05f);
        using var limb = ArtPaths.Limb(AlongArm(side, from), AlongArm(side, over), ArmRadius(from) + grow, rOver);
        using var keep = Before(side, to);
        using var cut = ArtPaths.Intersect(limb, keep);
        return Softened(cut, 0.05f);
    }

    /// <summary>The band at the end of a sleeve cut by <see cref="Sleeve"/>: the last <paramref name="length"/> (figure units) of it.</summary>
    public static SKPath Cuff(SKPath sleeve, FigureSide side, float to, float length)
    {
        var armLength = Vector2.Distance(Shoulder(side), Wrist(side));
        using var before = Before(side, to - length / armLength);
        return ArtPaths.Difference(sleeve, before);
    }

    /// <summary>The half of the figure on the shoulder's side of the line across the arm at <paramref name="t"/>.</summary>
    public static SKPath Before(FigureSide side, float t)
    {
        var p = AlongArm(side, t);
        var axis = ArmAxis(side);
        var across = new Vector2(-axis.Y, axis.X) * 8;
        return ArtPaths.Polygon(p + across, p + across - axis * 12, p - across - axis * 12, p - across);
    }

    /// <summary>The shape with its outer corners rounded to <paramref name="radius"/>.</summary>
    public static SKPath Softened(SKPath path, float radius)
    {
        using var shrunk = ArtPaths.Inflated(path, -radius);
        return ArtPaths.Inflated(shrunk, radius);
    }

    /// <summary>
    /// Cloth in the avatar style: the fill, then <paramref name="pattern"/> and the soft shade and highlight clipped to
    /// the shape, then <paramref name="over"/> (a print, clipped too), then the outline.
    /// </summary>
    public static void Cloth(SKCanvas c, SKPath path, ArtFill fill, Action<SKCanvas>? pattern = null, bool highlight = false,
        float? shadeDepth = null, Action<SKCanvas>? over = null)
    {
        ArtStyle.Fill(c, path, fill.Base);
        var b = path.Bounds;
        var depth = shadeDepth ?? Math.Clamp(MathF.Min(b.Width, b.Height) * ArtStyle.ShadeDepth, ArtStyle.ShadeDepthMin, ArtStyle.ShadeDepthMax);
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        pattern?.Invoke(c);
        ArtStyle.Shade(c, path, ShadeInk(fill), depth);
        if (highlight) ArtStyle.Highlight(c, path, fill.Highlight.WithAlpha(150));
        over?.Invoke(c);
        c.Restore();
        ArtStyle.Stroke(c, path, ArtStyle.OutlineWidth, fill.Outline);
    }

    /// <summary>The shade laid over a patterned cloth: see-through, so stripes and dots darken with the cloth.</summary>
    private static SKColor ShadeInk(ArtFill fill) => ArtStyle.ShadeInk.WithAlpha((byte)MathF.Round(255 * ArtStyle.ShadeMix * 1.15f));

    /// <summary>Horizontal bands <paramref name="width"/> tall every <paramref name="spacing"/>, the first centred on <paramref name="y0"/>.</summary>
    public static void Stripes(SKCanvas c, SKColor colour, float y0, float spacing, float width, float fromY = -4, float toY = 5)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        var start = y0 - MathF.Ceiling((y0 - fromY) / spacing) * spacing;
        for (var y = start; y <= toY; y += spacing) c.DrawRect(new SKRect(-8, y - width / 2, 8, y + width / 2), paint);
    }

    /// <summary>Vertical bands, the first centred on <paramref name="x0"/>.</summary>
    public static void Columns(SKCanvas c, SKColor colour, float x0, float spacing, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        var start = x0 - MathF.Ceiling((x0 + 8) / spacing) * spacing;
        for (var x = start; x <= 8; x += spacing) c.DrawRect(new SKRect(x - width / 2, -5, x + width / 2, 6), paint);
    }

    /// <summary>Dots on a staggered grid: every other row moved by half a step.</summary>
    public static void Dots(SKCanvas c, SKColor colour, Vector2 origin, float step, float radius)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        var row = 0;
        for (var y = origin.Y - MathF.Ceiling((origin.Y + 5) / step) * step; y <= 6; y += step * 0.87f, row++)
        {
            var shift = (row & 1) * step / 2;
            for (var x = origin.X - MathF.Ceiling((origin.X + 8) / step) * step + shift; x <= 8; x += step)
                c.DrawCircle(x, y, radius, paint);
        }
    }

    /// <summary>Runs <paramref name="draw"/> turned to lie along the arm: its y axis runs down the sleeve, its origin at the shoulder.</summary>
    public static void AlongSleeve(SKCanvas c, FigureSide side, Action draw)
    {
        var s = Shoulder(side);
        c.Save();
        c.Translate(s.X, s.Y);
        c.RotateDegrees(ArmDegrees(side));
        draw();
        c.Restore();
    }

    /// <summary>Ribbing: short lines every <paramref name="step"/>, across the band.</summary>
    public static void Ribs(SKCanvas c, SKPath band, float step, SKColor colour, bool vertical = true)
    {
        var b = band.Bounds;
        c.Save();
        c.ClipPath(band, SKClipOperation.Intersect, true);
        using var paint = new SKPaint { IsAntialias = true, Color = colour, Style = SKPaintStyle.Stroke, StrokeWidth = ArtStyle.DetailWidth * 0.7f };
        if (vertical)
            for (var x = MathF.Floor(b.Left / step) * step; x <= b.Right; x += step) c.DrawLine(x, b.Top, x, b.Bottom, paint);
        else
            for (var y = MathF.Floor(b.Top / step) * step; y <= b.Bottom; y += step) c.DrawLine(b.Left, y, b.Right, y, paint);
        c.Restore();
    }

    /// <summary>Knitting: rows of little V stitches, <paramref name="step"/> apart, over whatever the canvas is clipped to.</summary>
    public static void Knit(SKCanvas c, SKColor colour, Vector2 step, float width)
    {
        var area = c.LocalClipBounds;
        var (w, h) = (step.X * 0.32f, step.Y * 0.28f);
        using var stitches = ArtPaths.Build(b =>
        {
            for (var x = MathF.Floor(area.Left / step.X) * step.X; x <= area.Right + step.X; x += step.X)
                for (var y = MathF.Floor(area.Top / step.Y) * step.Y; y <= area.Bottom + step.Y; y += step.Y)
                {
                    b.MoveTo(x - w, y + h);
                    b.LineTo(x, y - h * 0.8f);
                    b.LineTo(x + w, y + h);
                }
        });
        using var paint = new SKPaint { IsAntialias = true, Color = colour, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(stitches, paint);
    }

    /// <summary>A stitched seam: a dashed line in <paramref name="colour"/>.</summary>
    public static void Stitches(SKCanvas c, SKPath path, SKColor colour, float dash = 0.1f)
    {
        using var effect = SKPathEffect.CreateDash([dash, dash * 0.8f], 0);
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = colour, Style = SKPaintStyle.Stroke, StrokeWidth = ArtStyle.DetailWidth * 0.75f,
            StrokeCap = SKStrokeCap.Round, PathEffect = effect,
        };
        c.DrawPath(path, paint);
    }

    /// <summary>A round button with its two holes.</summary>
    public static void Button(SKCanvas c, Vector2 centre, float radius, ArtFill fill)
    {
        using var b = ArtPaths.Circle(centre, radius);
        ArtStyle.Shape(c, b, fill, highlight: false, shadeDepth: radius * 0.4f);
        using var hole = new SKPaint { IsAntialias = true, Color = ArtStyle.Mix(fill.Base, ArtStyle.Outline, 0.6f) };
        c.DrawCircle(centre.X - radius * 0.3f, centre.Y, radius * 0.16f, hole);
        c.DrawCircle(centre.X + radius * 0.3f, centre.Y, radius * 0.16f, hole);
    }

    /// <summary>A motif in the style: filled, shaded lightly, outlined in the outline colour.</summary>
    public static void Motif(SKCanvas c, SKPath path, ArtFill fill, bool highlight = false) =>
        ArtStyle.Shape(c, path, fill, highlight, shadeDepth: Math.Clamp(MathF.Min(path.Bounds.Width, path.Bounds.Height) * 0.16f, 0.05f, 0.2f));
}
