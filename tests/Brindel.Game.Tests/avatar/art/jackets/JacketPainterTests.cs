/*
 * Probes the drawn jackets' alpha at figure points to check what they cover and what they leave
 * open. Low alpha (under 40) counts as clear and high alpha as covered. The sleeve tests first
 * find where a shirt is drawn, then ask the same points of the jacket, so they follow the shirts'
 * art. Hand and shoulder points are mirrored for the two sides.
 */
using System.Numerics;
using Brindel.Game.Avatar.Art;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Tests.Avatar.Art;

public class JacketPainterTests
{
    private const int PufferVest = 7, LabCoat = 11, PlainTee = 0, LongSleevedTee = 12;

    public static TheoryData<int> Jackets() => new(Enumerable.Range(1, ArtCategory.Jackets.Count - 1));

    /// <summary>
    /// The vest is left out because the tests using this list expect an arm covered by a sleeve.
    /// </summary>
    public static TheoryData<int> JacketsOverTheArms() => new(Enumerable.Range(1, ArtCategory.Jackets.Count - 1).Where(id => id != PufferVest));

    private static byte Alpha(string holder, int id, Vector2 p)
    {
        var piece = ArtCatalogue.Variant(holder, id);
        return PieceInk.AlphaAt(piece.Sprite!, PieceInk.FrameOf(ArtCategory.OfHolder(holder), piece), p);
    }

    [Theory]
    [MemberData(nameof(Jackets))]
    public void EveryJacketIsOpenDownTheFrontSoTheTopShows(int id)
    {
        foreach (var y in new[] { 1.7f, 1.0f, 0.4f })
            Assert.True(Alpha("jackets", id, new Vector2(0, y)) < 40, $"jacket {id} is closed at the chest ({y})");
    }

    [Theory]
    [MemberData(nameof(Jackets))]
    public void EveryJacketCoversTheShouldersAndLeavesTheHandsClear(int id)
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
        {
            // Outward is negative x on the right side and positive on the left: the first shoulder
            // point is (-0.95, 2.62) on the right and (0.95, 2.62) on the left.
            var o = side == FigureSide.Right ? -1f : 1f;
            foreach (var p in new[] { new Vector2(o * 0.95f, 2.62f), new Vector2(o * 1.15f, 2.38f), new Vector2(o * 1.3f, 1.9f) })
                Assert.True(Alpha("jackets", id, p) > 200, $"jacket {id} leaves the {side} shoulder bare at {p}");
            // The opposite sign to o, so the thumb is probed 0.36 from the hand's centre towards
            // the body.
            var inward = side == FigureSide.Right ? 1f : -1f;
            Assert.True(Alpha("jackets", id, Hand(side)) < 40, $"jacket {id} covers the {side} hand");
            Assert.True(Alpha("jackets", id, Hand(side) + new Vector2(inward * 0.36f, 0.05f)) < 40, $"jacket {id} covers the {side} thumb");
        }
    }

    [Theory]
    [MemberData(nameof(JacketsOverTheArms))]
    public void EveryJacketWithSleevesHidesAShortSleeveCompletely(int id)
    {
        // Every texel of the plain tee's sleeves, out beyond the torso, must be under the jacket.
        var tee = ArtCatalogue.Variant("t_shirts", PlainTee);
        using var torso = FigureShapes.Torso();
        using var body = ArtPaths.Inflated(torso, 0.3f);
        // Keeps the tee's solid texels outside the torso grown by 0.3, then one in three of those
        // (indexes 0, 3, 6 and so on) to limit the probes.
        var sleeve = PieceInk.Texels(tee.Sprite!, PieceInk.FrameOf(ArtCategory.TShirts, tee), threshold: 128)
            .Where(t => !body.Contains(t.At.X, t.At.Y)).Where((_, i) => i % 3 == 0).ToList();
        // Without this, an empty list would let the loop pass with nothing checked.
        Assert.NotEmpty(sleeve);
        foreach (var (p, _) in sleeve)
            Assert.True(Alpha("jackets", id, p) > 128, $"the T-shirt's sleeve peeks out of jacket {id} at {p}");
    }

    [Theory]
    [MemberData(nameof(JacketsOverTheArms))]
    public void ALongSleeveShowsOnlyItsCuffBelowAJacketsSleeve(int id)
    {
        foreach (var side in new[] { FigureSide.Right, FigureSide.Left })
            for (var t = 0.1f; t <= 0.8f; t += 0.1f)
                foreach (var p in ShirtPainterTests.AcrossArm(side, t, share: 0.8f))
                {
                    // Points where the long sleeve itself is not solid prove nothing about the
                    // jacket and are skipped. Nothing beyond 0.8 along the arm is sampled, which
                    // leaves the cuff free to show.
                    if (Alpha("t_shirts", LongSleevedTee, p) < 128) continue;
                    Assert.True(Alpha("jackets", id, p) > 128, $"the long sleeve shows through jacket {id} at {p} ({t:0.0} along the {side} arm)");
                }
    }

    [Fact]
    public void TheLabCoatHangsDownOverTheThighs()
    {
        var coat = ArtCatalogue.Variant("jackets", LabCoat);
        var ink = PieceInk.Box(coat.Sprite!, PieceInk.FrameOf(ArtCategory.Jackets, coat));
        // The lowest ink must fall in a band: more than 0.6 below the torso's bottom, yet more
        // than 1.2 above the ground.
        Assert.True(ink.Y < TorsoBottomY - 0.6f, $"the lab coat ends at {ink.Y:0.00}");
        Assert.True(ink.Y > GroundY + 1.2f, "the lab coat reaches the shoes");
    }
}
