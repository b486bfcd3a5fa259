/*
 * Supplies star rims, bridge and temples as lines for GlassesKit, and the same stars as lenses.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Glasses 3: party glasses shaped like two big stars, with lemon-yellow lenses.</summary>
[ArtVariant("glasses", 3)]
internal sealed class StarGlasses : VariantPainter
{
    /// <summary>
    /// An alpha of 0x48, 72 of 255, keeps the eyes visible through the yellow.
    /// </summary>
    private static readonly SKColor Lemon = new(0xff, 0xe6, 0x6e, 0x48);

    /// <summary>
    /// Both the shift and the last argument change sign with side, -6 for the right eye and 6 for
    /// the left, to keep the pair mirrored.
    /// </summary>
    private static SKPath Rim(Vector2 eye, float side) => HatKit.Star(eye + new Vector2(side * 0.05f, 0.05f), 0.86f, 0.46f, side * 6);

    private static (SKPath, float)[] Lines()
    {
        var rims = GlassesKit.Pair(Rim);
        var t = GlassesKit.Temples(1.95f, EyeLineY + 0.15f);
        return [(rims[0], 0.13f), (rims[1], 0.13f), (GlassesKit.Line(new Vector2(-0.5f, EyeLineY + 0.22f), new Vector2(0.5f, EyeLineY + 0.22f)), 0.12f), (t[0], 0.11f), (t[1], 0.11f)];
    }

    public override ArtPiece Paint(ArtCategory category, int id) =>
        GlassesKit.WirePiece(category, id, Lines, () => GlassesKit.Pair(Rim), Lemon);
}
