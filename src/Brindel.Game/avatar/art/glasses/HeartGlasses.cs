/*
 * Gives GlassesKit the heart frame as a set of lines and the same hearts again as lenses, so rim
 * and glass keep one shape.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Glasses 4: heart-shaped glasses with rosy lenses.</summary>
[ArtVariant("glasses", 4)]
internal sealed class HeartGlasses : VariantPainter
{
    /// <summary>
    /// The alpha of 0x40, 64 of 255, lets about three quarters of what lies behind show through, so
    /// the eyes stay visible.
    /// </summary>
    private static readonly SKColor Rose = new(0xff, 0x8a, 0xb4, 0x40);

    /// <summary>A heart round <paramref name="centre"/>, about 1.5 <paramref name="size"/> wide, drawn as one smooth line.</summary>
    private static SKPath Heart(Vector2 centre, float size) => ArtPaths.Blob(
        centre + new Vector2(0, 0.38f) * size, centre + new Vector2(0.38f, 0.66f) * size, centre + new Vector2(0.74f, 0.4f) * size,
        centre + new Vector2(0.5f, -0.22f) * size, centre + new Vector2(0, -0.66f) * size, centre + new Vector2(-0.5f, -0.22f) * size,
        centre + new Vector2(-0.74f, 0.4f) * size, centre + new Vector2(-0.38f, 0.66f) * size);

    /// <summary>
    /// Side only shifts the heart outwards; the shape is symmetrical and needs no mirroring. At
    /// size 1 its points span 1.48 across and 1.32 in height.
    /// </summary>
    private static SKPath Rim(Vector2 eye, float side) => Heart(eye + new Vector2(side * 0.05f, 0), 1.0f);

    private static (SKPath, float)[] Lines()
    {
        var rims = GlassesKit.Pair(Rim);
        var t = GlassesKit.Temples(2.0f, EyeLineY + 0.3f);
        // The bridge sits at 0.38, close to the 0.4 offset of the heart's widest points, so it
        // meets the lobes and not the tapering lower half.
        return [(rims[0], 0.13f), (rims[1], 0.13f), (GlassesKit.Line(new Vector2(-0.55f, EyeLineY + 0.38f), new Vector2(0.55f, EyeLineY + 0.38f)), 0.11f), (t[0], 0.11f), (t[1], 0.11f)];
    }

    public override ArtPiece Paint(ArtCategory category, int id) =>
        GlassesKit.WirePiece(category, id, Lines, () => GlassesKit.Pair(Rim), Rose);
}
