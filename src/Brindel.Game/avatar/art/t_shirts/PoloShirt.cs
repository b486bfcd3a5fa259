/*
 * Dresses a plain body with a placket, two buttons and a two-flap collar, all painted in Finish
 * over the shirt's outlines. Area builds the same flaps beforehand so that the sprite's bounds
 * take in the parts that reach outside the cloth. NeckBand is 0, which makes the base class skip
 * its neck ring and leaves that place to the collar.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 16: a raspberry polo with a white collar, a buttoned placket and striped sleeve bands.</summary>
[ArtVariant("t_shirts", 16)]
internal sealed class PoloShirt : ShirtPainter
{
    private static readonly ArtFill White = ArtFill.Of("#fffaf4");

    protected override ShirtCut Cut { get; } = ShirtCut.Tee with { Neck = ShirtNeck.High, NeckBand = 0, CuffBand = 0.14f };
    protected override ArtFill Cloth { get; } = ArtFill.Of("#e4487f");
    /// <summary>
    /// Colours just the cuffs here, as this cut has neither a neck band nor a hem band.
    /// </summary>
    protected override ArtFill Trim => White;

    protected override RectF Area(ShirtShapes s)
    {
        using var right = Collar(-1);
        using var left = Collar(1);
        return ArtPaths.Bounds([.. s.All, right, left]);
    }

    private static SKPath Collar(float side)
    {
        using var flap = ArtPaths.Polygon(new(side * 0.06f, 2.66f), new(side * 0.62f, 3.2f), new(side * 0.98f, 2.86f), new(side * 0.46f, 2.16f));
        return ClothKit.Softened(flap, 0.07f);
    }

    protected override void Finish(SKCanvas c, ShirtShapes s)
    {
        // Corner and size: the strip spans x -0.15 to 0.15 and y 1.5 to 2.7. The flaps are drawn
        // after it and cover its upper corners.
        using var placket = ArtPaths.RoundRect(new Vector2(-0.15f, 1.5f), new Vector2(0.3f, 1.2f), 0.08f);
        ClothKit.Cloth(c, placket, Cloth, shadeDepth: 0.06f);
        ClothKit.Button(c, new Vector2(0, 2.1f), 0.07f, White);
        ClothKit.Button(c, new Vector2(0, 1.75f), 0.07f, White);
        foreach (var side in new[] { -1f, 1f })
        {
            using var collar = Collar(side);
            ClothKit.Cloth(c, collar, White, shadeDepth: 0.08f);
        }
    }
}
