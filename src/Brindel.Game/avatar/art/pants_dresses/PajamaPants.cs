/*
 * Paints loose printed trousers with slippers, working from back to front. Shapes lists the
 * silhouettes and Draw paints them, each building its own trousers from Hem and the same literals,
 * so a change of cut must be made in both. Draw prints the cloth, lays a white cuff on each leg,
 * then puts the slippers on top.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 7: sky-blue pyjama bottoms with sleepy moons and stars, and fluffy bunny slippers.</summary>
[ArtVariant("pants_dresses", 7)]
internal sealed class PajamaPants : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#8fc4f2");
    private static readonly SKColor Moon = new(0xff, 0xf0, 0x9a);
    private const float Hem = 0.9f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.Trousers(Hem, 0.18f, flare: 0.06f), Footwear.BunnySlipperBounds(FigureSide.Right), Footwear.BunnySlipperBounds(FigureSide.Left)];

    protected override void Draw(SKCanvas c)
    {
        using var pyjamas = LegWear.Trousers(Hem, 0.18f, flare: 0.06f);
        ClothArt.Printed(c, pyjamas, Cloth, c2 =>
        {
            ClothArt.Stars(ArtStyle.White, 0.9f, 0.1f, new SKRect(-2.2f, -3.2f, 2.2f, 0.5f))(c2);
            var row = 0;
            // Odd rows start 0.45 further along, half the 0.9 spacing, so moons stagger: row 0
            // starts at x = -2, row 1 at -1.55.
            for (var y = -2.9f; y < 0.6f; y += 0.78f, row++)
                for (var x = -2f + (row % 2) * 0.45f; x < 2.2f; x += 0.9f)
                {
                    using var disc = ArtPaths.Circle(new Vector2(x, y), 0.16f);
                    // The bite sits 0.1 off centre, leaving a crescent 0.12 thick at its widest.
                    using var bite = ArtPaths.Circle(new Vector2(x + 0.08f, y + 0.06f), 0.14f);
                    using var moon = ArtPaths.Difference(disc, bite);
                    ArtStyle.Fill(c2, moon, Moon);
                }
        }, highlight: false);
        foreach (var side in LegWear.Sides)
        {
            using var cuff = LegWear.Across(side, Hem - 0.06f, 0.24f);
            c.Save();
            // Trims the cuff's ends to the trouser edge.
            c.ClipPath(pyjamas, SKClipOperation.Intersect, true);
            ArtStyle.Stroke(c, cuff, 0.07f, ArtStyle.White);
            c.Restore();
        }
        foreach (var side in LegWear.Sides) Footwear.BunnySlipper(c, side, ArtFill.Of(ArtStyle.White), ArtFill.Of("#ffb3c7"));
    }
}
