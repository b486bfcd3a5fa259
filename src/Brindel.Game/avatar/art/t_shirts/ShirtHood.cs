using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>A hood lying on the back: it shows round the neck above the shoulders, its lining darker inside.</summary>
internal static class ShirtHood
{
    /// <summary>The hood's outline, <paramref name="size"/> times the usual one.</summary>
    public static SKPath Outline(float size = 1) => ArtPaths.Ellipse(new Vector2(0, 2.95f), 1.12f * size, 0.6f * size);

    /// <summary>Draws the hood behind a top or jacket whose body is then drawn over it.</summary>
    public static void Draw(SKCanvas c, ArtFill cloth, float size = 1)
    {
        using var torso = FigureShapes.Torso();
        using var neck = ArtPaths.Inflated(torso, 0.04f);
        using var whole = Outline(size);
        using var hood = ArtPaths.Difference(whole, neck);
        ClothKit.Cloth(c, hood, cloth, shadeDepth: 0.12f);
        using var inside = ArtPaths.Ellipse(new Vector2(0, 3.0f), 0.86f * size, 0.42f * size);
        using var lining = ArtPaths.Difference(inside, neck);
        ArtStyle.Fill(c, lining, ArtStyle.Mix(cloth.Shade, ArtStyle.Outline, 0.35f));
        ArtStyle.Stroke(c, lining, ArtStyle.DetailWidth, cloth.Outline);
    }
}
