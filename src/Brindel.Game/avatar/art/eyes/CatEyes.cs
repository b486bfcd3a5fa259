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
    /// <summary>Upswept: the outer corner well above the inner one.</summary>
    private static readonly AlmondEyes Almond = new(
        InnerCorner: new(-0.46f, -0.06f), UpperIn: new(-0.34f, 0.4f), UpperOut: new(0.26f, 0.46f),
        OuterCorner: new(0.5f, 0.16f), LowerOut: new(0.3f, -0.3f), LowerIn: new(-0.3f, -0.4f));

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.76f, 4.6f, 5.55f), DrawWhites,
            Iris(category, id, Across(0.5f, 4.62f, 5.45f), DrawIris),
            OwnBlink(category, id, Eye15BlinkPosition, Across(0.8f, 4.72f, 5.36f), DrawBlink),
            Shine(category, id, Across(0.4f, 4.7f, 5.4f), DrawShine),
            Brows(category, id, Across(0.44f, 5.76f, 6.08f), DrawBrows));

    private static Vector2 IrisCentre(FigureSide side) => Eye(side) + new Vector2(0, 0.02f);

    private static void DrawWhites(SKCanvas c) => Whites(c, Almond.White, side =>
    {
        using var liner = Almond.LashLine(side, start: new(0.04f, 0.05f), upperIn: new(-0.32f, 0.42f), upperOut: new(0.26f, 0.47f),
            wingTip: new(0.2f, 0.12f), wingBend: new(0.12f, 0.02f));
        Lash(c, liner, 1.2f);
    });

    private static void DrawIris(SKCanvas c) => Irises(c, Almond.White, IrisCentre, 0.33f, 0.33f, 0.06f, 0.25f, glow: true);

    private static void DrawShine(SKCanvas c) => ShineSpots(c, IrisCentre,
        new(new(-0.13f, 0.12f), 0.08f, 0.08f),
        new(new(0.13f, -0.12f), 0.04f, 0.04f, Alpha: 0xe0));

    private static void DrawBrows(SKCanvas c) => BothBrows(c, new(-0.34f, BrowY), new(0.06f, BrowY + 0.12f), new(0.4f, BrowY + 0.06f));

    /// <summary>Each eye shut along its lower curve, the wing kept at the outer corner.</summary>
    private static void DrawBlink(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var o = Out(side);
            var t = Almond.Outer(side);
            using var lid = ArtPaths.Build(b =>
            {
                b.MoveTo(ArtPaths.P(Almond.Inner(side) + new Vector2(0, 0.03f)));
                b.CubicTo(ArtPaths.P(Almond.At(side, new(-0.2f, -0.16f))), ArtPaths.P(Almond.At(side, new(0.25f, -0.12f))), ArtPaths.P(t + new Vector2(0, -0.06f)));
                b.QuadTo(ArtPaths.P(t + new Vector2(o * 0.12f, 0f)), ArtPaths.P(t + new Vector2(o * 0.2f, 0.12f)));
            });
            ArtStyle.Stroke(c, lid, 0.12f, LidInk);
        }
    }
}
