using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// The trimmings a hair may carry in their own colours (bows, bobbles, beads, bands): a small bright palette and the
/// shapes they share. They sit in untinted children, so the hair's tint never reaches them.
/// </summary>
internal static class HairTrimmings
{
    // Colours of the trimmings (bows, clips, bobbles, bands): bright and soft, like the clothes.
    public static readonly SKColor Coral = SKColor.Parse("#ff7f96"), Sky = SKColor.Parse("#5cc6f0"), Sun = SKColor.Parse("#ffc845"),
        Mint = SKColor.Parse("#62d2a2"), Lilac = SKColor.Parse("#b58cf2");

    /// <summary>A bow: two round loops and a knot, turned by <paramref name="degrees"/>.</summary>
    public static SKPath BowShape(Vector2 centre, float size, float degrees)
    {
        var m = SKMatrix.CreateRotationDegrees(degrees, centre.X, centre.Y);
        var s = size;
        using var right = ArtPaths.Blob(centre + new Vector2(0.1f * s, 0), centre + new Vector2(0.8f * s, 0.55f * s),
            centre + new Vector2(1.05f * s, 0.05f * s), centre + new Vector2(0.85f * s, -0.5f * s));
        using var left = ArtPaths.MirroredX(right, centre.X);
        using var both = ArtPaths.Union(left, right);
        return ArtPaths.Transformed(both, m);
    }

    public static void Bow(SKCanvas c, Vector2 centre, float size, float degrees, SKColor colour)
    {
        using var loops = BowShape(centre, size, degrees);
        var fill = ArtFill.Of(colour);
        ArtStyle.Shape(c, loops, fill, highlight: true, shadeDepth: 0.1f * size / 0.5f);
        using var knot = ArtPaths.Ellipse(centre, 0.24f * size, 0.3f * size);
        using var turned = ArtPaths.Transformed(knot, SKMatrix.CreateRotationDegrees(degrees, centre.X, centre.Y));
        ArtStyle.Shape(c, turned, fill, highlight: false, shadeDepth: 0.05f);
    }

    /// <summary>A round bobble or bead in its own colour.</summary>
    public static void Bead(SKCanvas c, Vector2 centre, float radius, SKColor colour)
    {
        using var bead = ArtPaths.Circle(centre, radius);
        ArtStyle.Shape(c, bead, ArtFill.Of(colour), highlight: true, shadeDepth: radius * 0.35f);
    }
}
