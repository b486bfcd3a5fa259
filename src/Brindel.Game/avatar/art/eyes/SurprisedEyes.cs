/*
 * Builds the eye piece as a tree of whites, irises, shine and brows, each painted by its own
 * callback in its own box. Irises and shine share the centre that Eyes works out, so they move
 * together.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Eye 4: wide-open surprised eyes: tall whites, small irises in the middle, thin lashes and brows raised high.</summary>
[ArtVariant("eyes", 4)]
internal sealed class SurprisedEyes : VariantPainter
{
    private const float Rx = 0.46f, Ry = 0.62f, IrisR = 0.2f;

    private static readonly OvalEyes Eyes = new(Rx, Ry, Lift: 0.06f, IrisShift: new(-0.04f, -0.06f));

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.62f, 4.38f, 5.74f), DrawWhites,
            Iris(category, id, Across(0.3f, 4.7f, 5.3f), DrawIris),
            Shine(category, id, Across(0.25f, 4.8f, 5.3f), DrawShine),
            Brows(category, id, Across(0.42f, 5.92f, 6.32f), DrawBrows));

    private static void DrawWhites(SKCanvas c) => Eyes.Whites(c, lashFrom: 30, lashSweep: 120, lashScale: 0.8f,
        (e, o) => Flick(c, e + new Vector2(o * Rx * 0.82f, Ry * 0.55f), new Vector2(o, 0.5f), 0.16f, ArtStyle.OutlineWidth));

    /// <summary>Small irises floating in the middle of the whites, no lid over them.</summary>
    private static void DrawIris(SKCanvas c)
    {
        // The small radius makes the lid needless: 0.46 - 0.2 - 0.04 of shift still leaves 0.22 of
        // white at the narrower side.
        foreach (var side in Sides) EyeArt.Iris(c, null, Eyes.IrisCentre(side), IrisR, IrisR, 0.1f, 0.1f, lid: false);
    }

    /// <summary>
    /// The spot lies about 0.1 off centre, so with its 0.065 radius it reaches 0.165 and stays
    /// inside the 0.2 iris.
    /// </summary>
    private static void DrawShine(SKCanvas c) => ShineSpots(c, Eyes.IrisCentre, new ShineSpot(new(-0.07f, 0.07f), 0.065f, 0.065f));

    /// <summary>
    /// These heights are absolute, not taken from BrowY: they run from 6.02 to 6.22, which leaves
    /// 0.1 for the stroke at either end of the 5.92 to 6.32 box in Paint.
    /// </summary>
    private static void DrawBrows(SKCanvas c) => BothBrows(c, new(-0.3f, 6.02f), new(0.02f, 6.22f), new(0.34f, 6.04f));
}
