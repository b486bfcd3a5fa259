using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Filled shapes with a print on them (dots, stripes, checks, flowers) for the clothes and costumes: the print sits on
/// the flat fill, under the shade and highlight, so it darkens on the shaded side like the cloth does.
/// </summary>
internal static class ClothArt
{
    /// <summary>The style's shape with <paramref name="print"/> drawn on the fill, clipped to the shape.</summary>
    public static void Printed(SKCanvas c, SKPath path, ArtFill fill, Action<SKCanvas>? print, bool highlight = true, float? shadeDepth = null)
    {
        ArtStyle.Fill(c, path, fill.Base);
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        print?.Invoke(c);
        var b = path.Bounds;
        var depth = shadeDepth ?? Math.Clamp(MathF.Min(b.Width, b.Height) * ArtStyle.ShadeDepth, ArtStyle.ShadeDepthMin, ArtStyle.ShadeDepthMax);
        // The shade as a see-through ink, so it falls on the print as well as on the cloth.
        ArtStyle.Shade(c, path, ArtStyle.ShadeInk.WithAlpha((byte)(ArtStyle.ShadeMix * 255)), depth);
        if (highlight) ArtStyle.Highlight(c, path, SKColors.White.WithAlpha((byte)(ArtStyle.HighlightMix * 200)));
        c.Restore();
        ArtStyle.Stroke(c, path, ArtStyle.OutlineWidth, fill.Outline);
    }

    /// <summary>The style's plain shape; a shorthand beside <see cref="Printed"/>.</summary>
    public static void Plain(SKCanvas c, SKPath path, ArtFill fill, bool highlight = true, float? shadeDepth = null) =>
        ArtStyle.Shape(c, path, fill, highlight, shadeDepth);

    /// <summary>Round dots on a staggered grid over <paramref name="area"/>.</summary>
    public static Action<SKCanvas> Dots(SKColor colour, float spacing, float radius, SKRect area) => c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        var row = 0;
        for (var y = area.Top; y <= area.Bottom + spacing; y += spacing * 0.87f, row++)
            for (var x = area.Left + (row % 2) * spacing / 2; x <= area.Right + spacing; x += spacing)
                c.DrawCircle(x, y, radius, paint);
    };

    /// <summary>Bands across (horizontal stripes), cycling through <paramref name="colours"/>, from <paramref name="top"/> downwards.</summary>
    public static Action<SKCanvas> Bands(float top, float width, params SKColor[] colours) => Bands(top, width, 60, colours);

    /// <summary>Only <paramref name="count"/> bands from <paramref name="top"/> down (a sock's rings); the cloth shows below.</summary>
    public static Action<SKCanvas> Bands(float top, float width, int count, params SKColor[] colours) => c =>
    {
        for (var i = 0; i < count; i++)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = colours[i % colours.Length] };
            var y = top - i * width;
            c.DrawRect(new SKRect(-20, y - width, 20, y), paint);
        }
    };

    /// <summary>Stripes that run up and down at <paramref name="x"/> positions.</summary>
    public static Action<SKCanvas> Uprights(SKColor colour, float width, params float[] x) => c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        foreach (var v in x) c.DrawRect(new SKRect(v - width / 2, -20, v + width / 2, 20), paint);
    };

    /// <summary>A tartan: two sets of see-through bands crossing, and a thin line in each.</summary>
    public static Action<SKCanvas> Tartan(SKColor band, SKColor line, float spacing) => c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = band.WithAlpha(0x70) };
        using var thin = new SKPaint { IsAntialias = true, Color = line, StrokeWidth = 0.035f, Style = SKPaintStyle.Stroke };
        for (var v = -12f; v < 12; v += spacing)
        {
            c.DrawRect(new SKRect(v, -20, v + spacing * 0.42f, 20), paint);
            c.DrawRect(new SKRect(-20, v, 20, v + spacing * 0.42f), paint);
            c.DrawLine(v + spacing * 0.71f, -20, v + spacing * 0.71f, 20, thin);
            c.DrawLine(-20, v + spacing * 0.71f, 20, v + spacing * 0.71f, thin);
        }
    };

    /// <summary>Little five-petal flowers scattered on a staggered grid.</summary>
    public static Action<SKCanvas> Flowers(SKColor petal, SKColor heart, float spacing, float size, SKRect area) => c =>
    {
        var row = 0;
        for (var y = area.Top; y <= area.Bottom + spacing; y += spacing * 0.87f, row++)
            for (var x = area.Left + (row % 2) * spacing / 2; x <= area.Right + spacing; x += spacing)
                Flower(c, new Vector2(x, y), size, petal, heart, (row * 37 + x * 11) % 72);
    };

    /// <summary>One small flower: five round petals round a dot.</summary>
    public static void Flower(SKCanvas c, Vector2 at, float size, SKColor petal, SKColor heart, float turn = 0)
    {
        using var p = new SKPaint { IsAntialias = true, Color = petal };
        for (var i = 0; i < 5; i++)
        {
            var a = (turn + i * 72) * MathF.PI / 180;
            c.DrawCircle(at.X + MathF.Cos(a) * size * 0.55f, at.Y + MathF.Sin(a) * size * 0.55f, size * 0.42f, p);
        }
        using var h = new SKPaint { IsAntialias = true, Color = heart };
        c.DrawCircle(at.X, at.Y, size * 0.32f, h);
    }

    /// <summary>Five-pointed stars scattered on a staggered grid.</summary>
    public static Action<SKCanvas> Stars(SKColor colour, float spacing, float size, SKRect area) => c =>
    {
        var row = 0;
        for (var y = area.Top; y <= area.Bottom + spacing; y += spacing * 0.87f, row++)
            for (var x = area.Left + (row % 2) * spacing / 2; x <= area.Right + spacing; x += spacing)
            {
                using var star = Star(new Vector2(x, y), size, size * 0.5f, (row * 23 + x * 17) % 40 - 20);
                ArtStyle.Fill(c, star, colour);
            }
    };

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<float, SKPath> unitStars = new();

    /// <summary>A rounded five-pointed star; the rounding scales with it, so one shape per point depth serves every size.</summary>
    public static SKPath Star(Vector2 centre, float outer, float inner, float degrees = 0)
    {
        var unit = unitStars.GetOrAdd(MathF.Round(inner / outer, 3), UnitStar);
        var m = SKMatrix.CreateScale(outer, outer).PostConcat(SKMatrix.CreateRotationDegrees(degrees)).PostConcat(SKMatrix.CreateTranslation(centre.X, centre.Y));
        lock (unit) return ArtPaths.Transformed(unit, m);
    }

    private static SKPath UnitStar(float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = (90 + i * 36) * MathF.PI / 180;
            points[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? 1 : inner);
        }
        using var sharp = ArtPaths.Polygon(points);
        using var soft = ArtPaths.Inflated(sharp, 0.12f);
        return ArtPaths.Inflated(soft, -0.06f);
    }

    /// <summary>A heart with its point at the bottom, <paramref name="size"/> wide.</summary>
    public static SKPath Heart(Vector2 centre, float size)
    {
        var s = size / 2;
        return ArtPaths.Build(b =>
        {
            b.MoveTo(ArtPaths.P(centre + new Vector2(0, -s * 0.95f)));
            b.CubicTo(ArtPaths.P(centre + new Vector2(-s * 0.45f, -s * 0.55f)), ArtPaths.P(centre + new Vector2(-s * 1.1f, -s * 0.05f)), ArtPaths.P(centre + new Vector2(-s * 0.95f, s * 0.4f)));
            b.CubicTo(ArtPaths.P(centre + new Vector2(-s * 0.8f, s * 0.9f)), ArtPaths.P(centre + new Vector2(-s * 0.15f, s * 0.95f)), ArtPaths.P(centre + new Vector2(0, s * 0.45f)));
            b.CubicTo(ArtPaths.P(centre + new Vector2(s * 0.15f, s * 0.95f)), ArtPaths.P(centre + new Vector2(s * 0.8f, s * 0.9f)), ArtPaths.P(centre + new Vector2(s * 0.95f, s * 0.4f)));
            b.CubicTo(ArtPaths.P(centre + new Vector2(s * 1.1f, -s * 0.05f)), ArtPaths.P(centre + new Vector2(s * 0.45f, -s * 0.55f)), ArtPaths.P(centre + new Vector2(0, -s * 0.95f)));
            b.Close();
        });
    }

    /// <summary>A stitched seam: a dashed detail line in a light thread colour.</summary>
    public static void Stitches(SKCanvas c, SKPath path, SKColor thread, float dash = 0.09f)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = thread, Style = SKPaintStyle.Stroke, StrokeWidth = 0.04f, StrokeCap = SKStrokeCap.Round,
            PathEffect = SKPathEffect.CreateDash([dash, dash * 0.8f], 0),
        };
        c.DrawPath(path, paint);
    }

    /// <summary>A round button with two holes.</summary>
    public static void Button(SKCanvas c, Vector2 at, float radius, ArtFill fill)
    {
        using var b = ArtPaths.Circle(at, radius);
        ArtStyle.Body(c, b, fill, highlight: false, shadeDepth: radius * 0.4f);
        ArtStyle.Stroke(c, b, ArtStyle.DetailWidth * 0.8f, ArtStyle.Outline);
        using var hole = new SKPaint { IsAntialias = true, Color = ArtStyle.Outline };
        c.DrawCircle(at.X - radius * 0.3f, at.Y, radius * 0.16f, hole);
        c.DrawCircle(at.X + radius * 0.3f, at.Y, radius * 0.16f, hole);
    }
}
