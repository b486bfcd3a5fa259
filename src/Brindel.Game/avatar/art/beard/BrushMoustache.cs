/*
 * Supplies Piece with an outline builder and a painter for a moustache; the painter leaves the
 * common work to PaintBeard and adds only strands and a highlight.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.BeardArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Beard 1: a classic brush moustache on the upper lip, full in the middle with a notch under the nose, its ends rounded.</summary>
[ArtVariant("beard", 1)]
internal sealed class BrushMoustache : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id) => Piece(category, id, Shape, Draw);

    /// <summary>
    /// FullBeard joins this same outline into its own, so moving a point here reshapes both beards.
    /// </summary>
    public static SKPath Shape() => ArtPaths.Blob(
        new(0, 4.34f), new(0.22f, 4.44f), new(0.5f, 4.38f), new(0.7f, 4.2f), new(0.78f, 4.03f), new(0.56f, 4.03f),
        new(0.3f, 4.08f), new(0, 4.09f),
        new(-0.3f, 4.08f), new(-0.56f, 4.03f), new(-0.78f, 4.03f), new(-0.7f, 4.2f), new(-0.5f, 4.38f), new(-0.22f, 4.44f));

    private static void Draw(SKCanvas c, SKPath shape) => PaintBeard(c, shape, c =>
    {
        // Strands lean outward from root to tip: x = 0.55 runs from (0.495, 4.21) through (0.55,
        // 4.125) to (0.605, 4.047).
        foreach (var x in new[] { -0.55f, -0.33f, -0.12f, 0.12f, 0.33f, 0.55f })
            Strand(c, new Vector2(x * 0.9f, 4.32f - MathF.Abs(x) * 0.2f), new Vector2(x, 4.18f - MathF.Abs(x) * 0.1f), new Vector2(x * 1.1f, 4.08f - MathF.Abs(x) * 0.06f));
        Lit(c, new Vector2(-0.55f, 4.3f), new Vector2(-0.3f, 4.38f), new Vector2(-0.1f, 4.36f));
    }, shade: 0.1f);
}
