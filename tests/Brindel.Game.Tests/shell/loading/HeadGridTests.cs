/*
 * Checks the layout of the loading cover: heads in the cells leave no gap in the window, the fill
 * order runs from the border to the middle, and the numbers of columns and rows follow the
 * window's shape. The first test builds a scene and measures its cells in world units; the other
 * two call HeadGrid directly and need no scene.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Game.Shell.Loading;

namespace Brindel.Game.Tests.Shell.Loading;

public sealed class HeadGridTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(540, 1200)]
    [InlineData(2560, 1080)]
    [InlineData(800, 800)]
    [InlineData(300, 1400)]
    public void The_cells_cover_the_whole_window_at_any_size(int width, int height)
    {
        var s = new ShellWorld();
        s.World.Screen.Resize(width, height);
        s.AddTransitionScene("A");
        s.Start("A");
        s.Frame();

        var loading = s.World.FindPath("Canvas/Loading")!.RectTransform;
        var cells = s.Cells.Select(c => c.GameObject.RectTransform).ToArray();
        Assert.Equal(LoadingBuilder.CellCount, cells.Length);
        var centres = cells.Select(c => new Vector2(c.Position.X, c.Position.Y)).ToArray();
        // World units. A turned head (face, ears, hair) reaches about 0.41 of its square's side from its centre.
        var side = cells[0].GetWorldCorners() is var k ? Vector3.Distance(k[0], k[1]) : 0;
        var reach = side * 0.41f;
        var corners = loading.GetWorldCorners();
        var worst = 0f;
        for (var i = 0; i <= 40; i++)
            for (var j = 0; j <= 40; j++)
            {
                // Samples the window on a lattice of 41 by 41 points, borders included: i moves
                // along two opposite edges and j moves from one edge to the other.
                var p = Vector3.Lerp(Vector3.Lerp(corners[0], corners[3], i / 40f), Vector3.Lerp(corners[1], corners[2], i / 40f), j / 40f);
                // Keeps the largest distance from a sample to its nearest centre, so a single
                // uncovered spot is enough to fail the test.
                worst = Math.Max(worst, centres.Min(c => Vector2.Distance(c, new Vector2(p.X, p.Y))));
            }
        Assert.True(worst <= reach, $"a point lies {worst / side:0.000} of a cell's side from the nearest cell; heads reach {reach / side:0.000}");
    }

    [Fact]
    public void The_cells_fill_from_the_edges_inwards_so_the_cell_left_empty_is_in_the_middle()
    {
        var order = HeadGrid.Spiral(6, 10);
        Assert.Equal(60, order.Distinct().Count());
        Assert.Equal((0, 0), order[0]);
        // The last cell lies inside the two outer rings.
        var (c, r) = order[^1];
        // Taking two rings off 6 columns by 10 rows leaves columns 2 to 3 and rows 2 to 7.
        Assert.InRange(c, 2, 3);
        Assert.InRange(r, 2, 7);
    }

    /// <summary>
    /// The aspect is width over height: 0.5625 is 540 by 960, and 6 by 10 (0.6) comes nearer to it
    /// than 5 by 12 (0.42).
    /// </summary>
    [Theory]
    [InlineData(0.5625f, 6, 10)]
    [InlineData(1.7778f, 10, 6)]
    [InlineData(0.45f, 5, 12)]
    [InlineData(2.37f, 12, 5)]
    public void The_grid_takes_the_shape_nearest_the_window(float aspect, int columns, int rows) =>
        Assert.Equal((columns, rows), HeadGrid.GridFor(LoadingBuilder.CellCount, aspect));
}
