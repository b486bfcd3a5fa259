using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.BeardArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Beard 2: a pointed goatee from under the lower lip to a tip just below the chin, its point flicked a little to one side.</summary>
[ArtVariant("beard", 2)]
internal sealed class Goatee : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id) => Piece(category, id, Shape, Draw);

    private static SKPath Shape()
    {
        var tuft = ArtPaths.Blob(
            new(0, 3.72f), new(0.3f, 3.7f), new(0.46f, 3.45f), new(0.36f, 3.08f), new(0.16f, 2.86f), new(0.08f, 2.66f),
            new(-0.1f, 2.84f), new(-0.36f, 3.1f), new(-0.46f, 3.45f), new(-0.3f, 3.7f));
        return Cut(tuft, MouthHole(0.02f));
    }

    private static void Draw(SKCanvas c, SKPath shape) => PaintBeard(c, shape, c =>
    {
        Strand(c, new Vector2(-0.22f, 3.6f), new Vector2(-0.18f, 3.25f), new Vector2(-0.05f, 2.95f));
        Strand(c, new Vector2(0.2f, 3.6f), new Vector2(0.2f, 3.2f), new Vector2(0.1f, 2.85f));
        Strand(c, new Vector2(0, 3.55f), new Vector2(0.02f, 3.2f), new Vector2(0.06f, 2.8f));
        Lit(c, new Vector2(-0.32f, 3.5f), new Vector2(-0.3f, 3.25f));
    }, shade: 0.18f);
}
