/*
 * Paints hat 1 in layers from back to front: crown, band, star, then the brim over the feet of
 * them all. Paint gives HatKit.Piece the crown and brim, the Draw callback and a function for the
 * hair mask. The band is cut from the crown, so it follows any change to the crown's sides.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hat 1: a tan cowboy hat with a pinched crown, a brim that curls up at the sides and a band with a little star.</summary>
[ArtVariant("hats", 1)]
[HatFit(HatFit.Brimmed)]
internal sealed class CowboyHat : VariantPainter
{
    private static readonly ArtFill Felt = ArtFill.Of("#cf9052");
    private static readonly ArtFill Band = ArtFill.Of("#7d4a35");
    private static readonly ArtFill Star = ArtFill.Of("#ffd34d");

    /// <summary>
    /// The mask's curve runs between the brim's lower and upper edges (7.46 at the middle, between
    /// 7.3 and 7.95), so the brim hides the cut. HatFitBuilder's Brimmed fit repeats its height and
    /// reach as 7.45 and 3.7.
    /// </summary>
    public override ArtPiece Paint(ArtCategory category, int id) =>
        HatKit.Piece(category, id, Draw, [Crown(), Brim()], () => HatKit.MaskAbove(new(-3.7f, 8.3f), new(-2.6f, 7.7f), new(-1.2f, 7.5f), new(0, 7.46f), new(1.2f, 7.5f), new(2.6f, 7.7f), new(3.7f, 8.3f)));

    /// <summary>
    /// The top dips to 9.72 between shoulders at 10.05, which makes the pinch; the crease in Draw
    /// starts at that dip.
    /// </summary>
    private static SKPath Crown() => ArtPaths.Blob(
        new(-1.95f, 7.9f), new(-2.05f, 9.1f), new(-1.75f, 10.05f), new(-0.9f, 10.05f), new(0, 9.72f), new(0.9f, 10.05f), new(1.75f, 10.05f), new(2.05f, 9.1f), new(1.95f, 7.9f), new(0, 7.8f));

    /// <summary>
    /// The points follow the lower edge from left to right, then the upper edge back; out of that
    /// order the outline would cross itself.
    /// </summary>
    private static SKPath Brim() => ArtPaths.Blob(
        new(-4.0f, 8.75f), new(-3.5f, 8.0f), new(-2.3f, 7.45f), new(0, 7.3f), new(2.3f, 7.45f), new(3.5f, 8.0f), new(4.0f, 8.75f),
        new(3.55f, 8.55f), new(2.4f, 8.1f), new(0, 7.95f), new(-2.4f, 8.1f), new(-3.55f, 8.55f));

    private static SKPath BandShape()
    {
        using var crown = Crown();
        // Wider than the crown (3 against about 2.05 to each side), so the crown alone shapes the
        // band's ends.
        using var strip = ArtPaths.Build(b => b.AddPoly([new(-3, 7.9f), new(3, 7.9f), new(3, 8.45f), new(-3, 8.45f)], true));
        return ArtPaths.Intersect(crown, strip);
    }

    private static void Draw(SKCanvas c)
    {
        using var crown = Crown();
        ArtStyle.Body(c, crown, Felt);
        HatKit.Inside(c, crown, () =>
        {
            using var crease = ArtPaths.Curve(new Vector2(0, 9.72f), new Vector2(-0.08f, 9.1f), new Vector2(0, 8.6f));
            HatKit.Seam(c, crease, Felt);
        });
        using var band = BandShape();
        ArtStyle.Body(c, band, Band, highlight: false, shadeDepth: 0.1f);
        ArtStyle.Stroke(c, band, ArtStyle.DetailWidth, ArtStyle.Outline);
        // The crown's outline waits for the band, whose fill reaches the crown's edges and would
        // cover part of it.
        ArtStyle.Stroke(c, crown, ArtStyle.OutlineWidth, ArtStyle.Outline);
        using var star = HatKit.Star(new Vector2(0, 8.17f), 0.3f, 0.13f);
        ArtStyle.Shape(c, star, Star, highlight: false, shadeDepth: 0.06f);
        using var brim = Brim();
        ArtStyle.Shape(c, brim, Felt, highlight: false, shadeDepth: 0.16f);
        using var edge = ArtPaths.Curve(new Vector2(-3.6f, 8.35f), new Vector2(-2.3f, 7.7f), new Vector2(0, 7.56f), new Vector2(2.3f, 7.7f), new Vector2(3.6f, 8.35f));
        HatKit.Seam(c, edge, Felt);
    }
}
