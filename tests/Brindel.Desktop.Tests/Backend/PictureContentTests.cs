/*
 * Checks what PictureContent.Of finds in RGBA bytes: the rectangle worth drawing, and whether the
 * picture is empty or opaque. The cases use 6x5 pictures, small enough to work out by hand.
 */
using Brindel.Desktop.Backend;
using Brindel.Engine;

namespace Brindel.Desktop.Tests.Backend;

public sealed class PictureContentTests
{
    /// <summary>A 6x5 picture, clear but for the texels given as (x, y, alpha); the colour is alpha grey (premultiplied).</summary>
    private static byte[] Picture(params (int X, int Y, byte A)[] texels)
    {
        var p = new byte[6 * 5 * 4];
        foreach (var (x, y, a) in texels)
        {
            // Rows follow each other, four bytes a texel: (2, 2) starts at (2 * 6 + 2) * 4 = 56.
            var i = (y * 6 + x) * 4;
            p[i] = p[i + 1] = p[i + 2] = p[i + 3] = a;
        }
        return p;
    }

    /// <summary>
    /// The rectangle grows by one texel each way and is then cut to the picture: a texel at (5, 2)
    /// would give x 4 to 6, but column 6 does not exist, so the width is 2.
    /// </summary>
    public static TheoryData<string, byte[], RectI> Bounds => new()
    {
        { "one texel inside: it and a texel round it", Picture((2, 2, 255)), new RectI(1, 1, 3, 3) },
        { "a faint texel counts as much as a solid one", Picture((3, 1, 1)), new RectI(2, 0, 3, 3) },
        { "texels at the corners: the whole picture", Picture((0, 0, 255), (5, 4, 255)), new RectI(0, 0, 6, 5) },
        { "a texel at the right edge: nothing past the edge", Picture((5, 2, 255)), new RectI(4, 1, 2, 3) },
    };

    [Theory]
    [MemberData(nameof(Bounds))]
    public void The_content_is_every_visible_texel_and_the_texel_round_it_that_filtering_reaches(string what, byte[] pixels, RectI expected)
    {
        Assert.True(expected == PictureContent.Of(pixels, 6, 5).Bounds, what);
    }

    [Fact]
    public void A_clear_picture_has_nothing_to_show()
    {
        var content = PictureContent.Of(new byte[6 * 5 * 4], 6, 5);

        Assert.True(content.IsEmpty);
        Assert.False(content.Opaque);
    }

    [Theory]
    [InlineData(255, true)]
    [InlineData(254, false)]
    public void Only_a_picture_solid_in_every_texel_is_opaque(byte lastAlpha, bool opaque)
    {
        var pixels = Enumerable.Repeat((byte)255, 6 * 5 * 4).ToArray();
        // The last byte is the alpha of texel (5, 4), so a scan that stops early would miss it.
        pixels[^1] = lastAlpha;

        Assert.Equal(opaque, PictureContent.Of(pixels, 6, 5).Opaque);
    }
}
