using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Eye 1: big round eyes, nearly all iris, with a heavy lash line, two flicks at each outer corner and a four-point glint.</summary>
[ArtVariant("eyes", 1)]
internal sealed class BigSparklyEyes : VariantPainter
{
    private const float Rx = 0.5f, Ry = 0.58f, IrisR = 0.42f;

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        var area = Across(0.78f, 4.38f, 5.72f);
        var brows = Across(0.4f, 5.78f, 6.05f);
        return Tree(category, id, area, DrawWhites,
            Iris(category, id, Across(0.52f, 4.4f, 5.62f), DrawIris),
            Shine(category, id, Across(0.45f, 4.5f, 5.6f), DrawShine),
            Brows(category, id, brows, c => PlainBrows(c, 0.06f)));
    }

    private static Vector2 Centre(FigureSide side) => Eye(side) + new Vector2(0, 0.02f);

    private static Vector2 IrisCentre(FigureSide side) => Centre(side) + new Vector2(-Out(side) * 0.03f, -0.07f);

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
            Lash(c, lash, 1.15f);
            var corner = e + new Vector2(o * Rx * 0.9f, Ry * 0.42f);
            Flick(c, corner, new Vector2(o, 0.2f), 0.24f);
            Flick(c, corner + new Vector2(-o * 0.12f, 0.16f), new Vector2(o, 0.9f), 0.2f);
        }
    }

    private static void DrawIris(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            using var white = White(side);
            EyeArt.Iris(c, white, IrisCentre(side), IrisR, IrisR, 0.2f, 0.2f, glow: true);
        }
    }

    private static void DrawShine(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var i = IrisCentre(side);
            ArtStyle.Spot(c, i + new Vector2(-0.15f, 0.15f), 0.15f, 0.13f, 20, ArtStyle.White);
            ArtStyle.Spot(c, i + new Vector2(0.17f, -0.17f), 0.07f, 0.07f, 0, ArtStyle.White.WithAlpha(0xe0));
            using var glint = Sparkle(i + new Vector2(0.16f, 0.15f), 0.1f);
            ArtStyle.Fill(c, glint, ArtStyle.White);
        }
    }
}
