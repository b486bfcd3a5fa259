using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Dress 25: a long, wide twirling skirt in magenta with a broad embroidered gold border and tiny mirrors, and gold flats.</summary>
[ArtVariant("pants_dresses", 25)]
internal sealed class TwirlSkirt : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#d6307a");
    private static readonly SKColor Gold = new(0xf5, 0xc1, 0x42), Green = new(0x2f, 0xa8, 0x7a);
    private const float HemY = -2.9f, HemHalf = 2.55f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.Skirt(HemY, HemHalf, 0.18f), DressCut.Bodice(), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides) Footwear.LowShoe(c, side, ArtFill.Of(Gold), topY: -3.1f);
        DressCut.Draw(c, ArtFill.Of(Green));
        using var skirt = LegWear.Skirt(HemY, HemHalf, 0.18f);
        ClothArt.Printed(c, skirt, Cloth, c2 =>
        {
            for (var i = -4; i <= 4; i++)
            {
                using var fold = ArtPaths.Curve(new Vector2(i * 0.38f, -0.3f), new Vector2(i * 0.62f, HemY));
                ArtStyle.Stroke(c2, fold, 0.045f, Cloth.Shade.WithAlpha(0xb0));
            }
            Curved(c2, HemY + 0.62f, 0.1f, Gold);
            Curved(c2, HemY + 0.5f, 0.38f, Green);
            Curved(c2, HemY + 0.14f, 0.1f, Gold);
            // A row of little mirrors in gold rims along the border.
            for (var x = -2.3f; x <= 2.31f; x += 0.38f)
            {
                var y = HemY + 0.32f - 0.18f * (1 - x * x / (HemHalf * HemHalf));
                using var rim = ArtPaths.Circle(new Vector2(x, y), 0.09f);
                ArtStyle.Fill(c2, rim, Gold);
                using var mirror = ArtPaths.Circle(new Vector2(x, y), 0.05f);
                ArtStyle.Fill(c2, mirror, new SKColor(0xe8, 0xf4, 0xff));
            }
            Curved(c2, -0.55f, 0.07f, Gold);
        }, highlight: false);
    }

    /// <summary>A band that follows the hem's curve, <paramref name="width"/> tall, its top at <paramref name="y"/> at the sides.</summary>
    private static void Curved(SKCanvas c, float y, float width, SKColor colour)
    {
        using var band = ArtPaths.Build(b =>
        {
            b.MoveTo(-3, y + 0.05f);
            b.CubicTo(-1.2f, y - 0.22f, 1.2f, y - 0.22f, 3, y + 0.05f);
            b.LineTo(3, y + 0.05f - width);
            b.CubicTo(1.2f, y - 0.22f - width, -1.2f, y - 0.22f - width, -3, y + 0.05f - width);
            b.Close();
        });
        ArtStyle.Fill(c, band, colour);
    }
}
