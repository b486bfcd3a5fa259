/*
 * Paints a striped dress over sneakers, with the skirt covering the lower bodice. The Rainbow
 * array drives the colours: its order gives the stripes from waist to hem, entry 0 also colours
 * the bodice and the skirt's base so they join unseen, and entry 4 colours the laces.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Dress 24: a rainbow-striped dress, red at the top to purple at the hem, with white sneakers with rainbow laces.</summary>
[ArtVariant("pants_dresses", 24)]
internal sealed class RainbowDress : ClothesPainter
{
    private static readonly SKColor[] Rainbow =
    [
        new(0xef, 0x5b, 0x5b), new(0xf6, 0x9a, 0x3c), new(0xff, 0xd3, 0x4d), new(0x6c, 0xc8, 0x5a), new(0x4a, 0x9d, 0xe8), new(0x8e, 0x6b, 0xd8),
    ];
    private const float HemY = -1.7f, HemHalf = 2.2f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.Skirt(HemY, HemHalf, 0.16f), DressCut.Bodice(), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides) Footwear.Sneaker(c, side, Footwear.WhiteSole, ArtFill.Of("#e9e4f2"), Rainbow[4]);
        DressCut.Draw(c, ArtFill.Of(Rainbow[0]));
        using var skirt = LegWear.Skirt(HemY, HemHalf, 0.16f);
        ClothArt.Printed(c, skirt, ArtFill.Of(Rainbow[0]), c2 =>
        {
            // Bands that curve with the hem.
            for (var i = 0; i < Rainbow.Length; i++)
            {
                // Each band starts 0.3 lower than the last: i = 0 at -0.05, i = 5 at -1.55. A
                // seventh colour would start at -1.85, past HemY.
                var y = -0.05f - i * 0.3f;
                var sag = 0.04f + i * 0.035f;
                using var band = ArtPaths.Build(b =>
                {
                    b.MoveTo(-3, y + 0.1f);
                    b.CubicTo(-1.2f, y - sag, 1.2f, y - sag, 3, y + 0.1f);
                    // Each band fills right down to y = -4 and the next paints over its lower
                    // part, so no gaps show and the loop must run from top to bottom.
                    b.LineTo(3, -4);
                    b.LineTo(-3, -4);
                    b.Close();
                });
                ArtStyle.Fill(c2, band, Rainbow[i]);
            }
        }, highlight: false);
    }
}
