using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// The outlines of the bare figure, in figure units, for the base art and for every piece that has to fit it:
/// clothes follow <see cref="Torso"/>, <see cref="ArmSpan"/> and <see cref="LegSpan"/> grown a little, hats and
/// hair follow <see cref="Face"/>, shoes are <see cref="Shoe"/>. The caller disposes the paths.
/// </summary>
public static class FigureShapes
{
    // The torso's half on the viewer's right (x >= 0; the other half is its mirror), top of the neck to the bottom.
    private static readonly Vector2[] torsoHalf =
    [
        new(0.58f, 3.45f), new(0.62f, 2.9f), new(0.9f, 2.74f), new(1.16f, 2.46f), new(1.3f, 1.9f),
        new(1.5f, 1.0f), new(BellyHalfWidth, 0.2f), new(1.62f, -0.32f), new(1.12f, -0.68f), new(0, TorsoBottomY),
    ];

    /// <summary>The bare torso with its neck, the shape of "Body".</summary>
    public static SKPath Torso() => ArtPaths.Blob([.. ArtPaths.Mirrored(torsoHalf[..^1]), .. torsoHalf]);

    /// <summary>
    /// The torso grown by <paramref name="grow"/> and cut to the band between two heights (a shirt's body, a skirt's
    /// top); <paramref name="sag"/> lets the bottom edge curve down that much in the middle, as a hem round a belly does.
    /// </summary>
    public static SKPath TorsoBand(float top, float bottom, float grow, float sag = 0)
    {
        using var torso = Torso();
        using var grown = ArtPaths.Inflated(torso, grow);
        using var band = ArtPaths.RoundRect(new Vector2(-10, bottom), new Vector2(20, top - bottom), 0);
        if (sag <= 0) return ArtPaths.Intersect(grown, band);
        using var belly = ArtPaths.Ellipse(new Vector2(0, bottom), BellyHalfWidth + grow + 0.2f, sag);
        using var cut = ArtPaths.Union(band, belly);
        return ArtPaths.Intersect(grown, cut);
    }

    /// <summary>The face: a round head a little fuller at the cheeks.</summary>
    public static SKPath Face()
    {
        // Radius by angle (degrees, 0 = the viewer's right), every 30 degrees from 0.
        float[] radius = [2.75f, 2.74f, 2.72f, 2.72f, 2.72f, 2.74f, 2.75f, 2.8f, 2.76f, 2.7f, 2.76f, 2.8f];
        var points = new Vector2[radius.Length];
        for (var i = 0; i < radius.Length; i++)
        {
            var a = i * 30 * MathF.PI / 180;
            points[i] = FaceCentre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius[i];
        }
        return ArtPaths.Blob(points);
    }

    public static SKPath Ear(FigureSide side) => ArtPaths.Circle(FigureGeometry.Ear(side), EarRadius);

    private static float ArmRadius(float t) => (ArmWidthTop + (ArmWidthWrist - ArmWidthTop) * t) / 2;

    private static float LegRadius(float t) => (LegWidthTop + (LegWidthAnkle - LegWidthTop) * t) / 2;

    /// <summary>The bare arm, shoulder joint to wrist.</summary>
    public static SKPath Arm(FigureSide side) => ArmSpan(side, 0, 1, 0);

    /// <summary>
    /// A stretch of the arm from <paramref name="from"/> to <paramref name="to"/> along it (0 shoulder, 1 wrist),
    /// grown by <paramref name="grow"/>: a short sleeve is about (0, 0.4, 0.08), a long one (0, 0.97, 0.08).
    /// </summary>
    public static SKPath ArmSpan(FigureSide side, float from, float to, float grow) =>
        ArtPaths.Limb(AlongArm(side, from), AlongArm(side, to), ArmRadius(from) + grow, ArmRadius(to) + grow);

    /// <summary>The round hand with its thumb, which points forward and in towards the body.</summary>
    public static SKPath Hand(FigureSide side)
    {
        var c = FigureGeometry.Hand(side);
        var inward = side == FigureSide.Right ? 1f : -1f;
        using var palm = ArtPaths.Ellipse(c, HandRadius * 0.95f, HandRadius);
        using var thumb = Thumb(side);
        return ArtPaths.Union(palm, thumb);
    }

    /// <summary>The thumb of <see cref="Hand"/>, to draw again over the palm so the mitten reads as a hand.</summary>
    public static SKPath Thumb(FigureSide side)
    {
        var inward = side == FigureSide.Right ? 1f : -1f;
        var c = FigureGeometry.Hand(side);
        return ArtPaths.Ellipse(c + new Vector2(inward * 0.36f, 0.1f), 0.2f, 0.25f);
    }

    /// <summary>The bare leg, hip joint to ankle.</summary>
    public static SKPath Leg(FigureSide side) => LegSpan(side, 0, 1, 0);

    /// <summary>A stretch of the leg (0 hip, 1 ankle) grown by <paramref name="grow"/>: trousers are about (0, 0.95, 0.1), shorts (0, 0.45, 0.12).</summary>
    public static SKPath LegSpan(FigureSide side, float from, float to, float grow) =>
        ArtPaths.Limb(AlongLeg(side, from), AlongLeg(side, to), LegRadius(from) + grow, LegRadius(to) + grow);

    /// <summary>The bare foot: a round foot, toes a little outward.</summary>
    public static SKPath Foot(FigureSide side) => ArtPaths.Ellipse(FigureGeometry.Foot(side), FootHalfWidth, FootHalfHeight);

    /// <summary>A round shoe over the foot, its sole on the ground; <see cref="ShoeSole"/> is its bottom band.</summary>
    public static SKPath Shoe(FigureSide side)
    {
        var o = side == FigureSide.Right ? -1f : 1f;
        var f = FigureGeometry.Foot(side);
        Vector2 At(float x, float y) => new(f.X + o * x, y);
        // Drawn for the left shoe (toe to the viewer's right); the right one is its mirror image.
        Vector2[] points =
        [
            At(-0.68f, -3.5f), At(-0.72f, -3.15f), At(-0.5f, -2.86f), At(-0.05f, -2.74f), At(0.45f, -2.84f),
            At(0.78f, -3.06f), At(0.86f, -3.38f), At(0.6f, GroundY), At(-0.4f, GroundY),
        ];
        return ArtPaths.Blob(side == FigureSide.Right ? [.. points.Reverse()] : points);
    }

    /// <summary>The bottom band of <see cref="Shoe"/>, <paramref name="height"/> tall.</summary>
    public static SKPath ShoeSole(FigureSide side, float height = 0.2f)
    {
        using var shoe = Shoe(side);
        using var band = ArtPaths.RoundRect(new Vector2(-10, GroundY - 1), new Vector2(20, 1 + height), 0);
        return ArtPaths.Intersect(shoe, band);
    }
}
