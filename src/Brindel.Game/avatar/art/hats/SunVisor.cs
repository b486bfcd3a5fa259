using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Hat 11: a sun visor, open on top: a green band round the forehead, thinning as it turns round the head, and a wide
/// peak in front with a white piping and its darker underside showing. It has no hair mask: the hair shows above it,
/// and hair 6 falls in front of it.
/// </summary>
[ArtVariant("hats", 11)]
[HatFit(HatFit.Visor)]
internal sealed class SunVisor : VariantPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#52c07a");
    private static readonly ArtFill Peak = ArtFill.Of("#46b46e");
    private static readonly SKColor Underside = new(0x2f, 0x86, 0x52);

    private const float HalfWidth = 2.8f, BandBottom = 6.6f, BandHeight = 0.46f, Sag = 0.3f;

    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [BandShape(), PeakShape()], null);

    /// <summary>The band: its top edge comes down towards the ends, so it narrows as it goes round the head.</summary>
    private static SKPath BandShape()
    {
        var bottom = HatKit.CurvePoints(HalfWidth, BandBottom, Sag, 15);
        var top = bottom.Select(p => p + new Vector2(0, BandHeight * (1 - 0.45f * p.X * p.X / (HalfWidth * HalfWidth)))).Reverse();
        return ArtPaths.Blob([.. bottom, .. top]);
    }

    /// <summary>The peak seen from the front: a wide crescent hanging from the band, its rim just above the brows.</summary>
    private static SKPath PeakShape() => ArtPaths.Blob(
        new(-2.6f, 6.92f), new(-1.4f, 6.72f), new(0, 6.68f), new(1.4f, 6.72f), new(2.6f, 6.92f), new(2.45f, 6.5f), new(1.35f, 6.1f), new(0, 5.98f), new(-1.35f, 6.1f), new(-2.45f, 6.5f));

    private static void Draw(SKCanvas c)
    {
        using var band = BandShape();
        ArtStyle.Shape(c, band, Cloth, highlight: false, shadeDepth: 0.12f);
        using var peak = PeakShape();
        ArtStyle.Body(c, peak, Peak, highlight: true, shadeDepth: 0.1f);
        HatKit.Inside(c, peak, () =>
        {
            // The underside along the rim, and the piping above it.
            using var under = ArtPaths.Curve(new Vector2(-2.6f, 6.45f), new Vector2(-1.3f, 6.02f), new Vector2(0, 5.9f), new Vector2(1.3f, 6.02f), new Vector2(2.6f, 6.45f));
            ArtStyle.Stroke(c, under, 0.22f, Underside);
            using var rim = ArtPaths.Curve(new Vector2(-2.45f, 6.62f), new Vector2(-1.3f, 6.25f), new Vector2(0, 6.15f), new Vector2(1.3f, 6.25f), new Vector2(2.45f, 6.62f));
            ArtStyle.Stroke(c, rim, 0.07f, ArtStyle.White);
        });
        ArtStyle.Stroke(c, peak, ArtStyle.OutlineWidth, ArtStyle.Outline);
    }
}
