using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Eye 15: cat eyes: upswept almonds with big irises and slit pupils, a winged liner. Their own blink (child 1) closes
/// each one along its lower curve and keeps the wing.
/// </summary>
[ArtVariant("eyes", 15)]
internal sealed class CatEyes : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.76f, 4.6f, 5.55f), DrawWhites,
            Iris(category, id, Across(0.5f, 4.62f, 5.45f), DrawIris),
            OwnBlink(category, id, Eye15BlinkPosition, Across(0.8f, 4.72f, 5.36f), DrawBlink),
            Shine(category, id, Across(0.4f, 4.7f, 5.4f), DrawShine),
            Brows(category, id, Across(0.44f, 5.76f, 6.08f), DrawBrows));

    private static Vector2 Inner(FigureSide side) => Eye(side) + new Vector2(-Out(side) * 0.46f, -0.06f);

    private static Vector2 Outer(FigureSide side) => Eye(side) + new Vector2(Out(side) * 0.5f, 0.16f);

    private static SKPath White(FigureSide side)
    {
        var e = Eye(side);
        var o = Out(side);
        var (i, t) = (Inner(side), Outer(side));
        return ArtPaths.Build(b =>
        {
            b.MoveTo(ArtPaths.P(i));
            b.CubicTo(ArtPaths.P(e + new Vector2(-o * 0.34f, 0.4f)), ArtPaths.P(e + new Vector2(o * 0.26f, 0.46f)), ArtPaths.P(t));
            b.CubicTo(ArtPaths.P(e + new Vector2(o * 0.3f, -0.3f)), ArtPaths.P(e + new Vector2(-o * 0.3f, -0.4f)), ArtPaths.P(i));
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
            var t = Outer(side);
            using var liner = ArtPaths.Build(b =>
            {
                b.MoveTo(ArtPaths.P(Inner(side) + new Vector2(o * 0.04f, 0.05f)));
                b.CubicTo(ArtPaths.P(e + new Vector2(-o * 0.32f, 0.42f)), ArtPaths.P(e + new Vector2(o * 0.26f, 0.47f)), ArtPaths.P(t));
                b.QuadTo(ArtPaths.P(t + new Vector2(o * 0.12f, 0.02f)), ArtPaths.P(t + new Vector2(o * 0.2f, 0.12f)));
            });
            Lash(c, liner, 1.2f);
        }
    }

    private static void DrawIris(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            using var white = White(side);
            EyeArt.Iris(c, white, IrisCentre(side), 0.33f, 0.33f, 0.06f, 0.25f, glow: true);
        }
    }

    private static void DrawShine(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var i = IrisCentre(side);
            ArtStyle.Spot(c, i + new Vector2(-0.13f, 0.12f), 0.08f, 0.08f, 0, ArtStyle.White);
            ArtStyle.Spot(c, i + new Vector2(0.13f, -0.12f), 0.04f, 0.04f, 0, ArtStyle.White.WithAlpha(0xe0));
        }
    }

    private static void DrawBrows(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var e = Eye(side);
            var o = Out(side);
            Brow(c, new Vector2(e.X - o * 0.34f, BrowY), new Vector2(e.X + o * 0.06f, BrowY + 0.12f), new Vector2(e.X + o * 0.4f, BrowY + 0.06f));
        }
    }

    /// <summary>Each eye shut along its lower curve, the wing kept at the outer corner.</summary>
    private static void DrawBlink(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var e = Eye(side);
            var o = Out(side);
            var t = Outer(side);
            using var lid = ArtPaths.Build(b =>
            {
                b.MoveTo(ArtPaths.P(Inner(side) + new Vector2(0, 0.03f)));
                b.CubicTo(ArtPaths.P(e + new Vector2(-o * 0.2f, -0.16f)), ArtPaths.P(e + new Vector2(o * 0.25f, -0.12f)), ArtPaths.P(t + new Vector2(0, -0.06f)));
                b.QuadTo(ArtPaths.P(t + new Vector2(o * 0.12f, 0f)), ArtPaths.P(t + new Vector2(o * 0.2f, 0.12f)));
            });
            ArtStyle.Stroke(c, lid, 0.12f, LidInk);
        }
    }
}
