/*
 * Paint measures the joined outline from BowShape, while Draw paints the same bow part by part so
 * that loops, tails and knot can overlap with their own outlines. Both get their geometry from
 * Parts, which scales offsets from the knot and then turns them about it. BowShape and Draw are
 * public and take knot, size and angle, so a caller that measures with one and paints with the
 * other must pass equal values to both.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Accessory 1: a big pink polka-dot bow on the side of the head.</summary>
[ArtVariant("acessories", 1)]
internal sealed class HairBow : VariantPainter
{
    private static readonly ArtFill Ribbon = ArtFill.Of("#f46f9c");
    private static readonly Vector2 Knot = new(1.95f, 8.2f);

    /// <summary>The bow tilted a little towards the crown.</summary>
    private const float Tilt = 28;

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        using var bow = BowShape(Knot, 1.0f, Tilt);
        return category.Drawn(id, ArtPaths.Bounds(bow), c => Draw(c, Ribbon, Knot, 1.0f, Tilt, dots: true));
    }

    /// <summary>Two round loops and two tails round a knot, <paramref name="size"/> 1 being about 2 wide.</summary>
    public static SKPath BowShape(Vector2 knot, float size, float degrees)
    {
        var parts = Parts(knot, size, degrees);
        var all = ArtPaths.Union(parts);
        // The union is a path of its own, so the parts can go here; the caller disposes only the
        // returned path.
        foreach (var p in parts) p.Dispose();
        return all;
    }

    /// <summary>
    /// The order is a contract with Draw: 0 and 1 are the left and right loops, 2 and 3 the left
    /// and right tails. The caller owns the four paths and must dispose them.
    /// </summary>
    private static SKPath[] Parts(Vector2 knot, float size, float degrees)
    {
        var m = SKMatrix.CreateRotationDegrees(degrees, knot.X, knot.Y);
        // Takes ownership of the unturned path: the turned copy is made first, then the input is
        // disposed.
        SKPath Turned(SKPath p)
        {
            using (p) return ArtPaths.Transformed(p, m);
        }
        Vector2 At(float x, float y) => knot + new Vector2(x, y) * size;
        return
        [
            Turned(ArtPaths.Blob(At(0, 0.1f), At(-0.55f, 0.55f), At(-1.0f, 0.45f), At(-1.05f, -0.25f), At(-0.55f, -0.4f), At(0, -0.1f))),
            Turned(ArtPaths.Blob(At(0, 0.1f), At(0.55f, 0.55f), At(1.0f, 0.45f), At(1.05f, -0.25f), At(0.55f, -0.4f), At(0, -0.1f))),
            Turned(ArtPaths.Blob(At(-0.1f, -0.1f), At(-0.45f, -0.75f), At(-0.55f, -1.05f), At(-0.25f, -0.95f), At(0.02f, -0.2f))),
            Turned(ArtPaths.Blob(At(0.1f, -0.1f), At(0.45f, -0.75f), At(0.55f, -1.05f), At(0.25f, -0.95f), At(-0.02f, -0.2f))),
        ];
    }

    public static void Draw(SKCanvas c, ArtFill fill, Vector2 knot, float size, float degrees, bool dots)
    {
        var parts = Parts(knot, size, degrees);
        // Tails first, then loops, so the loops cover the tails' upper ends. Indices below 2 are
        // the loops, which alone get a highlight and a crease.
        foreach (var i in new[] { 2, 3, 0, 1 })
        {
            ArtStyle.Body(c, parts[i], fill, highlight: i < 2, shadeDepth: 0.14f * size);
            if (dots)
            {
                var b = parts[i].Bounds;
                HatKit.Inside(c, parts[i], () =>
                {
                    // The grid covers the part's bounding box and the clip trims it to the ribbon.
                    // Odd rows shift by half a step: at size 1 rows are 0.36 apart, so row 1 moves
                    // 0.18 to the right and row 2 moves back. Rounding recovers the row number
                    // even when repeated float additions leave y slightly under a whole step.
                    for (var x = b.Left; x < b.Right; x += 0.36f * size)
                        for (var y = b.Top; y < b.Bottom; y += 0.36f * size)
                            ArtStyle.Spot(c, new Vector2(x + ((int)MathF.Round((y - b.Top) / (0.36f * size)) % 2) * 0.18f * size, y), 0.07f * size, 0.07f * size, 0, ArtStyle.White.WithAlpha(0xd8));
                });
            }
            ArtStyle.Stroke(c, parts[i], ArtStyle.OutlineWidth, ArtStyle.Outline);
            if (i < 2)
            {
                // A crease in each loop towards the knot.
                var o = i == 0 ? -1 : 1;
                // The crease is set out in the untilted bow's coordinates, so it needs the same
                // turn as the parts. At size 1 and 28 degrees the left loop's outer end (-0.75,
                // 0.2) becomes about (-0.76, -0.18) from the knot.
                using var crease = ArtPaths.Curve(knot + Rotate(new Vector2(o * 0.75f, 0.2f) * size, degrees), knot + Rotate(new Vector2(o * 0.3f, 0.02f) * size, degrees));
                HatKit.Seam(c, crease, fill);
            }
        }
        // Painted last to hide the place where loops and tails meet.
        using var centre = ArtPaths.Circle(knot, 0.24f * size);
        ArtStyle.Shape(c, centre, fill, highlight: false, shadeDepth: 0.06f);
        foreach (var p in parts) p.Dispose();
    }

    /// <summary>
    /// The same rotation as the matrix in Parts, but for an offset from the knot, so the caller
    /// adds the knot afterwards. If the two disagreed, the creases would drift off the loops.
    /// </summary>
    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        var a = degrees * MathF.PI / 180;
        return new Vector2(v.X * MathF.Cos(a) - v.Y * MathF.Sin(a), v.X * MathF.Sin(a) + v.Y * MathF.Cos(a));
    }
}
