using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;
using static Brindel.Game.Avatar.Art.HairPaths;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// The one way hair is filled and lined, and the strokes drawn inside it: strands, curls, edges of locks lying over
/// others, and see-through stubble for shaved parts. Every colour is a grey, so the tint gives it its hue.
/// </summary>
internal static class HairInk
{
    /// <summary>Strand lines inside the hair: a darker grey, so they stay a deeper shade of any tint.</summary>
    public static readonly SKColor Strand = ArtStyle.Grey(ArtStyle.TintShade - 0.12f);

    /// <summary>The deepest grey inside hair: the gaps between braids, rows and twists.</summary>
    public static readonly SKColor Deep = ArtStyle.Grey(ArtStyle.TintShade - 0.26f);

    /// <summary>
    /// The hair's one look: the tinted fill with a deep soft shade, then <paramref name="details"/> clipped to the hair
    /// (strands, curls, rows), then the tinted outline.
    /// </summary>
    public static void Paint(SKCanvas c, SKPath hair, Action<SKCanvas>? details, float shadeDepth = 0.32f)
    {
        ArtStyle.Body(c, hair, ArtFill.Tinted, highlight: false, shadeDepth: shadeDepth);
        if (details != null)
        {
            c.Save();
            c.ClipPath(hair, SKClipOperation.Intersect, true);
            details(c);
            c.Restore();
        }
        ArtStyle.Stroke(c, hair, ArtStyle.OutlineWidth, ArtStyle.TintedOutline);
    }

    /// <summary>How much of the tint a shaved part shows: the skin shines through the rest.</summary>
    public const float StubbleAlpha = 0.5f;

    /// <summary>
    /// A close-shaved part: the tint laid thinly over the skin, a fine stipple of stubble and a faint edge, so it reads
    /// as shaved under any colour, black included.
    /// </summary>
    public static void Stubble(SKCanvas c, SKPath shaved)
    {
        // Stubble lies on the scalp: it never shows beyond the head's own outline.
        using var head = FigureShapes.Face();
        using var onHead = ArtPaths.Intersect(shaved, head);
        using var area = Tidy(new SKPath(onHead));
        var thin = (byte)(255 * StubbleAlpha);
        ArtStyle.Fill(c, area, ArtStyle.Grey(ArtStyle.TintBase).WithAlpha(thin));
        c.Save();
        c.ClipPath(area, SKClipOperation.Intersect, true);
        using var dot = new SKPaint { IsAntialias = true, Color = Strand.WithAlpha(0xc0) };
        var b = area.Bounds;
        var row = 0;
        for (var y = b.Bottom; y > b.Top; y -= 0.2f, row++)
            for (var x = b.Left + (row % 2) * 0.12f; x < b.Right; x += 0.24f)
                c.DrawCircle(x, y, 0.03f, dot);
        c.Restore();
        ArtStyle.Stroke(c, area, ArtStyle.DetailWidth, ArtStyle.TintedOutline.WithAlpha(0x70));
    }

    /// <summary>A strand line through the points.</summary>
    public static void Line(SKCanvas c, params Vector2[] points)
    {
        using var p = ArtPaths.Curve(points);
        ArtStyle.Stroke(c, p, ArtStyle.DetailWidth, Strand);
    }

    /// <summary>A strand line in a given grey and width.</summary>
    public static void Line(SKCanvas c, SKColor colour, float width, params Vector2[] points)
    {
        using var p = ArtPaths.Curve(points);
        ArtStyle.Stroke(c, p, width, colour);
    }

    /// <summary>A small curl: an open arc of about three quarters of a turn, turned by <paramref name="degrees"/>.</summary>
    public static void Curl(SKCanvas c, Vector2 at, float radius, float degrees)
    {
        using var p = ArtPaths.Arc(at, radius, radius, degrees, 250);
        ArtStyle.Stroke(c, p, ArtStyle.DetailWidth, Strand);
    }

    /// <summary>The tinted outline along a line inside the hair (the edge of a lock that lies over another).</summary>
    public static void Edge(SKCanvas c, params Vector2[] points)
    {
        using var p = ArtPaths.Curve(points);
        ArtStyle.Stroke(c, p, ArtStyle.OutlineWidth, ArtStyle.TintedOutline);
    }

    /// <summary>A shape inside the hair drawn as a lock of its own: its fill, shade and outline over what lies under it.</summary>
    public static void Over(SKCanvas c, SKPath part, float shadeDepth = 0.2f)
    {
        using var tidy = Tidy(new SKPath(part));
        part = tidy;
        ArtStyle.Body(c, part, ArtFill.Tinted, highlight: false, shadeDepth: shadeDepth);
        ArtStyle.Stroke(c, part, ArtStyle.OutlineWidth, ArtStyle.TintedOutline);
    }
}
