/*
 * Paints almond eyes in layers: Paint hands Tree the whites as the root drawing, then the iris,
 * shine and brows as children. The static Almond shape supplies both the white and the lash line,
 * and DrawIris takes that same white together with the iris centre. Y grows upwards here, so
 * positive offsets lie towards the brows.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Eye 2: calm almond eyes with a smooth lid, the outer corners a little raised, a dark lash line that runs past them.</summary>
[ArtVariant("eyes", 2)]
internal sealed class GentleAlmondEyes : VariantPainter
{
    private static readonly AlmondEyes Almond = new(
        InnerCorner: new(-0.47f, -0.02f), UpperIn: new(-0.3f, 0.36f), UpperOut: new(0.3f, 0.38f),
        OuterCorner: new(0.5f, 0.08f), LowerOut: new(0.28f, -0.3f), LowerIn: new(-0.3f, -0.3f));

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.7f, 4.62f, 5.45f), DrawWhites,
            Iris(category, id, Across(0.5f, 4.66f, 5.36f), DrawIris),
            Shine(category, id, Across(0.4f, 4.7f, 5.3f), DrawShine),
            Brows(category, id, Across(0.42f, 5.74f, 5.98f), DrawBrows));

    /// <summary>
    /// Iris and shine both start from this point, so moving it moves them together.
    /// </summary>
    private static Vector2 IrisCentre(FigureSide side) => Eye(side) + new Vector2(0, 0.02f);

    private static void DrawWhites(SKCanvas c) => Whites(c, Almond.White, side =>
    {
        // The middle points nearly repeat Almond's UpperIn and UpperOut; reshape the upper lid
        // there and these need the same change, or the lash leaves the white's edge.
        using var lash = Almond.LashLine(side, start: new(0.05f, 0.04f), upperIn: new(-0.28f, 0.36f), upperOut: new(0.3f, 0.38f), wingTip: new(0.14f, 0.05f));
        Lash(c, lash);
    });

    private static void DrawIris(SKCanvas c) => Irises(c, Almond.White, IrisCentre, 0.29f, 0.29f, 0.13f, 0.13f);

    private static void DrawShine(SKCanvas c) => Shines(c, IrisCentre, 0.29f);

    private static void DrawBrows(SKCanvas c) => BothBrows(c, new(-0.34f, BrowY - 0.02f), new(0.02f, BrowY + 0.06f), new(0.36f, BrowY + 0.04f));
}
