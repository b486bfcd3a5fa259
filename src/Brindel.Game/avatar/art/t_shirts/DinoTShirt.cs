/*
 * Paints the dinosaur from back to front: spikes, a silhouette merged from simple shapes, a belly
 * patch clipped to it, then the toes and face. P measures the parts from the shared point At, so
 * moving At shifts the whole animal without disturbing its proportions. It faces right, with its
 * tail on the left.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 4: apricot with a chubby green dinosaur wearing orange spikes.</summary>
[ArtVariant("t_shirts", 4)]
internal sealed class DinoTShirt : ShirtPainter
{
    private static readonly ArtFill Green = ArtFill.Of("#63c95a"), Belly = ArtFill.Of("#c8f08a"), Spike = ArtFill.Of("#ff8a3d");
    private static readonly Vector2 At = new(0.02f, 1.0f);

    protected override ArtFill Cloth { get; } = ArtFill.Of("#ffbf73");

    private static Vector2 P(float x, float y) => At + new Vector2(x, y);

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        // Spikes first, so the back covers their roots.
        (float X, float Y, float Deg)[] spikes = [(-0.5f, 0.22f, 30), (-0.18f, 0.36f, 10), (0.14f, 0.38f, -8), (0.38f, 0.62f, -30)];
        foreach (var (x, y, deg) in spikes)
        {
            // A three-point star with a small inner radius makes a spike. Positive degrees lean
            // its tip left, so the row fans from 30 at the rump to -30 by the neck.
            using var spike = ClothMotifs.Star(P(x, y), 0.2f, deg, points: 3, inner: 0.3f);
            ClothKit.Motif(c, spike, Spike);
        }
        using var body = ArtPaths.Ellipse(P(-0.08f, -0.1f), 0.64f, 0.46f);
        using var tail = ArtPaths.Limb(P(-0.55f, -0.12f), P(-1.08f, 0.2f), 0.3f, 0.07f);
        using var neck = ArtPaths.Limb(P(0.3f, 0.02f), P(0.6f, 0.5f), 0.3f, 0.24f);
        using var head = ArtPaths.Ellipse(P(0.68f, 0.6f), 0.36f, 0.3f);
        using var legA = ArtPaths.RoundRect(P(-0.45f, -0.68f), new Vector2(0.28f, 0.4f), 0.12f);
        using var legB = ArtPaths.RoundRect(P(0.12f, -0.68f), new Vector2(0.28f, 0.4f), 0.12f);
        using var all = ArtPaths.Union(body, tail, neck, head, legA, legB);
        // Uniting the parts first gives one silhouette with no seams between limbs and body; the
        // rounding then eases the joins.
        using var dino = ArtPaths.Rounded(all, 0.1f);
        ClothKit.Motif(c, dino, Green, highlight: true);
        using var belly = ArtPaths.Ellipse(P(0.02f, -0.25f), 0.4f, 0.22f);
        c.Save();
        // The clip holds the belly inside the silhouette, and the Restore must come before the
        // toes and face so they are drawn unclipped.
        c.ClipPath(dino, SKClipOperation.Intersect, true);
        ArtStyle.Fill(c, belly, Belly.Base);
        c.Restore();
        using var toes = ArtPaths.Curve(P(-0.38f, -0.62f), P(-0.31f, -0.58f), P(-0.24f, -0.62f));
        ArtStyle.Detail(c, toes);
        ArtStyle.Spot(c, P(0.74f, 0.68f), 0.06f, 0.08f, 0, ArtStyle.Outline);
        // The white shine sits up and left of the eye's middle and has to follow the dark spot, or
        // it would be covered.
        ArtStyle.Spot(c, P(0.72f, 0.71f), 0.022f, 0.022f, 0, ArtStyle.White);
        ClothMotifs.Smile(c, P(0.8f, 0.5f), 0.2f, 0.06f);
        ArtStyle.Spot(c, P(0.62f, 0.52f), 0.07f, 0.05f, 0, ArtStyle.Blush);
    }
}
