/*
 * Builds the onesie from overlapping shapes painted back to front: spikes, hood, tail, body,
 * belly, feet and zip. Each later shape hides the joins of the earlier ones, so the order in Draw
 * matters. Small helpers make the outlines, and Shapes and Draw both call them, which keeps the
 * measured area in step with the picture. Every helper returns a new path that its caller
 * disposes.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Costume 17: a green dinosaur onesie over the figure (hands and face stay bare), with a pale striped tummy, orange
/// spikes along the hood behind the head, a curly tail by the leg and clawed dino feet.
/// </summary>
[ArtVariant("pants_dresses", 17)]
internal sealed class DinoOnesie : ClothesPainter
{
    private static readonly ArtFill Green = ArtFill.Of("#5cc26a");
    private static readonly ArtFill Belly = ArtFill.Of("#e4f29a");
    private static readonly ArtFill Spike = ArtFill.Of("#ffa64d");

    /// <summary>
    /// Torso, legs and both sleeves are united before drawing, so a single outline runs round the
    /// suit with no lines at the joins. The sleeves stop at 0.9 of the arm, short of its end.
    /// </summary>
    private static SKPath Body()
    {
        using var torso = FigureShapes.TorsoBand(2.95f, TorsoBottomY - 0.5f, 0.12f);
        using var legs = LegWear.Trousers(0.95f, 0.16f, seatGrow: 0.12f);
        using var right = FigureShapes.ArmSpan(FigureSide.Right, 0, 0.9f, 0.12f);
        using var left = FigureShapes.ArmSpan(FigureSide.Left, 0, 0.9f, 0.12f);
        using var whole = ArtPaths.Union(torso, legs, right, left);
        return ArtPaths.Rounded(whole, 0.12f);
    }

    private static SKPath Hood() => ArtPaths.Circle(FaceCentre + new Vector2(0, 0.05f), FaceRadius + 0.3f);

    /// <summary>
    /// The five spikes stand at 130, 110, 90, 70 and 50 degrees round the face. Taking 90 off turns
    /// each one to point away from the centre: the first tilts by 40, the larger middle one by 0.
    /// </summary>
    private static IEnumerable<(Vector2 At, float Size, float Degrees)> Spikes()
    {
        for (var i = 0; i < 5; i++)
        {
            var a = (130 - i * 20) * MathF.PI / 180;
            yield return (FaceCentre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (FaceRadius + 0.35f), i == 2 ? 0.62f : 0.5f, (130 - i * 20) - 90);
        }
    }

    private static SKPath SpikeShape(Vector2 at, float size, float degrees)
    {
        // The spike is built upright about the origin, with its base dipping a quarter of its size
        // below, so that what is drawn over it can cover the root. It is turned before it is
        // moved; the other order would swing it round the origin.
        using var tri = ArtPaths.Blob(new Vector2(-size * 0.5f, 0), new Vector2(0, size), new Vector2(size * 0.5f, 0), new Vector2(0, -size * 0.25f));
        return ArtPaths.Transformed(tri, SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateTranslation(at.X, at.Y)));
    }

    private static SKPath Tail() => ArtPaths.Blob(
        new Vector2(1.45f, -0.6f), new Vector2(2.2f, -1.55f), new Vector2(3.05f, -2.5f), new Vector2(3.5f, -2.25f), new Vector2(3.25f, -2.85f),
        new Vector2(2.2f, -2.65f), new Vector2(1.45f, -1.8f));

    /// <summary>
    /// The class name is needed on the inner call, because plain Foot would mean this method.
    /// </summary>
    private static SKPath Foot(FigureSide side) => ArtPaths.Ellipse(FigureGeometry.Foot(side) + new Vector2(side == FigureSide.Right ? -0.06f : 0.06f, 0.02f), 0.78f, 0.44f);

    protected override IEnumerable<SKPath> Shapes() =>
        [Body(), Hood(), Tail(), Foot(FigureSide.Right), Foot(FigureSide.Left), .. Spikes().Select(s => SpikeShape(s.At, s.Size, s.Degrees))];

    protected override void Draw(SKCanvas c)
    {
        // Spikes come before the hood, which then covers their bases and leaves the tips showing.
        foreach (var (at, size, deg) in Spikes())
        {
            using var spike = SpikeShape(at, size, deg);
            ArtStyle.Shape(c, spike, Spike, highlight: false, shadeDepth: 0.08f);
        }
        using var hood = Hood();
        ArtStyle.Shape(c, hood, Green, highlight: false, shadeDepth: 0.28f);
        using var tail = Tail();
        ArtStyle.Shape(c, tail, Green, highlight: true, shadeDepth: 0.18f);
        foreach (var (x, y) in new[] { (2.2f, -1.55f), (2.75f, -2.15f) })
        {
            using var bump = SpikeShape(new Vector2(x, y), 0.34f, 40);
            ArtStyle.Shape(c, bump, Spike, highlight: false, shadeDepth: 0.05f);
        }
        // Drawn after hood and tail, so the body covers the parts of them that it overlaps.
        using var body = Body();
        ArtStyle.Shape(c, body, Green, highlight: true);
        using var belly = ArtPaths.Ellipse(new Vector2(0, 0.85f), 1.05f, 1.45f);
        ClothArt.Printed(c, belly, Belly, c2 =>
        {
            // Eight stripes, from -0.4 to 2.12, each sagging slightly in the middle. They reach
            // 1.2 to each side, past the belly's 1.05, and Printed clips the ends.
            for (var y = -0.4f; y < 2.4f; y += 0.36f)
            {
                using var stripe = ArtPaths.Curve(new Vector2(-1.2f, y + 0.06f), new Vector2(0, y - 0.06f), new Vector2(1.2f, y + 0.06f));
                ArtStyle.Detail(c2, stripe, Belly.Shade);
            }
        }, highlight: false, shadeDepth: 0.18f);
        foreach (var side in LegWear.Sides)
        {
            using var foot = Foot(side);
            ArtStyle.Shape(c, foot, Green, highlight: true, shadeDepth: 0.16f);
            var f = FigureGeometry.Foot(side);
            var o = side == FigureSide.Right ? -1f : 1f;
            // The claws are spaced outward from the foot's centre; the sign in o mirrors them for
            // the other foot.
            foreach (var dx in new[] { 0.05f, 0.35f, 0.62f })
            {
                using var claw = ArtPaths.Ellipse(new Vector2(f.X + o * dx, GroundY + 0.12f), 0.1f, 0.13f);
                ArtStyle.Shape(c, claw, ArtFill.Of(ArtStyle.White), highlight: false, shadeDepth: 0.03f);
            }
            foreach (var (dx, dy) in new[] { (-0.3f, 0.5f), (0.25f, 0.9f) })
            {
                // With 0.8 taken off, the spots lie 0.3 below and 0.1 above the point on the leg,
                // one towards the inside and one towards the outside.
                using var spot = ArtPaths.Ellipse(AlongLeg(side, 0.35f) + new Vector2(o * dx, dy - 0.8f), 0.16f, 0.12f);
                ArtStyle.Fill(c, spot, ArtFill.Of("#48a85a").Base);
            }
        }
        // The zip ends at 2.35, just above the belly's top at 0.85 + 1.45 = 2.3.
        using var zip = ArtPaths.Curve(new Vector2(0, 2.9f), new Vector2(0, 2.35f));
        ArtStyle.Detail(c, zip, Green.Shade);
    }
}
