using Brindel.Engine;

namespace Brindel.Desktop.Backend;

/// <summary>
/// Places rectangles on one atlas page in shelves (rows of rectangles of similar height). Freed rectangles leave
/// holes that later rectangles of the same shelf can take; a shelf whose rectangles are all freed becomes free
/// height again, joined with the free shelves beside it, for rectangles of any height (else a page of pictures of
/// one height, once dropped, would only ever take pictures of about that height, and the atlas would open page
/// after page); a page whose rectangles are all freed starts empty again.
/// </summary>
internal sealed class ShelfPacker
{
    private sealed class Shelf(int y, int height, bool free = false)
    {
        public readonly int Y = y;
        public readonly int Height = height;
        /// <summary>Free height between shelves in use (a shelf emptied): holds nothing, taken by a new shelf.</summary>
        public readonly bool Free = free;
        public int Cursor;
        public readonly List<(int X, int Width)> Holes = new();
    }

    private readonly List<Shelf> shelves = new();
    private int nextY;

    public ShelfPacker(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"a page of {width}x{height}");
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Rectangles placed and not freed.</summary>
    public int Count { get; private set; }

    public bool TryAllocate(int width, int height, out RectI placed)
    {
        placed = default;
        if (width <= 0 || height <= 0 || width > Width || height > Height) return false;

        // A shelf much taller than the rectangle would waste its height; use one only when nothing else fits.
        if (!TryShelves(width, height, Math.Max(height + 4, height * 3 / 2), out placed)
            && !TryNewShelf(width, height, out placed)
            && !TryShelves(width, height, int.MaxValue, out placed))
            return false;
        Count++;
        return true;
    }

    private bool TryNewShelf(int width, int height, out RectI placed)
    {
        placed = default;
        // The least free height that fits wastes the least; the untouched bottom of the page comes after it.
        Shelf? band = null;
        foreach (var s in shelves)
            if (s.Free && s.Height >= height && (band == null || s.Height < band.Height)) band = s;
        Shelf shelf;
        if (band != null)
        {
            shelves.Remove(band);
            shelf = new Shelf(band.Y, height) { Cursor = width };
            if (band.Height > height) shelves.Add(new Shelf(band.Y + height, band.Height - height, free: true));
        }
        else
        {
            if (nextY + height > Height) return false;
            shelf = new Shelf(nextY, height) { Cursor = width };
            nextY += height;
        }
        shelves.Add(shelf);
        placed = new RectI(0, shelf.Y, width, height);
        return true;
    }

    /// <summary>Turns an emptied shelf into free height, joined with the free height above and below it.</summary>
    private void Release(Shelf shelf)
    {
        shelves.Remove(shelf);
        var (y, bottom) = (shelf.Y, shelf.Y + shelf.Height);
        for (var i = shelves.Count - 1; i >= 0; i--)
        {
            var s = shelves[i];
            if (!s.Free) continue;
            if (s.Y + s.Height == y) y = s.Y;
            else if (s.Y == bottom) bottom = s.Y + s.Height;
            else continue;
            shelves.RemoveAt(i);
        }
        // Free height at the end of the used part goes back to the untouched bottom.
        if (bottom == nextY) nextY = y;
        else shelves.Add(new Shelf(y, bottom - y, free: true));
    }

    private bool TryShelves(int width, int height, int maxShelfHeight, out RectI placed)
    {
        foreach (var s in shelves)
        {
            if (s.Free || s.Height < height || s.Height > maxShelfHeight) continue;
            for (var i = 0; i < s.Holes.Count; i++)
            {
                var (hx, hw) = s.Holes[i];
                if (hw < width) continue;
                if (hw == width) s.Holes.RemoveAt(i);
                else s.Holes[i] = (hx + width, hw - width);
                placed = new RectI(hx, s.Y, width, height);
                return true;
            }
            if (Width - s.Cursor >= width)
            {
                placed = new RectI(s.Cursor, s.Y, width, height);
                s.Cursor += width;
                return true;
            }
        }
        placed = default;
        return false;
    }

    /// <summary>Gives back a rectangle that <see cref="TryAllocate"/> placed.</summary>
    public void Free(RectI placed)
    {
        var shelf = shelves.Find(s => s.Y == placed.Y && !s.Free)
            ?? throw new InvalidOperationException($"no shelf at y {placed.Y} holds {placed}");
        Count--;
        if (Count == 0)
        {
            shelves.Clear();
            nextY = 0;
            return;
        }
        var x = placed.X;
        var w = placed.Width;
        // Merge with the neighbouring holes, so a freed run can take a wider rectangle.
        for (var i = shelf.Holes.Count - 1; i >= 0; i--)
        {
            var (hx, hw) = shelf.Holes[i];
            if (hx + hw == x) { x = hx; w += hw; shelf.Holes.RemoveAt(i); }
            else if (x + w == hx) { w += hw; shelf.Holes.RemoveAt(i); }
        }
        if (x + w == shelf.Cursor) shelf.Cursor = x;
        else shelf.Holes.Add((x, w));
        if (shelf.Cursor == 0) Release(shelf);
    }
}
