/*
 * Paints the trousers first, lays quilting over them inside a clip, then draws the boots on top so
 * that they cover the trouser legs where the two overlap. Hem sets both the trousers' length and
 * where the quilting loop stops.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 22: puffy quilted snow trousers in grape purple, with chunky snow boots and fluffy white cuffs.</summary>
[ArtVariant("pants_dresses", 22)]
internal sealed class SnowPants : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#7b5cc4");
    private static readonly ArtFill Boots = ArtFill.Of("#33a5d6");
    private static readonly ArtFill Fur = ArtFill.Of(ArtStyle.White);
    private const float Hem = 0.8f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.Trousers(Hem, 0.19f, seatGrow: 0.16f), Footwear.Bounds(0.82f)];

    protected override void Draw(SKCanvas c)
    {
        using var pants = LegWear.Trousers(Hem, 0.19f, seatGrow: 0.16f);
        ArtStyle.Shape(c, pants, Cloth, highlight: false);
        c.Save();
        // Pads and seams may run past the trousers' edge; the clip cuts them off there.
        c.ClipPath(pants, SKClipOperation.Intersect, true);
        // Puffy quilting: a soft highlight in each pad and a seam between pads.
        foreach (var side in LegWear.Sides)
            for (var t = 0.12f; t < Hem; t += 0.2f)
            {
                // With Hem at 0.8, t takes 0.12, 0.32, 0.52 and 0.72, giving four pads a leg, with
                // seams halfway to the next at 0.22 to 0.82.
                var p = AlongLeg(side, t);
                ArtStyle.Spot(c, p + new Vector2(-0.15f, 0.05f), 0.3f, 0.12f, 0, Cloth.Highlight.WithAlpha(0x60), soft: 0.05f);
                using var seam = LegWear.Across(side, t + 0.1f, 0.24f, 0.06f);
                ArtStyle.Detail(c, seam, Cloth.Shade);
            }
        // Must come before the boots, or they would be cut to the trousers' outline.
        c.Restore();
        foreach (var side in LegWear.Sides) Footwear.Boot(c, side, Boots, 0.9f, ArtFill.Of("#2b5a8a"), Fur, flare: 0.1f);
    }
}
