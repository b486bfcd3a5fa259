/*
 * Checks the path helpers in HairArt by building small shapes and probing them with Contains at
 * chosen figure points. Two tests count contours, which tells a whole shape from one broken into
 * slivers or one that lost its hole. The other two build the same short cap and probe it, once
 * whole and once with a parting subtracted.
 */
using System.Numerics;
using Brindel.Game.Avatar.Art;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Tests.Avatar.Art;

/// <summary>The hair kit's shapes: softened joins come out whole, real holes stay, caps leave the face clear.</summary>
public class HairArtTests
{
    private static int Contours(SKPath path)
    {
        // The measure starts on the first contour, so the loop counts before it advances;
        // zero-length contours are skipped, and an empty path gives 0.
        using var m = new SKPathMeasure(path, false, 1);
        var n = 0;
        do
        {
            if (m.Length > 0) n++;
        }
        while (m.NextContour());
        return n;
    }

    [Fact]
    public void ASoftenedCapComesOutInOnePieceWithNoHairlineGaps()
    {
        using var cap = Cap(9.0f, 5.75f, 3.0f, 6.05f);
        using var soft = Soften(cap, 0.05f);
        Assert.Equal(1, Contours(soft));
        Assert.True(soft.Contains(0, 8.9f) && soft.Contains(-2.3f, 7.7f) && soft.Contains(2.9f, 6.0f), "softening lost part of the cap");
    }

    [Fact]
    public void TidyKeepsARealHole()
    {
        using var outer = Disc(Vector2.Zero, 2);
        using var inner = Disc(Vector2.Zero, 1);
        using var ring = ArtPaths.Difference(outer, inner);
        using var tidy = Tidy(new SKPath(ring));
        // A disc of radius 2 less one of radius 1 has two contours, outer edge and hole; 1.5 lies
        // between them.
        Assert.Equal(2, Contours(tidy));
        Assert.False(tidy.Contains(0, 0));
        Assert.True(tidy.Contains(1.5f, 0));
    }

    [Fact]
    public void AShortCapCoversTheTopOfTheHeadAndLeavesTheFaceClear()
    {
        using var cap = ShortCap(8.9f, 7.05f);
        Assert.True(cap.Contains(0, 8.6f), "the crown is bare");
        Assert.True(cap.Contains(-2.7f, 6.2f) && cap.Contains(2.7f, 6.2f), "the temples are bare");
        Assert.False(cap.Contains(0, 6.6f), "the forehead is covered");
        Assert.False(cap.Contains(FigureGeometry.RightEar.X, FigureGeometry.RightEar.Y), "the ear is covered");
    }

    [Fact]
    public void APartingCutsThroughTheHairFromTheHairlineBack()
    {
        using var cap = ShortCap(8.9f, 7.05f);
        using var part = Parting(new Vector2(0, 7.05f), new Vector2(0, 8.9f));
        using var parted = ArtPaths.Difference(cap, part);
        Assert.False(parted.Contains(0, 7.3f), "no scalp shows at the front of the parting");
        // Only 0.3 to the side of the parting's centre line, hair must remain.
        Assert.True(parted.Contains(0.3f, 7.3f), "the parting is too wide");
    }
}
