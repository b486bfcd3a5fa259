/*
 * Paints sandals, the DressCut part and then a long skirt whose hem carries a printed border. The
 * border is built inside the Printed callback in order: a plain band, zigzag, dots, a trim along
 * the band's top, then the folds. Its heights are all offsets from HemY, so it moves with the hem.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Dress 13: a long sunset-orange dress to the ankles, with a band of zigzags and dots at the hem, and sandals.</summary>
[ArtVariant("pants_dresses", 13)]
internal sealed class MaxiDress : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#f4874b");
    private const float HemY = -2.78f, HemHalf = 2.05f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.Skirt(HemY, HemHalf, 0.1f), DressCut.Bodice(), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides) Footwear.Sandal(c, side, ArtFill.Of("#8a5a3a"));
        DressCut.Draw(c, Cloth);
        using var dress = LegWear.Skirt(HemY, HemHalf, 0.1f);
        ClothArt.Printed(c, dress, Cloth, c2 =>
        {
            using var band = new SKPaint { IsAntialias = true, Color = new SKColor(0x8a, 0x3b, 0x6e) };
            // Height grows upwards, so SKRect's top argument holds the lower edge. It reaches 0.4
            // below HemY because the hem's middle sags by almost 0.1 and the band must still fill
            // it.
            c2.DrawRect(new SKRect(-3, HemY - 0.4f, 3, HemY + 0.45f), band);
            var zig = new List<Vector2>();
            // Rounding turns x back into a step number despite the float error that builds up in
            // the loop. Even steps are high and odd ones low: x = -2.4 is step 0 at -2.48, x =
            // -2.2 is step 1 at -2.68.
            for (var x = -2.4f; x <= 2.4f; x += 0.2f) zig.Add(new Vector2(x, HemY + (MathF.Round((x + 2.4f) / 0.2f) % 2 == 0 ? 0.3f : 0.1f)));
            using var line = ArtPaths.Build(b =>
            {
                b.MoveTo(ArtPaths.P(zig[0]));
                foreach (var p in zig.Skip(1)) b.LineTo(ArtPaths.P(p));
            });
            ArtStyle.Stroke(c2, line, 0.06f, new SKColor(0xff, 0xd3, 0x4d));
            using var dots = new SKPaint { IsAntialias = true, Color = ArtStyle.White };
            for (var x = -2.3f; x <= 2.3f; x += 0.4f) c2.DrawCircle(x, HemY - 0.05f, 0.05f, dots);
            using var trim = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xd3, 0x4d) };
            // Overlaps the band's top by 0.03, so no cloth shows between them.
            c2.DrawRect(new SKRect(-3, HemY + 0.42f, 3, HemY + 0.5f), trim);
            for (var i = -3; i <= 3; i++)
            {
                // The folds end at HemY + 0.5, the trim's upper edge, so although drawn last they
                // do not run across the border.
                using var fold = ArtPaths.Curve(new Vector2(i * 0.42f, -0.4f), new Vector2(i * 0.56f, HemY + 0.5f));
                ArtStyle.Stroke(c2, fold, 0.04f, Cloth.Shade.WithAlpha(0xa0));
            }
        }, highlight: false);
    }
}
