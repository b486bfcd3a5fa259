/*
 * Prints a car facing right on the chest, built from offsets to one anchor point. Speed lines come
 * first, then the bodywork, windows and lamp, and finally the wheels, which must overlap the
 * hull's lower edge.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 36: pale denim blue with a round little red car speeding along.</summary>
[ArtVariant("t_shirts", 36)]
internal sealed class CarTShirt : ShirtPainter
{
    private static readonly ArtFill Enamel = ArtFill.Of("#ef4a4a"), Glass = ArtFill.Of("#bfeaff"), Tyre = ArtFill.Of("#4a3a48"),
        Hub = ArtFill.Of("#e6e6ee"), Lamp = ArtFill.Of("#ffe066");

    protected override ArtFill Cloth { get; } = ArtFill.Of("#c7d9f0");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        var at = new Vector2(0.1f, 0.95f);
        // The lines end at -1.05, just short of the hull's rear at -0.95, so they trail behind
        // without touching it.
        foreach (var y in new[] { 0.25f, 0f, -0.25f })
        {
            using var line = ArtPaths.Curve(at + new Vector2(-1.45f, y), at + new Vector2(-1.05f, y));
            ArtStyle.Stroke(c, line, 0.07f, ArtStyle.White);
        }
        using var cabin = ArtPaths.RoundRect(at + new Vector2(-0.55f, 0.05f), new Vector2(0.95f, 0.68f), 0.28f);
        using var hull = ArtPaths.RoundRect(at + new Vector2(-0.95f, -0.35f), new Vector2(1.9f, 0.6f), 0.26f);
        // Cabin and hull overlap between 0.05 and 0.25 and are merged before painting, so a single
        // outline runs round the car with no seam between them.
        using var car = ArtPaths.Union(cabin, hull);
        using var body = ArtPaths.Rounded(car, 0.12f);
        ClothKit.Motif(c, body, Enamel, highlight: true);
        using var back = ArtPaths.RoundRect(at + new Vector2(-0.44f, 0.28f), new Vector2(0.34f, 0.34f), 0.1f);
        using var front = ArtPaths.RoundRect(at + new Vector2(-0.02f, 0.28f), new Vector2(0.32f, 0.34f), 0.1f);
        ArtStyle.Shape(c, back, Glass, highlight: false, shadeDepth: 0.05f);
        ArtStyle.Shape(c, front, Glass, highlight: false, shadeDepth: 0.05f);
        using var lamp = ArtPaths.Ellipse(at + new Vector2(0.88f, 0f), 0.08f, 0.1f);
        ArtStyle.Shape(c, lamp, Lamp, highlight: false, shadeDepth: 0.02f);
        foreach (var x in new[] { -0.52f, 0.52f })
        {
            // Centred 0.01 below the hull's bottom edge, so about half of each tyre covers the
            // bodywork and half hangs beneath.
            using var tyre = ArtPaths.Circle(at + new Vector2(x, -0.36f), 0.26f);
            ClothKit.Motif(c, tyre, Tyre);
            using var hub = ArtPaths.Circle(at + new Vector2(x, -0.36f), 0.1f);
            ArtStyle.Shape(c, hub, Hub, highlight: false, shadeDepth: 0.03f);
        }
    }
}
