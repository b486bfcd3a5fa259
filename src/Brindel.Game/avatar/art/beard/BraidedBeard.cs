/*
 * Paint passes Shape and Draw to BeardArt.Piece, which builds the silhouette once and keeps it for
 * drawing. Shape joins jaw, chin, moustache and two plaits, rounds the result and cuts the mouth
 * opening. Draw lets PaintBeard fill it, run Strands inside its clip and outline it, then puts the
 * bands on top. Links, strand marks and bands all take their places from BraidAt, so they move
 * together.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.BeardArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Beard 9: a seafarer's beard: a short beard round the chin with a moustache, and two plaits hanging onto the chest, tied with bands.</summary>
[ArtVariant("beard", 9)]
internal sealed class BraidedBeard : VariantPainter
{
    private const float BraidTop = 3.0f, BraidLength = 1.25f, Links = 4;

    public override ArtPiece Paint(ArtCategory category, int id) => Piece(category, id, Shape, Draw);

    /// <summary>
    /// A point on a plait's centre line: o is -1 or 1 for the side, t runs from 0 at the top to 1
    /// at the band. For o = 1 it goes from (0.42, 3.0) to (0.48, 1.75), drifting slightly outwards.
    /// </summary>
    private static Vector2 BraidAt(float o, float t) => new(o * (0.42f + t * 0.06f), BraidTop - t * BraidLength);

    private static SKPath Braid(float o)
    {
        var parts = new List<SKPath>();
        for (var k = 0; k < Links; k++)
        {
            // Puts links at the middle of equal quarters: t = 0.125, 0.375, 0.625, 0.875. Their
            // centres are about 0.31 apart and they are 0.4 high, so neighbours overlap and the
            // plait joins into one piece.
            var t = (k + 0.5f) / Links;
            var r = 0.2f - k * 0.018f;
            parts.Add(ArtPaths.Ellipse(BraidAt(o, t), r, 0.2f));
        }
        // The brush at the end, below the band.
        var end = BraidAt(o, 1) + new Vector2(0, -0.08f);
        parts.Add(ArtPaths.Blob(end + new Vector2(-0.16f, 0.1f), end + new Vector2(0.16f, 0.1f), end + new Vector2(0.13f, -0.15f), end + new Vector2(0, -0.24f), end + new Vector2(-0.13f, -0.15f)));
        return Join([.. parts]);
    }

    private static SKPath Shape()
    {
        using var rawJaw = JawBelow(0.08f, Symmetric(new(0, 3.62f), new(0.55f, 3.7f), new(0.85f, 3.95f), new(1.45f, 3.95f), new(2.0f, 4.2f), new(2.45f, 4.7f), new(2.8f, 5.1f)));
        // No using here: Join disposes jaw, chin, moustache and plaits once they are merged. The
        // raw jaw is not passed to Join, so it is disposed separately.
        var jaw = Soft(rawJaw, 0.12f);
        var chin = ArtPaths.Ellipse(new Vector2(0, 3.05f), 1.0f, 0.38f);
        var moustache = BrushMoustache.Shape();
        var whole = Join(jaw, chin, moustache, Braid(-1), Braid(1));
        using var rounded = ArtPaths.Rounded(whole, 0.06f);
        whole.Dispose();
        // Cut last, so the moustache cannot cover the opening and the rounding does not alter it.
        using var hole = MouthHole(0.02f);
        return ArtPaths.Difference(rounded, hole);
    }

    private static void Draw(SKCanvas c, SKPath shape)
    {
        // Must grow by the same 0.02 as in Shape: PaintBeard joins this hole back onto the beard
        // to outline it without a line round the mouth.
        using var hole = MouthHole(0.02f);
        PaintBeard(c, shape, Strands, shade: 0.26f, hole: hole);
        Bands(c);
    }

    private static void Strands(SKCanvas c)
    {
        foreach (var o in new[] { -1f, 1f })
        {
            for (var k = 0; k < Links; k++)
            {
                var p = BraidAt(o, (k + 0.5f) / Links);
                // The marks reach 0.15 to either side, a little more than the last link's 0.146
                // radius; PaintBeard's clip trims what sticks out.
                Strand(c, p + new Vector2(-0.15f, 0.1f), p + new Vector2(0, -0.04f), p + new Vector2(0.15f, 0.1f));
            }
            Strand(c, new Vector2(o * 2.3f, 4.5f), new Vector2(o * 2.1f, 4.0f), new Vector2(o * 1.7f, 3.55f));
            Strand(c, new Vector2(o * 1.4f, 3.7f), new Vector2(o * 1.1f, 3.25f), new Vector2(o * 0.75f, 3.0f));
        }
        Lit(c, new Vector2(-2.35f, 4.8f), new Vector2(-2.15f, 4.2f));
    }

    /// <summary>The bands round the plaits' ends: the beard's colour, a good shade darker.</summary>
    private static void Bands(SKCanvas c)
    {
        foreach (var o in new[] { -1f, 1f })
        {
            // The band covers y 1.69 to 1.81, hiding the joint between the last link and the
            // brush. It is drawn after PaintBeard so the beard's outline does not cross it.
            var at = BraidAt(o, 1);
            using var band = ArtPaths.RoundRect(at + new Vector2(-0.14f, -0.06f), new Vector2(0.28f, 0.12f), 0.05f);
            ArtStyle.Fill(c, band, ArtStyle.Grey(ArtStyle.TintShade - 0.25f));
            ArtStyle.Stroke(c, band, ArtStyle.DetailWidth, ArtStyle.TintedOutline);
        }
    }
}
