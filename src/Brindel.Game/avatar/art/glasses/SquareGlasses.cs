/*
 * Supplies rounded square rims, bridge and temples as lines for GlassesKit, and the same squares
 * as lenses.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Glasses 2: chunky square glasses with soft corners and a straight bridge.</summary>
[ArtVariant("glasses", 2)]
internal sealed class SquareGlasses : VariantPainter
{
    private const float HalfW = 0.62f, HalfH = 0.48f, Wire = 0.17f;

    /// <summary>
    /// RoundRect takes a corner and a size, so half the size is subtracted first: the 1.24 by 0.96
    /// box ends up centred 0.04 outwards and 0.02 above the eye.
    /// </summary>
    private static SKPath Rim(Vector2 eye, float side) =>
        ArtPaths.RoundRect(eye + new Vector2(side * 0.04f - HalfW, -HalfH + 0.02f), new Vector2(2 * HalfW, 2 * HalfH), 0.22f);

    private static (SKPath, float)[] Lines()
    {
        var rims = GlassesKit.Pair(Rim);
        // 1.3 + 0.62 = 1.92, so the temples move out with HalfW.
        var t = GlassesKit.Temples(1.3f + HalfW, EyeLineY + 0.3f);
        return [(rims[0], Wire), (rims[1], Wire), (GlassesKit.Line(new Vector2(-0.6f, EyeLineY + 0.2f), new Vector2(0.6f, EyeLineY + 0.2f)), 0.14f), (t[0], 0.14f), (t[1], 0.14f)];
    }

    public override ArtPiece Paint(ArtCategory category, int id) =>
        GlassesKit.WirePiece(category, id, Lines, () => GlassesKit.Pair(Rim), GlassesKit.ClearGlass);
}
