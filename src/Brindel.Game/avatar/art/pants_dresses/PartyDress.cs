/*
 * Paints a two-layer dress from back to front: glittered shoes, bodice, golden under skirt, then
 * the tulle skirt with its prints and folds. Under and Over build a fresh path on each call, so
 * Shapes and Draw share the cut without sharing a path. The order matters, because each layer
 * hides the top of the one before.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Dress 14: a puffy party dress, a golden skirt under a sparkly pink tulle one, with glittering gold shoes.</summary>
[ArtVariant("pants_dresses", 14)]
internal sealed class PartyDress : ClothesPainter
{
    private static readonly ArtFill Gold = ArtFill.Of("#ffc94d");
    private static readonly ArtFill Tulle = ArtFill.Of("#ff7fb6");

    private static SKPath Under() => LegWear.ScallopedSkirt(-1.7f, 2.55f, 7, 0.18f, 0.16f);
    /// <summary>
    /// The hem is 0.35 higher than Under's and the half-width 0.2 smaller, so gold shows below and
    /// Shapes needs only Under.
    /// </summary>
    private static SKPath Over() => LegWear.Skirt(-1.35f, 2.35f, 0.2f);

    protected override IEnumerable<SKPath> Shapes() => [Under(), DressCut.Bodice(), Footwear.Bounds()];

    protected override void Draw(SKCanvas c)
    {
        foreach (var side in LegWear.Sides)
        {
            Footwear.LowShoe(c, side, Gold, strap: true);
            using var shoe = Footwear.Low(side, -3.08f);
            c.Save();
            // Keeps the glitter on the shoe, as the dots fill a rectangle spanning both feet.
            c.ClipPath(shoe, SKClipOperation.Intersect, true);
            ClothArt.Dots(ArtStyle.White.WithAlpha(0xc0), 0.12f, 0.018f, new SKRect(-2, -3.6f, 2, -3))(c);
            c.Restore();
        }
        DressCut.Draw(c, Tulle);
        using var under = Under();
        ArtStyle.Shape(c, under, Gold, highlight: false, shadeDepth: 0.14f);
        using var over = Over();
        ClothArt.Printed(c, over, Tulle, c2 =>
        {
            ClothArt.Stars(ArtStyle.White, 0.55f, 0.09f, new SKRect(-2.4f, -1.5f, 2.4f, 0.4f))(c2);
            ClothArt.Dots(new SKColor(0xff, 0xe9, 0x8a), 0.3f, 0.025f, new SKRect(-2.4f, -1.5f, 2.4f, 0.4f))(c2);
        }, highlight: false);
        c.Save();
        c.ClipPath(over, SKClipOperation.Intersect, true);
        for (var i = -5; i <= 5; i++)
        {
            // Folds spread downwards: i = 5 runs from x = 1.1 to 2.25. They end at y = -1.5, past
            // the -1.35 hem, and the clip cuts them there.
            using var fold = ArtPaths.Curve(new Vector2(i * 0.22f, -0.3f), new Vector2(i * 0.45f, -1.5f));
            ArtStyle.Stroke(c, fold, 0.035f, Tulle.Shade.WithAlpha(0xb0));
        }
        c.Restore();
    }
}
