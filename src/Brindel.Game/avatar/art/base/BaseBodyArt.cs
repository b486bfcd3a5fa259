using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// The bare body: "Body" (the torso with its neck) and the four limbs, all tinted with the skin colour, so drawn in
/// greys. Arms end in round mitten hands, legs in bare round feet; shoes belong to the pants, dress or costume art.
/// </summary>
public static class BaseBodyArt
{
    /// <summary>How deep the shade reaches into an arm or a leg.</summary>
    private const float LimbShade = 0.2f;

    /// <summary>"Body": the torso, tinted with the skin colour.</summary>
    public static ArtPiece Torso()
    {
        using var torso = FigureShapes.Torso();
        return ArtSprites.Piece("Body", RootFrame, ArtPaths.Bounds(torso), DrawTorso, BodyPosition) with
        {
            TakesTint = true, SortingOrder = SortingScheme.Torso,
        };
    }

    /// <summary>"right_arm" or "left_arm": the arm with its hand, pivoting at the shoulder.</summary>
    public static ArtPiece Arm(FigureSide side)
    {
        using var arm = FigureShapes.Arm(side);
        using var hand = FigureShapes.Hand(side);
        var name = side == FigureSide.Right ? "right_arm" : "left_arm";
        var position = side == FigureSide.Right ? RightArmPosition : LeftArmPosition;
        return ArtSprites.Piece(name, BodyFrame, ArtPaths.Bounds(arm, hand), c => DrawArm(c, side), position) with
        {
            TakesTint = true, SortingOrder = SortingScheme.Arms,
        };
    }

    /// <summary>"right_foot" or "left_foot": the leg with its bare foot, pivoting at the hip.</summary>
    public static ArtPiece Leg(FigureSide side)
    {
        using var leg = FigureShapes.Leg(side);
        using var foot = FigureShapes.Foot(side);
        var name = side == FigureSide.Right ? "right_foot" : "left_foot";
        var position = side == FigureSide.Right ? RightFootPosition : LeftFootPosition;
        return ArtSprites.Piece(name, BodyFrame, ArtPaths.Bounds(leg, foot), c => DrawLeg(c, side), position) with
        {
            TakesTint = true, SortingOrder = SortingScheme.Legs,
        };
    }

    private static void DrawTorso(SKCanvas c)
    {
        using var torso = FigureShapes.Torso();
        ArtStyle.Body(c, torso, ArtFill.Tinted, highlight: false);
        // The head's shadow on the neck.
        c.Save();
        c.ClipPath(torso, SKClipOperation.Intersect, true);
        ArtStyle.Spot(c, new Vector2(0, ChinY + 0.05f), 1.1f, 0.4f, 0, ArtStyle.Grey(ArtStyle.TintShade), soft: 0.06f);
        c.Restore();
        ArtStyle.Stroke(c, torso, ArtStyle.OutlineWidth, ArtStyle.TintedOutline);
        using var navel = ArtPaths.Curve(new(-0.1f, -0.28f), new(0, -0.34f), new(0.1f, -0.28f));
        ArtStyle.Detail(c, navel, ArtStyle.Grey(ArtStyle.TintShade - 0.2f));
    }

    private static void DrawArm(SKCanvas c, FigureSide side)
    {
        using var arm = FigureShapes.Arm(side);
        using var hand = FigureShapes.Hand(side);
        using var whole = ArtPaths.Union(arm, hand);
        ArtStyle.Shape(c, whole, ArtFill.Tinted, highlight: false, shadeDepth: LimbShade);
        using var thumb = FigureShapes.Thumb(side);
        ArtStyle.Body(c, thumb, ArtFill.Tinted, highlight: false, shadeDepth: 0.08f);
        ArtStyle.Stroke(c, thumb, ArtStyle.DetailWidth, ArtStyle.TintedOutline);
    }

    private static void DrawLeg(SKCanvas c, FigureSide side)
    {
        using var leg = FigureShapes.Leg(side);
        using var foot = FigureShapes.Foot(side);
        using var whole = ArtPaths.Union(leg, foot);
        ArtStyle.Shape(c, whole, ArtFill.Tinted, highlight: false, shadeDepth: LimbShade);
    }
}
