/*
 * Builds a guitar in a frame whose x axis runs along the neck, then turns it by Tilt about Origin.
 * Draw works from back to front: neck and frets, head and pegs, body, fittings, and the strings
 * across the whole. The parts overlap where they meet, so this order decides which edge hides
 * which. Shapes lists the three large parts for the bounds that the inherited Paint measures.
 * There is no HandShapes override, so the object gets no hand child.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Object 10: a cherry-red electric guitar with a lightning-bolt pickguard, its body in front of the tummy and its neck
/// held in the left hand. In the costumes the rig brings its body to the costume's right hand.
/// </summary>
[ArtVariant("Objects", 10)]
internal sealed class ElectricGuitar : HeldPainter
{
    private static readonly ArtFill Lacquer = ArtFill.Of("#e8384f");
    private static readonly ArtFill Neck = ArtFill.Of("#8a5a3a");
    private static readonly Vector2 Origin = new(0.1f, -0.62f);
    private const float Tilt = 4f;

    /// <summary>
    /// The neck's far end (2.4, 0) becomes about (2.49, -0.45): the 4 degree turn lifts it by 0.17
    /// from Origin's height.
    /// </summary>
    private static Vector2 At(float x, float y) => HeldArt.Place(Origin, Tilt, new Vector2(x, y));

    private static SKPath Local(SKPath p) => HeldArt.Local(p, Origin, Tilt);

    private static SKPath BodyShape() => Local(ArtPaths.Blob(
        new Vector2(-0.78f, 0.0f), new Vector2(-0.6f, 0.5f), new Vector2(-0.1f, 0.42f), new Vector2(0.35f, 0.7f), new Vector2(0.62f, 0.5f),
        new Vector2(0.45f, 0.15f), new Vector2(0.7f, -0.2f), new Vector2(0.6f, -0.6f), new Vector2(0.0f, -0.55f), new Vector2(-0.55f, -0.55f)));

    /// <summary>
    /// Runs from x = 0.45 to 2.4. Its start lies under the body and its end overlaps the head,
    /// which begins at 2.35, so no gap opens at either joint.
    /// </summary>
    private static SKPath NeckShape() => Local(ArtPaths.RoundRect(new Vector2(0.45f, -0.12f), new Vector2(1.95f, 0.24f), 0.05f));

    private static SKPath Head() => Local(ArtPaths.Blob(new Vector2(2.35f, -0.16f), new Vector2(2.95f, -0.05f), new Vector2(3.05f, 0.22f), new Vector2(2.8f, 0.3f), new Vector2(2.35f, 0.16f)));

    protected override IEnumerable<SKPath> Shapes() => [BodyShape(), NeckShape(), Head()];

    protected override void Draw(SKCanvas c)
    {
        using var neck = NeckShape();
        ArtStyle.Shape(c, neck, Neck, highlight: false, shadeDepth: 0.05f);
        c.Save();
        // Frets are drawn from -0.15 to 0.15 on a neck only 0.12 to each side; the clip ends them
        // at its edges.
        c.ClipPath(neck, SKClipOperation.Intersect, true);
        // Gives seven frets, at 0.7, 0.96 and so on up to 2.26; the next step, 2.52, is past the
        // limit.
        for (var x = 0.7f; x < 2.4f; x += 0.26f)
        {
            using var fret = ArtPaths.Curve(At(x, -0.15f), At(x, 0.15f));
            ArtStyle.Stroke(c, fret, 0.025f, new SKColor(0xe0, 0xd0, 0xb0));
        }
        c.Restore();
        using var head = Head();
        ArtStyle.Shape(c, head, Lacquer, highlight: false, shadeDepth: 0.05f);
        foreach (var x in new[] { 2.55f, 2.75f, 2.92f })
        {
            // The row slopes down with the head's upper edge: y is 0.27 for the first peg, 0.23
            // for the second and about 0.2 for the third.
            using var peg = ArtPaths.Circle(At(x, 0.27f - (x - 2.55f) * 0.2f), 0.055f);
            ArtStyle.Shape(c, peg, ArtFill.Of("#d9dde3"), highlight: false, shadeDepth: 0.02f);
        }
        // Painted after the neck so that it covers the neck's inner end.
        using var body = BodyShape();
        ArtStyle.Shape(c, body, Lacquer, highlight: true, shadeDepth: 0.16f);
        using var bolt = Local(ArtPaths.Polygon(new Vector2(-0.38f, 0.22f), new Vector2(0.08f, 0.32f), new Vector2(-0.05f, 0.02f), new Vector2(0.3f, 0.06f), new Vector2(-0.22f, -0.4f), new Vector2(-0.05f, -0.08f), new Vector2(-0.42f, -0.1f)));
        ArtStyle.Shape(c, bolt, ArtFill.Of("#ffe066"), highlight: false, shadeDepth: 0.03f);
        foreach (var x in new[] { 0.12f, 0.36f })
        {
            using var pickup = Local(ArtPaths.RoundRect(new Vector2(x - 0.06f, -0.2f), new Vector2(0.12f, 0.4f), 0.04f));
            ArtStyle.Shape(c, pickup, ArtFill.Of("#3a3340"), highlight: false, shadeDepth: 0.02f);
        }
        foreach (var (x, y) in new[] { (-0.35f, -0.38f), (-0.12f, -0.42f) })
        {
            using var knob = ArtPaths.Circle(At(x, y), 0.065f);
            ArtStyle.Shape(c, knob, ArtFill.Of("#f2f2f2"), highlight: false, shadeDepth: 0.02f);
        }
        // k takes -1.5, -0.5, 0.5 and 1.5, which gives four strings evenly spaced about the centre
        // line. The factors 0.05 and 0.045 bring them slightly together towards the head, the
        // outer pair from 0.075 to 0.0675 off centre. Being last, they pass over the pickups and
        // the neck.
        for (var k = -1.5f; k <= 1.5f; k += 1)
        {
            using var str = ArtPaths.Curve(At(-0.05f, k * 0.05f), At(2.4f, k * 0.045f));
            ArtStyle.Stroke(c, str, 0.016f, new SKColor(0xf8, 0xf2, 0xe6));
        }
    }
}
