using SkiaSharp;
using static Brindel.Game.Avatar.Art.HairArt;

namespace Brindel.Game.Avatar.Art;

/// <summary>Hair 27: short two-strand twists standing up all over in little round-tipped tufts.</summary>
[ArtVariant("Hair", 27)]
internal sealed class TwistsHair : HairPainter
{
    private static readonly float[] Angles = [12, 30, 48, 66, 84, 102, 120, 138, 156, 172];

    protected override SKPath Shape()
    {
        using var cap = ShortCap(8.9f, 7.05f, 5.65f, 2.96f);
        var parts = new List<SKPath> { new(cap) };
        foreach (var a in Angles)
        {
            var r = a * MathF.PI / 180;
            var dir = V(MathF.Cos(r), MathF.Sin(r));
            parts.Add(Rope(0.3f, 0.24f, V(0, 6.4f) + dir * V(2.4f, 2.1f), V(0, 6.4f) + dir * V(3.25f, 3.1f)));
        }
        using var all = UnionOf(parts);
        return Soften(all, 0.05f);
    }

    protected override void Details(SKCanvas c)
    {
        foreach (var a in Angles)
        {
            var r = a * MathF.PI / 180;
            var dir = V(MathF.Cos(r), MathF.Sin(r));
            var side = V(-dir.Y, dir.X);
            for (var t = 0.1f; t < 1; t += 0.3f)
            {
                var p = V(0, 6.4f) + dir * (V(2.4f, 2.1f) + (V(3.25f, 3.1f) - V(2.4f, 2.1f)) * t);
                Line(c, p - side * 0.2f - dir * 0.08f, p + side * 0.2f + dir * 0.08f);
            }
        }
        for (var x = -1.8f; x <= 1.9f; x += 0.6f) Curl(c, V(x, 7.4f + (2 - MathF.Abs(x)) * 0.3f), 0.13f, x * 80);
    }

    protected override SKPath? ShinePath() => ArtPaths.Curve(V(-2.1f, 7.85f), V(-1.5f, 8.4f), V(-0.8f, 8.65f));
}
