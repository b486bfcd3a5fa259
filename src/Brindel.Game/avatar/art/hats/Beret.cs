/*
 * Paints hat 12 from two closed shapes, a body and a stalk. Paint gives HatKit.Piece the drawing
 * callback, both shapes and a function for the hair mask. Draw builds the same shapes afresh, so
 * an edit to Body or Stalk changes the picture and the shapes handed over together.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hat 12: a soft raspberry beret worn a little to the side, with a short stalk on top.</summary>
[ArtVariant("hats", 12)]
[HatFit(HatFit.NarrowCrowned)]
internal sealed class Beret : VariantPainter
{
    private static readonly ArtFill Wool = ArtFill.Of("#d94f6a");

    /// <summary>
    /// The mask's curve runs 0.12 above the band's 7.5 and 0.08 inside its half-width of 2.9, so
    /// the band hides the cut; move the two together.
    /// </summary>
    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [Body(), Stalk()], () => HatKit.MaskAbove(HatKit.CurvePoints(2.82f, 7.62f, -0.08f)));

    private static SKPath Body()
    {
        using var pancake = ArtPaths.Blob(new(-2.9f, 8.35f), new(-2.3f, 9.2f), new(0, 9.62f), new(2.5f, 9.55f), new(3.55f, 8.95f), new(3.1f, 8.35f), new(1.8f, 8.1f), new(-1.6f, 8.05f));
        using var band = HatKit.Band(2.9f, 7.5f, 0.72f, -0.08f, 0.1f);
        using var both = ArtPaths.Union(pancake, band);
        return ArtPaths.Rounded(both, 0.25f);
    }

    private static SKPath Stalk() => ArtPaths.Blob(new(0.15f, 9.5f), new(0.2f, 9.85f), new(0.42f, 10.08f), new(0.58f, 9.95f), new(0.5f, 9.5f));

    private static void Draw(SKCanvas c)
    {
        // The stalk goes first, so that the body covers its foot at 9.5.
        using var stalk = Stalk();
        ArtStyle.Shape(c, stalk, Wool, highlight: false, shadeDepth: 0.06f);
        using var body = Body();
        ArtStyle.Body(c, body, Wool, shadeDepth: 0.3f);
        HatKit.Inside(c, body, () =>
        {
            // Shares the band's half-width and bend, 0.08 below its top at 7.5 + 0.72 = 8.22.
            using var rim = ArtPaths.Curve(HatKit.CurvePoints(2.9f, 8.14f, -0.08f));
            HatKit.Seam(c, rim, Wool);
            using var fold = ArtPaths.Curve(new Vector2(1.6f, 8.35f), new Vector2(2.6f, 8.6f), new Vector2(3.25f, 8.95f));
            HatKit.Seam(c, fold, Wool);
        });
        ArtStyle.Stroke(c, body, ArtStyle.OutlineWidth, ArtStyle.Outline);
    }
}
