/*
 * Supplies circular rims, bridge and temples as lines for GlassesKit to measure and draw, with the
 * same circles as lenses.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Glasses 1: big round glasses with a thin frame and a curved bridge.</summary>
[ArtVariant("glasses", 1)]
internal sealed class RoundGlasses : VariantPainter
{
    private const float R = 0.62f, Wire = 0.1f;

    private static SKPath Rim(Vector2 eye, float side, float r) => ArtPaths.Circle(eye + new Vector2(side * 0.03f, 0), r);

    private static (SKPath, float)[] Lines()
    {
        var rims = GlassesKit.Pair((e, s) => Rim(e, s, R));
        // The temples start at 1.28 + 0.62 = 1.9 and follow R, but the bridge ends below are fixed
        // at 0.62 and must be changed separately.
        var t = GlassesKit.Temples(1.28f + R, EyeLineY + 0.15f);
        // The middle point is 0.14 above the ends, which arches the bridge.
        return [(rims[0], Wire), (rims[1], Wire), (ArtPaths.Curve(new Vector2(-0.62f, EyeLineY + 0.1f), new Vector2(0, EyeLineY + 0.24f), new Vector2(0.62f, EyeLineY + 0.1f)), Wire), (t[0], Wire), (t[1], Wire)];
    }

    public override ArtPiece Paint(ArtCategory category, int id) =>
        GlassesKit.WirePiece(category, id, Lines, () => GlassesKit.Pair((e, s) => Rim(e, s, R)), GlassesKit.ClearGlass);
}
