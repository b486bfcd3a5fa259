/*
 * Checks how art categories interact with masks: which variants are hidden or shown by one, and
 * whether the plain eyes fit inside the mask they need. The fit test walks the pieces of eye 0,
 * and InkBox turns the visible texels of each into a box in figure units that can be compared with
 * the mask area.
 */
using Brindel.Engine.Rendering;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Tests.Avatar.Art;

public class ArtCategoryTests
{
    [Theory]
    [InlineData("Hair", 2, MaskInteraction.VisibleOutsideMask)]
    [InlineData("eyes", 0, MaskInteraction.VisibleInsideMask)]
    [InlineData("eyes", 9, MaskInteraction.VisibleInsideMask)]
    [InlineData("eyes", 6, MaskInteraction.None)]
    [InlineData("eyes", 21, MaskInteraction.None)]
    [InlineData("hats", 3, MaskInteraction.None)]
    [InlineData("t_shirts", 0, MaskInteraction.None)]
    public void HairHidesUnderMasksAndOnlyBlinkingEyesShowInsideTheirs(string holder, int id, MaskInteraction expected) =>
        Assert.Equal(expected, ArtCategory.OfHolder(holder).MaskingOf(id));

    [Fact]
    public void ThePlainEyesFitInsideTheMaskTheyBlinkIn()
    {
        var eye = ArtCatalogue.Variant("eyes", 0);
        var area = FigureGeometry.EyesMaskArea;
        foreach (var piece in eye.Walk().Where(p => p.MaskInteraction == MaskInteraction.VisibleInsideMask))
        {
            // Walk yields the eye itself as well as its children, so the eye gets a zero offset
            // here; using its LocalPosition again would shift it twice.
            var ink = InkBox(piece.Sprite!, FigureGeometry.EyesFrame.Place(eye.LocalPosition).Place(piece == eye ? default : piece.LocalPosition));
            Assert.True(ink.X >= area.X && ink.XMax <= area.XMax && ink.Y >= area.Y && ink.YMax <= area.YMax,
                $"{piece.Name} reaches {ink}, outside the eyes' mask {area}");
        }
    }

    /// <summary>The box of a sprite's visible texels, in figure units, for an object whose frame is <paramref name="at"/>.</summary>
    private static Brindel.Engine.RectF InkBox(Sprite sprite, ArtFrame at)
    {
        var px = sprite.Texture.GetPixels();
        var (w, h) = (sprite.Texture.Width, sprite.Texture.Height);
        // The box starts inside out, so the first visible texel sets all four sides.
        int x0 = w, x1 = -1, y0 = h, y1 = -1;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                if (px[(y * w + x) * 4 + 3] > 16)
                    (x0, x1, y0, y1) = (Math.Min(x0, x), Math.Max(x1, x), Math.Min(y0, y), Math.Max(y1, y));
        var b = sprite.LocalBounds;
        var ppu = sprite.PixelsPerUnit;
        // Pixel rows run down while figure units run up, so the lowest row y1 gives the smaller Y.
        // The + 1 takes in the whole texel: with YMax 0.5 and 100 pixels per unit, row 89 ends at
        // 0.5 - 0.9 = -0.4.
        var min = at.ToFigure(new(b.X + x0 / ppu, b.YMax - (y1 + 1) / ppu));
        var max = at.ToFigure(new(b.X + (x1 + 1) / ppu, b.YMax - y0 / ppu));
        return Brindel.Engine.RectF.FromMinMax(min, max);
    }
}
