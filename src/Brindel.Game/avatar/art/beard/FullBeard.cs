/*
 * Merges a jaw piece, BrushMoustache's outline and five chin tufts into one beard, then paints it.
 * Shape joins the parts before rounding, so the seams between them are softened too, and cuts the
 * mouth last. Draw passes PaintBeard a second hole of the same margin, with Strands for the
 * detail.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.BeardArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Beard 4: a full, trimmed beard from ear to ear with its moustache, a round opening for the smile and a tufted lower edge just under the chin.</summary>
[ArtVariant("beard", 4)]
internal sealed class FullBeard : VariantPainter
{
    public override ArtPiece Paint(ArtCategory category, int id) => Piece(category, id, Shape, Draw);

    private static SKPath Shape()
    {
        using var rawJaw = JawBelow(0.1f, Symmetric(new(0, 3.62f), new(0.55f, 3.72f), new(0.85f, 3.98f), new(1.45f, 4.02f), new(2.05f, 4.35f), new(2.5f, 4.95f), new(2.8f, 5.3f)));
        var jaw = Soft(rawJaw, 0.12f);
        // The chin's tufts hang a little below the jaw.
        SKPath[] tufts = [.. new[] { -1.2f, -0.6f, 0f, 0.6f, 1.2f }.Select(x => Lock(new Vector2(x * 0.9f, 3.25f - (1.2f - MathF.Abs(x)) * 0.1f), 0.34f, new Vector2(x, 2.78f - (1.2f - MathF.Abs(x)) * 0.22f)))];
        var moustache = BrushMoustache.Shape();
        // The tufts are placed from x alone: x = 0 gives a root at y 3.13 and a tip at 2.516, x =
        // ±1.2 a root at 3.25 and a tip at 2.78, so the middle one hangs lowest.
        var whole = Join([jaw, moustache, .. tufts]);
        using var rounded = ArtPaths.Rounded(whole, 0.08f);
        whole.Dispose();
        using var hole = MouthHole(0.02f);
        return ArtPaths.Difference(rounded, hole);
    }

    private static void Draw(SKCanvas c, SKPath shape)
    {
        // Keep this margin equal to the one in Shape.
        using var hole = MouthHole(0.02f);
        PaintBeard(c, shape, Strands, shade: 0.3f, hole: hole);
    }

    private static void Strands(SKCanvas c)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            Strand(c, new Vector2(side * 2.35f, 4.6f), new Vector2(side * 2.2f, 4.0f), new Vector2(side * 1.85f, 3.5f));
            Strand(c, new Vector2(side * 1.75f, 3.9f), new Vector2(side * 1.5f, 3.4f), new Vector2(side * 1.1f, 3.0f));
            Strand(c, new Vector2(side * 0.95f, 3.6f), new Vector2(side * 0.7f, 3.2f), new Vector2(side * 0.5f, 2.85f));
            Strand(c, new Vector2(side * 0.4f, 4.3f), new Vector2(side * 0.45f, 4.15f));
        }
        // Ends at y 2.75, inside the middle tuft, whose tip is at 2.516.
        Strand(c, new Vector2(0, 3.45f), new Vector2(0.02f, 3.1f), new Vector2(0, 2.75f));
        Lit(c, new Vector2(-2.4f, 4.9f), new Vector2(-2.25f, 4.3f), new Vector2(-1.9f, 3.8f));
        Lit(c, new Vector2(-0.55f, 4.3f), new Vector2(-0.3f, 4.38f));
    }
}
