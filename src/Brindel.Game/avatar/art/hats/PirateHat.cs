/*
 * Paints a feather, then a navy hat over its foot, then a badge and star on the hat's front. Paint
 * lists just the hat and feather for HatKit.Piece to measure: the feather rises to 11.2, beyond
 * the hat's 10.2, while the badge and star lie within the hat and add nothing to the area. The
 * trim lines are clipped to the hat, and its outline is stroked after them.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hat 7: a friendly pirate captain's hat: a navy hat with upturned points, gold trim, a gold star badge and a red feather.</summary>
[ArtVariant("hats", 7)]
[HatFit(HatFit.WideCrowned)]
internal sealed class PirateHat : VariantPainter
{
    private static readonly ArtFill Felt = ArtFill.Of("#3b4273");
    private static readonly ArtFill Gold = ArtFill.Of("#f7c948");
    private static readonly ArtFill Feather = ArtFill.Of("#ef5b5b");
    private static readonly ArtFill Badge = ArtFill.Of(ArtStyle.White);

    /// <summary>
    /// The mask line is written out point by point to rise with the brim, from 7.35 in the middle,
    /// 0.13 above the hat's lower edge, to 8.0 at x = ±3.4. MaskAbove carries it on level from
    /// there.
    /// </summary>
    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [HatShape(), FeatherShape()], () => HatKit.MaskAbove(new(-3.4f, 8.0f), new(-2.4f, 7.55f), new(0, 7.35f), new(2.4f, 7.55f), new(3.4f, 8.0f)));

    /// <summary>The front of the hat: a low middle rising to a round top, with a point at each side.</summary>
    private static SKPath HatShape() => ArtPaths.Blob(
        new(-3.65f, 8.75f), new(-2.6f, 7.55f), new(0, 7.22f), new(2.6f, 7.55f), new(3.65f, 8.75f), new(2.6f, 9.05f), new(1.4f, 9.95f), new(0, 10.2f), new(-1.4f, 9.95f), new(-2.6f, 9.05f));

    private static SKPath TrimLine() => ArtPaths.Curve(new(-3.5f, 8.8f), new(-2.55f, 8.95f), new(-1.4f, 9.8f), new(0, 10.05f), new(1.4f, 9.8f), new(2.55f, 8.95f), new(3.5f, 8.8f));

    private static SKPath FeatherShape() => ArtPaths.Blob(new(-1.2f, 9.55f), new(-2.0f, 10.05f), new(-2.75f, 10.75f), new(-3.3f, 11.2f), new(-3.05f, 10.55f), new(-2.55f, 9.95f), new(-1.75f, 9.5f));

    private static void Draw(SKCanvas c)
    {
        // The feather's foot, around y = 9.5, lies inside the hat's outline, so it has to be
        // painted before the hat.
        using var feather = FeatherShape();
        ArtStyle.Shape(c, feather, Feather, highlight: false, shadeDepth: 0.1f);
        using var quill = ArtPaths.Curve(new Vector2(-1.45f, 9.6f), new Vector2(-2.45f, 10.2f), new Vector2(-3.2f, 11.05f));
        HatKit.Seam(c, quill, Feather, 0.04f);
        using var hat = HatShape();
        ArtStyle.Body(c, hat, Felt, shadeDepth: 0.3f);
        HatKit.Inside(c, hat, () =>
        {
            using var trim = TrimLine();
            // The wide dark stroke under the narrower gold one leaves a rim of (0.36 - 0.24) / 2 =
            // 0.06 on each side. At the top the dark stroke reaches 10.05 + 0.18 = 10.23, past the
            // hat's edge, and the clip trims it.
            ArtStyle.Stroke(c, trim, 0.36f, ArtStyle.Outline);
            ArtStyle.Stroke(c, trim, 0.24f, Gold.Base);
            using var low = ArtPaths.Curve(new Vector2(-3.6f, 8.3f), new Vector2(-2.5f, 7.72f), new Vector2(0, 7.46f), new Vector2(2.5f, 7.72f), new Vector2(3.6f, 8.3f));
            ArtStyle.Stroke(c, low, 0.06f, Gold.Shade);
        });
        ArtStyle.Stroke(c, hat, ArtStyle.OutlineWidth, ArtStyle.Outline);
        using var badge = ArtPaths.Circle(new Vector2(0, 8.55f), 0.58f);
        ArtStyle.Shape(c, badge, Gold, highlight: false, shadeDepth: 0.1f);
        using var star = HatKit.Star(new Vector2(0, 8.53f), 0.4f, 0.18f);
        ArtStyle.Shape(c, star, Badge, highlight: false, shadeDepth: 0.05f);
    }
}
