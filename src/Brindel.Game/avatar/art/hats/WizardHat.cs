/*
 * Composes a bent cone, its gold ornaments and a brim in figure units, y up. Paint gives
 * HatKit.Piece the two main outlines, the Draw callback and a hair mask callback. Draw paints the
 * cone and band, strokes the outline, adds the ornaments and ends with the brim, which covers the
 * cone's foot and the band's lower part.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hat 15: a friendly wizard's hat: a soft violet cone whose tip bends over, a wide brim, a gold band and yellow stars and moon.</summary>
[ArtVariant("hats", 15)]
[HatFit(HatFit.WideCrowned)]
internal sealed class WizardHat : VariantPainter
{
    private static readonly ArtFill Felt = ArtFill.Of("#7b61d1");
    private static readonly ArtFill Gold = ArtFill.Of("#ffd34d");

    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [Cone(), Brim()], () => HatKit.MaskAbove(new(-3.4f, 7.75f), new(-2.2f, 7.48f), new(0, 7.42f), new(2.2f, 7.48f), new(3.4f, 7.75f)));

    /// <summary>
    /// The points climb the left side to the peak at 12.15, hook right to x 1.7, then return to x
    /// 0.85 at 11.45; that step back makes the bent tip.
    /// </summary>
    private static SKPath Cone() => ArtPaths.Blob(
        new(-2.3f, 7.9f), new(-1.55f, 9.6f), new(-0.7f, 11.1f), new(0.2f, 12.0f), new(1.05f, 12.15f), new(1.7f, 11.75f), new(1.55f, 11.5f),
        new(0.85f, 11.45f), new(0.75f, 10.6f), new(1.45f, 9.3f), new(2.3f, 7.9f), new(0, 7.8f));

    private static SKPath Brim() => ArtPaths.Blob(
        new(-3.6f, 8.05f), new(-2.6f, 7.55f), new(0, 7.38f), new(2.6f, 7.55f), new(3.6f, 8.05f), new(2.7f, 8.45f), new(0, 8.5f), new(-2.7f, 8.45f));

    private static void Draw(SKCanvas c)
    {
        using var cone = Cone();
        ArtStyle.Body(c, cone, Felt, shadeDepth: 0.32f);
        HatKit.Inside(c, cone, () =>
        {
            using var band = ArtPaths.RoundRect(new Vector2(-3, 8.1f), new Vector2(6, 0.5f), 0);
            ArtStyle.Body(c, band, Gold, highlight: false, shadeDepth: 0.1f);
            using var line = ArtPaths.Curve(new Vector2(-3, 8.6f), new Vector2(3, 8.6f));
            ArtStyle.Detail(c, line);
        });
        ArtStyle.Stroke(c, cone, ArtStyle.OutlineWidth, ArtStyle.Outline);
        // The stars and moon are drawn outside Inside, so nothing trims them to the cone; their
        // positions alone keep them on the felt.
        using var big = HatKit.Star(new Vector2(-0.45f, 9.55f), 0.42f, 0.19f, 10);
        ArtStyle.Shape(c, big, Gold, highlight: false, shadeDepth: 0.06f);
        using var small = HatKit.Star(new Vector2(0.75f, 10.55f), 0.24f, 0.11f, -12);
        ArtStyle.Shape(c, small, Gold, highlight: false, shadeDepth: 0.04f);
        using var full = ArtPaths.Circle(new Vector2(0.95f, 9.2f), 0.32f);
        // The bite is offset 0.15 right and 0.1 up from the full disc, which leaves a crescent
        // thickest at the lower left.
        using var bite = ArtPaths.Circle(new Vector2(1.1f, 9.3f), 0.27f);
        using var moon = ArtPaths.Difference(full, bite);
        ArtStyle.Shape(c, moon, Gold, highlight: false, shadeDepth: 0.04f);
        using var tip = ArtPaths.Circle(new Vector2(1.62f, 11.5f), 0.2f);
        ArtStyle.Shape(c, tip, Gold, highlight: false, shadeDepth: 0.05f);
        // The brim reaches 8.5 in the middle and the band ends at 8.6, so a taller brim would hide
        // the band there.
        using var brim = Brim();
        ArtStyle.Shape(c, brim, Felt, highlight: false, shadeDepth: 0.14f);
    }
}
