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

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.62f, 4.38f, 5.74f), DrawWhites,
            Iris(category, id, Across(0.3f, 4.7f, 5.3f), DrawIris),
            Shine(category, id, Across(0.25f, 4.8f, 5.3f), DrawShine),
            Brows(category, id, Across(0.42f, 5.92f, 6.32f), DrawBrows));

    private static Vector2 Centre(FigureSide side) => Eye(side) + new Vector2(0, 0.06f);

    private static Vector2 IrisCentre(FigureSide side) => Centre(side) + new Vector2(-Out(side) * 0.04f, -0.06f);

    private static void DrawWhites(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var e = Centre(side);
            var o = Out(side);
            using var white = ArtPaths.Ellipse(e, Rx, Ry);
            PaintWhite(c, white);
            using var lash = ArtPaths.Arc(e, Rx, Ry, 30, 120);
            Lash(c, lash, 0.8f);
            Flick(c, e + new Vector2(o * Rx * 0.82f, Ry * 0.55f), new Vector2(o, 0.5f), 0.16f, ArtStyle.OutlineWidth);
        }
    }

    private static void DrawIris(SKCanvas c)
    {
        foreach (var side in Sides) EyeArt.Iris(c, null, IrisCentre(side), IrisR, IrisR, 0.1f, 0.1f, lid: false);
    }

    private static void DrawShine(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var i = IrisCentre(side);
            ArtStyle.Spot(c, i + new Vector2(-0.07f, 0.07f), 0.065f, 0.065f, 0, ArtStyle.White);
        }
    }

    private static void DrawBrows(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var e = Eye(side);
            var o = Out(side);
            Brow(c, new Vector2(e.X - o * 0.3f, 6.02f), new Vector2(e.X + o * 0.02f, 6.22f), new Vector2(e.X + o * 0.34f, 6.04f));
        }
    }
}
