/*
 * Paints sleeping eyes with no whites or shine: the root draws halos and then brows, and the iris
 * child strokes the lids and lashes in the tinted colour. Lid supplies the curve to both layers,
 * so halo and lid line keep one shape.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Eye 16: peacefully asleep: two soft downward curves (child 0, in the eye colour) with three lashes hanging from each, under calm brows.</summary>
[ArtVariant("eyes", 16)]
internal sealed class SleepingEyes : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.66f, 4.62f, 5.9f), DrawBrowsAndHalo,
            Iris(category, id, Across(0.6f, 4.55f, 5.12f), DrawLids));

    /// <summary>
    /// Sags 0.22, from ends at 0.06 to a middle at -0.16, and is symmetrical, so it needs no
    /// outward sign. Each call builds a new path, which DrawLids disposes.
    /// </summary>
    private static SKPath Lid(FigureSide side)
    {
        var e = Eye(side) + new Vector2(0, 0.02f);
        return ArtPaths.Curve(e + new Vector2(-0.42f, 0.06f), e + new Vector2(-0.2f, -0.12f), e + new Vector2(0, -0.16f), e + new Vector2(0.2f, -0.12f), e + new Vector2(0.42f, 0.06f));
    }

    private static void DrawBrowsAndHalo(SKCanvas c)
    {
        Halos(c, Lid, 0.12f);
        BothBrows(c, new(-0.3f, BrowY - 0.1f), new(0.02f, BrowY - 0.05f), new(0.32f, BrowY - 0.12f));
    }

    private static void DrawLids(SKCanvas c)
    {
        foreach (var side in Sides)
        {
            // Must keep the same 0.02 shift as Lid, or the lashes come away from the curve.
            var e = Eye(side) + new Vector2(0, 0.02f);
            var o = Out(side);
            using var lid = Lid(side);
            ArtStyle.Stroke(c, lid, 0.12f, TintedLine);
            // Lashes hanging down from the lid, fanning outward.
            for (var k = 0; k < 3; k++)
            {
                // Roots fall at -0.08, 0.10 and 0.28 outward from the centre; the k * k term below
                // sets their heights to -0.15, -0.138 and -0.102, following the lid as it climbs
                // to its outer end.
                var t = -0.08f + k * 0.18f;
                var root = e + new Vector2(o * t, -0.15f + k * k * 0.012f);
                using var l = ArtPaths.Curve(root, root + new Vector2(o * (0.02f + k * 0.03f), -0.1f), root + new Vector2(o * (0.05f + k * 0.06f), -0.15f));
                ArtStyle.Stroke(c, l, 0.065f, TintedLine);
            }
        }
    }
}
