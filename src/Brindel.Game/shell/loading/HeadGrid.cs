using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.UI;

namespace Brindel.Game.Shell.Loading;

/// <summary>
/// Lays the transition cells (children 1.. of its object) over the whole screen: a grid whose columns and rows
/// suit the screen's shape, filled in a spiral from the edges to the middle, each cell a square big enough that its
/// turned head overlaps its neighbours. The number of cells never changes, so every scene has the same cells.
/// </summary>
public sealed class HeadGrid : Component
{
    /// <summary>
    /// Side of a cell's square as a multiple of the diagonal of its grid slot: a head's outline then reaches past its
    /// slot's corners at any turn. The heads together cover about 2 x CellScale^2 screens, which is what a covered
    /// frame costs to fill, so keep it this low.
    /// </summary>
    public const float CellScale = 1.25f;

    /// <summary>How far a cell may sit off its slot's centre, as a share of the slot, so the crowd looks loose.</summary>
    private const float Jitter = 0.04f;

    private Vector2 laidOutFor = new(-1, -1);

    /// <summary>Columns and rows of the current layout.</summary>
    public (int Columns, int Rows) Grid { get; private set; }

    protected override void Awake() => Layout();

    protected override void LateUpdate() => Layout();

    /// <summary>Re-places the cells when the screen's size has changed.</summary>
    public void Layout()
    {
        var rt = GameObject.RectTransform;
        var size = rt.Size;
        var cells = Transform.ChildCount - 1;
        if (size == laidOutFor || cells < 1 || size.X <= 0 || size.Y <= 0) return;
        laidOutFor = size;
        var (cols, rows) = GridFor(cells, size.X / size.Y);
        Grid = (cols, rows);
        var slot = new Vector2(size.X / cols, size.Y / rows);
        var side = slot.Length() * CellScale;
        var order = Spiral(cols, rows);
        for (var i = 0; i < cells; i++)
        {
            var (c, r) = order[i];
            var cell = Transform.GetChild(i + 1).GameObject.RectTransform;
            // The outer ring stays on its slots: it alone covers the window's edges and corners.
            var inner = c > 0 && r > 0 && c < cols - 1 && r < rows - 1;
            var jitter = inner ? JitterOf(i) * slot * Jitter : Vector2.Zero;
            cell.Anchor = new Vector2((c + 0.5f) / cols, 1 - (r + 0.5f) / rows);
            cell.AnchoredPosition = jitter;
            cell.SizeDelta = new Vector2(side, side);
        }
    }

    /// <summary>The columns x rows whose product is <paramref name="cells"/> and whose shape is nearest the screen's.</summary>
    public static (int Columns, int Rows) GridFor(int cells, float aspect)
    {
        var best = (cells, 1);
        var bestMiss = float.MaxValue;
        for (var cols = 1; cols <= cells; cols++)
        {
            if (cells % cols != 0) continue;
            var rows = cells / cols;
            var miss = MathF.Abs(MathF.Log(cols / (float)rows / aspect));
            if (miss < bestMiss)
            {
                bestMiss = miss;
                best = (cols, rows);
            }
        }
        return best;
    }

    /// <summary>The slots clockwise from the top-left corner inwards, so the last cell lies in the middle.</summary>
    public static List<(int Column, int Row)> Spiral(int cols, int rows)
    {
        var order = new List<(int, int)>(cols * rows);
        int left = 0, top = 0, right = cols - 1, bottom = rows - 1;
        while (left <= right && top <= bottom)
        {
            for (var c = left; c <= right; c++) order.Add((c, top));
            for (var r = top + 1; r <= bottom; r++) order.Add((right, r));
            if (top < bottom)
                for (var c = right - 1; c >= left; c--) order.Add((c, bottom));
            if (left < right)
                for (var r = bottom - 1; r > top; r--) order.Add((left, r));
            left++;
            top++;
            right--;
            bottom--;
        }
        return order;
    }

    // A fixed scatter per cell index, the same in every scene.
    private static Vector2 JitterOf(int i)
    {
        var h = (uint)(i * 2654435761u);
        var x = ((h & 0xffff) / 65535f) * 2 - 1;
        var y = ((h >> 16) / 65535f) * 2 - 1;
        return new Vector2(x, y);
    }
}
