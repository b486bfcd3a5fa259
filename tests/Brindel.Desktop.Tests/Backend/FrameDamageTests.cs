/*
 * Checks which parts of the window FrameDamage asks to have drawn again when one frame's list of
 * quads follows another's. A FrameDamage remembers the last frame it was given, so each test feeds
 * it frames in order: After supplies the first, and Next supplies a later one and returns its
 * regions. Expected rectangles are the old and new places of what changed, joined where they
 * overlap, widened by one pixel a side and cut to the window.
 */
using Brindel.Desktop.Backend;
using Brindel.Engine;

namespace Brindel.Desktop.Tests.Backend;

public sealed class FrameDamageTests
{
    private const int W = 400, H = 600;
    private static readonly RectF Window = new(0, 0, W, H);

    /// <summary>What an upright quad at (x, y) of w x h draws, from texture <paramref name="texture"/>.</summary>
    private static FrameDamage.Drawn At(float x, float y, float w, float h, uint texture = 1, uint tint = 0xFFFFFFFF, int maskSet = -1) =>
        new(texture, 0, 0, new RectF(0, 0, 8, 8), new(x, y), new(x + w, y), new(x + w, y + h), new(x, y + h),
            tint, true, maskSet, new RectF(x, y, w, h));

    /// <summary>
    /// Covers the whole window and stays the same between frames, so any test that expects a small
    /// region also shows that an unchanged quad adds no damage.
    /// </summary>
    private static readonly FrameDamage.Drawn Backdrop = At(0, 0, W, H, texture: 9);

    /// <summary>
    /// ToList takes a copy, so regions a test holds do not depend on what later calls do with the
    /// returned list.
    /// </summary>
    private static IReadOnlyList<RectF> Next(FrameDamage damage, uint background = 0, bool masksChanged = false, params FrameDamage.Drawn[] drawn) =>
        damage.Regions(drawn, drawn.Length, W, H, background, masksChanged).ToList();

    /// <summary>
    /// The first frame always comes back as the whole window, so its result is dropped here and the
    /// next call shows only differences.
    /// </summary>
    private static FrameDamage After(params FrameDamage.Drawn[] first)
    {
        var damage = new FrameDamage();
        Next(damage, drawn: first);
        return damage;
    }

    [Fact]
    public void The_first_frame_and_one_after_forgetting_are_drawn_whole()
    {
        var damage = new FrameDamage();
        Assert.Equal([Window], Next(damage, drawn: [Backdrop]));
        // Without this the same quads would give no regions, as in the unchanged frame test below.
        damage.Forget();
        Assert.Equal([Window], Next(damage, drawn: [Backdrop]));
    }

    [Fact]
    public void An_unchanged_frame_draws_nothing_again()
    {
        var damage = After(Backdrop, At(10, 10, 50, 50));
        Assert.Empty(Next(damage, drawn: [Backdrop, At(10, 10, 50, 50)]));
    }

    [Fact]
    public void A_quad_that_moved_draws_again_where_it_was_and_where_it_is_and_nowhere_else()
    {
        // The moved quad spans x 10 to 60, then 30 to 80. Joined and widened that is 9 to 81,
        // hence the width of 72; y runs from 9 to 61.
        var damage = After(Backdrop, At(10, 10, 50, 50), At(300, 500, 40, 40));
        var regions = Next(damage, drawn: [Backdrop, At(30, 10, 50, 50), At(300, 500, 40, 40)]);

        // Whole pixels round both places, a pixel more each side.
        Assert.Equal([new RectF(9, 9, 72, 52)], regions);
    }

    /// <summary>
    /// Each row departs from the defaults of At in one property only, so a failure points at that
    /// comparison; the first argument is just the failure message.
    /// </summary>
    [Theory]
    [InlineData("tint", 0xFF0000FF, 1u, -1)]
    [InlineData("picture", 0xFFFFFFFF, 2u, -1)]
    [InlineData("mask set", 0xFFFFFFFF, 1u, 0)]
    public void A_quad_that_changed_in_place_draws_again_over_its_reach(string what, uint tint, uint texture, int maskSet)
    {
        var damage = After(Backdrop, At(100, 100, 20, 20));
        var regions = Next(damage, drawn: [Backdrop, At(100, 100, 20, 20, texture, tint, maskSet)]);
        Assert.True(regions.SequenceEqual([new RectF(99, 99, 22, 22)]), what);
    }

    [Fact]
    public void Two_quads_that_traded_places_in_the_order_draw_again_where_they_lie()
    {
        var a = At(100, 100, 40, 40, texture: 2);
        var b = At(120, 120, 40, 40, texture: 3);
        // Neither quad changes, only their order, which matters where they overlap. Together they
        // span 100 to 160 both ways, so the region is 99 to 161.
        var damage = After(Backdrop, a, b);
        Assert.Equal([new RectF(99, 99, 62, 62)], Next(damage, drawn: [Backdrop, b, a]));
    }

    [Fact]
    public void A_quad_that_came_between_others_draws_again_over_the_quads_after_it_up_to_the_last_change()
    {
        // The quad at (300, 10) slips from index 2 to index 3 yet adds no region, so quads cannot
        // be compared by index alone.
        var damage = After(Backdrop, At(10, 10, 20, 20), At(300, 10, 20, 20));
        var regions = Next(damage, drawn: [Backdrop, At(10, 10, 20, 20), At(200, 400, 30, 30), At(300, 10, 20, 20)]);
        Assert.Equal([new RectF(199, 399, 32, 32)], regions);
    }

    [Fact]
    public void A_quad_that_went_draws_again_where_it_was()
    {
        var damage = After(Backdrop, At(10, 10, 20, 20), At(300, 10, 20, 20));
        Assert.Equal([new RectF(9, 9, 22, 22)], Next(damage, drawn: [Backdrop, At(300, 10, 20, 20)]));
    }

    [Fact]
    public void Quads_that_draw_nothing_in_both_frames_change_nothing()
    {
        var damage = After(Backdrop, FrameDamage.Nothing);
        Assert.Empty(Next(damage, drawn: [Backdrop, FrameDamage.Nothing]));
    }

    [Fact]
    public void Changed_masks_draw_again_every_quad_seen_through_a_mask()
    {
        // Both quads are unchanged; only the one with mask set 0 is drawn again, since -1 means no
        // mask.
        var damage = After(Backdrop, At(10, 10, 20, 20, maskSet: 0), At(300, 10, 20, 20));
        var regions = Next(damage, masksChanged: true, drawn: [Backdrop, At(10, 10, 20, 20, maskSet: 0), At(300, 10, 20, 20)]);
        Assert.Equal([new RectF(9, 9, 22, 22)], regions);
    }

    [Fact]
    public void A_new_background_or_size_draws_the_whole_window()
    {
        var damage = After(At(10, 10, 20, 20));
        Assert.Equal([Window], Next(damage, background: 0x336699FF, drawn: [At(10, 10, 20, 20)]));
        // The call before already made this background the remembered one, so only the new size
        // can force the whole window here.
        Assert.Equal([new RectF(0, 0, 200, 100)], damage.Regions([At(10, 10, 20, 20)], 1, 200, 100, 0x336699FF, false));
    }

    [Fact]
    public void Changes_far_apart_are_drawn_again_apart_and_no_more_regions_than_the_most()
    {
        // Twelve quads in three columns 130 apart and four rows 150 apart; the backdrop takes
        // index 0, so grid quad i sits at i + 1.
        var before = Enumerable.Range(0, 12).Select(i => At(10 + i % 3 * 130, 10 + i / 3 * 150, 10, 10)).Prepend(Backdrop).ToArray();
        var damage = After(before);
        // A copy keeps the starting positions intact, because the third frame is worked out from
        // them too.
        var two = (FrameDamage.Drawn[])before.Clone();
        two[1] = At(12, 10, 10, 10);
        two[12] = At(272, 460, 10, 10);
        var regions = Next(damage, drawn: two);
        Assert.Equal(2, regions.Count);

        // Shifting by 3 from the start moves all twelve against the last frame, even the two
        // already shifted by 2.
        var all = before.Select((d, i) => i == 0 ? d : At(d.P0.X + 3, d.P0.Y, 10, 10)).ToArray();
        regions = Next(damage, drawn: all);
        Assert.InRange(regions.Count, 1, FrameDamage.MaxRegions);
        // Every change lies inside a region, and no two regions meet.
        foreach (var d in all.Skip(1)) Assert.Contains(regions, r => Inside(d.Reach, r));
        for (var i = 0; i < regions.Count; i++)
            for (var j = i + 1; j < regions.Count; j++)
                Assert.False(Meet(regions[i], regions[j]), $"{regions[i]} meets {regions[j]}");
    }

    [Fact]
    public void A_change_over_most_of_the_window_draws_it_whole()
    {
        // The joined area is about 386 x 501 of 400 x 600 pixels, roughly 80% of the window.
        var damage = After(Backdrop, At(0, 0, 380, 500, texture: 2));
        Assert.Equal([Window], Next(damage, drawn: [Backdrop, At(5, 0, 380, 500, texture: 2)]));
    }

    [Fact]
    public void Regions_stay_inside_the_window()
    {
        // Joined, the two places span x -50 to 70 and y -50 to 50; widened and cut at 0, that
        // leaves 71 x 51.
        var damage = After(Backdrop, At(-50, -50, 100, 100));
        Assert.Equal([new RectF(0, 0, 71, 51)], Next(damage, drawn: [Backdrop, At(-30, -50, 100, 100)]));
    }

    private static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;

    /// <summary>
    /// Strict comparisons: regions that only share an edge do not meet, as no pixel would be drawn
    /// twice.
    /// </summary>
    private static bool Meet(RectF a, RectF b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

}
