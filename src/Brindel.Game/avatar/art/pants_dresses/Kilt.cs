/*
 * Paints socks, garter flashes and shoes for each leg, then the kilt over them, and last the apron
 * edge and pin on the cloth. The tartan and pleats go through Printed, while the apron edge and
 * pin are drawn straight on the canvas and depend on their own coordinates to stay on the kilt.
 * Shapes and Draw build the kilt from the same HemY, HemHalf and sag.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 19: a green tartan kilt with a pin, cream knee socks with red garter flashes, and black brogues.</summary>
[ArtVariant("pants_dresses", 19)]
internal sealed class Kilt : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#2f8a5a");
    private static readonly ArtFill Sock = ArtFill.Of("#f4ead2");
    private static readonly ArtFill Shoe = ArtFill.Of("#3a3340");
    private const float HemY = -1.55f, HemHalf = 1.95f;

    protected override IEnumerable<SKPath> Shapes() => [LegWear.Skirt(HemY, HemHalf, 0.04f), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides)
        {
            using var sock = LegWear.Sock(side, 0.55f, 0.05f);
            ArtStyle.Shape(c, sock, Sock, highlight: false, shadeDepth: 0.12f);
            var o = side == FigureSide.Right ? -1f : 1f;
            var top = AlongLeg(side, 0.6f);
            // The last three points form a notched tail: the middle one is at -0.22, between tips
            // at -0.32 and -0.3. Multiplying x by o keeps the flash on the outer side of either
            // leg.
            using var flash = ArtPaths.Polygon(top + new Vector2(o * 0.3f, 0), top + new Vector2(o * 0.52f, 0.02f), top + new Vector2(o * 0.48f, -0.32f), top + new Vector2(o * 0.38f, -0.22f), top + new Vector2(o * 0.3f, -0.3f));
            ArtStyle.Shape(c, flash, ArtFill.Of("#e8574b"), highlight: false, shadeDepth: 0.03f);
            using var fold = LegWear.Across(side, 0.6f, 0.05f);
            // The fold line runs 0.1 past the sock's radius at both ends, so it is clipped to the
            // sock. The clip must be restored before LowShoe, or the shoe would be cut to the
            // sock's outline too.
            c.Save();
            c.ClipPath(sock, SKClipOperation.Intersect, true);
            ArtStyle.Detail(c, fold, Sock.Shade);
            c.Restore();
            Footwear.LowShoe(c, side, Shoe, topY: -2.96f);
            for (var i = 0; i < 4; i++)
            {
                // At measures x towards the toe on either foot, so the holes go from 0.25 to 0.64
                // forward while rising from -3.2 to -3.11.
                using var hole = ArtPaths.Circle(Footwear.At(side, 0.25f + i * 0.13f, -3.2f + i * 0.03f), 0.025f);
                ArtStyle.Fill(c, hole, new SKColor(0x6b, 0x62, 0x70));
            }
        }
        using var kilt = LegWear.Skirt(HemY, HemHalf, 0.04f);
        ClothArt.Printed(c, kilt, Cloth, c2 =>
        {
            ClothArt.Tartan(new SKColor(0x1e, 0x3a, 0x6e), new SKColor(0xf2, 0xd2, 0x4b), 0.62f)(c2);
            for (var i = -4; i <= 4; i++)
            {
                // The pleats fan out: for i = 4 the line goes from x = 1.44 to 1.76. It ends 0.1
                // below HemY, past the sagging hem, so no gap shows at the edge.
                using var pleat = ArtPaths.Curve(new Vector2(i * 0.36f, -0.2f), new Vector2(i * 0.44f, HemY - 0.1f));
                ArtStyle.Stroke(c2, pleat, 0.03f, ArtStyle.ShadeInk.WithAlpha(0x60));
            }
        }, highlight: false);
        // The apron's edge and its pin.
        using var apron = ArtPaths.Curve(new Vector2(1.05f, WaistY - 0.1f), new Vector2(1.15f, -0.6f), new Vector2(1.28f, HemY - 0.02f));
        // No clip applies here. The hem at x = 1.28 hangs about 0.025 below HemY, so a line ending
        // 0.02 below it just stays on the cloth.
        ArtStyle.Detail(c, apron);
        using var pin = ArtPaths.Limb(new Vector2(0.82f, -0.95f), new Vector2(0.86f, -1.35f), 0.035f, 0.035f);
        ArtStyle.Shape(c, pin, ArtFill.Of("#d9dde3"), highlight: false, shadeDepth: 0.01f);
        using var gem = ArtPaths.Circle(new Vector2(0.86f, -1.38f), 0.07f);
        ArtStyle.Shape(c, gem, ArtFill.Of("#e8574b"), highlight: false, shadeDepth: 0.02f);
    }
}
