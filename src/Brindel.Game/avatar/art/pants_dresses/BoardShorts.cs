/*
 * Paints the flip-flops first, then the shorts with their flower print, and finishes with white
 * hem bands and the waist cord. Shapes and Draw build the shorts with the same arguments, which
 * must stay equal for the reported outline to match the painted one.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 21: turquoise beach shorts printed with hibiscus flowers, a tie at the waist, and flip-flops.</summary>
[ArtVariant("pants_dresses", 21)]
internal sealed class BoardShorts : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#25b8c9");
    /// <summary>
    /// Sets the length of the shorts in both Shapes and Draw, and the hem bands are placed from it,
    /// so changing it moves them together.
    /// </summary>
    private const float Hem = 0.5f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.Trousers(Hem, 0.2f, flare: 0.07f), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides) Footwear.FlipFlop(c, side, ArtFill.Of("#ffd34d"), ArtFill.Of("#ff6f91"));
        using var shorts = LegWear.Trousers(Hem, 0.2f, flare: 0.07f);
        ClothArt.Printed(c, shorts, Cloth, c2 =>
        {
            // A fixed list, so the print comes out the same on every draw.
            var flowers = new (float X, float Y, float S, float T)[] { (-1.2f, -0.2f, 0.5f, 10), (-0.5f, -1.3f, 0.42f, 40), (0.9f, -0.55f, 0.5f, 25), (1.3f, -1.5f, 0.4f, 60), (0.1f, -0.3f, 0.34f, 5), (-1.35f, -1.35f, 0.36f, 30) };
            foreach (var (x, y, s, t) in flowers)
                ClothArt.Flower(c2, new Vector2(x, y), s, new SKColor(0xff, 0x6f, 0x91), new SKColor(0xff, 0xe0, 0x66), t);
        }, highlight: false);
        c.Save();
        // The bands are drawn across the leg at Hem - 0.05, just short of the edge, and the clip
        // ends them at the cloth's sides. It is lifted before the cord is drawn.
        c.ClipPath(shorts, SKClipOperation.Intersect, true);
        foreach (var side in LegWear.Sides)
        {
            using var hem = LegWear.Across(side, Hem - 0.05f, 0.3f);
            ArtStyle.Stroke(c, hem, 0.08f, ArtStyle.White);
        }
        c.Restore();
        foreach (var o in new[] { -1f, 1f })
        {
            // Both ends start from one point just below the waist and mirror each other: each
            // swings 0.18 outward, then comes back to 0.12 at its tip.
            using var cord = ArtPaths.Curve(new Vector2(0, WaistY - 0.05f), new Vector2(o * 0.18f, WaistY - 0.3f), new Vector2(o * 0.12f, WaistY - 0.6f));
            ArtStyle.Stroke(c, cord, 0.06f, ArtStyle.White);
        }
    }
}
