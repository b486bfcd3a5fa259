/*
 * Paints a wand lying along the line from Handle to Ring, with a column of bubbles above the ring.
 * The stick, grip and ring are all worked out from those two points, so moving either one turns
 * the wand. Shapes and Draw both read the Bubbles list, so an added bubble is measured as well as
 * painted.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Object 16: a bubble wand, pink handle in the left hand, its ring blowing shimmering bubbles up beside the figure.</summary>
[ArtVariant("Objects", 16)]
internal sealed class BubbleWand : HeldPainter
{
    private static readonly Vector2 Handle = new(1.55f, -0.2f), Ring = new(4.02f, -1.05f);
    private const float RingRadius = 0.27f;

    private static readonly (Vector2 At, float R)[] Bubbles =
    [
        (new(4.3f, -0.28f), 0.22f), (new(3.85f, 0.42f), 0.3f), (new(4.45f, 1.12f), 0.18f), (new(3.72f, 1.62f), 0.25f), (new(4.2f, 2.3f), 0.15f),
    ];

    /// <summary>
    /// Stops at the ring's rim, about (3.77, -0.96), so that the stick does not show through the
    /// clear film. Handle and Ring must differ, or normalising gives no valid direction.
    /// </summary>
    private static Vector2 StickEnd => Ring - Vector2.Normalize(Ring - Handle) * RingRadius;

    protected override IEnumerable<SKPath> Shapes() =>
        [HeldArt.Stick(Handle, StickEnd, 0.1f), ArtPaths.Circle(Ring, RingRadius + 0.05f), .. Bubbles.Select(b => ArtPaths.Circle(b.At, b.R))];

    protected override void Draw(SKCanvas c)
    {
        // Starts 0.9 along the wand while the grip reaches 1.0, so the grip, painted next, covers
        // the joint.
        using var stick = HeldArt.Stick(Handle + Vector2.Normalize(Ring - Handle) * 0.9f, StickEnd, 0.045f);
        ArtStyle.Shape(c, stick, ArtFill.Of("#6fc3ff"), highlight: false, shadeDepth: 0.015f);
        using var handle = HeldArt.Stick(Handle, Handle + Vector2.Normalize(Ring - Handle) * 1.0f, 0.1f);
        ArtStyle.Shape(c, handle, ArtFill.Of("#ff6fa8"), highlight: true, shadeDepth: 0.04f);
        using var ring = ArtPaths.Circle(Ring, RingRadius);
        using var film = new SKPaint { IsAntialias = true, Color = new SKColor(0xd8, 0xf0, 0xff, 0x50) };
        c.DrawPath(ring, film);
        // The wider ink goes first; the 0.07 blue over it leaves 0.03 of outline on each side.
        ArtStyle.Stroke(c, ring, 0.13f, ArtStyle.Outline);
        ArtStyle.Stroke(c, ring, 0.07f, new SKColor(0x6f, 0xc3, 0xff));
        var tints = new[] { new SKColor(0xff, 0xb3, 0xd9), new SKColor(0xb3, 0xe0, 0xff), new SKColor(0xd4, 0xff, 0xb3) };
        for (var i = 0; i < Bubbles.Length; i++)
        {
            var (at, r) = Bubbles[i];
            using var bubble = ArtPaths.Circle(at, r);
            // Tints repeat after three, so the fourth bubble has the first one's colour.
            using var fill = new SKPaint { IsAntialias = true, Color = tints[i % 3].WithAlpha(0x40) };
            c.DrawPath(bubble, fill);
            ArtStyle.Stroke(c, bubble, 0.035f, new SKColor(0x6a, 0x9a, 0xd0, 0xc0));
            // Radius and line width scale with the bubble: for r 0.3 the arc has radius 0.21 and
            // is 0.054 wide.
            using var shine = ArtPaths.Arc(at, r * 0.7f, r * 0.7f, 110, 60);
            ArtStyle.Stroke(c, shine, r * 0.18f, SKColors.White.WithAlpha(0xe0));
        }
    }
}
