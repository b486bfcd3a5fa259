/*
 * Supplies HairPainter with a cap covered in short ropes that fan out around the head. Twist turns
 * an angle into a root and a tip, and both Shape, which builds the ropes, and Details, which marks
 * their turns, loop over Angles through it, so marks and ropes stay aligned. Shape trims
 * everything to the face opening at the end.
 */
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 27: short two-strand twists, a round mop of chunky little twisted tufts.</summary>
[ArtVariant("Hair", 27)]
internal sealed class TwistsHair : HairPainter
{
    /// <summary>
    /// Degrees from the positive x axis, 12 apart and symmetrical about 90, so the fan is the same
    /// on both sides.
    /// </summary>
    private static readonly float[] Angles = [6, 18, 30, 42, 54, 66, 78, 90, 102, 114, 126, 138, 150, 162, 174];

    private static (System.Numerics.Vector2 Root, System.Numerics.Vector2 Tip) Twist(float degrees)
    {
        var r = degrees * MathF.PI / 180;
        var dir = V(MathF.Cos(r), MathF.Sin(r));
        var centre = V(0, 6.2f);
        // Root and tip lie on two ellipses around the same centre, with x and y scaled separately.
        // At 90 degrees they are (0, 8.4) and (0, 9.15). The outer ellipse must stay larger in
        // both directions, or a twist could shrink to nothing and leave Details no direction to
        // normalise.
        return (centre + dir * V(2.4f, 2.2f), centre + dir * V(3.05f, 2.95f));
    }

    protected override SKPath Shape()
    {
        using var cap = ShortCap(8.8f, 7.05f, 5.65f, 2.96f);
        var parts = new List<SKPath> { new(cap) };
        foreach (var a in Angles)
        {
            var (root, tip) = Twist(a);
            parts.Add(Rope(0.28f, 0.25f, root, tip));
        }
        // A row of puffs along the front gives the hairline a bumpy edge. The window is cut after
        // they join, so it trims puffs and ropes alike.
        parts.Add(Puffs(0.3f, V(-1.9f, 7.15f), V(-1.25f, 7.0f), V(-0.6f, 6.95f), V(0, 6.92f), V(0.6f, 6.95f), V(1.25f, 7.0f), V(1.9f, 7.15f)));
        using var all = UnionOf(parts);
        using var window = FaceBelowHairline(6.95f, 2.5f);
        using var hair = ArtPaths.Difference(all, window);
        return Soften(hair, 0.05f);
    }

    protected override float ShadeDepth => 0.36f;

    protected override void Details(SKCanvas c)
    {
        // The twists' turns: short slants across each tuft, and rows of little turns over the top.
        foreach (var a in Angles)
        {
            var (root, tip) = Twist(a);
            var dir = System.Numerics.Vector2.Normalize(tip - root);
            var side = V(-dir.Y, dir.X);
            // The steps are fractions of the way from root to tip: 0.35, 0.75 and 1.15. The last
            // lies just past the tip point, at y 9.26 for the upright twist.
            for (var t = 0.35f; t <= 1.2f; t += 0.4f)
            {
                var p = root + (tip - root) * t;
                // The end points are offset both across and along the twist, which tilts the mark
                // so that it reads as a turn of the rope.
                Line(c, p - side * 0.22f - dir * 0.1f, p + side * 0.22f + dir * 0.1f);
            }
        }
        var row = 0;
        // This gives three rows, at 8.5, 8.05 and 7.6, since 7.15 fails the test. Odd rows start
        // 0.35 further along, half the 0.7 spacing, so the marks are staggered like bricks.
        for (var y = 8.5f; y > 7.2f; y -= 0.45f, row++)
            for (var x = -2.0f + (row % 2) * 0.35f; x < 2.1f; x += 0.7f)
                Line(c, V(x - 0.15f, y - 0.1f), V(x + 0.15f, y + 0.1f));
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.1f, 8.1f), V(-1.5f, 8.6f), V(-0.8f, 8.85f));
}
