/*
 * Builds a ring of hair round the mouth and paints it. Piece is given Shape for the outline and
 * Draw for the painting; Draw hands the outline to PaintBeard with Strands as the detail callback.
 * Shape and Draw each make their own mouth hole, and the two must use the same margin, 0.02, or
 * the painted opening would no longer match the cut one.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.BeardArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Beard 6: a circle beard: a moustache whose ends run down past the mouth's corners and join a pointed goatee.</summary>
[ArtVariant("beard", 6)]
internal sealed class CircleBeard : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id) => Piece(category, id, Shape, Draw);

    private static SKPath Shape()
    {
        // The moustache, notched under the nose, its ends running down past the mouth's corners.
        var moustache = ArtPaths.Blob(
            new(0, 4.33f), new(0.24f, 4.43f), new(0.54f, 4.36f), new(0.72f, 4.14f), new(0.7f, 3.86f), new(0.6f, 3.9f),
            new(0.5f, 4.06f), new(0, 4.1f),
            new(-0.5f, 4.06f), new(-0.6f, 3.9f), new(-0.7f, 3.86f), new(-0.72f, 4.14f), new(-0.54f, 4.36f), new(-0.24f, 4.43f));
        // Each limb starts in a moustache end at y 3.9 and stops inside the goatee at y 3.42, so
        // the parts overlap and Join can close the ring.
        var right = ArtPaths.Limb(new Vector2(-0.64f, 3.9f), new Vector2(-0.46f, 3.42f), 0.09f, 0.13f);
        var left = ArtPaths.Limb(new Vector2(0.64f, 3.9f), new Vector2(0.46f, 3.42f), 0.09f, 0.13f);
        // A goatee that comes to a soft point below the chin.
        var chin = ArtPaths.Blob(new(0, 3.68f), new(0.46f, 3.62f), new(0.56f, 3.3f), new(0.3f, 2.96f), new(0.04f, 2.72f), new(-0.3f, 2.96f), new(-0.56f, 3.3f), new(-0.46f, 3.62f));
        var ring = Join(moustache, right, left, chin);
        using var rounded = ArtPaths.Rounded(ring, 0.06f);
        ring.Dispose();
        // The opening is cut after rounding, so the rounding does not alter its edge.
        using var hole = MouthHole(0.02f);
        return ArtPaths.Difference(rounded, hole);
    }

    private static void Draw(SKCanvas c, SKPath shape)
    {
        using var hole = MouthHole(0.02f);
        PaintBeard(c, shape, Strands, shade: 0.14f, hole: hole);
    }

    private static void Strands(SKCanvas c)
    {
        // The sign mirrors x for both sides; the middle strand has no twin, so it stands outside
        // the loop.
        foreach (var o in new[] { -1f, 1f })
        {
            Strand(c, new Vector2(o * 0.18f, 4.34f), new Vector2(o * 0.24f, 4.16f));
            Strand(c, new Vector2(o * 0.42f, 4.32f), new Vector2(o * 0.52f, 4.12f));
            Strand(c, new Vector2(o * 0.66f, 4.12f), new Vector2(o * 0.64f, 3.92f));
            Strand(c, new Vector2(o * 0.3f, 3.55f), new Vector2(o * 0.28f, 3.25f), new Vector2(o * 0.14f, 2.95f));
        }
        Strand(c, new Vector2(0, 3.55f), new Vector2(0.01f, 3.2f), new Vector2(0.03f, 2.85f));
        Lit(c, new Vector2(-0.45f, 4.32f), new Vector2(-0.2f, 4.38f));
        Lit(c, new Vector2(-0.4f, 3.45f), new Vector2(-0.3f, 3.15f));
    }
}
