using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.BeardArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Beard 5: bushy sideburns down in front of the ears, widening into round mutton chops on the cheeks; chin and lip bare.</summary>
[ArtVariant("beard", 5)]
internal sealed class MuttonChops : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id) => Piece(category, id, Shape, Draw);

    /// <summary>One side (<paramref name="o"/> ±1): a sideburn down the face's edge into a round chop on the cheek.</summary>
    private static SKPath Side(float o)
    {
        var burn = ArtPaths.Limb(new Vector2(o * 2.52f, 5.55f), new Vector2(o * 2.28f, 4.45f), 0.2f, 0.3f);
        var chop = ArtPaths.Ellipse(new Vector2(o * 2.05f, 4.12f), 0.46f, 0.36f);
        var tuft = Lock(new Vector2(o * 1.85f, 4.1f), 0.22f, new Vector2(o * 1.5f, 3.86f));
        return Join(burn, chop, tuft);
    }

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
            Strand(c, new Vector2(o * 2.5f, 5.5f), new Vector2(o * 2.45f, 4.9f), new Vector2(o * 2.28f, 4.4f));
            Strand(c, new Vector2(o * 2.3f, 4.3f), new Vector2(o * 2.05f, 4.05f), new Vector2(o * 1.7f, 3.95f));
        }
        Lit(c, new Vector2(-2.55f, 5.4f), new Vector2(-2.5f, 4.8f));
        Lit(c, new Vector2(-2.3f, 4.3f), new Vector2(-1.95f, 4.35f));
    }, shade: 0.22f);
}
