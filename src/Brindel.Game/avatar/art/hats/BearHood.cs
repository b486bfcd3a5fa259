using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Hat 14: a cosy bear hood round the face, with round ears and a little bear face on the forehead. Child 0 is its hair
/// mask (all the hair it covers, but not the fringe in the face opening), child 1 its back (the hood's drape behind the
/// neck, on the default layer behind the figure), and "mask1" and "mask2" hide the hair that would fall out at its
/// sides (the rig shows that hair for hair 18, whose side locks come out of the hood).
/// </summary>
[ArtVariant("hats", 14)]
[HatFit(HatFit.Hood)]
internal sealed class BearHood : VariantPainter
{
    private static readonly ArtFill Fur = ArtFill.Of("#b07a52");
    private static readonly ArtFill Lining = ArtFill.Of("#8a5a3c");
    private static readonly ArtFill Muzzle = ArtFill.Of("#f0cfa6");
    private static readonly SKColor Dark = new(0x3b, 0x25, 0x2c);

    private static readonly Vector2[] OpeningPoints =
        [new(-2.4f, 3.3f), new(-2.5f, 5.0f), new(-1.95f, 6.85f), new(0, 7.55f), new(1.95f, 6.85f), new(2.5f, 5.0f), new(2.4f, 3.3f), new(1.6f, 2.6f), new(0, 2.4f), new(-1.6f, 2.6f)];

    /// <summary>The face opening: the face shows inside it, down to the chin; <paramref name="grow"/> widens it all round.</summary>
    private static SKPath Opening(float grow = 0)
    {
        var middle = new Vector2(0, 5.0f);
        return ArtPaths.Blob([.. OpeningPoints.Select(p => p + Vector2.Normalize(p - middle) * grow)]);
    }

    private const float SideMaskBottom = 3.35f;

    /// <summary>The hood's masks reach wider than other hats': pigtails and puffs tuck inside it.</summary>
    private const float HoodMaskHalfWidth = 4.6f;

    /// <summary>How far under the hood's rim the masks stop, so their cut hides beneath it.</summary>
    private const float UnderRim = 0.14f;

    private static SKPath Outer() => ArtPaths.Blob(
        new(-3.35f, 3.25f), new(-3.6f, 5.2f), new(-3.25f, 7.7f), new(-1.9f, 9.3f), new(0, 9.7f), new(1.9f, 9.3f), new(3.25f, 7.7f), new(3.6f, 5.2f), new(3.35f, 3.25f), new(2.7f, 2.9f), new(0, 2.75f), new(-2.7f, 2.9f));

    private static SKPath Hood()
    {
        using var outer = Outer();
        using var opening = Opening();
        using var ring = ArtPaths.Difference(outer, opening);
        // The hood is open under the chin, where it turns into the back piece.
        using var below = ArtPaths.RoundRect(new Vector2(-2.3f, 0), new Vector2(4.6f, 3.25f), 0);
        using var open = ArtPaths.Difference(ring, below);
        return ArtPaths.Rounded(open, 0.08f);
    }

    private static SKPath Ear(int side) => ArtPaths.Circle(new Vector2(side * 2.3f, 9.05f), 0.78f);

    private static SKPath BackShape() => ArtPaths.Blob(new(-3.2f, 5.2f), new(-3.15f, 3.0f), new(-2.2f, 2.05f), new(0, 1.8f), new(2.2f, 2.05f), new(3.15f, 3.0f), new(3.2f, 5.2f), new(0, 6.0f));

    private static SKPath MainMask()
    {
        using var above = ArtPaths.RoundRect(new Vector2(-HoodMaskHalfWidth, 5.3f), new Vector2(2 * HoodMaskHalfWidth, 6.4f), 0);
        using var opening = Opening(UnderRim);
        return ArtPaths.Difference(above, opening);
    }

    /// <summary>The side mask on one side: hair falling out beside the hood under the main mask.</summary>
    private static SKPath SideMask(int side)
    {
        // From just above the hood's lower edge, so the cut hides under the hood where long hair falls out of it.
        var x0 = side < 0 ? -HoodMaskHalfWidth : 2.3f;
        using var box = ArtPaths.RoundRect(new Vector2(x0, SideMaskBottom), new Vector2(HoodMaskHalfWidth - 2.3f, 5.4f - SideMaskBottom), 0);
        using var opening = Opening(UnderRim);
        return ArtPaths.Difference(box, opening);
    }

    public override ArtPiece Paint(ArtCategory category, int id)
    {
        using var back = BackShape();
        var backPiece = category.Child(id, "back", ArtPaths.Bounds(back), DrawBack, SortingScheme.BackPiece) with { SortingLayer = SortingScheme.DefaultLayer };
        return HatKit.Piece(category, id, Draw, [Hood(), Ear(-1), Ear(1)], MainMask,
            backPiece, HatKit.MaskPiece(category, id, "mask1", () => SideMask(-1)), HatKit.MaskPiece(category, id, "mask2", () => SideMask(1)));
    }

    private static void DrawBack(SKCanvas c)
    {
        using var back = BackShape();
        ArtStyle.Shape(c, back, Lining, highlight: false, shadeDepth: 0.3f);
    }

    private static void Draw(SKCanvas c)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = Ear(side);
            ArtStyle.Shape(c, ear, Fur, highlight: false, shadeDepth: 0.18f);
            using var inner = ArtPaths.Circle(new Vector2(side * 2.3f, 9.0f), 0.42f);
            ArtStyle.Body(c, inner, Muzzle, highlight: false, shadeDepth: 0.1f);
        }
        using var hood = Hood();
        ArtStyle.Body(c, hood, Fur, shadeDepth: 0.3f);
        HatKit.Inside(c, hood, () =>
        {
            // The hood's rim round the face, a band of its own.
            using var opening = Opening();
            ArtStyle.Stroke(c, opening, 0.42f, Fur.Shade);
            using var rimIn = ArtPaths.Inflated(opening, 0.22f);
            HatKit.Seam(c, rimIn, Fur);
        });
        ArtStyle.Stroke(c, hood, ArtStyle.OutlineWidth, ArtStyle.Outline);
        // A little bear face on the forehead.
        using var muzzle = ArtPaths.Ellipse(new Vector2(0, 8.35f), 0.52f, 0.36f);
        ArtStyle.Shape(c, muzzle, Muzzle, highlight: false, shadeDepth: 0.08f);
        using var nose = ArtPaths.Ellipse(new Vector2(0, 8.45f), 0.2f, 0.13f);
        ArtStyle.Fill(c, nose, Dark);
        using var smile = ArtPaths.Curve(new Vector2(-0.16f, 8.2f), new Vector2(0, 8.13f), new Vector2(0.16f, 8.2f));
        ArtStyle.Stroke(c, smile, 0.045f, Dark);
        foreach (var side in new[] { -1, 1 })
        {
            using var eye = ArtPaths.Circle(new Vector2(side * 0.72f, 8.85f), 0.13f);
            ArtStyle.Fill(c, eye, Dark);
            ArtStyle.Spot(c, new Vector2(side * 0.72f - 0.04f, 8.9f), 0.04f, 0.04f, 0, ArtStyle.White);
        }
    }
}
