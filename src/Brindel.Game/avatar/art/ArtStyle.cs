using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// The one look of the avatar art, and the few calls that draw it: round shapes with a dark warm outline of one width,
/// a flat fill, one soft shade on the side away from the light (bottom right) and one small highlight (top left).
/// Every size here is in figure units (the rig root's frame at scale 1), and the canvases that
/// <see cref="ArtSprites"/> hands to painters are in those units, y up.
/// </summary>
public static class ArtStyle
{
    /// <summary>The outline of every part drawn in its own colours: a deep brown-purple.</summary>
    public static readonly SKColor Outline = new(0x4a, 0x2b, 0x3a);

    /// <summary>Width of every outline, in figure units (8 texels at <see cref="ArtSprites.ArtPixelsPerUnit"/>).</summary>
    public const float OutlineWidth = 0.08f;

    /// <summary>Width of inner detail lines: creases, seams, a mouth, brows.</summary>
    public const float DetailWidth = 0.06f;

    /// <summary>Grey of a tinted part's fill, shade, highlight and outline; a tint multiplies each of them.</summary>
    public const float TintBase = 0.93f, TintShade = 0.76f, TintHighlight = 1f, TintOutline = 0.24f;

    /// <summary>Outline of a tinted part: under any tint it stays a dark shade of that tint.</summary>
    public static readonly SKColor TintedOutline = Grey(TintOutline);

    /// <summary>What a shade mixes into a colour: a cool dark that keeps skins and cloths warm but shadowed.</summary>
    public static readonly SKColor ShadeInk = new(0x3c, 0x22, 0x4a);

    /// <summary>Share of <see cref="ShadeInk"/> in a shade.</summary>
    public const float ShadeMix = 0.22f;

    /// <summary>Share of white in a highlight.</summary>
    public const float HighlightMix = 0.6f;

    /// <summary>How deep the shade reaches into a shape, as a share of the shape's smaller side, and its limits.</summary>
    public const float ShadeDepth = 0.2f, ShadeDepthMin = 0.07f, ShadeDepthMax = 0.4f;

    /// <summary>The cheeks' blush, laid over any skin.</summary>
    public static readonly SKColor Blush = new(0xff, 0x7f, 0x98, 0x70);

    /// <summary>Inside of an open mouth and the tongue.</summary>
    public static readonly SKColor MouthInside = new(0x8e, 0x2e, 0x3e), Tongue = new(0xf2, 0x7d, 0x8a);

    /// <summary>The white of eyes, teeth and shines: a warm white.</summary>
    public static readonly SKColor White = new(0xff, 0xfc, 0xf7);

    public static SKColor Grey(float v)
    {
        var b = (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);
        return new SKColor(b, b, b);
    }

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)MathF.Round(a.Red + (b.Red - a.Red) * t), (byte)MathF.Round(a.Green + (b.Green - a.Green) * t),
        (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * t), (byte)MathF.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>The shade recipe: the colour mixed with <see cref="ShadeInk"/>.</summary>
    public static SKColor ShadeOf(SKColor c) => Mix(c, ShadeInk.WithAlpha(c.Alpha), ShadeMix);

    /// <summary>The highlight recipe: the colour mixed with white.</summary>
    public static SKColor HighlightOf(SKColor c) => Mix(c, SKColors.White.WithAlpha(c.Alpha), HighlightMix);

    /// <summary>
    /// The style's filled shape: fill, soft shade, highlight (when <paramref name="highlight"/>), then the outline
    /// centred on the edge. The shade depth defaults to <see cref="ShadeDepth"/> of the shape's smaller side.
    /// </summary>
    public static void Shape(SKCanvas canvas, SKPath path, ArtFill fill, bool highlight = true, float? shadeDepth = null)
    {
        Body(canvas, path, fill, highlight, shadeDepth);
        Stroke(canvas, path, OutlineWidth, fill.Outline);
    }

    /// <summary>A shape without its outline (fill, shade, highlight), for pieces whose outline comes later or never.</summary>
    public static void Body(SKCanvas canvas, SKPath path, ArtFill fill, bool highlight = true, float? shadeDepth = null)
    {
        Fill(canvas, path, fill.Base);
        var b = path.Bounds;
        var small = MathF.Min(b.Width, b.Height);
        var depth = shadeDepth ?? Math.Clamp(small * ShadeDepth, ShadeDepthMin, ShadeDepthMax);
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        Shade(canvas, path, fill.Shade, depth);
        if (highlight) Highlight(canvas, path, fill.Highlight);
        canvas.Restore();
    }

    /// <summary>
    /// The soft shade: what is left of the shape when it is moved towards the light by <paramref name="depth"/>,
    /// blurred a little. Draw it clipped to the shape.
    /// </summary>
    public static void Shade(SKCanvas canvas, SKPath path, SKColor colour, float depth)
    {
        using var lit = ArtPaths.Moved(path, new Vector2(-depth * 0.45f, depth));
        using var crescent = path.Op(lit, SKPathOp.Difference);
        if (crescent == null) return;
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = colour,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, depth * 0.22f),
        };
        canvas.DrawPath(crescent, paint);
    }

    /// <summary>The small highlight: a soft oval near the top left of the shape's bounds. Draw it clipped to the shape.</summary>
    public static void Highlight(SKCanvas canvas, SKPath path, SKColor colour)
    {
        var b = path.Bounds;
        var small = MathF.Min(b.Width, b.Height);
        // Bounds are in figure units with y up: Top is the lowest y.
        var centre = new Vector2(b.Left + b.Width * 0.3f, b.Bottom - b.Height * 0.2f);
        Spot(canvas, centre, small * 0.13f, small * 0.075f, 35, colour, soft: small * 0.02f);
    }

    /// <summary>A rotated oval, optionally softened; for highlights, shines and blush.</summary>
    public static void Spot(SKCanvas canvas, Vector2 centre, float rx, float ry, float degrees, SKColor colour, float soft = 0)
    {
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(degrees);
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        if (soft > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, soft);
        canvas.DrawOval(new SKRect(-rx, -ry, rx, ry), paint);
        canvas.Restore();
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A line or outline with round caps and joins.</summary>
    public static void Stroke(SKCanvas canvas, SKPath path, float width, SKColor colour)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = colour, Style = SKPaintStyle.Stroke, StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A detail line in the outline colour (creases, seams, brows): <see cref="DetailWidth"/> wide.</summary>
    public static void Detail(SKCanvas canvas, SKPath path, SKColor? colour = null) =>
        Stroke(canvas, path, DetailWidth, colour ?? Outline);
}
