/*
 * Joins a moustache and a separate chin tuft into one outline, which PaintBeard then paints along
 * with one highlight and one strand.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.BeardArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Beard 12: a musketeer's trim: a slim moustache whose ends sweep up, and a small pointed tuft under the lower lip.</summary>
[ArtVariant("beard", 12)]
internal sealed class MusketeerBeard : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id) => Piece(category, id, Shape, Draw);

    private static SKPath Shape()
    {
        var moustache = ArtPaths.Blob(
            new(0, 4.3f), new(0.2f, 4.35f), new(0.5f, 4.28f), new(0.76f, 4.32f), new(0.9f, 4.48f), new(0.86f, 4.3f),
            new(0.62f, 4.16f), new(0.3f, 4.18f), new(0, 4.2f),
            new(-0.3f, 4.18f), new(-0.62f, 4.16f), new(-0.86f, 4.3f), new(-0.9f, 4.48f), new(-0.76f, 4.32f), new(-0.5f, 4.28f), new(-0.2f, 4.35f));
        var tuft = ArtPaths.Blob(new(0, 3.74f), new(0.16f, 3.7f), new(0.12f, 3.45f), new(0.02f, 3.18f), new(-0.12f, 3.45f), new(-0.16f, 3.7f));
        // The moustache's points stop at y 4.16 and the tuft's begin at 3.74, so the joined path
        // holds two islands with the mouth between them.
        return Join(moustache, tuft);
    }

    private static void Draw(SKCanvas c, SKPath shape) => PaintBeard(c, shape, c =>
    {
        Lit(c, new Vector2(-0.6f, 4.24f), new Vector2(-0.3f, 4.27f));
        // Stays within the tuft, whose points run from y 3.74 down to 3.18.
        Strand(c, new Vector2(0, 3.66f), new Vector2(0.01f, 3.4f));
    }, shade: 0.06f);
}
