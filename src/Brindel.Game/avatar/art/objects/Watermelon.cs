/*
 * Paints the slice as three nested copies of one bitten half-moon, rind, pith and flesh, each made
 * by Slice with a larger shrink. Seeds are then clipped to the flesh, and the rind's outline is
 * stroked last, because the inner layers reach the rind's top edge and would cover part of it. The
 * thumb is a separate hand drawing, built by Thumb for both HandShapes and DrawHand.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Object 17: a juicy half-moon slice of watermelon with a bite out of it, held by its corner; its own hand, child 0, is
/// a skin-tinted thumb pressed on the slice, with the figure's fingers over the top edge.
/// </summary>
[ArtVariant("Objects", 17)]
internal sealed class Watermelon : HeldPainter
{
    private const float TopY = -0.42f, Left = 2.1f, Right = 4.0f, Depth = 0.92f;

    /// <summary>
    /// Shrink pulls in the sides and the curved bottom but leaves the flat top at TopY, so the rind
    /// shows along the curve and not along the cut edge. The curve dips to three quarters of its
    /// control depth: for shrink 0, 0.75 * 1.3 * 0.92 is about 0.9 below TopY.
    /// </summary>
    private static SKPath Slice(float shrink)
    {
        var mid = (Left + Right) / 2;
        var half = (Right - Left) / 2 - shrink;
        using var moon = ArtPaths.Build(b =>
        {
            b.MoveTo(mid - half, TopY);
            b.CubicTo(mid - half, TopY - (Depth - shrink) * 1.3f, mid + half, TopY - (Depth - shrink) * 1.3f, mid + half, TopY);
            b.Close();
        });
        // The bite circles ignore shrink, so the bite cuts all three layers in the same place.
        using var bite1 = ArtPaths.Circle(new Vector2(3.55f, TopY + 0.05f), 0.2f);
        using var bite2 = ArtPaths.Circle(new Vector2(3.82f, TopY + 0.02f), 0.17f);
        using var bite = ArtPaths.Union(bite1, bite2);
        using var bitten = ArtPaths.Difference(moon, bite);
        return LegWear.Soften(bitten, 0.03f);
    }

    private static SKPath Thumb() => HeldArt.Finger(new Vector2(2.5f, -0.62f), 0.4f, 0.24f, 55);

    protected override IEnumerable<SKPath> Shapes() => [Slice(0)];

    protected override IEnumerable<SKPath> HandShapes() => [Thumb()];

    protected override void DrawHand(SKCanvas c)
    {
        using var thumb = Thumb();
        HeldArt.Fingers(c, thumb);
        using var nail = HeldArt.Finger(new Vector2(2.63f, -0.55f), 0.11f, 0.09f, 55);
        ArtStyle.Fill(c, nail, ArtStyle.Grey(1f));
    }

    protected override void Draw(SKCanvas c)
    {
        using var rind = Slice(0);
        ArtStyle.Body(c, rind, ArtFill.Of("#3f9e4a"), highlight: false, shadeDepth: 0.08f);
        using var pith = Slice(0.12f);
        ArtStyle.Fill(c, pith, new SKColor(0xf2, 0xf8, 0xd8));
        using var flesh = Slice(0.19f);
        ArtStyle.Body(c, flesh, ArtFill.Of("#ff5a6e"), highlight: false, shadeDepth: 0.1f);
        c.Save();
        c.ClipPath(flesh, SKClipOperation.Intersect, true);
        foreach (var (x, y) in new[] { (2.55f, -0.65f), (2.9f, -0.95f), (3.2f, -0.62f), (3.5f, -0.95f), (3.05f, -0.55f), (2.75f, -0.52f) })
        {
            // Seeds fan out from the slice's middle, x 3.05: the angle is 20 at x 2.55, 0 at 3.05
            // and -18 at 3.5.
            using var seed = HeldArt.Finger(new Vector2(x, y), 0.12f, 0.07f, (x - 3.05f) * -40);
            ArtStyle.Fill(c, seed, new SKColor(0x3a, 0x2a, 0x30));
        }
        c.Restore();
        ArtStyle.Stroke(c, rind, ArtStyle.OutlineWidth, ArtStyle.Outline);
    }
}
