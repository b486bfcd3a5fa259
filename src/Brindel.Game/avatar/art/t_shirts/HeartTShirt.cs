using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 2: bubble-gum pink with one big red heart on the chest.</summary>
[ArtVariant("t_shirts", 2)]
internal sealed class HeartTShirt : ShirtPainter
{
    private static readonly ArtFill Red = ArtFill.Of("#ec3d5a");

    protected override ArtFill Cloth { get; } = ArtFill.Of("#ffa3c8");

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        using var heart = ClothMotifs.Heart(new Vector2(0, 1.15f), 1.75f);
        ClothKit.Motif(c, heart, Red, highlight: true);
    }
}
