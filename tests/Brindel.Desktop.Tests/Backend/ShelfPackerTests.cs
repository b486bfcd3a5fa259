/*
 * Checks how rectangles are placed on a fixed-size page and how freed room is used again. Small
 * pages filled exactly pin down where the next rectangle must land after neighbours or whole
 * shelves are freed. Two seeded random runs check the general rules instead: inside the page, no
 * overlap, and a count that matches what is held. The seeds are fixed so that a failure can be
 * repeated.
 */
using Brindel.Desktop.Backend;
using Brindel.Engine;

namespace Brindel.Desktop.Tests.Backend;

public sealed class ShelfPackerTests
{
    /// <summary>
    /// Edges are half-open, so rectangles that only touch do not overlap: one ending at Right 30
    /// and one starting at X 30 fail the strict comparison.
    /// </summary>
    private static bool Overlap(RectI a, RectI b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    [Fact]
    public void Placed_rectangles_stay_on_the_page_and_never_overlap()
    {
        var packer = new ShelfPacker(256, 256);
        var rng = new Random(3);
        var placed = new List<RectI>();
        for (var i = 0; i < 400; i++)
        {
            var (w, h) = (rng.Next(4, 60), rng.Next(4, 60));
            // A refusal is allowed here, as 400 rectangles with sides of 4 to 59 may not all fit;
            // only those placed are checked.
            if (!packer.TryAllocate(w, h, out var r)) continue;
            Assert.Equal((w, h), (r.Width, r.Height));
            Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= 256 && r.Bottom <= 256, $"{r} leaves the page");
            // Compared before r joins the list, since r would overlap itself.
            Assert.DoesNotContain(placed, p => Overlap(p, r));
            placed.Add(r);
        }
        // Keeps the test from passing with a packer that refuses nearly everything.
        Assert.True(placed.Count > 20);
        Assert.Equal(placed.Count, packer.Count);
    }

    /// <summary>
    /// One pixel too wide, one too high, and an empty width: each is refused and leaves the count
    /// at zero.
    /// </summary>
    [Theory]
    [InlineData(257, 10)]
    [InlineData(10, 257)]
    [InlineData(0, 10)]
    public void A_rectangle_larger_than_the_page_is_refused(int w, int h)
    {
        var packer = new ShelfPacker(256, 256);

        Assert.False(packer.TryAllocate(w, h, out _));
        Assert.Equal(0, packer.Count);
    }

    [Fact]
    public void A_full_page_refuses_more_until_space_is_freed()
    {
        var packer = new ShelfPacker(100, 100);
        var quarters = new List<RectI>();
        for (var i = 0; i < 4; i++)
        {
            Assert.True(packer.TryAllocate(50, 50, out var r));
            quarters.Add(r);
        }
        // Four 50x50 squares cover all of 100x100, so even a small rectangle has nowhere to go.
        Assert.False(packer.TryAllocate(10, 10, out _));

        packer.Free(quarters[1]);

        Assert.True(packer.TryAllocate(50, 50, out var again));
        Assert.Equal(quarters[1], again);
    }

    [Fact]
    public void Freed_neighbours_merge_into_room_for_a_wider_rectangle()
    {
        var packer = new ShelfPacker(90, 30);
        Assert.True(packer.TryAllocate(30, 30, out var a));
        Assert.True(packer.TryAllocate(30, 30, out var b));
        // The third rectangle stays placed, so the 60 wide request can only fit in the joined room
        // of a and b, from X 0 to 60.
        Assert.True(packer.TryAllocate(30, 30, out _));

        packer.Free(a);
        packer.Free(b);

        Assert.True(packer.TryAllocate(60, 30, out var wide));
        Assert.Equal(new RectI(0, 0, 60, 30), wide);
    }

    [Fact]
    public void A_page_whose_rectangles_are_all_freed_starts_empty()
    {
        var packer = new ShelfPacker(100, 100);
        var placed = Enumerable.Range(0, 10).Select(_ => packer.TryAllocate(100, 10, out var r) ? r : default).ToList();

        // Freed from first to last; the page must end up as one free area, not ten shelves each 10
        // high.
        foreach (var r in placed) packer.Free(r);

        Assert.True(packer.TryAllocate(100, 100, out var whole));
        Assert.Equal(new RectI(0, 0, 100, 100), whole);
    }

    /// <summary>Ten full-width shelves 10 high on a 100x100 page.</summary>
    private static (ShelfPacker Packer, List<RectI> Rows) FullOfRows()
    {
        var packer = new ShelfPacker(100, 100);
        var rows = Enumerable.Range(0, 10).Select(_ => packer.TryAllocate(100, 10, out var r) ? r : default).ToList();
        // Proves the page is full, so whatever a caller places next must come from rows it freed.
        // Row i lies at Y = i * 10.
        Assert.False(packer.TryAllocate(10, 10, out _));
        return (packer, rows);
    }

    [Fact]
    public void Emptied_shelves_side_by_side_take_a_taller_rectangle()
    {
        var (packer, rows) = FullOfRows();

        // The middle row goes first, then the one above and the one below, so joining is needed in
        // both directions. Rows 2 to 4 give Y 20 to 50.
        foreach (var i in new[] { 3, 2, 4 }) packer.Free(rows[i]);

        Assert.True(packer.TryAllocate(100, 30, out var tall));
        Assert.Equal(new RectI(0, 20, 100, 30), tall);
    }

    [Fact]
    public void Emptied_shelves_take_lower_rectangles_and_keep_the_rest_free()
    {
        var (packer, rows) = FullOfRows();
        packer.Free(rows[5]);
        packer.Free(rows[6]);

        // Rows 5 and 6 free Y 50 to 70. A height of 4 takes 50 to 54, and the 16 left must still
        // take a full-width rectangle.
        Assert.True(packer.TryAllocate(50, 4, out var low));
        Assert.True(packer.TryAllocate(100, 16, out var rest));

        Assert.Equal(new RectI(0, 50, 50, 4), low);
        Assert.Equal(new RectI(0, 54, 100, 16), rest);
    }

    [Fact]
    public void Emptied_shelves_at_the_end_give_their_height_back_to_the_bottom()
    {
        var (packer, rows) = FullOfRows();
        packer.Free(rows[9]);
        packer.Free(rows[7]);
        // Row 8 goes last and links row 7 to the already free bottom, making Y 70 to 100 one
        // space.
        packer.Free(rows[8]);

        Assert.True(packer.TryAllocate(100, 30, out var tall));
        Assert.Equal(new RectI(0, 70, 100, 30), tall);
    }

    [Fact]
    public void Placing_and_freeing_at_random_never_overlaps_and_keeps_using_the_page()
    {
        var packer = new ShelfPacker(256, 256);
        var rng = new Random(7);
        var placed = new List<RectI>();
        var refused = 0;
        for (var i = 0; i < 5000; i++)
        {
            // About one step in three frees a random rectangle, so the page stays busy while holes
            // open in arbitrary places.
            if (placed.Count > 0 && rng.Next(3) == 0)
            {
                var k = rng.Next(placed.Count);
                packer.Free(placed[k]);
                placed.RemoveAt(k);
                continue;
            }
            var (w, h) = (rng.Next(4, 80), rng.Next(4, 80));
            if (!packer.TryAllocate(w, h, out var r))
            {
                refused++;
                continue;
            }
            Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= 256 && r.Bottom <= 256, $"{r} leaves the page");
            Assert.DoesNotContain(placed, p => Overlap(p, r));
            placed.Add(r);
        }
        Assert.Equal(placed.Count, packer.Count);
        // Roughly 3300 of the 5000 steps try to place something, so a packer that could not reuse
        // freed room would pass this limit.
        Assert.True(refused < 2500, $"{refused} refused: freed room is not reused");
    }
}
