using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.BeardArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Beard 11: a long wizard's beard flowing from ear to ear down over the chest to a soft curled point at the belly,
/// with a long drooping moustache. Worn over the neck, so the accessory at the neck goes behind it.
/// </summary>
[ArtVariant("beard", 11)]
internal sealed class WizardBeard : VariantPainter
{
    /// <summary>How far down the beard reaches: about the belly.</summary>
    public const float TipY = 0.55f;

    public override ArtPiece Paint(ArtCategory category, int id) => Piece(category, id, Shape, Draw);

    private static SKPath Shape()
    {
        using var rawJaw = JawBelow(0.1f, Symmetric(new(0, 3.62f), new(0.55f, 3.7f), new(0.85f, 3.98f), new(1.45f, 4.02f), new(2.05f, 4.35f), new(2.5f, 4.95f), new(2.8f, 5.3f)));
        var jaw = Soft(rawJaw, 0.12f);
        var flow = ArtPaths.Blob(
            new(-2.3f, 4.3f), new(-1.85f, 3.1f), new(-1.4f, 2.2f), new(-1.05f, 1.5f), new(-0.6f, 0.95f), new(-0.05f, TipY + 0.08f),
            new(0.3f, TipY), new(0.22f, TipY + 0.28f), new(0.62f, 1.05f), new(1.0f, 1.6f), new(1.38f, 2.25f), new(1.85f, 3.15f),
            new(2.3f, 4.3f), new(0, 3.8f));
        var moustache = ArtPaths.Blob(
            new(0, 4.34f), new(0.3f, 4.44f), new(0.62f, 4.3f), new(0.8f, 3.95f), new(0.82f, 3.55f), new(0.66f, 3.7f),
            new(0.45f, 4.0f), new(0, 4.08f), new(-0.45f, 4.0f), new(-0.66f, 3.7f), new(-0.82f, 3.55f), new(-0.8f, 3.95f),
            new(-0.62f, 4.3f), new(-0.3f, 4.44f));
        var whole = Join(jaw, flow, moustache);
        using var rounded = ArtPaths.Rounded(whole, 0.08f);
        whole.Dispose();
        using var hole = MouthHole(0.02f);
        return ArtPaths.Difference(rounded, hole);
    }

    private static void Draw(SKCanvas c, SKPath shape)
    {
        using var hole = MouthHole(0.02f);
        PaintBeard(c, shape, Strands, shade: 0.34f, hole: hole);
    }

    private static void Strands(SKCanvas c)
    {
        // Long waves down the beard, and the moustache's own strands.
        for (var k = -3; k <= 3; k++)
        {
            var x = k * 0.42f;
            Strand(c, new Vector2(x * 1.05f, 3.55f - MathF.Abs(k) * 0.05f), new Vector2(x * 0.9f + 0.08f, 2.6f), new Vector2(x * 0.72f - 0.06f, 1.7f), new Vector2(x * 0.45f + 0.1f, 1.0f));
        }
        Strand(c, new Vector2(0.5f, 4.25f), new Vector2(0.68f, 3.95f), new Vector2(0.72f, 3.65f));
        Strand(c, new Vector2(-0.5f, 4.25f), new Vector2(-0.68f, 3.95f), new Vector2(-0.72f, 3.65f));
        Lit(c, new Vector2(-1.85f, 3.5f), new Vector2(-1.5f, 2.4f), new Vector2(-1.05f, 1.5f));
        Lit(c, new Vector2(-0.55f, 4.3f), new Vector2(-0.3f, 4.38f));
    }
}
