/*
 * Paints the shoes, the bodice, a scalloped green skirt and, over that, a slightly smaller red
 * skirt with seeds, so the green is left showing as a leafy edge. Leaves builds the green path for
 * both Shapes and Draw, which keeps the two equal.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Dress 26: a strawberry dress, red with yellow seeds and a green leafy hem, and leaf-green shoes.</summary>
[ArtVariant("pants_dresses", 26)]
internal sealed class StrawberryDress : ClothesPainter
{
    private static readonly ArtFill Berry = ArtFill.Of("#ec4a5a");
    private static readonly ArtFill Leaf = ArtFill.Of("#5cbf5a");
    private const float HemY = -1.6f, HemHalf = 2.1f;

    private static SKPath Leaves() => LegWear.ScallopedSkirt(HemY, HemHalf, 7, 0.2f, 0.14f);

    protected override IEnumerable<SKPath> Shapes() => [Leaves(), DressCut.Bodice(), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides) Footwear.LowShoe(c, side, Leaf, strap: true);
        DressCut.Draw(c, Berry);
        using var leaves = Leaves();
        ArtStyle.Shape(c, leaves, Leaf, highlight: false, shadeDepth: 0.1f);
        // Ends 0.28 above the leaves' hem, at -1.32, and is 0.08 narrower on each side; that
        // difference is the visible green border.
        using var skirt = LegWear.Skirt(HemY + 0.28f, HemHalf - 0.08f, 0.14f);
        ClothArt.Printed(c, skirt, Berry, c2 =>
        {
            var row = 0;
            // Six rows, from -1.5 to 0.2; odd rows shift by 0.21, half the column step, to stagger
            // the seeds.
            for (var y = -1.5f; y < 0.4f; y += 0.34f, row++)
                for (var x = -2.4f + (row % 2) * 0.21f; x < 2.4f; x += 0.42f)
                {
                    using var seed = ArtPaths.Ellipse(new Vector2(x, y), 0.035f, 0.06f);
                    ArtStyle.Fill(c2, seed, new SKColor(0xff, 0xe0, 0x66));
                }
        }, highlight: false);
    }
}
