/*
 * Prints a butterfly on the chest, with every point given as an offset from one centre. The loop
 * draws a full half per pass, multiplying x offsets by -1 or 1, so the halves stay mirror images.
 * The body comes last to cover the middle.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 35: peach with a big butterfly in pink and orange, its wings dotted.</summary>
[ArtVariant("t_shirts", 35)]
internal sealed class ButterflyTShirt : ShirtPainter
{
    private static readonly ArtFill Upper = ArtFill.Of("#ff6fa8"), Lower = ArtFill.Of("#ffa23d"), Body = ArtFill.Of("#6b4a7a");

    protected override ArtFill Cloth { get; } = ArtFill.Of("#ffcba6");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        var at = new Vector2(0, 1.15f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var up = ArtPaths.Blob(at + new Vector2(side * 0.08f, 0.05f), at + new Vector2(side * 0.4f, 0.72f), at + new Vector2(side * 0.95f, 0.78f), at + new Vector2(side * 0.92f, 0.2f));
            ClothKit.Motif(c, up, Upper, highlight: true);
            // Drawn after the upper wing, so it lies on top where the two meet.
            using var low = ArtPaths.Blob(at + new Vector2(side * 0.08f, -0.02f), at + new Vector2(side * 0.72f, -0.08f), at + new Vector2(side * 0.62f, -0.6f), at + new Vector2(side * 0.22f, -0.55f));
            ClothKit.Motif(c, low, Lower);
            ArtStyle.Spot(c, at + new Vector2(side * 0.58f, 0.45f), 0.15f, 0.15f, 0, ArtStyle.White.WithAlpha(230));
            ArtStyle.Spot(c, at + new Vector2(side * 0.42f, -0.28f), 0.09f, 0.09f, 0, ArtStyle.White.WithAlpha(230));
            using var feeler = ArtPaths.Curve(at + new Vector2(side * 0.03f, 0.45f), at + new Vector2(side * 0.15f, 0.75f), at + new Vector2(side * 0.3f, 0.85f));
            ArtStyle.Detail(c, feeler);
            // Sits exactly on the feeler's last point as its knob; move both together.
            ArtStyle.Spot(c, at + new Vector2(side * 0.3f, 0.85f), 0.05f, 0.05f, 0, ArtStyle.Outline);
        }
        // Tapers from radius 0.12 to 0.08, wide enough to hide the wing roots at x offsets of 0.08
        // and the feelers' starting points.
        using var body = ArtPaths.Limb(at + new Vector2(0, 0.42f), at + new Vector2(0, -0.5f), 0.12f, 0.08f);
        ClothKit.Motif(c, body, Body);
    }
}
