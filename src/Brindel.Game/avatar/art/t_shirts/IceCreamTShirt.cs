/*
 * Stacks the ice cream from the bottom up: cone, waffle lines, scoop, sprinkles, stalk and cherry,
 * each covering the joint with what came before. Two canvas saves are nested. The outer one shifts
 * the whole picture down by 0.2, and the inner one clips the waffle lines to the cone, so
 * coordinates in the code are 0.2 higher than where they land.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 33: baby blue with a strawberry ice-cream cone, sprinkles and a cherry on top.</summary>
[ArtVariant("t_shirts", 33)]
internal sealed class IceCreamTShirt : ShirtPainter
{
    private static readonly ArtFill Cone = ArtFill.Of("#f2b35e"), Scoop = ArtFill.Of("#ff9ec7"), Cherry = ArtFill.Of("#e8344e");
    private static readonly string[] sprinkles = ["#ffe45c", "#62c6ff", "#7ee08a", "#fffaf0", "#b28dff"];

    protected override ArtFill Cloth { get; } = ArtFill.Of("#b9e1ff");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        c.Save();
        c.Translate(0, -0.2f);
        using var cone = ArtPaths.Polygon(new(-0.48f, 1.3f), new(0.48f, 1.3f), new(0, -0.05f));
        using var coneSoft = ClothKit.Softened(cone, 0.06f);
        ClothKit.Motif(c, coneSoft, Cone);
        c.Save();
        c.ClipPath(coneSoft, SKClipOperation.Intersect, true);
        // Nine pairs of crossing lines, 0.2 apart, run well past the cone and rely on the clip to
        // trim them.
        for (var k = -4; k <= 4; k++)
        {
            using var a = ArtPaths.Curve(new(k * 0.2f - 0.8f, 2f), new(k * 0.2f + 0.8f, 0f));
            using var b = ArtPaths.Curve(new(k * 0.2f + 0.8f, 2f), new(k * 0.2f - 0.8f, 0f));
            ArtStyle.Stroke(c, a, 0.035f, Cone.Shade);
            ArtStyle.Stroke(c, b, 0.035f, Cone.Shade);
        }
        // Ends the clip but keeps the shift; without it the scoop would be cut to the cone's
        // shape.
        c.Restore();
        // The scoop with drips over the cone's rim.
        using var scoop = ArtPaths.Blob(new(-0.6f, 1.35f), new(-0.58f, 1.75f), new(-0.3f, 2.1f), new(0.1f, 2.2f), new(0.48f, 2.0f), new(0.62f, 1.55f),
            new(0.55f, 1.2f), new(0.42f, 1.3f), new(0.3f, 1.05f), new(0.15f, 1.25f), new(-0.12f, 1.22f), new(-0.28f, 1.0f), new(-0.42f, 1.25f));
        // Must follow the cone: the outline's low points, such as 1.0 and 1.05, hang below the rim
        // at 1.3 and form the drips.
        ClothKit.Motif(c, scoop, Scoop, highlight: true);
        (float X, float Y, float Deg)[] bits = [(-0.3f, 1.75f, 30), (0.05f, 1.9f, -40), (0.32f, 1.68f, 70), (-0.05f, 1.5f, 10), (0.3f, 1.4f, -20), (-0.36f, 1.45f, 80)];
        // The colours wrap round: there are six sprinkles and five colours, so the last one is
        // yellow like the first.
        for (var i = 0; i < bits.Length; i++)
            ArtStyle.Spot(c, new Vector2(bits[i].X, bits[i].Y), 0.07f, 0.025f, bits[i].Deg, SKColor.Parse(sprinkles[i % sprinkles.Length]));
        using var stalk = ArtPaths.Curve(new(0.08f, 2.35f), new(0.16f, 2.5f), new(0.3f, 2.58f));
        ArtStyle.Stroke(c, stalk, 0.05f, ArtStyle.Outline);
        // Drawn after the stalk, whose foot at (0.08, 2.35) falls inside this circle and is
        // hidden.
        using var cherry = ArtPaths.Circle(new Vector2(0.06f, 2.3f), 0.15f);
        ClothKit.Motif(c, cherry, Cherry, highlight: true);
        c.Restore();
    }
}
