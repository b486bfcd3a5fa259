using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 12: a long-sleeved baseball tee, white with cherry-red raglan sleeves and ribbed cuffs.</summary>
[ArtVariant("t_shirts", 12)]
internal sealed class RaglanLongSleeve : ShirtPainter
{
    private static readonly ArtFill Red = ArtFill.Of("#e9475c");

    protected override ShirtCut Cut { get; } = ShirtCut.Tee with { Sleeve = ShirtSleeve.Long, CuffBand = 0.2f };
    protected override ArtFill Cloth { get; } = ArtFill.Of("#fffaf2");
    protected override ArtFill SleeveCloth => Red;
    protected override ArtFill Trim => Red;

    protected override void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve)
    {
        if (sleeve != null) return;
        // The sleeves' colour runs up over the shoulders to the neck in a slant.
        foreach (var s in new[] { -1f, 1f })
        {
            using var yoke = ArtPaths.Polygon(new(s * 0.6f, 3.3f), new(s * 2.2f, 3.3f), new(s * 2.2f, 1.3f), new(s * 1.38f, 1.3f));
            ArtStyle.Fill(c, yoke, Red.Base);
        }
    }

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var seam = ArtPaths.Curve(new(side * 0.64f, 3.2f), new(side * 1.0f, 2.3f), new(side * 1.38f, 1.3f));
            ArtStyle.Detail(c, seam);
        }
    }
}
