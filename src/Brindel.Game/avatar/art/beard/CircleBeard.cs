using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.BeardArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Beard 6: a circle beard: a moustache joined down both sides of the mouth to a rounded goatee on the chin.</summary>
[ArtVariant("beard", 6)]
internal sealed class CircleBeard : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id) => Piece(category, id, Shape, Draw);

    private static SKPath Shape()
    {
        var moustache = ArtPaths.Blob(
            new(0, 4.33f), new(0.24f, 4.42f), new(0.52f, 4.34f), new(0.68f, 4.12f), new(0.5f, 4.06f), new(0, 4.1f),
            new(-0.5f, 4.06f), new(-0.68f, 4.12f), new(-0.52f, 4.34f), new(-0.24f, 4.42f));
        var right = ArtPaths.Limb(new Vector2(-0.6f, 4.08f), new Vector2(-0.5f, 3.5f), 0.13f, 0.17f);
        var left = ArtPaths.Limb(new Vector2(0.6f, 4.08f), new Vector2(0.5f, 3.5f), 0.13f, 0.17f);
        var chin = ArtPaths.Blob(new(0, 3.7f), new(0.5f, 3.66f), new(0.62f, 3.35f), new(0.36f, 3.02f), new(0, 2.92f), new(-0.36f, 3.02f), new(-0.62f, 3.35f), new(-0.5f, 3.66f));
        var ring = Join(moustache, right, left, chin);
        using var rounded = ArtPaths.Rounded(ring, 0.06f);
        ring.Dispose();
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
        foreach (var o in new[] { -1f, 1f })
        {
            Strand(c, new Vector2(o * 0.2f, 4.32f), new Vector2(o * 0.26f, 4.16f));
            Strand(c, new Vector2(o * 0.45f, 4.28f), new Vector2(o * 0.52f, 4.14f));
            Strand(c, new Vector2(o * 0.55f, 3.85f), new Vector2(o * 0.5f, 3.55f), new Vector2(o * 0.38f, 3.22f));
        }
        Strand(c, new Vector2(0, 3.6f), new Vector2(0, 3.25f), new Vector2(0.02f, 3.0f));
        Lit(c, new Vector2(-0.45f, 4.32f), new Vector2(-0.2f, 4.38f));
    }
}
