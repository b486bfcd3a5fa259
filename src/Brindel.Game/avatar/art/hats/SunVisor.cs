using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Hat 11: a sun visor, open on top: a green band round the forehead and a peak in front of it, with a white piping.
/// It has no hair mask: the hair shows above it, and hair 6 falls in front of it.
/// </summary>
[ArtVariant("hats", 11)]
internal sealed class SunVisor : VariantPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#52c07a");
    private static readonly ArtFill Peak = ArtFill.Of("#3fa866");

    private const float HalfWidth = 2.9f, BandBottom = 6.62f, BandHeight = 0.46f, Sag = 0.22f;

    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [BandShape(), PeakShape()], null);

    private static SKPath BandShape() => HatKit.Band(HalfWidth, BandBottom, BandHeight, Sag, 0.22f);

    /// <summary>The peak seen from the front: a wide crescent hanging from the band, its rim just above the brows.</summary>
    private static SKPath PeakShape() => ArtPaths.Blob(
        new(-2.75f, 6.78f), new(-1.4f, 6.68f), new(0, 6.66f), new(1.4f, 6.68f), new(2.75f, 6.78f), new(2.45f, 6.42f), new(1.3f, 6.08f), new(0, 5.98f), new(-1.3f, 6.08f), new(-2.45f, 6.42f));

    private static void Draw(SKCanvas c)
    {
        using var band = BandShape();
        ArtStyle.Shape(c, band, Cloth, highlight: false, shadeDepth: 0.12f);
        using var peak = PeakShape();
        ArtStyle.Body(c, peak, Peak, highlight: true, shadeDepth: 0.14f);
        HatKit.Inside(c, peak, () =>
        {
            using var rim = ArtPaths.Curve(new Vector2(-2.4f, 6.5f), new Vector2(-1.25f, 6.2f), new Vector2(0, 6.11f), new Vector2(1.25f, 6.2f), new Vector2(2.4f, 6.5f));
            ArtStyle.Stroke(c, rim, 0.07f, ArtStyle.White);
        });
        ArtStyle.Stroke(c, peak, ArtStyle.OutlineWidth, ArtStyle.Outline);
    }
}
