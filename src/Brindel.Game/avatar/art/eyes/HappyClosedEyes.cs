/*
 * Paints closed eyes with no whites or shine: the root draws brows and halos, and the iris child
 * draws the arches in the tinted colour. Arch builds the curve for both layers, so a change to it
 * moves halo and line together.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Eye 11: eyes closed in a happy laugh: two bold arches (child 0, in the eye colour) with a lash at each outer end, under cheerful brows.</summary>
[ArtVariant("eyes", 11)]
internal sealed class HappyClosedEyes : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.72f, 4.68f, 6.1f), DrawBrowsAndHalo,
            Iris(category, id, Across(0.68f, 4.72f, 5.38f), DrawArches));

    /// <summary>
    /// Symmetrical about the eye, so it needs no outward sign: it rises 0.38, from ends at -0.14 to
    /// a middle at 0.24. Each call builds a new path, which DrawArches disposes.
    /// </summary>
    private static SKPath Arch(FigureSide side)
    {
        var e = Eye(side);
        return ArtPaths.Curve(e + new Vector2(-0.42f, -0.14f), e + new Vector2(-0.22f, 0.17f), e + new Vector2(0, 0.24f), e + new Vector2(0.22f, 0.17f), e + new Vector2(0.42f, -0.14f));
    }

    private static void DrawBrowsAndHalo(SKCanvas c)
    {
        PlainBrows(c, 0.1f);
        Halos(c, Arch, 0.14f);
    }

    private static void DrawArches(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            var e = Eye(side);
            var o = Out(side);
            using var arch = Arch(side);
            ArtStyle.Stroke(c, arch, 0.14f, TintedLine);
            Flick(c, e + new Vector2(o * 0.36f, 0f), new Vector2(o, 0.1f), 0.18f, 0.09f, TintedLine);
        }
    }
}
