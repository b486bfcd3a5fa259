/*
 * Paints a short skirt over socked legs. Shapes and Draw both cut the skirt from HemY and HemHalf,
 * and the pleats and trim are placed from the same constants, so they follow a change of hem.
 * Socks go first, the printed skirt next and the shoes last, over the feet of the socks.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 5: a short pleated skirt in teal with a white trim, white knee socks and red T-bar shoes.</summary>
[ArtVariant("pants_dresses", 5)]
internal sealed class PleatedSkirt : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#2fb3a8");
    private static readonly ArtFill Sock = ArtFill.Of(ArtStyle.White);
    private const float HemY = -1.15f, HemHalf = 2.05f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.Skirt(HemY, HemHalf, 0.08f), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides)
        {
            using var sock = LegWear.Sock(side, 0.5f);
            ArtStyle.Shape(c, sock, Sock, highlight: false, shadeDepth: 0.12f);
            // Sits 0.05 further down the leg than the sock's top, and is clipped to the sock so it
            // does not mark the skin.
            using var rim = LegWear.Across(side, 0.55f, 0.03f, 0.03f);
            c.Save();
            c.ClipPath(sock, SKClipOperation.Intersect, true);
            ArtStyle.Detail(c, rim, Sock.Shade);
            c.Restore();
        }
        using var skirt = LegWear.Skirt(HemY, HemHalf, 0.08f);
        ClothArt.Printed(c, skirt, Cloth, c2 =>
        {
            // Pleats fan out from the waist to the hem, each with a lit and a shaded face.
            for (var i = -5; i <= 5; i++)
            {
                var top = new Vector2(i * 0.3f, WaistY);
                // Dividing by 5.2 rather than 5 keeps the outer pleats just inside the hem: i = 5
                // runs from x = 1.5 at the waist to about 1.97, against a half-width of 2.05.
                var hem = new Vector2(i * (HemHalf / 5.2f), HemY - 0.2f);
                using var line = ArtPaths.Curve(top, hem);
                ArtStyle.Stroke(c2, line, 0.04f, Cloth.Shade);
                // The lit face lies on the +x side of its line and widens from 0.05 at the waist
                // to 0.13 at the hem.
                using var face = ArtPaths.Polygon(top, hem, hem + new Vector2(0.13f, 0), top + new Vector2(0.05f, 0));
                ArtStyle.Fill(c2, face, Cloth.Highlight.WithAlpha(0x50));
            }
            using var trim = ArtPaths.Build(b =>
            {
                b.MoveTo(-HemHalf - 0.2f, HemY + 0.16f);
                // Both control points sit 0.1 below the ends, so the middle dips 0.075, from -0.99
                // to about -1.07.
                b.CubicTo(-HemHalf * 0.5f, HemY + 0.16f - 0.1f, HemHalf * 0.5f, HemY + 0.16f - 0.1f, HemHalf + 0.2f, HemY + 0.16f);
            });
            ArtStyle.Stroke(c2, trim, 0.07f, ArtStyle.White);
        }, highlight: false);
        foreach (var side in LegWear.Sides) Footwear.LowShoe(c, side, ArtFill.Of("#e8574b"), strap: true);
    }
}
