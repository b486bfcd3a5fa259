/*
 * Builds eyes that have no whites: the brows take the root sprite's place, so the dots can still
 * be child 0 and receive the eye colour, with the shines layered as a separate, untinted child.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Eye 18: simple button-dot eyes: two solid ovals (child 0, in the eye colour) with one bright shine each, and short brows. Never blinks.</summary>
[ArtVariant("eyes", 18)]
internal sealed class DotEyes : VariantPainter
{
    private const float Rx = 0.22f, Ry = 0.28f;

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.3f, 5.6f, 5.86f), DrawBrows,
            Iris(category, id, Across(0.22f, 4.72f, 5.26f), DrawDots),
            Shine(category, id, Across(0.2f, 4.8f, 5.25f), DrawShine));

    /// <summary>
    /// Both the dots and their shines are placed from here, so they shift together.
    /// </summary>
    private static Vector2 Centre(FigureSide side) => Eye(side) + new Vector2(0, -0.02f);

    /// <summary>
    /// Shorter than the plain brows, 0.38 across against 0.62, and set lower, 0.07 to 0.12 under
    /// the usual brow height.
    /// </summary>
    private static void DrawBrows(SKCanvas c) => BothBrows(c, new(-0.18f, BrowY - 0.12f), new(0.02f, BrowY - 0.07f), new(0.2f, BrowY - 0.1f));

    private static void DrawDots(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            using var dot = ArtPaths.Ellipse(Centre(side), Rx, Ry);
            TintedShape(c, dot, shadeDepth: 0.08f, ArtStyle.DetailWidth);
        }
    }

    private static void DrawShine(SKCanvas c) => ShineSpots(c, Centre,
        new(new(-0.06f, 0.09f), 0.065f, 0.075f),
        new(new(0.07f, -0.1f), 0.03f, 0.03f, Alpha: 0xd0));
}
