using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Eye 7: small, round, bead-like eyes, mostly iris, with two short lashes each and neat little brows.</summary>
[ArtVariant("eyes", 7)]
internal sealed class LittleEyes : VariantPainter
{
    private const float Rx = 0.29f, Ry = 0.34f;

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.5f, 4.6f, 5.5f), DrawWhites,
            Iris(category, id, Across(0.32f, 4.6f, 5.4f), DrawIris),
            Shine(category, id, Across(0.3f, 4.7f, 5.35f), DrawShine),
            Brows(category, id, Across(0.3f, 5.62f, 5.86f), DrawBrows));

    private static Vector2 Centre(FigureSide side) => Eye(side) + new Vector2(0, -0.02f);

    private static Vector2 IrisCentre(FigureSide side) => Centre(side) + new Vector2(-Out(side) * 0.015f, -0.04f);

    private static SKPath White(FigureSide side) => ArtPaths.Ellipse(Centre(side), Rx, Ry);

    private static void DrawWhites(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var e = Centre(side);
            var o = Out(side);
            using var white = White(side);
            PaintWhite(c, white);
            using var lash = ArtPaths.Arc(e, Rx, Ry, 20, 140);
            Lash(c, lash, 0.9f);
            Flick(c, e + new Vector2(o * Rx * 0.8f, Ry * 0.6f), new Vector2(o, 0.6f), 0.13f, ArtStyle.OutlineWidth);
            Flick(c, e + new Vector2(o * Rx * 0.35f, Ry * 0.92f), new Vector2(o * 0.5f, 1f), 0.12f, ArtStyle.OutlineWidth);
        }
    }

    private static void DrawIris(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            using var white = White(side);
            EyeArt.Iris(c, white, IrisCentre(side), 0.25f, 0.27f, 0.14f, 0.15f);
        }
    }

    private static void DrawShine(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var i = IrisCentre(side);
            ArtStyle.Spot(c, i + new Vector2(-0.08f, 0.09f), 0.08f, 0.08f, 0, ArtStyle.White);
            ArtStyle.Spot(c, i + new Vector2(0.09f, -0.1f), 0.035f, 0.035f, 0, ArtStyle.White.WithAlpha(0xe0));
        }
    }

    private static void DrawBrows(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var e = Eye(side);
            var o = Out(side);
            Brow(c, new Vector2(e.X - o * 0.2f, BrowY - 0.1f), new Vector2(e.X + o * 0.02f, BrowY - 0.04f), new Vector2(e.X + o * 0.22f, BrowY - 0.08f));
        }
    }
}
