using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.BeardArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Beard 13: a proud handlebar moustache on the upper lip, its long ends curling up into round loops.</summary>
[ArtVariant("beard", 13)]
internal sealed class HandlebarMoustache : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id) => Piece(category, id, Shape, Draw);

    /// <summary>The arm and curl on one side (<paramref name="o"/> ±1), as a line the moustache is thickened from.</summary>
    private static SKPath Curl(float o) => ArtPaths.Curve(
        new(o * 0.4f, 4.2f), new(o * 0.72f, 4.08f), new(o * 0.98f, 4.14f), new(o * 1.08f, 4.36f), new(o * 0.96f, 4.52f),
        new(o * 0.82f, 4.44f), new(o * 0.86f, 4.32f));

    private static SKPath Shape()
    {
        var middle = ArtPaths.Blob(new(0, 4.36f), new(0.26f, 4.42f), new(0.52f, 4.3f), new(0.56f, 4.12f), new(0.3f, 4.1f), new(0, 4.14f),
            new(-0.3f, 4.1f), new(-0.56f, 4.12f), new(-0.52f, 4.3f), new(-0.26f, 4.42f));
        using var right = Curl(-1);
        using var left = Curl(1);
        var whole = Join(middle, Thick(right, 0.12f), Thick(left, 0.12f));
        using var rounded = ArtPaths.Rounded(whole, 0.04f);
        whole.Dispose();
        return new SKPath(rounded);
    }

    private static void Draw(SKCanvas c, SKPath shape) => PaintBeard(c, shape, c =>
    {
        Strand(c, new Vector2(-0.25f, 4.35f), new Vector2(-0.3f, 4.18f));
        Strand(c, new Vector2(0.25f, 4.35f), new Vector2(0.3f, 4.18f));
        Lit(c, new Vector2(-0.5f, 4.28f), new Vector2(-0.25f, 4.38f));
    }, shade: 0.08f);
}
