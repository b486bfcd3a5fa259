/*
 * Checks how ArtSprites turns a drawing made in figure units into a sprite for an object with its
 * own origin and scale. The tests paint one dot at a known point, read its ink back with
 * InkCentreLocal, and send that through the frame's ToFigure, so a wrong origin, scale or anchor
 * shows as a shifted centre. Reading texels is what draws them, so the checks on HasPixels depend
 * on which sprite has been read before them. The reduced copies go through the same measurement.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Game.Avatar.Art;
using SkiaSharp;

namespace Brindel.Game.Tests.Avatar.Art;

public class ArtSpritesTests
{
    /// <summary>
    /// Runs from 1.2 to 1.8 across and from -0.8 to -0.2 in height, which leaves 0.05 units around
    /// the dot of radius 0.25 centred on (1.5, -0.5).
    /// </summary>
    private static readonly RectF DotArea = new(1.2f, -0.8f, 0.6f, 0.6f);

    private static void Dot(SKCanvas c)
    {
        using var dot = ArtPaths.Circle(new Vector2(1.5f, -0.5f), 0.25f);
        ArtStyle.Fill(c, dot, SKColors.White);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 1f)]
    [InlineData(0.5f, 1f, 1f, 1f)]
    [InlineData(-1.69f, 3.1f, 1f, 1f)]
    [InlineData(2f, -1f, 1.47f, 1.47f)]
    [InlineData(-0.071f, 5.008f, 7.935861f, 5.245334f)]
    public void ADrawingLandsWhereItWasPaintedWhateverTheFrameOfItsObject(float ox, float oy, float sx, float sy)
    {
        var frame = new ArtFrame(new Vector2(ox, oy), new Vector2(sx, sy));
        var sprite = ArtSprites.Draw("dot", frame, DotArea, Dot);
        var local = InkCentreLocal(sprite);
        var landed = frame.ToFigure(local);
        Assert.Equal(1.5f, landed.X, 0.01f);
        Assert.Equal(-0.5f, landed.Y, 0.01f);
        // One texel is 1 / ArtPixelsPerUnit figure units upright, whatever the frame's scale.
        var tall = (DotArea.Height + 2 * ArtStyle.OutlineWidth) * ArtSprites.ArtPixelsPerUnit;
        // The area gains an outline's width above and below, and the one texel of slack allows for
        // rounding up to a whole texel.
        Assert.InRange(sprite.Texture.Height, tall, tall + 1);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, -1f)]
    public void ArtIsDrawnOnlyForAPositiveScale(float sx, float sy)
    {
        var ex = Assert.Throws<ArgumentException>(() => ArtSprites.Draw("hat 3", new ArtFrame(Vector2.Zero, new Vector2(sx, sy)), DotArea, Dot));
        Assert.Contains("hat 3", ex.Message);
    }

    [Fact]
    public void AnEmptyAreaIsRefusedWithTheSpritesName()
    {
        // Only the width is zero here, so one empty side is enough for the refusal.
        var ex = Assert.Throws<ArgumentException>(() => ArtSprites.Draw("hair 9", ArtFrame.Figure, new RectF(0, 0, 0, 1), Dot));
        Assert.Contains("hair 9", ex.Message);
    }

    [Fact]
    public void APieceIsDrawnForItsOwnPlacementInItsParent()
    {
        var piece = ArtSprites.Piece("dot", ArtFrame.Figure, DotArea, Dot, position: new Vector3(1, 2, 0), scale: new Vector3(2, 2, 1));
        Assert.Equal(new Vector3(1, 2, 0), piece.LocalPosition);
        // This has to come before InkCentreLocal, whose GetPixels call makes the pixels.
        Assert.False(piece.Sprite!.Texture.HasPixels, "pixels are drawn only when first asked for");
        // In this frame the dot's local centre is ((1.5 - 1) / 2, (-0.5 - 2) / 2) = (0.25, -1.25),
        // and ToFigure must undo exactly that.
        var landed = new ArtFrame(new Vector2(1, 2), new Vector2(2, 2)).ToFigure(InkCentreLocal(piece.Sprite!));
        Assert.Equal(1.5f, landed.X, 0.01f);
        Assert.Equal(-0.5f, landed.Y, 0.01f);
    }

    /// <summary>
    /// Averages the texel centres weighted by alpha, so soft edges count in part. The sprite needs
    /// some ink, because the alpha sum is the divisor.
    /// </summary>
    private static Vector2 InkCentreLocal(Brindel.Engine.Rendering.Sprite sprite)
    {
        var px = sprite.Texture.GetPixels();
        var (w, h) = (sprite.Texture.Width, sprite.Texture.Height);
        double sx = 0, sy = 0, sa = 0;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var a = px[(y * w + x) * 4 + 3];
                sx += a * (x + 0.5);
                sy += a * (y + 0.5);
                sa += a;
            }
        var b = sprite.LocalBounds;
        // Texel rows run downwards from the top edge while local y runs up, so the row mean is
        // taken off YMax and the column mean is added to X.
        return new Vector2(b.X + (float)(sx / sa) / sprite.PixelsPerUnit, b.YMax - (float)(sy / sa) / sprite.PixelsPerUnit);
    }

    [Fact]
    public void AnArtSpriteKeepsItsDrawingSoItCanBeRedrawnAtAnotherSize()
    {
        var sprite = ArtSprites.Draw("dot", new ArtFrame(new Vector2(2, 1), new Vector2(1.5f, 1.5f)), DotArea, Dot);
        var drawing = ArtSprites.DrawingOf(sprite);
        Assert.NotNull(drawing);
        Assert.Equal(DotArea, drawing.Area);
        Assert.False(sprite.Texture.HasPixels);
        // The matrix maps x to 10x - 10 and y to -10y, so (1.5, -0.5) gives 15 - 10 = 5 and 5.
        var pixels = Brindel.Skia.SkiaTextures.Render(10, 10, c =>
        {
            // The dot's centre (1.5, −0.5) on texel (5, 5), 10 texels a unit, y up.
            c.SetMatrix(new SKMatrix(10, 0, -10, 0, -10, 0, 0, 0, 1));
            drawing.Draw(c);
        });
        Assert.True(pixels[(5 * 10 + 5) * 4 + 3] > 200);
        // The corner texel shows the figure point (1.05, -0.05), well outside the dot, so its
        // alpha stays 0.
        Assert.Equal(0, pixels[3]);
        Assert.Null(ArtSprites.DrawingOf(Brindel.Game.Kit.Ui.UiSprites.White));
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 1f)]
    [InlineData(-1.69f, 3.1f, 1f, 1f)]
    [InlineData(-0.071f, 5.008f, 7.935861f, 5.245334f)]
    public void AReducedCopyShowsThePictureInTheSamePlaceWithAQuarterOfTheTexelsASide(float ox, float oy, float sx, float sy)
    {
        var frame = new ArtFrame(new Vector2(ox, oy), new Vector2(sx, sy));
        var full = ArtSprites.Draw("dot", frame, DotArea, Dot);
        var reduced = ArtSprites.Reduced(full);

        const int d = ArtSprites.ReducedDivisor;
        // The division rounds up so that no edge is cut off: with a divisor of 4, 101 texels
        // become 104 / 4 = 26.
        Assert.Equal(((full.Texture.Width + d - 1) / d, (full.Texture.Height + d - 1) / d), (reduced.Texture.Width, reduced.Texture.Height));
        Assert.Equal(full.PixelsPerUnit / d, reduced.PixelsPerUnit);
        // Anchored at the top-left corner; at most one reduced texel more to the right and below.
        var (a, b) = (full.LocalBounds, reduced.LocalBounds);
        Assert.Equal(a.X, b.X, 1e-4f);
        Assert.Equal(a.YMax, b.YMax, 1e-4f);
        // Rounding up can make the last reduced texel reach past the full picture, but by less
        // than its own width.
        Assert.InRange(b.XMax - a.XMax, 0, 1 / reduced.PixelsPerUnit + 1e-4f);
        Assert.InRange(a.Y - b.Y, 0, 1 / reduced.PixelsPerUnit + 1e-4f);
        var landed = frame.ToFigure(InkCentreLocal(reduced));
        Assert.Equal(1.5f, landed.X, 0.02f);
        Assert.Equal(-0.5f, landed.Y, 0.02f);
        // Checked after the reduced texels were read, so it also covers the moment they are drawn.
        Assert.False(full.Texture.HasPixels, "the full picture is not drawn to make the reduced one");
    }

    [Fact]
    public void AReducedCopyIsMadeOnceAndEachOfTheTwoPicturesStandsInForTheOther()
    {
        var full = ArtSprites.Draw("dot", ArtFrame.Figure, DotArea, Dot);
        var reduced = ArtSprites.Reduced(full);
        Assert.Same(reduced, ArtSprites.Reduced(full));
        Assert.Same(reduced, ArtSprites.Reduced(reduced));
        Assert.Same(full, ArtSprites.Original(reduced));
        Assert.Same(full, ArtSprites.Original(full));
        Assert.Equal(full.Name, reduced.Name);
        Assert.Equal((reduced.Texture, 1f / ArtSprites.ReducedDivisor), (full.Texture.StandIn, full.Texture.StandInScale));
        Assert.Equal((full.Texture, (float)ArtSprites.ReducedDivisor), (reduced.Texture.StandIn, reduced.Texture.StandInScale));
        var notArt = Brindel.Game.Kit.Ui.UiSprites.White;
        Assert.Same(notArt, ArtSprites.Reduced(notArt));
    }
}
