/*
 * Adds a hood, pouch pocket and drawstrings to a long-sleeved cut. The hood comes from ShirtHood,
 * which supplies both the outline measured in Area and the drawing made in Behind. Print adds the
 * pocket in the shirt's own cloth, and Finish hangs the cords. Paired details are made by
 * multiplying x by -1 and 1.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 15: a cosy tangerine hoodie: hood on the back, drawstrings, a pouch pocket, ribbed cuffs and hem.</summary>
[ArtVariant("t_shirts", 15)]
internal sealed class HoodieTop : ShirtPainter
{
    private static readonly ArtFill Tip = ArtFill.Of("#fff3e3");

    protected override ShirtCut Cut { get; } = ShirtCut.Tee with
    {
        Sleeve = ShirtSleeve.Long, Neck = ShirtNeck.High, HemY = -0.22f, Sag = 0.12f, Flare = 0.12f, HemBand = 0.2f, CuffBand = 0.18f,
        NeckBand = 0.1f,
    };

    protected override ArtFill Cloth { get; } = ArtFill.Of("#ff8f47");

    protected override RectF Area(ShirtShapes s)
    {
        using var hood = ShirtHood.Outline();
        // The hood isn't among the shirt's own shapes, so its outline is added here to have the
        // bounds cover it.
        return ArtPaths.Bounds([.. s.All, hood]);
    }

    protected override void Behind(SKCanvas c, ShirtShapes s) => ShirtHood.Draw(c, Cloth);

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        using var pocket = ArtPaths.Polygon(new(-0.98f, 0.02f), new(0.98f, 0.02f), new(0.62f, 0.92f), new(-0.62f, 0.92f));
        using var soft = ClothKit.Softened(pocket, 0.12f);
        ClothKit.Cloth(c, soft, Cloth, shadeDepth: 0.1f);
        foreach (var side in new[] { -1f, 1f })
        {
            // Follows the pocket's slanted side just inside its corners, with the middle point
            // bowed outwards, so it reads as a hand opening.
            using var opening = ArtPaths.Curve(new(side * 0.64f, 0.86f), new(side * 0.86f, 0.48f), new(side * 0.94f, 0.08f));
            ArtStyle.Detail(c, opening);
        }
    }

    protected override void Finish(SKCanvas c, ShirtShapes s)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var cord = ArtPaths.Curve(new(side * 0.3f, 2.68f), new(side * 0.34f, 2.3f), new(side * 0.3f, 1.9f));
            ArtStyle.Stroke(c, cord, 0.12f, ArtStyle.Outline);
            ArtStyle.Stroke(c, cord, 0.05f, Tip.Base);
            // Half the 0.12 width is taken off to centre the tip on the cord. It spans 1.74 to
            // 1.94, so it covers the cord's end at 1.9.
            using var tip = ArtPaths.RoundRect(new Vector2(side * 0.3f - 0.06f, 1.74f), new Vector2(0.12f, 0.2f), 0.05f);
            ArtStyle.Shape(c, tip, Tip, highlight: false, shadeDepth: 0.03f);
        }
    }
}
