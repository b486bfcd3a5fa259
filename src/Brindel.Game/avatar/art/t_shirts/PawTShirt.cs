/*
 * Prints one large brown paw in the middle of the body and four small cream ones around it. Both
 * kinds go through one helper that draws around a local origin. The base class runs the print over
 * the body's shade and clips it to the body.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 26: caramel with a trail of cream paw prints padding across the chest.</summary>
[ArtVariant("t_shirts", 26)]
internal sealed class PawTShirt : ShirtPainter
{
    private static readonly ArtFill Pad = ArtFill.Of("#fff3dc"), Big = ArtFill.Of("#8a5a3c");

    protected override ArtFill Cloth { get; } = ArtFill.Of("#e3ad72");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        Paw(c, new Vector2(0.05f, 1.2f), 0.62f, -12, Big);
        foreach (var (x, y, deg) in new[] { (-1.0f, 0.2f, 20f), (-0.85f, 2.1f, 10f), (1.0f, 0.35f, -20f), (1.0f, 2.0f, -25f) })
            Paw(c, new Vector2(x, y), 0.28f, deg, Pad);
    }

    private static void Paw(SKCanvas c, Vector2 at, float size, float degrees, ArtFill fill)
    {
        c.Save();
        // Moving before turning spins the paw about its own centre; the other order would swing it
        // round the canvas origin.
        c.Translate(at.X, at.Y);
        c.RotateDegrees(degrees);
        using var pad = ArtPaths.Blob(new(0, 0.12f * size), new(0.5f * size, -0.12f * size), new(0.38f * size, -0.5f * size), new(0, -0.42f * size), new(-0.38f * size, -0.5f * size), new(-0.5f * size, -0.12f * size));
        // The highlight depends on size: the 0.62 paw gets it, the 0.28 ones do not.
        ClothKit.Motif(c, pad, fill, highlight: size > 0.4f);
        foreach (var (x, y) in new[] { (-0.56f, 0.3f), (-0.2f, 0.62f), (0.2f, 0.62f), (0.56f, 0.3f) })
        {
            using var toe = ArtPaths.Ellipse(new Vector2(x * size, y * size), 0.17f * size, 0.21f * size);
            ClothKit.Motif(c, toe, fill);
        }
        c.Restore();
    }
}
