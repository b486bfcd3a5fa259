using System.Numerics;
using SkiaSharp;
using static Brindel.Game.Avatar.Art.EyeArt;
using static Brindel.Game.Avatar.Art.FigureGeometry;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// Oval whites of <see cref="Rx"/> by <see cref="Ry"/> round each eye, raised by <see cref="Lift"/>, their outer corners
/// turned down by <see cref="Tilt"/> degrees; the iris sits <see cref="IrisShift"/> from the centre (x towards the outer
/// corner). The upper lash line follows the white.
/// </summary>
internal sealed record OvalEyes(float Rx, float Ry, float Lift = 0, Vector2 IrisShift = default, float Tilt = 0)
{
    public Vector2 Centre(FigureSide side) => Eye(side) + new Vector2(0, Lift);

    public Vector2 IrisCentre(FigureSide side) => Outward(side, Centre(side), IrisShift);

    public SKPath White(FigureSide side) => Tilted(ArtPaths.Ellipse(Centre(side), Rx, Ry), side);

    /// <summary>The white of the eye on <paramref name="side"/> and its lash line, the arc of the white from <paramref name="lashFrom"/> degrees through <paramref name="lashSweep"/>.</summary>
    public void PaintWhite(SKCanvas c, FigureSide side, float lashFrom, float lashSweep, float lashScale = 1f)
    {
        using var white = White(side);
        EyeArt.PaintWhite(c, white);
        using var lash = Tilted(ArtPaths.Arc(Centre(side), Rx, Ry, lashFrom, lashSweep), side);
        Lash(c, lash, lashScale);
    }

    /// <summary>Both whites with their lash lines, then what <paramref name="then"/> adds to each eye, given its centre and its outward sign.</summary>
    public void Whites(SKCanvas c, float lashFrom, float lashSweep, float lashScale, Action<Vector2, float> then)
    {
        foreach (var side in Sides)
        {
            PaintWhite(c, side, lashFrom, lashSweep, lashScale);
            then(Centre(side), Out(side));
        }
    }

    /// <summary>The tinted iris of the eye on <paramref name="side"/>, inside its white.</summary>
    public void Iris(SKCanvas c, FigureSide side, float rx, float ry, float pupilRx, float pupilRy, bool glow = false)
    {
        using var white = White(side);
        EyeArt.Iris(c, white, IrisCentre(side), rx, ry, pupilRx, pupilRy, glow);
    }

    public void Irises(SKCanvas c, float rx, float ry, float pupilRx, float pupilRy, bool glow = false) =>
        EyeArt.Irises(c, White, IrisCentre, rx, ry, pupilRx, pupilRy, glow);

    private SKPath Tilted(SKPath path, FigureSide side)
    {
        if (Tilt == 0) return path;
        using (path) return Turned(path, Out(side) * -Tilt, Centre(side));
    }
}
