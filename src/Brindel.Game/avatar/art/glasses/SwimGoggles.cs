/*
 * Supplies oval cups, a nose strap and two head straps as lines for GlassesKit, with the same
 * ovals as lenses. The straps are thick straight lines that take the place of the kit's curved
 * temples.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Glasses 6: swimming goggles: two soft oval cups with aqua lenses, a nose strap and a wide strap round the head.</summary>
[ArtVariant("glasses", 6)]
internal sealed class SwimGoggles : VariantPainter
{
    private static readonly SKColor Aqua = new(0x5c, 0xd6, 0xe8, 0x60);

    private static SKPath Rim(Vector2 eye, float side) => ArtPaths.Ellipse(eye + new Vector2(side * 0.06f, 0.02f), 0.64f, 0.54f);

    private static (SKPath, float)[] Lines()
    {
        var rims = GlassesKit.Pair(Rim);
        // The straps stop 0.12 short of FaceRadius, but the round caps that GlassesKit.Band
        // measures add half the 0.34 width, 0.17, so they reach 0.05 past it.
        return
        [
            (rims[0], 0.2f), (rims[1], 0.2f), (GlassesKit.Line(new Vector2(-0.55f, EyeLineY + 0.02f), new Vector2(0.55f, EyeLineY + 0.02f)), 0.1f),
            (GlassesKit.Line(new Vector2(-FaceRadius + 0.12f, EyeLineY + 0.06f), new Vector2(-1.95f, EyeLineY + 0.04f)), 0.34f),
            (GlassesKit.Line(new Vector2(1.95f, EyeLineY + 0.04f), new Vector2(FaceRadius - 0.12f, EyeLineY + 0.06f)), 0.34f),
        ];
    }

    public override ArtPiece Paint(ArtCategory category, int id) =>
        GlassesKit.WirePiece(category, id, Lines, () => GlassesKit.Pair(Rim), Aqua);
}
