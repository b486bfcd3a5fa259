using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>Collars that lie over a jacket's shoulders: pointed shirt collars and folded lapels, one side at a time.</summary>
internal static class JacketCollar
{
    private static float Sign(FigureSide side) => side == FigureSide.Right ? -1 : 1;

    /// <summary>A pointed collar, from behind the neck out over the shoulder and down to its tip beside the open front.</summary>
    public static SKPath Pointed(FigureSide side, float tipY = 2.15f, float spread = 1.12f)
    {
        var s = Sign(side);
        using var flap = ArtPaths.Polygon(new(s * 0.62f, 3.25f), new(s * spread, 2.9f), new(s * 0.58f, tipY), new(s * 0.6f, 2.8f));
        return ClothKit.Softened(flap, 0.06f);
    }

    /// <summary>
    /// A lapel folded back along the open front: from the collar at the neck down to where the jacket closes at
    /// <paramref name="bottomY"/>, with a notch where the collar meets it when <paramref name="notch"/>.
    /// </summary>
    public static SKPath Lapel(JacketShapes shapes, FigureSide side, float width = 0.5f, bool notch = true)
    {
        var s = Sign(side);
        var c = shapes.Cut;
        var edge = MathF.Abs(shapes.FrontEdgeX(c.ChestY, side));
        var neck = c.OpenNeck;
        Vector2[] points = notch
            ? [new(s * (neck - 0.1f), 3.22f), new(s * (neck + 0.3f), 3.0f), new(s * (neck + 0.22f), 2.8f), new(s * (neck + width + 0.05f), 2.72f),
               new(s * (edge + 0.06f), c.ChestY), new(s * (edge - 0.02f), c.ChestY + 0.04f)]
            : [new(s * (neck - 0.1f), 3.22f), new(s * (neck + width), 2.75f), new(s * (edge + 0.06f), c.ChestY), new(s * (edge - 0.02f), c.ChestY + 0.04f)];
        using var lapel = ArtPaths.Polygon(points);
        return ClothKit.Softened(lapel, 0.05f);
    }

    /// <summary>Both collars drawn as cloth.</summary>
    public static void Draw(SKCanvas c, ArtFill fill, Func<FigureSide, SKPath> shape)
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            using var p = shape(side);
            ClothKit.Cloth(c, p, fill, shadeDepth: 0.08f);
        }
    }
}
