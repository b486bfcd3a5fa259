/*
 * Joins a short cap and two bumpy puffs into one silhouette, then paints the puffs again on top as
 * separate locks. Both passes take the puffs from PuffShape, so the repainted edges fall on the
 * silhouette. The side is chosen by a factor of -1 or 1 on X.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 37: two big round afro puffs on either side of a centre part: the widest of the hairs.</summary>
[ArtVariant("Hair", 37)]
internal sealed class AfroPuffsHair : HairPainter
{
    private static readonly Vector2 Puff = V(2.8f, 8.25f);

    /// <summary>
    /// Only the centre is mirrored: the bumps start at 10 degrees on both sides, so the two
    /// outlines are not mirror images.
    /// </summary>
    private static SKPath PuffShape(float o) => Cloud(new Vector2(o * Puff.X, Puff.Y), 1.05f, 1.0f, 12, 0.3f, 10);

    protected override SKPath Shape()
    {
        using var cap = ShortCap(8.85f, 7.05f, 5.6f, 2.95f);
        using var right = PuffShape(-1);
        using var left = PuffShape(1);
        using var all = ArtPaths.Union(cap, right, left);
        return Soften(all, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        Line(c, Deep, ArtStyle.DetailWidth, V(0, 8.8f), V(0.02f, 8.0f), V(0, 7.1f));
        foreach (var o in new[] { -1f, 1f })
        {
            Line(c, V(o * 0.3f, 8.4f), V(o * 1.2f, 8.35f), V(o * 1.9f, 8.1f));
            Line(c, V(o * 0.3f, 7.5f), V(o * 1.2f, 7.7f), V(o * 1.9f, 7.8f));
            using var puff = PuffShape(o);
            // Drawn after the strand lines, whose ends at x 1.9 run under the puff, and before its
            // curls, which it would cover.
            Over(c, puff, 0.3f);
            var p = new Vector2(o * Puff.X, Puff.Y);
            Curl(c, p + V(-0.4f, 0.35f), 0.18f, 30);
            Curl(c, p + V(0.35f, 0.2f), 0.18f, 150);
            Curl(c, p + V(-0.1f, -0.35f), 0.18f, 260);
        }
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(Puff * V(-1, 1) + V(-0.75f, 0.35f), Puff * V(-1, 1) + V(-0.4f, 0.8f), Puff * V(-1, 1) + V(0.1f, 0.95f));
}
