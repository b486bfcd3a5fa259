/*
 * Checks QuadArea.Inside, which gives the area of a four-cornered shape that lies inside a
 * rectangle. Upright quads and turned squares are measured against a 100x100 rectangle.
 */
using System.Numerics;
using Brindel.Desktop.Backend;
using Brindel.Engine;

namespace Brindel.Desktop.Tests.Backend;

public sealed class QuadAreaTests
{
    /// <summary>
    /// The quad from x = -10 to 10 keeps 10 of its 20 columns, 10 * 30 = 300; the one at (90, 90)
    /// keeps 10 * 10 = 100.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 20, 30, 600, "inside")]
    [InlineData(-10, 10, 20, 30, 300, "half past the left edge")]
    [InlineData(90, 90, 20, 20, 100, "over the far corner")]
    [InlineData(200, 10, 20, 20, 0, "beside the rectangle")]
    public void An_upright_quad_covers_its_part_inside_the_rectangle(float x, float y, float w, float h, float expected, string what)
    {
        var area = QuadArea.Inside(new(x, y), new(x + w, y), new(x + w, y + h), new(x, y + h), new RectF(0, 0, 100, 100));

        Assert.True(MathF.Abs(expected - area) < 0.01f, $"{what}: {area}");
    }

    [Fact]
    public void A_turned_quad_covers_its_own_area_and_is_cut_by_the_edges()
    {
        // A square of side 20 turned 45 degrees about (50, 50), then the same about the rectangle's corner.
        Vector2[] Diamond(float cx, float cy) => [new(cx, cy - 14.142136f), new(cx + 14.142136f, cy), new(cx, cy + 14.142136f), new(cx - 14.142136f, cy)];
        var whole = Diamond(50, 50);
        // Centred on the rectangle's corner, only the quarter with positive x and y lies inside:
        // 400 / 4 = 100.
        var corner = Diamond(0, 0);
        var rect = new RectF(0, 0, 100, 100);

        Assert.Equal(400, QuadArea.Inside(whole[0], whole[1], whole[2], whole[3], rect), 2);
        Assert.Equal(100, QuadArea.Inside(corner[0], corner[1], corner[2], corner[3], rect), 2);
    }
}
