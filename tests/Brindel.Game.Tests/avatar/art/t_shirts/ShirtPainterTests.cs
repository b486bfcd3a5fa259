/*
 * Checks which parts of the figure each T-shirt variant covers by reading the alpha of its sprite
 * at figure coordinates. Top fetches a variant with the frame that maps figure points to its
 * pixels, and Alpha reads one point through that pair. Limits of above 200 for covered and below
 * 40 for bare leave room for soft edges between them. PieceInk.Box serves where the outer extent
 * matters instead of single points.
 */
using System.Numerics;
using Brindel.Game.Avatar.Art;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Tests.Avatar.Art;

public class ShirtPainterTests
{
    /// <summary>The tank top: the one top that leaves the shoulders bare.</summary>
    private const int TankTop = 8;

    /// <summary>
    /// Ids run from 0 to Count - 1, so a newly added top joins these theories without a change
    /// here.
    /// </summary>
    public static TheoryData<int> AllTops() => new(Enumerable.Range(0, ArtCategory.TShirts.Count));

    public static TheoryData<int> SleevedTops() => new(Enumerable.Range(0, ArtCategory.TShirts.Count).Where(id => id != TankTop));

    /// <summary>
    /// Piece and frame are returned together because a figure point can be turned into a pixel only
    /// with both.
    /// </summary>
    private static (ArtPiece Top, ArtFrame At) Top(int id)
    {
        var top = ArtCatalogue.Variant("t_shirts", id);
        return (top, PieceInk.FrameOf(ArtCategory.TShirts, top));
    }

    private static byte Alpha(int id, Vector2 p)
    {
        var (top, at) = Top(id);
        return PieceInk.AlphaAt(top.Sprite!, at, p);
    }

    /// <summary>Points across the arm at <paramref name="t"/> along it: its middle and near both edges.</summary>
    internal static IEnumerable<Vector2> AcrossArm(FigureSide side, float t, float share = 0.85f)
    {
        // Turning the unit axis by a quarter, (x, y) to (-y, x), gives the direction across the
        // arm whatever way it slopes.
        var axis = Vector2.Normalize(Wrist(side) - Shoulder(side));
        var across = new Vector2(-axis.Y, axis.X);
        // Half the arm's width at t: half of ArmWidthTop at 0, half of ArmWidthWrist at 1, linear
        // between. With the default share the outer points stop at 85% of it, short of the arm's
        // own edge.
        var r = (ArmWidthTop + (ArmWidthWrist - ArmWidthTop) * t) / 2;
        var p = AlongArm(side, t);
        return [p, p + across * r * share, p - across * r * share];
    }

    [Theory]
    [MemberData(nameof(SleevedTops))]
    public void EveryTopButTheTankTopCoversTheShouldersAndTheTopsOfTheArmsWithoutAGap(int id)
    {
        // Steps of 0.05 over the top fifth of each arm, with three points across at each step, so
        // a gap at the seam or along an edge is caught as well as one in the middle.
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
            for (var t = 0f; t <= 0.2f; t += 0.05f)
                foreach (var p in AcrossArm(side, t))
                    Assert.True(Alpha(id, p) > 200, $"T-shirt {id} leaves the {side} arm bare at {p} ({t:0.00} along it)");
    }

    [Fact]
    public void TheTankTopLeavesTheShouldersBareButCoversTheChest()
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
            Assert.True(Alpha(TankTop, AlongArm(side, 0.1f)) < 40, $"the tank top covers the {side} shoulder");
        Assert.True(Alpha(TankTop, new Vector2(0, 1.5f)) > 200);
    }

    [Theory]
    [MemberData(nameof(AllTops))]
    public void EveryTopLiesOverTheTrousersWaistButEndsAboveTheHipsSoADressBelowStillShows(int id)
    {
        foreach (var x in new[] { -1.3f, 0f, 1.3f })
            Assert.True(Alpha(id, new Vector2(x, WaistY)) > 200, $"T-shirt {id} does not cover the waist at x {x}");
        var (top, at) = Top(id);
        var ink = PieceInk.Box(top.Sprite!, at);
        // Y is the bottom of the inked box, as y runs upward; a top may hang below the waist but
        // has to stop above -0.5.
        Assert.True(ink.Y > -0.5f, $"T-shirt {id} reaches down to {ink.Y:0.00}, over the top of a skirt");
    }

    [Theory]
    [MemberData(nameof(AllTops))]
    public void EveryTopLeavesTheNeckAndTheHandsClear(int id)
    {
        Assert.True(Alpha(id, new Vector2(0, NeckBottom.Y + 0.25f)) < 40, $"T-shirt {id} covers the throat");
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            Assert.True(Alpha(id, Hand(side)) < 40, $"T-shirt {id} covers the {side} hand");
            // Inward is towards x = 0: positive from the right hand, which lies at negative x, and
            // negative from the left. The thumb is probed 0.36 that way and 0.05 up.
            var inward = side == FigureSide.Right ? 1f : -1f;
            Assert.True(Alpha(id, Hand(side) + new Vector2(inward * 0.36f, 0.05f)) < 40, $"T-shirt {id} covers the {side} thumb");
        }
        var (top, at) = Top(id);
        var ink = PieceInk.Box(top.Sprite!, at);
        // Only the sides and the upper edge are bounded here, with 0.6 above the chin line allowed
        // for collars; the lower edge has its own test.
        Assert.True(ink.X >= FigureBounds.X && ink.XMax <= FigureBounds.XMax && ink.YMax < ChinY + 0.6f, $"T-shirt {id} reaches {ink}, outside the figure");
    }
}
