/*
 * Draws a wand in figure units, with the star centred on Tip and the stick running from there to
 * End. The stick and ribbons are painted first and the star over them, followed by its face and
 * the sparkles. Star, face, ribbons and sparkles are offsets from Tip, so they move with it, while
 * End stays put and the stick stretches or turns. Sparkles feeds both Shapes and Draw, which keeps
 * the bounds matched to what is painted.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Object 4: a magic wand with a smiling golden star, ribbons and sparkles, its candy-striped stick held in the left hand.</summary>
[ArtVariant("Objects", 4)]
internal sealed class StarWand : HeldPainter
{
    private static readonly ArtFill Gold = ArtFill.Of("#ffd23f");
    private static readonly Vector2 Tip = new(1.1f, -0.06f), End = new(3.92f, -1.04f);

    private static SKPath Stick() => HeldArt.Stick(Tip, End, 0.08f);

    private static SKPath StarShape() => ClothArt.Star(Tip, 0.58f, 0.3f, 18);

    private static IEnumerable<(Vector2 At, float Size)> Sparkles() => [(Tip + new Vector2(-0.72f, 0.55f), 0.16f), (Tip + new Vector2(0.55f, 0.75f), 0.12f), (Tip + new Vector2(-0.6f, -0.6f), 0.1f)];

    /// <summary>
    /// The ribbons need no entry: their lowest point is -1.06, or -1.1 with half the stroke, and
    /// the stick already reaches down to -1.12.
    /// </summary>
    protected override IEnumerable<SKPath> Shapes() => [Stick(), StarShape(), .. Sparkles().Select(s => HeldArt.Sparkle(s.At, s.Size))];

    protected override void Draw(SKCanvas c)
    {
        using var stick = Stick();
        ClothArt.Printed(c, stick, ArtFill.Of(ArtStyle.White), c2 =>
        {
            var d = Vector2.Normalize(End - Tip);
            // Steps along the stick, which is about 2.99 long; the last band falls at 3.06, so the
            // stripes continue into its rounded end.
            for (var t = 0.2f; t < 3.2f; t += 0.22f)
            {
                // A diagonal of 0.2 by 0.2 crosses the stick's full width of 0.16, so the stripe
                // reaches both edges.
                using var band = HeldArt.Stick(Tip + d * t + new Vector2(-0.1f, -0.1f), Tip + d * t + new Vector2(0.1f, 0.1f), 0.045f);
                ArtStyle.Fill(c2, band, new SKColor(0xff, 0x6f, 0xa8));
            }
        }, highlight: false, shadeDepth: 0.04f);
        foreach (var (bend, hex) in new[] { (-0.35f, "#6fc3ff"), (0.35f, "#ff8fb8") })
        {
            // Both ribbons start at the same point, and bend spreads them: the lower ends lie at
            // 0.36 and 0.64 to the right of Tip.
            using var ribbon = ArtPaths.Curve(Tip + new Vector2(0.25f, -0.35f), Tip + new Vector2(0.55f, -0.6f + bend * 0.2f), Tip + new Vector2(0.5f + bend * 0.4f, -1.0f));
            ArtStyle.Stroke(c, ribbon, 0.08f, SKColor.Parse(hex));
        }
        using var star = StarShape();
        ArtStyle.Shape(c, star, Gold, highlight: true, shadeDepth: 0.1f);
        foreach (var dx in new[] { -0.12f, 0.12f })
        {
            // The face uses plain offsets from Tip, so it stays level although the star is turned.
            using var eye = ArtPaths.Ellipse(Tip + new Vector2(dx, 0.06f), 0.04f, 0.06f);
            ArtStyle.Fill(c, eye, ArtStyle.Outline);
        }
        using var smile = ArtPaths.Curve(Tip + new Vector2(-0.1f, -0.08f), Tip + new Vector2(0, -0.14f), Tip + new Vector2(0.1f, -0.08f));
        ArtStyle.Stroke(c, smile, 0.035f, ArtStyle.Outline);
        ArtStyle.Spot(c, Tip + new Vector2(-0.22f, -0.06f), 0.07f, 0.05f, 0, ArtStyle.Blush);
        ArtStyle.Spot(c, Tip + new Vector2(0.22f, -0.06f), 0.07f, 0.05f, 0, ArtStyle.Blush);
        foreach (var (at, size) in Sparkles())
        {
            using var sp = HeldArt.Sparkle(at, size);
            ArtStyle.Shape(c, sp, Gold, highlight: false, shadeDepth: 0.02f);
        }
    }
}
