/*
 * Paints the car from fixed coordinates, with y growing upward, and the fingers that hold it as a
 * separate hand drawing. Body and Wheels feed both Shapes and Draw, so the reported shapes and the
 * painted car move together; FingerShapes does the same for HandShapes and DrawHand. The window,
 * stripe, disc and lamp are placed by hand on the body and have to be moved with it.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Object 18: a yellow toy racing car with a number disc and chunky wheels, held by its roof; its own hand, child 0, is
/// the skin-tinted fingertips curled over the roof.
/// </summary>
[ArtVariant("Objects", 18)]
internal sealed class ToyCar : HeldPainter
{
    private static readonly ArtFill Lacquer = ArtFill.Of("#ffc83d");

    /// <summary>
    /// The lower box spans y -1.28 to -0.68 and the cabin -0.9 to -0.18, so they overlap by 0.22
    /// and join without a gap. Rounding comes after the union so that it also reaches the corners
    /// where the two boxes meet.
    /// </summary>
    private static SKPath Body()
    {
        using var bottom = ArtPaths.RoundRect(new Vector2(2.02f, -1.28f), new Vector2(1.98f, 0.6f), 0.26f);
        using var cabin = ArtPaths.RoundRect(new Vector2(2.22f, -0.9f), new Vector2(1.12f, 0.72f), 0.3f);
        using var whole = ArtPaths.Union(bottom, cabin);
        return ArtPaths.Rounded(whole, 0.12f);
    }

    /// <summary>
    /// Wheel centres lie 0.02 below the body's lower edge, so about half of each wheel shows
    /// beneath the car.
    /// </summary>
    private static readonly Vector2[] Wheels = [new(2.45f, -1.3f), new(3.58f, -1.3f)];

    private static IEnumerable<SKPath> FingerShapes() =>
        [HeldArt.Finger(new Vector2(2.36f, -0.2f), 0.3f, 0.17f, 12), HeldArt.Finger(new Vector2(2.56f, -0.18f), 0.3f, 0.17f, 4), HeldArt.Finger(new Vector2(2.76f, -0.2f), 0.28f, 0.16f, -6)];

    /// <summary>
    /// The wheel circles here are 0.02 larger in radius than the tyres that Draw paints.
    /// </summary>
    protected override IEnumerable<SKPath> Shapes() => [Body(), .. Wheels.Select(w => ArtPaths.Circle(w, 0.28f))];

    protected override IEnumerable<SKPath> HandShapes() => FingerShapes();

    protected override void DrawHand(SKCanvas c)
    {
        // FingerShapes builds new paths on each call, so this method owns these and disposes them
        // once they are drawn.
        var fingers = FingerShapes().ToArray();
        HeldArt.Fingers(c, fingers);
        foreach (var f in fingers) f.Dispose();
    }

    protected override void Draw(SKCanvas c)
    {
        using var body = Body();
        ArtStyle.Shape(c, body, Lacquer, highlight: true, shadeDepth: 0.12f);
        using var window = ArtPaths.RoundRect(new Vector2(2.36f, -0.62f), new Vector2(0.84f, 0.3f), 0.12f);
        ArtStyle.Shape(c, window, ArtFill.Of("#bfe6ff"), highlight: false, shadeDepth: 0.03f);
        // A bar in the body colour at the window's middle, x 2.78, splits the glass in two. It
        // runs 0.02 past the glass at top and bottom, and the window's line is drawn again
        // afterwards to go over its ends.
        using var pillar = ArtPaths.Curve(new Vector2(2.78f, -0.3f), new Vector2(2.78f, -0.64f));
        ArtStyle.Stroke(c, pillar, 0.07f, Lacquer.Base);
        ArtStyle.Detail(c, window);
        using var stripe = ArtPaths.RoundRect(new Vector2(2.04f, -0.98f), new Vector2(1.94f, 0.1f), 0.04f);
        ArtStyle.Fill(c, stripe, new SKColor(0xe8, 0x46, 0x4b));
        using var disc = ArtPaths.Circle(new Vector2(3.62f, -0.84f), 0.17f);
        ArtStyle.Shape(c, disc, ArtFill.Of(ArtStyle.White), highlight: false, shadeDepth: 0.03f);
        using var one = ArtPaths.Curve(new Vector2(3.59f, -0.76f), new Vector2(3.63f, -0.72f), new Vector2(3.63f, -0.96f));
        ArtStyle.Stroke(c, one, 0.05f, ArtStyle.Outline);
        using var lamp = ArtPaths.Ellipse(new Vector2(3.92f, -0.9f), 0.06f, 0.09f);
        ArtStyle.Fill(c, lamp, new SKColor(0xff, 0xf4, 0xc2));
        foreach (var w in Wheels)
        {
            using var tyre = ArtPaths.Circle(w, 0.26f);
            ArtStyle.Shape(c, tyre, ArtFill.Of("#3a3340"), highlight: false, shadeDepth: 0.05f);
            using var hub = ArtPaths.Circle(w, 0.11f);
            ArtStyle.Shape(c, hub, ArtFill.Of("#d9dde3"), highlight: true, shadeDepth: 0.02f);
        }
    }
}
