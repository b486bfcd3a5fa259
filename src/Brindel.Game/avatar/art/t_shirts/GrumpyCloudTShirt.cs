using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 5: stormy blue with a grumpy little rain cloud pouting over three drops.</summary>
[ArtVariant("t_shirts", 5)]
internal sealed class GrumpyCloudTShirt : ShirtPainter
{
    private static readonly ArtFill CloudWhite = ArtFill.Of("#f1f3fa"), Rain = ArtFill.Of("#5ec2ff");

    protected override ArtFill Cloth { get; } = ArtFill.Of("#7388c4");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        foreach (var (x, y) in new[] { (-0.5f, 0.1f), (0.05f, -0.05f), (0.6f, 0.15f) })
        {
            using var drop = ClothMotifs.Drop(new Vector2(x, y), 0.42f);
            ClothKit.Motif(c, drop, Rain);
        }
        var at = new Vector2(0, 1.35f);
        using var cloud = ClothMotifs.Cloud(at, 2.15f);
        ClothKit.Motif(c, cloud, CloudWhite, highlight: true);
        // Brows pulled down towards the middle: a frown, but a soft one.
        foreach (var side in new[] { -1f, 1f })
        {
            using var brow = ArtPaths.Curve(at + new Vector2(side * 0.52f, 0.3f), at + new Vector2(side * 0.32f, 0.24f), at + new Vector2(side * 0.16f, 0.14f));
            ArtStyle.Stroke(c, brow, ArtStyle.DetailWidth * 1.3f, ArtStyle.Outline);
        }
        ClothMotifs.Eyes(c, at + new Vector2(0, -0.02f), 0.62f, 0.1f);
        ClothMotifs.Cheeks(c, at + new Vector2(0, -0.2f), 1.05f, 0.13f);
        // A pout: a small frown with the lower lip pushed out.
        ClothMotifs.Smile(c, at + new Vector2(0, -0.28f), 0.3f, -0.1f);
        using var lip = ArtPaths.Ellipse(at + new Vector2(0, -0.37f), 0.09f, 0.05f);
        ArtStyle.Shape(c, lip, ArtFill.Of("#ff8fa6"), highlight: false, shadeDepth: 0.02f);
    }
}
