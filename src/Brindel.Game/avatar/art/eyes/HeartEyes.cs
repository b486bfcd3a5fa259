/*
 * Paints hearts in place of whites and irises: the root holds the brows and lash flicks, the
 * tinted iris child the hearts, and a further child their shine. Flicks, hearts and shine are
 * placed from Centre, so they shift together while the brows stay put.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Eye 12: in love: each eye a big round heart (child 0, in the eye colour) with a shine, a lash flick at the outer side. Never blinks.</summary>
[ArtVariant("eyes", 12)]
internal sealed class HeartEyes : VariantPainter
{
    private const float Size = 0.92f;

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.7f, 4.45f, 6.12f), DrawLashesAndBrows,
            Iris(category, id, Across(0.52f, 4.46f, 5.5f), DrawHearts),
            Shine(category, id, Across(0.45f, 4.5f, 5.45f), DrawShine));

    private static Vector2 Centre(FigureSide side) => Eye(side) + new Vector2(0, -0.02f);

    private static void DrawLashesAndBrows(SKCanvas c)
    {
        PlainBrows(c, 0.1f);
        foreach (var side in Sides)
        {
            var o = Out(side);
            var e = Centre(side);
            // The outward sign mirrors the flick. As Centre lies 0.02 below the eye point, the
            // flick starts 0.20 above that point, at x -0.44 for the figure's right eye and +0.44
            // for the left.
            Flick(c, e + new Vector2(o * 0.44f, 0.22f), new Vector2(o, 0.4f), 0.18f);
        }
    }

    private static void DrawHearts(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            using var heart = Heart(Centre(side), Size);
            TintedShape(c, heart, shadeDepth: 0.14f, ArtStyle.OutlineWidth);
        }
    }

    private static void DrawShine(SKCanvas c) => ShineSpots(c, Centre,
        new(new(-0.22f, 0.2f), 0.1f, 0.065f, Degrees: 40),
        new(new(-0.07f, 0.3f), 0.035f, 0.035f));
}
