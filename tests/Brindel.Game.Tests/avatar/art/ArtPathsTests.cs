/*
 * Checks the path helpers that the figure's art is drawn with, by testing whether chosen points
 * lie inside the resulting shapes or on their outline. The paths are disposable, so each test
 * holds them in using declarations.
 */
using System.Numerics;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Tests.Avatar.Art;

public class ArtPathsTests
{
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.6f, 0.3f)]
    [InlineData(0.2f, 0.7f)]
    public void ALimbCoversBothEndsAndTheWayBetweenButNoMore(float ra, float rb)
    {
        var a = new Vector2(0, 0);
        var b = new Vector2(0, -3);
        using var limb = ArtPaths.Limb(a, b, ra, rb);
        Assert.True(limb.Contains(0, -1.5f));
        // Points at 0.95 and 1.05 of a radius bracket the edge: with ra 0.5, 0.475 must be inside
        // and 0.525 outside.
        Assert.True(limb.Contains(ra * 0.95f, 0));
        Assert.True(limb.Contains(-rb * 0.95f, -3));
        Assert.True(limb.Contains(0, -3 - rb * 0.95f));
        Assert.False(limb.Contains(0, ra * 1.05f));
        // Halfway along, the limb may be no wider than its thicker end: for radii 0.6 and 0.3, x =
        // 0.63 must be outside.
        Assert.False(limb.Contains(MathF.Max(ra, rb) * 1.05f, -1.5f));
    }

    [Fact]
    public void ASmoothCurveGoesThroughEveryPoint()
    {
        Vector2[] points = [new(0, 0), new(1, 2), new(3, 1), new(4, 3)];
        using var curve = ArtPaths.Curve(points);
        var on = curve.Points;
        foreach (var p in points) Assert.Contains(on, q => Math.Abs(q.X - p.X) < 1e-4 && Math.Abs(q.Y - p.Y) < 1e-4);
    }

    [Fact]
    public void RoundingFillsAnInnerCornerAndKeepsTheOuterShape()
    {
        // An L of two bars: the inner corner at (1, 1) gets filled, the outer corners stay.
        using var across = ArtPaths.Polygon(new(0, 0), new(3, 0), new(3, 1), new(0, 1));
        using var up = ArtPaths.Polygon(new(0, 0), new(1, 0), new(1, 3), new(0, 3));
        using var l = ArtPaths.Union(across, up);
        using var rounded = ArtPaths.Rounded(l, 0.4f);
        Assert.False(l.Contains(1.05f, 1.05f));
        // The point lies about 0.07 from the inner corner, and a fillet of radius 0.4 reaches
        // about 0.17 along the diagonal, so it is now covered, while (2, 2) is far beyond it.
        Assert.True(rounded.Contains(1.05f, 1.05f));
        Assert.True(rounded.Contains(2.95f, 0.05f));
        Assert.False(rounded.Contains(2, 2));
    }

    [Fact]
    public void MirroredPointsAreTheOtherHalfOfAShape()
    {
        Vector2[] half = [new(0.5f, 1), new(1, 0), new(0.5f, -1)];
        // X changes sign and the order is reversed, so the result carries on from the last point
        // of the half and the two lists joined form one closed outline.
        Assert.Equal([new Vector2(-0.5f, -1), new Vector2(-1, 0), new Vector2(-0.5f, 1)], ArtPaths.Mirrored(half));
    }
}
