/*
 * Weaves a two-colour check into the body and both sleeves, then adds the front edge, buttons and
 * collar over the finished shirt. The base class asks Area for the bounds before it draws, so the
 * collar flaps are built there once for measuring and again in Finish for painting. Both uses
 * share Collar, which keeps the measured and painted shapes equal.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 22: a red checked button-up shirt with a pointed collar, a row of buttons and rolled sleeves.</summary>
[ArtVariant("t_shirts", 22)]
internal sealed class PlaidButtonShirt : ShirtPainter
{
    /// <summary>
    /// The alpha of 0x90 (144 of 255) lets the red cloth show through the dark bands.
    /// </summary>
    private static readonly SKColor Dark = new(0x9e, 0x1f, 0x35, 0x90), Line = SKColor.Parse("#ffd35c");
    private static readonly ArtFill Pearl = ArtFill.Of("#fff6e6");

    protected override ShirtCut Cut { get; } = ShirtCut.Tee with { Sleeve = ShirtSleeve.Elbow, Neck = ShirtNeck.High, NeckBand = 0, CuffBand = 0.18f };
    protected override ArtFill Cloth { get; } = ArtFill.Of("#e84b4b");

    protected override RectF Area(ShirtShapes s)
    {
        using var right = Collar(-1);
        using var left = Collar(1);
        return ArtPaths.Bounds([.. s.All, right, left]);
    }

    /// <summary>
    /// Side is 1 or -1 and mirrors the flap across the centre line; the caller disposes the path.
    /// </summary>
    private static SKPath Collar(float side)
    {
        using var flap = ArtPaths.Polygon(new(side * 0.04f, 2.64f), new(side * 0.62f, 3.18f), new(side * 0.92f, 2.92f), new(side * 0.36f, 2.24f));
        return ClothKit.Softened(flap, 0.04f);
    }

    protected override void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve)
    {
        // The thin yellow lines come after the dark bands so that they stay on top.
        void Check()
        {
            ClothKit.Stripes(c, Dark, 0.2f, 0.72f, 0.3f);
            ClothKit.Columns(c, Dark, 0.2f, 0.72f, 0.3f);
            ClothKit.Stripes(c, Line, 0.56f, 0.72f, 0.035f);
            ClothKit.Columns(c, Line, 0.56f, 0.72f, 0.035f);
        }
        if (sleeve is { } side) ClothKit.AlongSleeve(c, side, Check);
        else Check();
    }

    protected override void Finish(SKCanvas c, ShirtShapes s)
    {
        using var placket = ArtPaths.Curve(new(0.1f, 2.62f), new(0.1f, 1.0f), new(0.1f, s.HemBottomY + 0.03f));
        ArtStyle.Detail(c, placket);
        // Gives five buttons, at 2.25, 1.7, 1.15, 0.6 and 0.05; the next step, -0.5, ends the
        // loop.
        for (var y = 2.25f; y > 0; y -= 0.55f) ClothKit.Button(c, new Vector2(0, y), 0.075f, Pearl);
        foreach (var side in new[] { -1f, 1f })
        {
            using var collar = Collar(side);
            ClothKit.Cloth(c, collar, Cloth, shadeDepth: 0.06f);
        }
    }
}
