/*
 * Draws a front-facing cap from three outlines, each built by its own method. Paint hands them to
 * the hat piece along with Draw, and Draw builds them again when it paints, so moving a point
 * changes both uses together. Painting runs back to front: crown, star, button, then peak.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hat 2: a sky-blue baseball cap facing front: a six-panel crown with a button and a star, its peak over the forehead.</summary>
[ArtVariant("hats", 2)]
[HatFit(HatFit.PulledDown)]
internal sealed class BaseballCap : VariantPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#4f93e0");
    private static readonly ArtFill Peak = ArtFill.Of("#3b7bc8");
    private static readonly ArtFill Star = ArtFill.Of("#ffd34d");

    private const float BandY = 7.05f, HalfWidth = 3.02f;

    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [Crown(), PeakShape(), Button()], () => HatKit.MaskAbove(new(-2.9f, 7.0f), new(0, 7.0f), new(2.9f, 7.0f)));

    /// <summary>
    /// The lower edge dips to 6.95 at the middle, where the peak, reaching from 6.46 to 7.4, covers
    /// it; only the corners beyond x = ±2.55 stay in view.
    /// </summary>
    private static SKPath Crown() => ArtPaths.Blob(
        new(-3.02f, 7.0f), new(-2.85f, 8.3f), new(-1.9f, 9.3f), new(0, 9.62f), new(1.9f, 9.3f), new(2.85f, 8.3f), new(3.02f, 7.0f), new(0, 6.95f));

    /// <summary>The peak seen from the front: a wide lens from the band, its rim curving down over the forehead.</summary>
    private static SKPath PeakShape() => ArtPaths.Blob(
        new(-2.55f, 7.1f), new(-1.4f, 7.35f), new(0, 7.4f), new(1.4f, 7.35f), new(2.55f, 7.1f), new(2.3f, 6.78f), new(1.2f, 6.52f), new(0, 6.46f), new(-1.2f, 6.52f), new(-2.3f, 6.78f));

    /// <summary>
    /// Spans 9.5 to 9.78, straddling the crown's top at 9.62, so it stands above the crown.
    /// </summary>
    private static SKPath Button() => ArtPaths.Ellipse(new Vector2(0, 9.64f), 0.26f, 0.14f);

    private static void Draw(SKCanvas c)
    {
        using var crown = Crown();
        ArtStyle.Body(c, crown, Cloth);
        HatKit.Inside(c, crown, () =>
        {
            // Two seams a side, mirrored by the sign of x, plus the one in the middle make five,
            // parting the crown into six panels.
            foreach (var x in new[] { -1f, 1f })
            {
                using var seam = ArtPaths.Curve(new Vector2(0, 9.6f), new Vector2(x * 1.25f, 8.6f), new Vector2(x * 1.75f, 7.0f));
                HatKit.Seam(c, seam, Cloth);
                using var side = ArtPaths.Curve(new Vector2(0, 9.6f), new Vector2(x * 2.3f, 8.7f), new Vector2(x * 2.85f, 7.2f));
                HatKit.Seam(c, side, Cloth);
            }
            using var front = ArtPaths.Curve(new Vector2(0, 9.6f), new Vector2(0, 7.0f));
            HatKit.Seam(c, front, Cloth);
        });
        // Stroked after the seams so that the outline covers their ends.
        ArtStyle.Stroke(c, crown, ArtStyle.OutlineWidth, ArtStyle.Outline);
        using var star = HatKit.Star(new Vector2(0.85f, 8.15f), 0.42f, 0.19f, -8);
        ArtStyle.Shape(c, star, Star, highlight: false, shadeDepth: 0.08f);
        using var button = Button();
        ArtStyle.Shape(c, button, Cloth, highlight: false, shadeDepth: 0.05f);
        // Comes after the crown's outline and seams because it must hide their lower ends at the
        // front.
        using var peak = PeakShape();
        ArtStyle.Body(c, peak, Peak, highlight: true, shadeDepth: 0.14f);
        // The stitched rim of the peak.
        HatKit.Inside(c, peak, () =>
        {
            using var rim = ArtPaths.Curve(new Vector2(-2.25f, 6.92f), new Vector2(-1.15f, 6.7f), new Vector2(0, 6.65f), new Vector2(1.15f, 6.7f), new Vector2(2.25f, 6.92f));
            // Round caps add half the stroke width to both ends of a dash: stitches show about
            // 0.185 long with gaps of 0.055.
            using var dash = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.045f, Color = ArtStyle.White.WithAlpha(0xc0), PathEffect = SKPathEffect.CreateDash([0.14f, 0.1f], 0), StrokeCap = SKStrokeCap.Round };
            c.DrawPath(rim, dash);
        });
        ArtStyle.Stroke(c, peak, ArtStyle.OutlineWidth, ArtStyle.Outline);
    }
}
