using Brindel.Desktop.Backend;
using Brindel.Engine;

namespace Brindel.Desktop.Tests.Backend;

public sealed class ShelfPackerTests
{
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
            if (!packer.TryAllocate(w, h, out var r)) continue;
            Assert.Equal((w, h), (r.Width, r.Height));
            Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= 256 && r.Bottom <= 256, $"{r} leaves the page");
            Assert.DoesNotContain(placed, p => Overlap(p, r));
            placed.Add(r);
        }
        Assert.True(placed.Count > 20);
        Assert.Equal(placed.Count, packer.Count);
    }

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

        foreach (var r in placed) packer.Free(r);

        Assert.True(packer.TryAllocate(100, 100, out var whole));
        Assert.Equal(new RectI(0, 0, 100, 100), whole);
    }
}
