/*
 * Paints banded trousers tucked into boots with a frog face on each. Hem and BootTop are positions
 * down the leg, where a larger number is lower, and both Shapes and Draw use them. The trousers
 * must be painted before the boots, which hide their ends.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Pants 23: sunny yellow rain trousers with reflective bands, tucked into green frog wellies with googly eyes.</summary>
[ArtVariant("pants_dresses", 23)]
internal sealed class RainPants : ClothesPainter
{
    private static readonly ArtFill Cloth = ArtFill.Of("#ffcf33");
    private static readonly ArtFill Frog = ArtFill.Of("#5cc25a");
    /// <summary>
    /// BootTop must stay smaller than Hem: the 0.14 overlap is what makes the trousers look tucked
    /// in.
    /// </summary>
    private const float Hem = 0.8f, BootTop = 0.66f;

    protected override IEnumerable<SKPath> Shapes()
    {
        // One circle per foot allows for the height of the eyes: it tops out at y = -2.6, above
        // the bumps at -2.68.
        var eyes = LegWear.Sides.Select(s => ArtPaths.Circle(Footwear.At(s, 0.45f, -2.82f), 0.22f));
        return [LegWear.Trousers(Hem, 0.16f), Footwear.Bounds(BootTop), .. eyes];
    }

    protected override void Draw(SKCanvas c)
    {
        using var pants = LegWear.Trousers(Hem, 0.16f);
        ClothArt.Printed(c, pants, Cloth, c2 =>
        {
            foreach (var side in LegWear.Sides)
            {
                using var band = LegWear.Across(side, 0.5f, 0.3f, 0.02f);
                ArtStyle.Stroke(c2, band, 0.12f, new SKColor(0xd8, 0xdd, 0xe4));
            }
        }, highlight: false);
        foreach (var side in LegWear.Sides)
        {
            Footwear.Boot(c, side, Frog, BootTop, ArtFill.Of("#2f7f3a"), flare: 0.08f);
            foreach (var dx in new[] { 0.18f, 0.58f })
            {
                var at = Footwear.At(side, dx, -2.84f);
                using var bump = ArtPaths.Circle(at, 0.16f);
                ArtStyle.Shape(c, bump, Frog, highlight: false, shadeDepth: 0.04f);
                using var white = ArtPaths.Circle(at + new Vector2(0, 0.02f), 0.1f);
                ArtStyle.Fill(c, white, ArtStyle.White);
                // The shift is added directly rather than through At, so the pupils on both feet
                // look towards +x.
                using var pupil = ArtPaths.Circle(at + new Vector2(0.02f, 0.01f), 0.05f);
                ArtStyle.Fill(c, pupil, ArtStyle.Outline);
            }
            using var smile = ArtPaths.Curve(Footwear.At(side, 0.2f, -3.2f), Footwear.At(side, 0.45f, -3.28f), Footwear.At(side, 0.7f, -3.18f));
            ArtStyle.Detail(c, smile);
        }
    }
}
