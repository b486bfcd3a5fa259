/*
 * Adds scalloped frills to the neck and the cap sleeves, and buttons down the front. Each frill is
 * a union of overlapping circles and a joining strip, built by a helper that hands a new path to
 * its caller to dispose. Area calls these helpers to widen the sprite's bounds, and the drawing
 * hooks call them again to paint. The sleeve frills go under the body, the buttons onto it, and
 * the neck frill over everything.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 29: a blush-pink blouse with a frilled collar, frilled cap sleeves and three pearl buttons.</summary>
[ArtVariant("t_shirts", 29)]
internal sealed class RuffleBlouse : ShirtPainter
{
    private static readonly ArtFill Frill = ArtFill.Of("#fff0f6"), Pearl = ArtFill.Of("#fffaf2");

    protected override ShirtCut Cut { get; } = ShirtCut.Tee with { Sleeve = ShirtSleeve.Cap, Neck = ShirtNeck.Scoop, NeckBand = 0, Flare = 0.28f };
    protected override ArtFill Cloth { get; } = ArtFill.Of("#ffb8d6");

    protected override RectF Area(ShirtShapes s)
    {
        using var collar = Collar(s);
        using var right = SleeveFrill(FigureSide.Right);
        using var left = SleeveFrill(FigureSide.Left);
        return ArtPaths.Bounds([.. s.All, collar, right, left]);
    }

    /// <summary>Scallops round the lower edge of the neck opening.</summary>
    private static SKPath Collar(ShirtShapes s)
    {
        var hole = s.Neck.Bounds;
        var centre = new Vector2(hole.MidX, hole.MidY);
        var (rx, ry) = (hole.Width / 2 + 0.1f, hole.Height / 2 + 0.1f);
        var scallops = new List<SKPath>();
        // With y pointing up, angles from 180 to 360 degrees lie below the centre. Eight steps of
        // 20.5 lead from 188 to exactly 352, which gives nine scallops.
        for (var deg = 188f; deg <= 352f; deg += 20.5f)
        {
            var a = deg * MathF.PI / 180;
            scallops.Add(ArtPaths.Circle(centre + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry), 0.17f));
        }
        using var ring = ArtPaths.Inflated(s.Neck, 0.12f);
        using var band = ArtPaths.Intersect(ring, s.Body);
        // The list gets its own copy because its paths are disposed in the loop below, while band
        // is released by its using.
        scallops.Add(new SKPath(band));
        using var all = ArtPaths.Union([.. scallops]);
        foreach (var p in scallops) p.Dispose();
        // The circles reach into the neck opening, so it is cut out again last.
        return ArtPaths.Difference(all, s.Neck);
    }

    /// <summary>Scallops across the end of a cap sleeve.</summary>
    private static SKPath SleeveFrill(FigureSide side)
    {
        var end = ClothKit.SleeveEnd(ShirtSleeve.Cap);
        var p = FigureGeometry.AlongArm(side, end);
        var axis = ClothKit.ArmAxis(side);
        var across = new Vector2(-axis.Y, axis.X);
        // Half the frill's width: the arm's radius, the cloth's extra 0.1 and 0.06 more to
        // overhang the sleeve.
        var half = ClothKit.ArmRadius(end) + ShirtShapes.SleeveGrow + 0.06f;
        var scallops = new List<SKPath>();
        // The outer circles sit at 2 / 2.3, about 0.87 of the half width, on either side of the
        // arm's axis.
        for (var k = -2; k <= 2; k++) scallops.Add(ArtPaths.Circle(p + across * (k * half / 2.3f) + axis * 0.02f, 0.15f));
        scallops.Add(ArtPaths.Limb(p - across * half * 0.9f, p + across * half * 0.9f, 0.1f, 0.1f));
        using var all = ArtPaths.Union([.. scallops]);
        foreach (var s in scallops) s.Dispose();
        // A copy is returned because all is disposed on leaving the method.
        return new SKPath(all);
    }

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        for (var y = 1.7f; y > 0.2f; y -= 0.5f) ClothKit.Button(c, new Vector2(0, y), 0.08f, Pearl);
    }

    protected override void SleeveFinish(SKCanvas c, FigureSide side)
    {
        using var frill = SleeveFrill(side);
        ClothKit.Cloth(c, frill, Frill, shadeDepth: 0.06f);
    }

    protected override void Finish(SKCanvas c, ShirtShapes s)
    {
        using var collar = Collar(s);
        ClothKit.Cloth(c, collar, Frill, shadeDepth: 0.08f);
    }
}
