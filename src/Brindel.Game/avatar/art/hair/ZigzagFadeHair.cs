using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairShapes;
using static Brindel.Game.Avatar.Art.HairPaths;
using static Brindel.Game.Avatar.Art.HairInk;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 36: a fade with a short, neat top and a zigzag shaved into one side.</summary>
[ArtVariant("Hair", 36)]
internal sealed class ZigzagFadeHair : HairPainter
{
    protected override SKPath Shape()
    {
        // The top: short and round, down to the hairline in front; at the sides it gives way to the fade.
        using var dome = Dome(8.95f, 2.98f, 6.0f);
        using var low = Under(V(-3.6f, 8.1f), V(-2.75f, 7.85f), V(-2.0f, 7.35f), V(-1.0f, 6.9f), V(0, 6.8f), V(1.0f, 6.9f), V(2.0f, 7.35f),
            V(2.75f, 7.85f), V(3.6f, 8.1f));
        using var top = ArtPaths.Difference(dome, low);
        using var window = FaceBelowHairline(7.15f, 2.5f);
        using var hair = ArtPaths.Difference(top, window);
        return Soften(hair, 0.04f);
    }

    protected override SKPath? ShavedShape()
    {
        using var sides = ShortCap(8.7f, 7.15f, 5.7f, 2.88f, 5.85f);
        // The zigzag: a line shaved clean on the viewer's left.
        using var zig = ArtPaths.Curve(V(-2.7f, 7.1f), V(-2.35f, 6.8f), V(-2.45f, 6.45f), V(-2.1f, 6.2f));
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 0.14f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var b = new SKPathBuilder();
        paint.GetFillPath(zig, b);
        using var line = b.Detach();
        return ArtPaths.Difference(sides, line);
    }

    protected override void Details(SKCanvas c)
    {
        var row = 0;
        for (var y = 8.7f; y > 7.2f; y -= 0.34f, row++)
            for (var x = -2.3f + (row % 2) * 0.22f; x < 2.4f; x += 0.44f)
                Curl(c, V(x, y), 0.1f, (x * 91 + y * 37) % 360);
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.0f, 8.2f), V(-1.3f, 8.6f), V(-0.5f, 8.78f));
}
