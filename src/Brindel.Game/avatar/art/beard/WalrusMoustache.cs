/*
 * Builds a moustache from an ellipse and nine overlapping locks: one in the middle and four from
 * the Locks table, each with a mirrored twin. Draw reads the same table, so strands follow the
 * locks when an entry changes. No mouth hole is cut, which lets the hair hang over the mouth.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.BeardArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Beard 10: a big bushy walrus moustache: locks fanning out from under the nose and hanging down over the mouth.</summary>
[ArtVariant("beard", 10)]
internal sealed class WalrusMoustache : VariantPainter
{
    /// <summary>Each lock's root and tip, on the viewer's right; the other side mirrors them.</summary>
    private static readonly (Vector2 Root, Vector2 Tip, float Width)[] Locks =
    [
        (new(0.12f, 4.38f), new(0.16f, 3.86f), 0.2f),
        (new(0.34f, 4.38f), new(0.48f, 3.82f), 0.22f),
        (new(0.56f, 4.32f), new(0.8f, 3.8f), 0.22f),
        (new(0.74f, 4.22f), new(1.06f, 3.84f), 0.18f),
    ];

    public override ArtPiece Paint(ArtCategory category, int id) => Piece(category, id, Shape, Draw);

    private static SKPath Shape()
    {
        // The middle lock lies on x = 0, where mirroring would only duplicate it, so it is kept
        // out of the table.
        var parts = new List<SKPath> { ArtPaths.Ellipse(new Vector2(0, 4.24f), 0.82f, 0.24f), Lock(new Vector2(0, 4.4f), 0.2f, new Vector2(0, 3.84f)) };
        foreach (var (root, tip, w) in Locks)
        {
            parts.Add(Lock(root, w, tip));
            parts.Add(Lock(new Vector2(-root.X, root.Y), w, new Vector2(-tip.X, tip.Y)));
        }
        var whole = Join([.. parts]);
        using var rounded = ArtPaths.Rounded(whole, 0.05f);
        whole.Dispose();
        // The using disposes rounded on return, so the caller gets a copy of its own.
        return new SKPath(rounded);
    }

    private static void Draw(SKCanvas c, SKPath shape) => PaintBeard(c, shape, c =>
    {
        foreach (var (root, tip, _) in Locks)
            foreach (var o in new[] { -1f, 1f })
            {
                var r = new Vector2(o * root.X, root.Y);
                var t = new Vector2(o * tip.X, tip.Y);
                // Strands sit slightly outward of the lock's axis, less so at the tip. The first
                // lock with o = 1 gives (0.226, 4.302), (0.242, 4.094) and (0.214, 3.938).
                Strand(c, Vector2.Lerp(r, t, 0.15f) + new Vector2(o * 0.1f, 0), Vector2.Lerp(r, t, 0.55f) + new Vector2(o * 0.1f, 0), Vector2.Lerp(r, t, 0.85f) + new Vector2(o * 0.06f, 0));
            }
        Lit(c, new Vector2(-0.7f, 4.25f), new Vector2(-0.45f, 4.4f), new Vector2(-0.15f, 4.42f));
    }, shade: 0.2f);
}
