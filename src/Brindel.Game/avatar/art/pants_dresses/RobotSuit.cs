/*
 * Paints a robot costume from back to front: legs and feet, then arms and hands, then the neck,
 * the box body and the fittings on its front. Small helpers build the outlines that Shapes and
 * Draw share, giving the caller a new path each time. The arms follow joints that CostumeKit
 * supplies for this costume, and Shapes and Draw must ask for them with the same arguments or the
 * silhouette and picture drift apart.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Costume 30: a friendly robot, a rounded silver-and-teal box body with a smiling screen and dials, bendy ringed arms
/// ending in round grabbers, bolted knees and chunky feet.
/// </summary>
[ArtVariant("pants_dresses", 30)]
internal sealed class RobotSuit : ClothesPainter
{
    private static readonly ArtFill Metal = ArtFill.Of("#c9d3de");
    private static readonly ArtFill Teal = ArtFill.Of("#2fb7b0");
    private static readonly ArtFill Dark = ArtFill.Of("#55627a");
    /// <summary>
    /// Selects the arm joints in CostumeKit and matches the ArtVariant number above.
    /// </summary>
    private const int Costume = 30;
    private const float HandRadius = 0.5f;

    /// <summary>
    /// Takes a corner and a size: x runs from -1.95 to 1.95 and y from -0.75 to 2.5. The bolts,
    /// screen and dials are placed by hand within these limits.
    /// </summary>
    private static SKPath Box() => ArtPaths.RoundRect(new Vector2(-1.95f, -0.75f), new Vector2(3.9f, 3.25f), 0.7f);

    /// <summary>
    /// Starts at y = 2.2, 0.3 below the top of the box, so the box hides its lower end.
    /// </summary>
    private static SKPath Neck() => ArtPaths.RoundRect(new Vector2(-0.72f, 2.2f), new Vector2(1.44f, 1.1f), 0.25f);

    private static SKPath Legs()
    {
        // The limbs stop 0.2 above the ankle, where the feet are painted over them.
        using var right = ArtPaths.Limb(Hip(FigureSide.Right), Ankle(FigureSide.Right) + new Vector2(0, 0.2f), 0.45f, 0.45f);
        using var left = ArtPaths.Limb(Hip(FigureSide.Left), Ankle(FigureSide.Left) + new Vector2(0, 0.2f), 0.45f, 0.45f);
        return ArtPaths.Union(right, left);
    }

    private static SKPath Foot(FigureSide side)
    {
        // Moves the foot 0.1 sideways, in opposite directions for the two sides. The class's own
        // Foot hides the imported one, so the qualified name is needed here.
        var f = FigureGeometry.Foot(side) + new Vector2(side == FigureSide.Right ? -0.1f : 0.1f, 0);
        return ArtPaths.RoundRect(new Vector2(f.X - 0.8f, GroundY), new Vector2(1.6f, 0.78f), 0.3f);
    }

    protected override IEnumerable<SKPath> Shapes()
    {
        var arms = LegWear.Sides.SelectMany(side =>
        {
            var (s, e, h) = CostumeKit.Joints(Costume, side, 0.55f, 0.3f);
            // Looser than the drawn arm: the sleeve is thicker and runs on to the hand instead of
            // the wrist, and the circle leaves 0.2 around HandRadius.
            return new[] { CostumeKit.Sleeve(s, e, h, 0.42f, 0.36f), ArtPaths.Circle(h, HandRadius + 0.2f) };
        });
        return [ArtPaths.Inflated(Box(), 0.05f), Neck(), Legs(), Foot(FigureSide.Right), Foot(FigureSide.Left), .. arms];
    }

    protected override void Draw(SKCanvas c)
    {
        using var legs = Legs();
        ArtStyle.Shape(c, legs, Metal, highlight: false, shadeDepth: 0.22f);
        c.Save();
        c.ClipPath(legs, SKClipOperation.Intersect, true);
        foreach (var side in LegWear.Sides)
            for (var t = 0.62f; t < 0.95f; t += 0.1f)
            {
                // Gives four rings on the lower leg, at 0.62, 0.72, 0.82 and 0.92, cut to the
                // leg's edge by the clip.
                using var ring = LegWear.Across(side, t, 0.1f, 0.06f);
                ArtStyle.Detail(c, ring, Metal.Shade);
            }
        c.Restore();
        foreach (var side in LegWear.Sides)
        {
            // Painted after the rings and outside their clip, so the knee keeps its full circle.
            using var knee = ArtPaths.Circle(AlongLeg(side, 0.45f), 0.24f);
            ArtStyle.Shape(c, knee, Teal, highlight: true, shadeDepth: 0.06f);
            using var foot = Foot(side);
            ArtStyle.Shape(c, foot, Dark, highlight: true, shadeDepth: 0.14f);
            using var stripe = ArtPaths.RoundRect(new Vector2(FigureGeometry.Foot(side).X - 0.55f, GroundY + 0.42f), new Vector2(1.1f, 0.12f), 0.06f);
            ArtStyle.Fill(c, stripe, Teal.Base);
        }
        foreach (var side in LegWear.Sides)
        {
            var (s, e, h) = CostumeKit.Joints(Costume, side, 0.55f, 0.3f);
            // The sleeve ends at the wrist, and the cuff centred there covers its end. The mitten
            // follows, over the cuff.
            var w = CostumeKit.Wrist(e, h, HandRadius);
            using var arm = CostumeKit.Sleeve(s, e, w, 0.36f, 0.32f);
            ArtStyle.Shape(c, arm, Metal, highlight: false, shadeDepth: 0.16f);
            c.Save();
            c.ClipPath(arm, SKClipOperation.Intersect, true);
            // The ringed, bendy tube of the arm.
            foreach (var (a, b) in new[] { (s, e), (e, w) })
            {
                var d = b - a;
                // A unit vector across the arm: d = (0, -1) gives n = (1, 0). The joints must not
                // coincide, as normalising a zero vector gives NaN.
                var n = Vector2.Normalize(new Vector2(-d.Y, d.X));
                // Steps by fraction of the segment, so upper arm and forearm each get six rings,
                // from 0.12 to 0.92, whatever their length.
                for (var t = 0.12f; t < 1; t += 0.16f)
                {
                    var p = a + d * t;
                    // Reaches 0.5 to each side, wider than the sleeve, so the clip sets the
                    // visible ends. The middle is pushed 0.05 towards the hand to make the tube
                    // look round.
                    using var ring = ArtPaths.Curve(p - n * 0.5f, p + Vector2.Normalize(d) * 0.05f, p + n * 0.5f);
                    ArtStyle.Detail(c, ring, Metal.Shade);
                }
            }
            c.Restore();
            // Covers the bend where the two runs of rings meet.
            using var elbow = ArtPaths.Circle(e, 0.3f);
            ArtStyle.Shape(c, elbow, Teal, highlight: true, shadeDepth: 0.08f);
            using var cuff = ArtPaths.Circle(w, 0.34f);
            ArtStyle.Shape(c, cuff, Dark, highlight: false, shadeDepth: 0.08f);
            CostumeKit.DrawMitten(c, side, h, e, HandRadius, Teal);
        }
        using var neck = Neck();
        ArtStyle.Shape(c, neck, Dark, highlight: false, shadeDepth: 0.12f);
        using var box = Box();
        ArtStyle.Shape(c, box, Metal, highlight: true);
        foreach (var o in new[] { -1f, 1f })
        {
            // Mirrored by o, about a third of a unit in from the box's sides, top and bottom.
            using var bolt = ArtPaths.Circle(new Vector2(o * 1.62f, 2.15f), 0.1f);
            ArtStyle.Shape(c, bolt, Dark, highlight: false, shadeDepth: 0.03f);
            using var bolt2 = ArtPaths.Circle(new Vector2(o * 1.62f, -0.42f), 0.1f);
            ArtStyle.Shape(c, bolt2, Dark, highlight: false, shadeDepth: 0.03f);
        }
        using var screen = ArtPaths.RoundRect(new Vector2(-1.05f, 0.85f), new Vector2(2.1f, 1.15f), 0.28f);
        ArtStyle.Shape(c, screen, ArtFill.Of("#26394f"), highlight: false, shadeDepth: 0.08f);
        using var glow = new SKPaint { IsAntialias = true, Color = new SKColor(0x7f, 0xf0, 0xd8) };
        c.DrawCircle(-0.42f, 1.55f, 0.11f, glow);
        c.DrawCircle(0.42f, 1.55f, 0.11f, glow);
        // Larger y is higher, so the middle point at 1.04, below the ends at 1.2, turns the mouth
        // up.
        using var smile = ArtPaths.Curve(new Vector2(-0.4f, 1.2f), new Vector2(0, 1.04f), new Vector2(0.4f, 1.2f));
        ArtStyle.Stroke(c, smile, 0.08f, new SKColor(0x7f, 0xf0, 0xd8));
        var dials = new[] { ("#ef5b5b", -0.95f), ("#ffd34d", -0.45f) };
        foreach (var (hex, x) in dials)
        {
            using var dial = ArtPaths.Circle(new Vector2(x, 0.1f), 0.2f);
            ArtStyle.Shape(c, dial, ArtFill.Of(hex), highlight: true, shadeDepth: 0.05f);
        }
        for (var i = 0; i < 3; i++)
        {
            // Slots are 0.09 high and 0.18 apart, leaving equal gaps: they start at y = -0.12,
            // 0.06 and 0.24.
            using var slot = ArtPaths.RoundRect(new Vector2(0.2f, -0.12f + i * 0.18f), new Vector2(0.9f, 0.09f), 0.04f);
            ArtStyle.Fill(c, slot, Dark.Base);
        }
        using var heart = ClothArt.Heart(new Vector2(0, -0.45f), 0.32f);
        ArtStyle.Shape(c, heart, ArtFill.Of("#ff6f91"), highlight: false, shadeDepth: 0.04f);
    }
}
