/*
 * Paints a dotted sundress from the feet up: socks and shoes, then the bodice, then the skirt over
 * the bodice's lower part. HemY and HemHalf set the skirt in both Shapes and Draw, and the ribbon
 * and folds are measured from them.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Dress 10: a twirly pink sundress with white polka dots and a ribbon at the hem, white socks and red shoes.</summary>
[ArtVariant("pants_dresses", 10)]
internal sealed class PolkaSundress : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#ff8fb1");
    private const float HemY = -1.75f, HemHalf = 2.25f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.Skirt(HemY, HemHalf, 0.14f), DressCut.Bodice(), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides)
        {
            using var sock = LegWear.Sock(side, 0.88f);
            ArtStyle.Shape(c, sock, Footwear.WhiteSole, highlight: false, shadeDepth: 0.08f);
            Footwear.LowShoe(c, side, ArtFill.Of("#e8574b"), strap: true);
        }
        DressCut.Draw(c, Cloth);
        using var skirt = LegWear.Skirt(HemY, HemHalf, 0.14f);
        ClothArt.Printed(c, skirt, Cloth, c2 =>
        {
            ClothArt.Dots(ArtStyle.White, 0.5f, 0.09f, new SKRect(-2.4f, -2f, 2.4f, 0.5f))(c2);
            using var ribbon = ArtPaths.Build(b =>
            {
                b.MoveTo(-HemHalf - 0.2f, HemY + 0.2f);
                // Control points 0.19 below the ends bend the ribbon with the hem: the ends are at
                // -1.55 and the middle at about -1.69.
                b.CubicTo(-HemHalf * 0.5f, HemY + 0.2f - 0.19f, HemHalf * 0.5f, HemY + 0.2f - 0.19f, HemHalf + 0.2f, HemY + 0.2f);
            });
            ArtStyle.Stroke(c2, ribbon, 0.14f, new SKColor(0xe8, 0x4a, 0x7a));
            for (var i = -3; i <= 3; i++)
            {
                // Drawn after the ribbon so the creases cross it. They splay as they fall, x =
                // 1.35 to 1.86 for i = 3, and run 0.1 past HemY.
                using var fold = ArtPaths.Curve(new Vector2(i * 0.45f, -0.5f), new Vector2(i * 0.62f, HemY - 0.1f));
                ArtStyle.Stroke(c2, fold, 0.04f, Cloth.Shade.WithAlpha(0xa0));
            }
        }, highlight: false);
    }
}
