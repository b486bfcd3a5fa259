using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Eye 9: smiling eyes: the cheeks push the lower lids up into a curve, so each eye is a round-topped crescent over the
/// eye line. They close from below: the rig shows the default lids turned upside down, two happy arches.
/// </summary>
[ArtVariant("eyes", 9)]
internal sealed class SmilingEyes : VariantPainter
{
    private const float Rx = 0.46f, Ry = 0.5f, Base = EyeLineY - 0.1f;

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.66f, 4.7f, 5.5f), DrawWhites,
            Iris(category, id, Across(0.5f, 4.8f, 5.45f), DrawIris),
            Shine(category, id, Across(0.4f, 4.9f, 5.45f), DrawShine),
            Brows(category, id, Across(0.42f, 5.78f, 6.06f), c => PlainBrows(c, 0.07f)));

    private static SKPath White(FigureSide side)
    {
        var e = Eye(side);
        using var top = ArtPaths.Ellipse(new Vector2(e.X, Base), Rx, Ry);
        using var cheek = Cheek(side);
        return ArtPaths.Difference(top, cheek);
    }

    /// <summary>The round of the cheek that pushes the lower lid up.</summary>
    private static SKPath Cheek(FigureSide side) => ArtPaths.Ellipse(new Vector2(Eye(side).X, Base - 0.36f), Rx * 1.4f, 0.5f);

    private static Vector2 IrisCentre(FigureSide side) => new(Eye(side).X, EyeLineY + 0.1f);

    private static void DrawWhites(SKCanvas c) => Whites(c, White, side =>
    {
        var e = Eye(side);
        var o = Out(side);
        using var lash = ArtPaths.Arc(new Vector2(e.X, Base), Rx, Ry, 10, 160);
        Lash(c, lash, 1.1f);
        // The lower lid, curved up by the cheek.
        using var lower = Sweep(e.X, Rx * 0.92f, Base + 0.03f, Base + 0.14f);
        ArtStyle.Stroke(c, lower, ArtStyle.DetailWidth * 1.1f, ArtStyle.Outline);
        Flick(c, new Vector2(e.X + o * Rx * 0.98f, Base + 0.1f), new Vector2(o, 0.4f), 0.18f);
    });

    private static void DrawIris(SKCanvas c) => Irises(c, White, IrisCentre, 0.32f, 0.32f, 0.15f, 0.15f);

    private static void DrawShine(SKCanvas c) => ShineSpots(c, IrisCentre,
        new(new(-0.11f, 0.12f), 0.1f, 0.1f),
        new(new(0.13f, 0.02f), 0.045f, 0.045f, Alpha: 0xe0));
}
