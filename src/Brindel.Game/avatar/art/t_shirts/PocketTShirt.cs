/*
 * Draws a chest pocket in the shirt's own cloth colour, with a row of lighter stitches below its
 * opening.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 19: a plain grape-purple T-shirt with a stitched chest pocket.</summary>
[ArtVariant("t_shirts", 19)]
internal sealed class PocketTShirt : ShirtPainter
{
    protected override ArtFill Cloth { get; } = ArtFill.Of("#9a6ddb");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        using var pocket = ArtPaths.Build(b =>
        {
            b.MoveTo(0.35f, 1.95f);
            b.LineTo(1.02f, 1.95f);
            b.LineTo(1.02f, 1.38f);
            b.LineTo(0.69f, 1.22f);
            b.LineTo(0.35f, 1.38f);
            b.Close();
        });
        using var soft = ClothKit.Softened(pocket, 0.05f);
        ClothKit.Cloth(c, soft, Cloth, shadeDepth: 0.07f);
        // The stitches run 0.11 below the pocket's top edge (1.95 - 1.84) and stop 0.05 short of
        // each side, so they stay inside the softened corners.
        using var hem = ArtPaths.Curve(new(0.4f, 1.84f), new(0.97f, 1.84f));
        ClothKit.Stitches(c, hem, ArtStyle.Mix(Cloth.Base, ArtStyle.White, 0.55f), 0.07f);
    }
}
