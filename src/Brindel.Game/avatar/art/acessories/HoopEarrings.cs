/*
 * Ring and bead positions both derive from Hoop, so moving that one point moves the whole earring.
 * Paint measures the shapes and Draw rebuilds them for each ear, ring first so the bead lies over
 * it.
 */
using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>Accessory 4: little gold hoop earrings, each with a pink bead, hanging from the ears.</summary>
[ArtVariant("acessories", 4)]
internal sealed class HoopEarrings : VariantPainter
{
    private static readonly ArtFill Gold = ArtFill.Of("#f7c948");
    private static readonly ArtFill Bead = ArtFill.Of("#f46f9c");

    /// <summary>
    /// The hoop's centre is 0.12 below the ear's lower edge; with an outer radius of 0.3 its top
    /// overlaps the ear by 0.18.
    /// </summary>
    private static Vector2 Hoop(Vector2 ear) => ear + new Vector2(0, -EarRadius - 0.12f);

    private static SKPath Ring(Vector2 ear)
    {
        using var outer = ArtPaths.Circle(Hoop(ear), 0.3f);
        using var inner = ArtPaths.Circle(Hoop(ear), 0.19f);
        return ArtPaths.Difference(outer, inner);
    }

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        using var a = Ring(RightEar);
        using var b = Ring(LeftEar);
        // One bead is enough while both ears are at the same height: it extends the area from 0.3
        // to 0.42 below the hoop's centre, and sideways a bead stays within its ring.
        using var c1 = ArtPaths.Circle(Hoop(RightEar) + new Vector2(0, -0.28f), 0.14f);
        return category.Drawn(id, ArtPaths.Bounds(a, b, c1), Draw);
    }

    private static void Draw(SKCanvas c)
    {
        foreach (var ear in new[] { RightEar, LeftEar })
        {
            using var ring = Ring(ear);
            ArtStyle.Shape(c, ring, Gold, highlight: false, shadeDepth: 0.04f);
            // An offset of 0.28 falls between the ring's radii of 0.19 and 0.3, so the bead looks
            // threaded on the hoop.
            using var bead = ArtPaths.Circle(Hoop(ear) + new Vector2(0, -0.28f), 0.13f);
            ArtStyle.Shape(c, bead, Bead, highlight: true, shadeDepth: 0.04f);
        }
    }
}
