using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Eye 2: calm almond eyes with a smooth lid, the outer corners a little raised, a dark lash line that runs past them.</summary>
[ArtVariant("eyes", 2)]
internal sealed class GentleAlmondEyes : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.7f, 4.62f, 5.45f), DrawWhites,
            Iris(category, id, Across(0.5f, 4.66f, 5.36f), DrawIris),
            Shine(category, id, Across(0.4f, 4.7f, 5.3f), DrawShine),
            Brows(category, id, Across(0.42f, 5.74f, 5.98f), DrawBrows));

    private static Vector2 Inner(FigureSide side) => Eye(side) + new Vector2(-Out(side) * 0.47f, -0.02f);

    private static Vector2 Outer(FigureSide side) => Eye(side) + new Vector2(Out(side) * 0.5f, 0.08f);

    private static SKPath White(FigureSide side)
    {
        var e = Eye(side);
        var o = Out(side);
        var (i, t) = (Inner(side), Outer(side));
        return ArtPaths.Build(b =>
        {
            b.MoveTo(ArtPaths.P(i));
            b.CubicTo(ArtPaths.P(e + new Vector2(-o * 0.3f, 0.36f)), ArtPaths.P(e + new Vector2(o * 0.3f, 0.38f)), ArtPaths.P(t));
            b.CubicTo(ArtPaths.P(e + new Vector2(o * 0.28f, -0.3f)), ArtPaths.P(e + new Vector2(-o * 0.3f, -0.3f)), ArtPaths.P(i));
            b.Close();
        });
    }

    private static Vector2 IrisCentre(FigureSide side) => Eye(side) + new Vector2(0, 0.02f);

    private static void DrawWhites(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var e = Eye(side);
            var o = Out(side);
            using var white = White(side);
            PaintWhite(c, white);
            using var lash = ArtPaths.Build(b =>
            {
                b.MoveTo(ArtPaths.P(Inner(side) + new Vector2(o * 0.05f, 0.04f)));
                b.CubicTo(ArtPaths.P(e + new Vector2(-o * 0.28f, 0.36f)), ArtPaths.P(e + new Vector2(o * 0.3f, 0.38f)), ArtPaths.P(Outer(side)));
                b.LineTo(ArtPaths.P(Outer(side) + new Vector2(o * 0.14f, 0.05f)));
            });
            Lash(c, lash);
        }
    }

    private static void DrawIris(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            using var white = White(side);
            EyeArt.Iris(c, white, IrisCentre(side), 0.29f, 0.29f, 0.13f, 0.13f);
        }
    }

    private static void DrawShine(SKCanvas c)
    {
        foreach (var side in Sides) Shines(c, IrisCentre(side), 0.29f);
    }

    private static void DrawBrows(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var e = Eye(side);
            var o = Out(side);
            Brow(c, new Vector2(e.X - o * 0.34f, BrowY - 0.02f), new Vector2(e.X + o * 0.02f, BrowY + 0.06f), new Vector2(e.X + o * 0.36f, BrowY + 0.04f));
        }
    }
}
