using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Kit.Ui;

/// <summary>
/// Skia helpers for the game's drawing style: round shapes, a dark warm outline, a flat fill with one soft shade
/// along the bottom, and a small highlight near the top.
/// </summary>
public static class UiDraw
{
    public static SKColor Sk(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static SKColor Sk(Color c, float alpha) => Sk(c.WithAlpha(c.A * alpha));

    public static readonly SKColor Ink = Sk(UiPalette.Ink);

    private static byte Byte(float v) => (byte)Math.Clamp(v * 255 + 0.5f, 0, 255);

    public static SKPath Circle(float cx, float cy, float r)
    {
        using var b = new SKPathBuilder();
        b.AddCircle(cx, cy, r, SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Oval(SKRect r)
    {
        using var b = new SKPathBuilder();
        b.AddOval(r, SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath RoundRect(SKRect r, float radius)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(r, radius, radius, SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Rect(float left, float top, float right, float bottom)
    {
        using var b = new SKPathBuilder();
        b.AddRect(new SKRect(left, top, right, bottom), SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Poly(bool close, params SKPoint[] points)
    {
        using var b = new SKPathBuilder();
        b.AddPoly(points, close);
        return b.Detach();
    }

    /// <summary>A path built by the caller on a fresh builder.</summary>
    public static SKPath Build(Action<SKPathBuilder> build)
    {
        using var b = new SKPathBuilder();
        build(b);
        return b.Detach();
    }

    public static SKPath Transformed(SKPath path, SKMatrix m)
    {
        using var b = new SKPathBuilder();
        b.AddPath(path, in m, SKPathAddMode.Append);
        b.FillType = path.FillType;
        return b.Detach();
    }

    public static SKPath Moved(SKPath path, float dx, float dy) => Transformed(path, SKMatrix.CreateTranslation(dx, dy));

    /// <summary>The union of the shapes.</summary>
    public static SKPath Union(params SKPath[] paths)
    {
        using var op = new SKPath.OpBuilder();
        foreach (var p in paths) op.Add(p, SKPathOp.Union);
        var result = new SKPath();
        return op.Resolve(result) ? result : paths[0];
    }

    /// <summary>A soft shadow of the shape, dropped by <paramref name="dy"/>.</summary>
    public static void Shadow(SKCanvas canvas, SKPath path, float dy, float blur, float alpha = 0.28f)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = Sk(UiPalette.Ink, alpha),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.5f, blur)),
        };
        using var moved = Moved(path, 0, dy);
        canvas.DrawPath(moved, paint);
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawPath(path, paint);
    }

    public static void Outline(SKCanvas canvas, SKPath path, float width, SKColor? colour = null)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = colour ?? Ink, Style = SKPaintStyle.Stroke, StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A stroke of <paramref name="colour"/> with an ink rim round it (line icons, mouths).</summary>
    public static void InkStroke(SKCanvas canvas, SKPath path, float width, SKColor colour, float rim)
    {
        if (rim > 0) Outline(canvas, path, width + rim * 2);
        Outline(canvas, path, width, colour);
    }

    /// <summary>A filled shape with its ink rim outside the fill.</summary>
    public static void InkFill(SKCanvas canvas, SKPath path, SKColor colour, float rim)
    {
        if (rim > 0) Outline(canvas, path, rim * 2);
        Fill(canvas, path, colour);
    }

    /// <summary>
    /// The house style: flat fill, a soft shade along the bottom <paramref name="shadeDepth"/> pixels deep, an optional
    /// light band along the top, a small highlight, and the outline.
    /// </summary>
    public static void Sticker(SKCanvas canvas, SKPath path, UiShades shades, float outline, float shadeDepth,
        bool lightBand = false, bool glint = true)
    {
        Fill(canvas, path, Sk(shades.Fill));
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using (var up = Moved(path, 0, -shadeDepth))
        using (var crescent = path.Op(up, SKPathOp.Difference))
        using (var paint = new SKPaint
        {
            IsAntialias = true, Color = Sk(shades.Shade),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.5f, shadeDepth * 0.18f)),
        })
            if (crescent != null) canvas.DrawPath(crescent, paint);
        if (lightBand)
        {
            using var down = Moved(path, 0, shadeDepth * 0.55f);
            using var band = path.Op(down, SKPathOp.Difference);
            using var paint = new SKPaint
            {
                IsAntialias = true, Color = Sk(shades.Light, 0.9f),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.5f, shadeDepth * 0.12f)),
            };
            if (band != null) canvas.DrawPath(band, paint);
        }
        canvas.Restore();
        if (glint)
        {
            var b = path.Bounds;
            var s = Math.Min(b.Width, b.Height);
            // Big shapes keep a small highlight; a large one reads as a hole.
            var g = Math.Min(s * 0.16f, 28);
            Glint(canvas, b.Left + s * 0.3f, b.Top + s * 0.24f, g, g * 0.53f, -30);
        }
        Outline(canvas, path, outline);
    }

    /// <summary>A small white highlight: an ellipse turned by <paramref name="degrees"/>.</summary>
    /// <summary>
    /// The face of every round button on a 200 px square: a disc with its shadow, ink rim, soft shade, light band and
    /// glint. An icon goes on top, centred at (100, 97).
    /// </summary>
    public static void RoundButton(SKCanvas canvas, UiShades shades)
    {
        using var disc = Circle(100, 95, 86);
        Shadow(canvas, disc, 8, 5);
        Sticker(canvas, disc, shades, 7, 22, lightBand: true, glint: false);
        Glint(canvas, 56, 52, 15, 8, -40);
    }

    public static void Glint(SKCanvas canvas, float cx, float cy, float rx, float ry, float degrees, float alpha = 0.85f)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.RotateDegrees(degrees);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, (byte)(alpha * 255)) };
        canvas.DrawOval(new SKRect(-rx, -ry, rx, ry), paint);
        canvas.Restore();
    }

    /// <summary>The shape with its corners rounded to <paramref name="radius"/>.</summary>
    public static SKPath RoundCorners(SKPath path, float radius)
    {
        using var paint = new SKPaint { PathEffect = SKPathEffect.CreateCorner(radius) };
        using var b = new SKPathBuilder();
        paint.GetFillPath(path, b);
        return b.Detach();
    }

    /// <summary>A five-pointed star centred on (cx, cy).</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, float degrees = -90) =>
        Burst(cx, cy, outer, inner, 5, degrees);

    /// <summary>A star with <paramref name="points"/> points centred on (cx, cy).</summary>
    public static SKPath Burst(float cx, float cy, float outer, float inner, int points, float degrees = -90)
    {
        var pts = new SKPoint[points * 2];
        for (var i = 0; i < pts.Length; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (degrees + i * 180f / points) * MathF.PI / 180;
            pts[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return Poly(true, pts);
    }

    /// <summary>A heart centred on (cx, cy), <paramref name="size"/> wide.</summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        var s = size / 2;
        return Build(b =>
        {
            b.MoveTo(cx, cy + s * 0.95f);
            b.CubicTo(cx - s * 1.25f, cy + s * 0.1f, cx - s * 0.95f, cy - s * 1.05f, cx, cy - s * 0.45f);
            b.CubicTo(cx + s * 0.95f, cy - s * 1.05f, cx + s * 1.25f, cy + s * 0.1f, cx, cy + s * 0.95f);
            b.Close();
        });
    }

    /// <summary>Text centred on (cx, baseline) with an ink outline of <paramref name="rim"/> pixels.</summary>
    public static void OutlinedText(SKCanvas canvas, string text, float cx, float baseline, SKFont font, SKColor fill, float rim)
    {
        using var stroke = new SKPaint
        {
            IsAntialias = true, Color = Ink, Style = SKPaintStyle.Stroke, StrokeWidth = rim * 2, StrokeJoin = SKStrokeJoin.Round,
        };
        using var paint = new SKPaint { IsAntialias = true, Color = fill };
        if (rim > 0) canvas.DrawText(text, cx, baseline, SKTextAlign.Center, font, stroke);
        canvas.DrawText(text, cx, baseline, SKTextAlign.Center, font, paint);
    }
}
