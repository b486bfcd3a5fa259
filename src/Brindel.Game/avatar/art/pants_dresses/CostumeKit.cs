using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Shapes for the full-body costumes 27 to 31, which draw the whole body below the head: a suit's torso (with the neck,
/// since the bare torso is hidden), arms bent at the elbow out to the costume's hands (<see cref="HeldObjectGeometry.CostumeHands"/>,
/// where the rig brings the held objects), mittens and gloves, and the legs.
/// </summary>
internal static class CostumeKit
{
    /// <summary>The costume's hand on <paramref name="side"/>.</summary>
    public static Vector2 Hand(int costume, FigureSide side)
    {
        var (right, left) = HeldObjectGeometry.CostumeHands(costume);
        return side == FigureSide.Right ? right : left;
    }

    private static float Out(FigureSide side) => side == FigureSide.Right ? -1f : 1f;

    /// <summary>The elbow of an arm from <paramref name="shoulder"/> to <paramref name="hand"/>, bowed outward by <paramref name="bend"/>.</summary>
    public static Vector2 Elbow(FigureSide side, Vector2 shoulder, Vector2 hand, float bend)
    {
        var mid = (shoulder + hand) / 2;
        var d = Vector2.Normalize(hand - shoulder);
        var n = new Vector2(-d.Y, d.X);
        if (Vector2.Dot(n, new Vector2(Out(side), 0)) < 0) n = -n;
        return mid + n * bend;
    }

    /// <summary>Where the sleeve meets the glove: <paramref name="handRadius"/> × 0.6 back from the hand towards the elbow.</summary>
    public static Vector2 Wrist(Vector2 elbow, Vector2 hand, float handRadius) => hand + Vector2.Normalize(elbow - hand) * handRadius * 0.6f;

    /// <summary>A sleeve from the shoulder through the elbow to the wrist, tapering from <paramref name="r0"/> to <paramref name="r1"/>.</summary>
    public static SKPath Sleeve(Vector2 shoulder, Vector2 elbow, Vector2 wrist, float r0, float r1)
    {
        var re = (r0 + r1) / 2;
        using var upper = ArtPaths.Limb(shoulder, elbow, r0, re);
        using var lower = ArtPaths.Limb(elbow, wrist, re, r1);
        using var arm = ArtPaths.Union(upper, lower);
        return ArtPaths.Rounded(arm, 0.1f);
    }

    /// <summary>
    /// A round mitten at <paramref name="centre"/> with its thumb towards the body, the palm leaning along the arm coming
    /// from <paramref name="elbow"/>.
    /// </summary>
    public static SKPath Mitten(FigureSide side, Vector2 centre, Vector2 elbow, float radius)
    {
        var along = Vector2.Normalize(centre - elbow);
        var degrees = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI + 90;
        using var palm = ArtPaths.Ellipse(Vector2.Zero, radius * 0.95f, radius);
        using var thumb = Thumb(side, radius);
        using var hand = ArtPaths.Union(palm, thumb);
        return ArtPaths.Transformed(hand, SKMatrix.CreateRotationDegrees(degrees * 0.5f).PostConcat(SKMatrix.CreateTranslation(centre.X, centre.Y)));
    }

    /// <summary>The thumb of <see cref="Mitten"/> about the hand's own centre (before it is turned and placed).</summary>
    public static SKPath Thumb(FigureSide side, float radius) =>
        ArtPaths.Ellipse(new Vector2(-Out(side) * radius * 0.72f, radius * 0.2f), radius * 0.4f, radius * 0.5f);

    /// <summary>The thumb of <see cref="Mitten"/> where the mitten puts it, to draw again over the palm.</summary>
    public static SKPath PlacedThumb(FigureSide side, Vector2 centre, Vector2 elbow, float radius)
    {
        var along = Vector2.Normalize(centre - elbow);
        var degrees = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI + 90;
        using var thumb = Thumb(side, radius);
        return ArtPaths.Transformed(thumb, SKMatrix.CreateRotationDegrees(degrees * 0.5f).PostConcat(SKMatrix.CreateTranslation(centre.X, centre.Y)));
    }

    /// <summary>A mitten drawn in the style: palm, then the thumb again over it with a thin line.</summary>
    public static void DrawMitten(SKCanvas c, FigureSide side, Vector2 centre, Vector2 elbow, float radius, ArtFill fill)
    {
        using var hand = Mitten(side, centre, elbow, radius);
        ArtStyle.Shape(c, hand, fill, highlight: true, shadeDepth: radius * 0.35f);
        using var thumb = PlacedThumb(side, centre, elbow, radius);
        ArtStyle.Body(c, thumb, fill, highlight: false, shadeDepth: radius * 0.15f);
        ArtStyle.Stroke(c, thumb, ArtStyle.DetailWidth, ArtStyle.Outline);
    }

    /// <summary>The suit's torso with its neck, grown by <paramref name="grow"/>: the costume replaces the bare torso.</summary>
    public static SKPath Torso(float grow) => ArtPaths.Inflated(FigureShapes.Torso(), grow);

    /// <summary>The suit's torso cut at <paramref name="neckTop"/>, for suits that end in a collar below the chin.</summary>
    public static SKPath Torso(float grow, float neckTop)
    {
        using var torso = FigureShapes.Torso();
        using var grown = ArtPaths.Inflated(torso, grow);
        using var keep = ArtPaths.RoundRect(new Vector2(-10, -10), new Vector2(20, neckTop + 10), 0);
        return ArtPaths.Intersect(grown, keep);
    }

    /// <summary>An arm's three joints for a costume: shoulder (moved out by <paramref name="shoulderOut"/>), elbow, and the costume's hand.</summary>
    public static (Vector2 Shoulder, Vector2 Elbow, Vector2 Hand) Joints(int costume, FigureSide side, float shoulderOut = 0.2f, float bend = 0.35f)
    {
        var shoulder = Shoulder(side) + new Vector2(Out(side) * shoulderOut, 0.1f);
        var hand = Hand(costume, side);
        return (shoulder, Elbow(side, shoulder, hand, bend), hand);
    }
}
