/*
 * Paints a sun on the chest from back to front: the rays, then the disc, then the face. Everything
 * is placed relative to At, so changing that one point moves the whole picture.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 14: summer-sky blue with a beaming sun.</summary>
[ArtVariant("t_shirts", 14)]
internal sealed class SunTShirt : ShirtPainter
{
    private static readonly ArtFill Ray = ArtFill.Of("#ffa62b"), Sun = ArtFill.Of("#ffd93b");
    private static readonly Vector2 At = new(0, 1.15f);

    protected override ArtFill Cloth { get; } = ArtFill.Of("#86d4fb");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        // The inner 0.62 is slightly more than the disc's 0.58 radius, so a thin rim of ray colour
        // shows even between the points.
        using var rays = ClothMotifs.Star(At, 1.0f, 0, points: 10, inner: 0.62f);
        ClothKit.Motif(c, rays, Ray);
        using var sun = ArtPaths.Circle(At, 0.58f);
        ClothKit.Motif(c, sun, Sun, highlight: true);
        ClothMotifs.Eyes(c, At + new Vector2(0, 0.1f), 0.42f, 0.075f);
        ClothMotifs.Cheeks(c, At + new Vector2(0, -0.08f), 0.66f, 0.1f);
        ClothMotifs.Smile(c, At + new Vector2(0, -0.14f), 0.3f, 0.12f);
    }
}
