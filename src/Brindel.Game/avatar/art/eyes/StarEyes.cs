/*
 * Builds the eye piece as a tree: whites at the root, with star, shine and brows as children, each
 * with its own box and draw callback. Star and shine both take their centre from Eyes, so a change
 * to IrisShift moves them together, while the boxes are separate numbers to adjust by hand.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Eye 6: star-struck: round whites holding a big five-pointed star for an iris, the brows raised in delight. Never blinks.</summary>
[ArtVariant("eyes", 6)]
internal sealed class StarEyes : VariantPainter
{
    private const float Rx = 0.48f, Ry = 0.54f;

    /// <summary>The star sits where an iris would.</summary>
    private static readonly OvalEyes Eyes = new(Rx, Ry, Lift: 0.02f, IrisShift: new(0, -0.04f));

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.7f, 4.4f, 5.7f), DrawWhites,
            Iris(category, id, Across(0.5f, 4.46f, 5.5f), DrawIris),
            Shine(category, id, Across(0.45f, 4.5f, 5.5f), DrawShine),
            Brows(category, id, Across(0.42f, 5.8f, 6.12f), c => PlainBrows(c, 0.12f)));

    private static Vector2 StarCentre(FigureSide side) => Eyes.IrisCentre(side);

    private static void DrawWhites(SKCanvas c) => Eyes.Whites(c, lashFrom: 25, lashSweep: 130, lashScale: 1f,
        (e, o) => Flick(c, e + new Vector2(o * Rx * 0.86f, Ry * 0.5f), new Vector2(o, 0.3f), 0.2f));

    private static void DrawIris(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            // Nothing here clips the star to the white, so its 0.44 radius has to stay under Rx,
            // 0.48.
            using var star = Star(StarCentre(side), 0.44f, 0.2f);
            ArtStyle.Body(c, star, ArtFill.Tinted, highlight: false, shadeDepth: 0.1f);
            // The core nearly keeps the star's proportions, 0.2 to 0.09 against 0.44 to 0.2, and
            // comes before the outline so that line stays on top.
            using var core = Star(StarCentre(side), 0.2f, 0.09f);
            ArtStyle.Fill(c, core, ArtStyle.Grey(ArtStyle.TintShade - 0.1f));
            ArtStyle.Stroke(c, star, ArtStyle.DetailWidth, ArtStyle.TintedOutline);
        }
    }

    private static void DrawShine(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var s = StarCentre(side);
            ArtStyle.Spot(c, s + new Vector2(-0.1f, 0.14f), 0.07f, 0.05f, 30, ArtStyle.White);
            // Out(side) mirrors the glint between the eyes, while the spot above keeps the same
            // -0.1 shift on both.
            Glint(c, s + new Vector2(Out(side) * 0.34f, 0.36f), 0.1f);
        }
    }
}
