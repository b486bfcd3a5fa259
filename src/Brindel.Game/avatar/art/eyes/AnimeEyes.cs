using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Eye 19: huge shining eyes that sit higher on the face (the rig lifts the glasses by as much): tall whites, tall
/// glowing irises with three shines, a heavy lash line with flicks. Never blinks.
/// </summary>
[ArtVariant("eyes", 19)]
internal sealed class AnimeEyes : VariantPainter
{
    private const float Rx = 0.52f, Ry = 0.7f;

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.9f, 4.5f, 6.32f), DrawWhites,
            Iris(category, id, Across(0.5f, 4.5f, 5.95f), DrawIris),
            Shine(category, id, Across(0.45f, 4.6f, 6.0f), DrawShine),
            Brows(category, id, Across(0.44f, 6.18f, 6.48f), c => PlainBrows(c, GlassesLiftEye19 + 0.1f)));

    private static Vector2 Centre(FigureSide side) => Eye(side) + new Vector2(0, GlassesLiftEye19);

    private static Vector2 IrisCentre(FigureSide side) => Centre(side) + new Vector2(-Out(side) * 0.03f, -0.1f);

    private static SKPath White(FigureSide side) => ArtPaths.Ellipse(Centre(side), Rx, Ry);

    private static void DrawWhites(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var e = Centre(side);
            var o = Out(side);
            using var white = White(side);
            PaintWhite(c, white);
            using var lash = ArtPaths.Arc(e, Rx, Ry, 15, 150);
            Lash(c, lash, 1.3f);
            var corner = e + new Vector2(o * Rx * 0.94f, Ry * 0.32f);
            using var l1 = Lashlet(corner, new Vector2(o, 0.35f), 0.3f, o, 0.09f);
            using var l2 = Lashlet(corner + new Vector2(-o * 0.1f, 0.2f), new Vector2(o, 0.9f), 0.26f, o, 0.08f);
            ArtStyle.Fill(c, l1, ArtStyle.Outline);
            ArtStyle.Fill(c, l2, ArtStyle.Outline);
            using var lower = ArtPaths.Arc(e, Rx * 0.96f, Ry * 0.98f, o > 0 ? -70 : 200, 50);
            ArtStyle.Stroke(c, lower, ArtStyle.DetailWidth, ArtStyle.Outline);
        }
    }

    private static void DrawIris(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            using var white = White(side);
            EyeArt.Iris(c, white, IrisCentre(side), 0.42f, 0.56f, 0.19f, 0.26f, glow: true);
        }
    }

    private static void DrawShine(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var i = IrisCentre(side);
            ArtStyle.Spot(c, i + new Vector2(-0.14f, 0.22f), 0.15f, 0.17f, 20, ArtStyle.White);
            ArtStyle.Spot(c, i + new Vector2(0.18f, -0.24f), 0.08f, 0.08f, 0, ArtStyle.White.WithAlpha(0xe0));
            ArtStyle.Spot(c, i + new Vector2(0.16f, 0.22f), 0.045f, 0.045f, 0, ArtStyle.White);
        }
    }
}
