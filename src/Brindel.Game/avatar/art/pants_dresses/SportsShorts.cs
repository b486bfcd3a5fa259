/*
 * Paints the shorts outfit back to front: socks, then the shorts over them, then boots with studs
 * and a yellow curve on each. Draw builds its paths from the shared leg and footwear helpers and
 * disposes each after painting. Shapes gives the base class the outline of the outfit, so its
 * trousers arguments have to stay equal to those in Draw.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 8: green football shorts with a white side stripe, long ringed socks and black studded boots.</summary>
[ArtVariant("pants_dresses", 8)]
internal sealed class SportsShorts : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#2fae5a");
    private static readonly ArtFill Sock = ArtFill.Of("#2fae5a");
    private static readonly ArtFill Boot = ArtFill.Of("#3a3340");
    private const float Hem = 0.36f;

    /// <summary>
    /// The small circle makes room for the studs: it reaches down to GroundY - 0.09, while a stud
    /// centred at GroundY + 0.01 with radius 0.07 ends at GroundY - 0.06.
    /// </summary>
    protected override IEnumerable<SKPath> Shapes() => [LegWear.Trousers(Hem, 0.2f, flare: 0.08f), Footwear.Bounds(), ArtPaths.Circle(new Vector2(0, GroundY - 0.02f), 0.07f)];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides)
        {
            using var sock = LegWear.Sock(side, 0.45f, 0.05f);
            ClothArt.Printed(c, sock, Sock, ClothArt.Bands(LegWear.LegY(0.5f), 0.09f, 3, ArtStyle.White, Sock.Base, ArtStyle.White), highlight: false, shadeDepth: 0.12f);
        }
        using var shorts = LegWear.Trousers(Hem, 0.2f, flare: 0.08f);
        ClothArt.Printed(c, shorts, Cloth, c2 =>
        {
            foreach (var side in LegWear.Sides)
            {
                // Mirrors the stripe: the right leg lies at negative x, so -1 puts it on the outer
                // side there.
                var o = side == FigureSide.Right ? -1f : 1f;
                using var stripe = ArtPaths.Limb(new Vector2(o * 1.75f, 0.2f), AlongLeg(side, Hem) + new Vector2(o * 0.66f, -0.1f), 0.08f, 0.08f);
                ArtStyle.Fill(c2, stripe, ArtStyle.White);
            }
        }, highlight: false);
        foreach (var side in LegWear.Sides)
        {
            Footwear.Sneaker(c, side, Boot, ArtFill.Of("#3a3340"), new SKColor(0xff, 0xd8, 0x4d));
            for (var i = 0; i < 3; i++)
            {
                // The three studs sit at offsets -0.3, 0.1 and 0.5 along the sole.
                using var stud = ArtPaths.Circle(Footwear.At(side, -0.3f + i * 0.4f, GroundY + 0.01f), 0.07f);
                ArtStyle.Shape(c, stud, ArtFill.Of("#9aa0a8"), highlight: false, shadeDepth: 0.02f);
            }
            using var swoosh = ArtPaths.Curve(Footwear.At(side, -0.4f, -3.2f), Footwear.At(side, 0.1f, -3.28f), Footwear.At(side, 0.55f, -3.12f));
            ArtStyle.Stroke(c, swoosh, 0.07f, new SKColor(0xff, 0xd8, 0x4d));
        }
    }
}
