/*
 * Guards HairPaths' clean-up of combined shapes, using caps and discs from HairShapes as input.
 * Contour counts catch leftover slivers or a filled hole, and point probes catch lost area.
 */
using System.Numerics;
using Brindel.Game.Avatar.Art;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairShapes;

namespace Brindel.Game.Tests.Avatar.Art;

/// <summary>Hair shapes come out of set operations whole: softened joins leave no hairline gaps, real holes stay.</summary>
public class HairPathsTests
{
    internal static int Contours(SKPath path)
    {
        using var m = new SKPathMeasure(path, false, 1);
        var n = 0;
        do
        {
            // Only contours with length count, so a degenerate point left by a set operation does
            // not raise the total.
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
        // Tidy gets a copy, so ring keeps its own path and its own disposal.
        using var tidy = Tidy(new SKPath(ring));
        // One contour is the outer edge, the other the hole.
        Assert.Equal(2, Contours(tidy));
        Assert.False(tidy.Contains(0, 0));
        Assert.True(tidy.Contains(1.5f, 0));
    }
}
