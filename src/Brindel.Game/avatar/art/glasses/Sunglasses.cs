using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Glasses 5: cool sunglasses: a bold frame with a straight brow line and dark lenses that stay dark in any frame colour.</summary>
[ArtVariant("glasses", 5)]
internal sealed class Sunglasses : VariantPainter
{
    private static readonly SKColor Dark = new(0x2a, 0x22, 0x3a, 0xf0);
    private static readonly SKColor Glint = new(0xff, 0xff, 0xff, 0x70);

    /// <summary>A lens: flat on top, round below, a bit wider at the outer side.</summary>
    private static SKPath Rim(Vector2 eye, float side)
    {
        var o = side;
        var e = eye + new Vector2(side * 0.05f, 0);
        return ArtPaths.Blob(e + new Vector2(-0.7f * o, 0.42f), e + new Vector2(0, 0.46f), e + new Vector2(0.76f * o, 0.44f), e + new Vector2(0.66f * o, -0.18f), e + new Vector2(0.08f * o, -0.5f), e + new Vector2(-0.6f * o, -0.26f));
    }

    private static (SKPath, float)[] Lines()
    {
        var rims = GlassesKit.Pair(Rim);
        var t = GlassesKit.Temples(1.98f, EyeLineY + 0.42f);
        return [(rims[0], 0.16f), (rims[1], 0.16f), (GlassesKit.Line(new Vector2(-1.95f, EyeLineY + 0.44f), new Vector2(1.95f, EyeLineY + 0.44f)), 0.2f), (t[0], 0.15f), (t[1], 0.15f)];
    }

    public override ArtPiece Paint(ArtCategory category, int id) =>
        GlassesKit.WirePiece(category, id, Lines, () => GlassesKit.Pair(Rim), Dark, Glint);
}
