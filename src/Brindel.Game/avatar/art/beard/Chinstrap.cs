using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.BeardArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Beard 8: a neat chinstrap: a narrow band tracing the jaw from ear to ear, a little wider at the chin, with a small tuft under the lip.</summary>
[ArtVariant("beard", 8)]
internal sealed class Chinstrap : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id) => Piece(category, id, Shape, Draw);

    private static SKPath Shape()
    {
        // A band along the jaw, just inside the face's edge, from below one ear round the chin to the other.
        var points = new List<Vector2>();
        for (var deg = 196f; deg <= 344f; deg += 8)
        {
            var a = deg * MathF.PI / 180;
            var r = FaceRadius - 0.1f - 0.05f * MathF.Pow(MathF.Sin(a), 2);
            points.Add(FaceCentre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }
        using var line = ArtPaths.Curve([.. points]);
        var band = Thick(line, 0.24f);
        var chin = ArtPaths.Ellipse(new Vector2(0, ChinY + 0.16f), 0.5f, 0.2f);
        var tuft = ArtPaths.Blob(new(0, 3.7f), new(0.13f, 3.66f), new(0.1f, 3.46f), new(0, 3.4f), new(-0.1f, 3.46f), new(-0.13f, 3.66f));
        return Join(band, chin, tuft);
    }

    private static void Draw(SKCanvas c, SKPath shape) => PaintBeard(c, shape, c =>
    {
        Lit(c, new Vector2(-2.6f, 4.7f), new Vector2(-2.35f, 3.95f), new Vector2(-1.8f, 3.4f));
    }, shade: 0.08f);
}
