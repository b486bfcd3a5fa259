/*
 * Supplies HairPainter with a short cap and two discs for the buns. Bun and BunRadius set the
 * discs in Shape and again in Details, where the coils are placed relative to the bun's centre, so
 * these follow when it moves. The strands and the shine curve use fixed coordinates and do not.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 13: a centre part and two round space buns high on the head.</summary>
[ArtVariant("Hair", 13)]
internal sealed class SpaceBunsHair : HairPainter
{
    /// <summary>
    /// Centre of the bun on the positive side; the other negates x. With the radius of 1.05 each
    /// bun reaches up to 10.25 and out to 3.0.
    /// </summary>
    private static readonly Vector2 Bun = V(1.95f, 9.2f);
    private const float BunRadius = 1.05f;

    protected override SKPath Shape()
    {
        using var head = ShortCap(8.95f, 7.05f, 5.6f, 3.0f);
        using var right = Disc(new Vector2(-Bun.X, Bun.Y), BunRadius);
        using var left = Disc(Bun, BunRadius);
        return ArtPaths.Union(head, right, left);
    }

    protected override void Details(SKCanvas c)
    {
        Line(c, Deep, ArtStyle.DetailWidth, V(0, 8.9f), V(0.02f, 8.1f), V(0, 7.1f));
        foreach (var o in new[] { -1f, 1f })
        {
            // Both strands end inside the bun's circle, the first at 0.83 from its centre. Drawing
            // the bun afterwards lets the hair appear to run in under it.
            Line(c, V(o * 0.3f, 7.4f), V(o * 1.1f, 8.0f), V(o * 1.5f, 8.5f));
            Line(c, V(o * 2.5f, 6.6f), V(o * 2.45f, 7.6f), V(o * 2.1f, 8.3f));
            var b = new Vector2(o * Bun.X, Bun.Y);
            using var bun = Disc(b, BunRadius);
            Over(c, bun, 0.3f);
            // The coil of the bun.
            using var swirl = ArtPaths.Curve(b + V(-0.75f, 0.2f), b + V(-0.2f, 0.75f), b + V(0.6f, 0.45f), b + V(0.55f, -0.3f), b + V(-0.05f, -0.45f), b + V(-0.3f, 0.05f), b + V(0.05f, 0.25f));
            // The coil's offsets are not multiplied by o, so both buns wind the same way. They
            // stay within 0.8 of the centre, inside the radius of 1.05.
            ArtStyle.Stroke(c, swirl, ArtStyle.DetailWidth, Strand);
        }
    }

    /// <summary>
    /// The curve lies on the bun at negative x, not on the cap.
    /// </summary>
    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.7f, 9.3f), V(-2.35f, 9.85f), V(-1.8f, 10.05f));
}
