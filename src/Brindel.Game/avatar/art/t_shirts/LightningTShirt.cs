/*
 * Prints a zigzag bolt with three small sparks round it. The trim takes its fill from the same
 * Bolt field as the print, so recolouring that field changes both.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 27: dusk purple with a bold yellow lightning bolt and a few sparks.</summary>
[ArtVariant("t_shirts", 27)]
internal sealed class LightningTShirt : ShirtPainter
{
    private static readonly ArtFill Bolt = ArtFill.Of("#ffd93d");

    protected override ShirtCut Cut { get; } = ShirtCut.Tee with { CuffBand = 0.14f };
    protected override ArtFill Cloth { get; } = ArtFill.Of("#5a4b9c");
    protected override ArtFill Trim => Bolt;

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        // The corners are listed in order round the outline; swapping two would make the edges
        // cross.
        using var bolt = ArtPaths.Polygon(new(0.2f, 2.2f), new(-0.62f, 1.0f), new(-0.02f, 1.0f), new(-0.35f, 0.0f), new(0.62f, 1.35f), new(0.06f, 1.35f), new(0.48f, 2.2f));
        using var soft = ClothKit.Softened(bolt, 0.06f);
        using var round = ArtPaths.Rounded(soft, 0.04f);
        ClothKit.Motif(c, round, Bolt, highlight: true);
        foreach (var (x, y, r) in new[] { (-0.95f, 1.8f, 0.15f), (0.95f, 0.7f, 0.18f), (0.9f, 2.0f, 0.1f) })
        {
            // An inner radius of 0.35 gives thin, twinkling points, and the sparks get a flat fill
            // without the motif treatment.
            using var spark = ClothMotifs.Star(new Vector2(x, y), r, 0, points: 4, inner: 0.35f);
            ArtStyle.Fill(c, spark, Bolt.Base);
        }
    }
}
