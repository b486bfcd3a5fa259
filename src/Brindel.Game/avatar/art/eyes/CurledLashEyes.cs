/*
 * Draws whites and lashes as the root sprite, with the tinted iris as its first child, then shines
 * and brows. The whites' callback runs with an eye's centre and its outward sign, and works out
 * the curled lashes from those two alone.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Eye 8: oval eyes with three long curled lashes fanning out from each upper lid, and slim arched brows.</summary>
[ArtVariant("eyes", 8)]
internal sealed class CurledLashEyes : VariantPainter
{
    private const float Rx = 0.42f, Ry = 0.48f;

    private static readonly OvalEyes Eyes = new(Rx, Ry, IrisShift: new(-0.03f, -0.07f));

    public override ArtPiece Paint(ArtCategory category, int id) =>
        Tree(category, id, Across(0.85f, 4.45f, 5.75f), DrawWhites,
            Iris(category, id, Across(0.45f, 4.48f, 5.5f), DrawIris),
            Shine(category, id, Across(0.4f, 4.55f, 5.4f), DrawShine),
            Brows(category, id, Across(0.42f, 5.8f, 6.1f), DrawBrows));

    private static void DrawWhites(SKCanvas c) => Eyes.Whites(c, lashFrom: 15, lashSweep: 150, lashScale: 1.2f, (e, o) =>
    {
        // Three lashes fanning out of the outer half of the lid, longest at the corner.
        float[] angles = [18, 45, 72];
        for (var k = 0; k < angles.Length; k++)
        {
            // Reflects the angle for the other eye: 18 degrees becomes 162, which flips the cosine
            // and keeps the sine.
            var a = (o > 0 ? angles[k] : 180 - angles[k]) * MathF.PI / 180;
            var root = e + new Vector2(MathF.Cos(a) * Rx, MathF.Sin(a) * Ry);
            var len = 0.3f - k * 0.04f;
            // The added 0.5 turns each lash upward from its place on the rim: the one at 18
            // degrees leaves at about 38.
            var d = Vector2.Normalize(new Vector2(MathF.Cos(a) * 1.1f, MathF.Sin(a) + 0.5f));
            // The perpendicular does not mirror by itself, so o flips its sign; without it the
            // lashes of one eye would bow the opposite way.
            var bend = new Vector2(-d.Y, d.X) * (o * -0.07f);
            using var curl = ArtPaths.Curve(root, root + d * len * 0.55f + bend, root + d * len + new Vector2(o * 0.12f, 0.02f));
            ArtStyle.Stroke(c, curl, ArtStyle.OutlineWidth * 1.05f, ArtStyle.Outline);
        }
    });

    private static void DrawIris(SKCanvas c) => Eyes.Irises(c, 0.33f, 0.33f, 0.15f, 0.15f);

    /// <summary>
    /// The radius must match the irises' 0.33, because the shines' offsets and sizes are fractions
    /// of it.
    /// </summary>
    private static void DrawShine(SKCanvas c) => Shines(c, Eyes.IrisCentre, 0.33f);

    private static void DrawBrows(SKCanvas c) =>
        BothBrows(c, new(-0.28f, BrowY + 0.02f), new(0.06f, BrowY + 0.16f), new(0.36f, BrowY + 0.04f), ArtStyle.DetailWidth * 1.2f);
}
