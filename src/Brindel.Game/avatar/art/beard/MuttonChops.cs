using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.BeardArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Beard 5: bushy sideburns down in front of the ears, widening into round mutton chops on the cheeks; chin and lip bare.</summary>
[ArtVariant("beard", 5)]
internal sealed class MuttonChops : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id) => Piece(category, id, Shape, Draw);

    /// <summary>
    /// One side (<paramref name="o"/> ±1): a sideburn down the face's edge, then locks sweeping forward onto the cheek,
    /// so the chop ends in tufts.
    /// </summary>
    private static SKPath Side(float o) => Join(
        ArtPaths.Limb(new Vector2(o * 2.56f, 5.6f), new Vector2(o * 2.45f, 4.7f), 0.17f, 0.24f),
        Lock(new Vector2(o * 2.5f, 4.9f), 0.26f, new Vector2(o * 2.2f, 3.86f)),
        Lock(new Vector2(o * 2.35f, 4.7f), 0.26f, new Vector2(o * 1.86f, 3.86f)),
        Lock(new Vector2(o * 2.2f, 4.5f), 0.22f, new Vector2(o * 1.56f, 4.0f)));

    private static SKPath Shape()
    {
        using var face = FigureShapes.Face();
        using var grown = ArtPaths.Inflated(face, 0.04f);
        using var sides = Join(Side(-1), Side(1));
        using var inFace = ArtPaths.Intersect(sides, grown);
        using var rounded = ArtPaths.Rounded(inFace, 0.1f);
        return Soft(rounded, 0.06f);
    }

    private static void Draw(SKCanvas c, SKPath shape) => PaintBeard(c, shape, c =>
    {
        foreach (var o in new[] { -1f, 1f })
        {
            Strand(c, new Vector2(o * 2.55f, 5.45f), new Vector2(o * 2.5f, 4.9f), new Vector2(o * 2.35f, 4.35f));
            Strand(c, new Vector2(o * 2.32f, 4.45f), new Vector2(o * 2.1f, 4.1f), new Vector2(o * 1.95f, 3.95f));
        }
        Lit(c, new Vector2(-2.55f, 5.4f), new Vector2(-2.5f, 4.8f));
        Lit(c, new Vector2(-2.3f, 4.3f), new Vector2(-1.95f, 4.35f));
    }, shade: 0.22f);
}
