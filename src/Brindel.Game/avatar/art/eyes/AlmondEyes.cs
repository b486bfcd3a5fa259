using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Almond whites round each eye: from the inner corner over the upper lid (through two control points) to the outer
/// corner, and back under the lower lid. Every point is a step from the eye's centre, its x towards the outer corner.
/// </summary>
internal sealed record AlmondEyes(Vector2 InnerCorner, Vector2 UpperIn, Vector2 UpperOut, Vector2 OuterCorner, Vector2 LowerOut, Vector2 LowerIn)
{
    /// <summary>The point <paramref name="step"/> from the centre of the eye on <paramref name="side"/>.</summary>
    public Vector2 At(FigureSide side, Vector2 step) => Outward(side, Eye(side), step);

    public Vector2 Inner(FigureSide side) => At(side, InnerCorner);

    public Vector2 Outer(FigureSide side) => At(side, OuterCorner);

    public SKPath White(FigureSide side)
    {
        var (i, t) = (Inner(side), Outer(side));
        return ArtPaths.Build(b =>
        {
            b.MoveTo(ArtPaths.P(i));
            b.CubicTo(ArtPaths.P(At(side, UpperIn)), ArtPaths.P(At(side, UpperOut)), ArtPaths.P(t));
            b.CubicTo(ArtPaths.P(At(side, LowerOut)), ArtPaths.P(At(side, LowerIn)), ArtPaths.P(i));
            b.Close();
        });
    }

    /// <summary>
    /// A lash line from <paramref name="start"/> (a step from the inner corner) over the lid, through
    /// <paramref name="upperIn"/> and <paramref name="upperOut"/>, to the outer corner, and on past it into a wing that ends
    /// at <paramref name="wingTip"/> (a step from the outer corner), bending through <paramref name="wingBend"/> if given.
    /// </summary>
    public SKPath LashLine(FigureSide side, Vector2 start, Vector2 upperIn, Vector2 upperOut, Vector2 wingTip, Vector2? wingBend = null)
    {
        var t = Outer(side);
        return ArtPaths.Build(b =>
        {
            b.MoveTo(ArtPaths.P(Outward(side, Inner(side), start)));
            b.CubicTo(ArtPaths.P(At(side, upperIn)), ArtPaths.P(At(side, upperOut)), ArtPaths.P(t));
            if (wingBend is { } bend) b.QuadTo(ArtPaths.P(Outward(side, t, bend)), ArtPaths.P(Outward(side, t, wingTip)));
            else b.LineTo(ArtPaths.P(Outward(side, t, wingTip)));
        });
    }
}
