/*
 * Repeats a staggered grid of flowers and leaves over the cloth, then finishes the front with
 * buttons, a placket line and two lapels. The lapels are extra shapes outside the shirt's own set,
 * so Area adds them to the bounds and Finish draws them as cloth of their own. Both use Lapel,
 * which keeps the measured and the drawn collar the same, and the lapels reuse Pattern to carry
 * the same flowers.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 37: a bright blue holiday shirt with an open camp collar, buttons and hibiscus flowers all over.</summary>
[ArtVariant("t_shirts", 37)]
internal sealed class HawaiianShirt : ShirtPainter
{
    private static readonly SKColor Leaf = SKColor.Parse("#2fae78"), White = SKColor.Parse("#fffaf2"), Pink = SKColor.Parse("#ff7aa8"),
        Middle = SKColor.Parse("#ffd23f");
    private static readonly ArtFill Pearl = ArtFill.Of("#fffaf2");

    protected override ShirtCut Cut { get; } = ShirtCut.Tee with { Neck = ShirtNeck.Vee, NeckBand = 0, Flare = 0.26f };
    protected override ArtFill Cloth { get; } = ArtFill.Of("#2f93e0");

    protected override RectF Area(ShirtShapes s)
    {
        using var right = Lapel(-1);
        using var left = Lapel(1);
        return ArtPaths.Bounds([.. s.All, right, left]);
    }

    /// <summary>The camp collar, lying open beside the V.</summary>
    private static SKPath Lapel(float side)
    {
        // The side, -1 or 1, multiplies the x values alone, so one set of corners gives two
        // mirrored flaps.
        using var flap = ArtPaths.Polygon(new(side * 0.05f, 1.95f), new(side * 0.66f, 3.12f), new(side * 1.02f, 2.86f), new(side * 0.62f, 2.5f));
        using var soft = ClothKit.Softened(flap, 0.05f);
        // Softened's path is disposed on leaving, so the caller gets a copy and must dispose it.
        return new SKPath(soft);
    }

    protected override void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve)
    {
        void Flowers()
        {
            var row = 0;
            // Odd rows shift by 0.6, half the 1.2 column spacing, and turn pink, so flowers sit
            // between those of the rows above and below.
            for (var y = -0.4f; y <= 3.4f; y += 0.95f, row++)
                for (var x = -2.4f + (row % 2) * 0.6f; x <= 2.4f; x += 1.2f)
                {
                    Hibiscus(c, new Vector2(x, y), 0.3f, row % 2 == 0 ? White : Pink);
                    ArtStyle.Spot(c, new Vector2(x + 0.45f, y - 0.3f), 0.22f, 0.08f, -35, Leaf);
                }
        }
        if (sleeve is { } side) ClothKit.AlongSleeve(c, side, Flowers);
        else Flowers();
    }

    private static void Hibiscus(SKCanvas c, Vector2 at, float r, SKColor petal)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = petal };
        for (var i = 0; i < 5; i++)
        {
            var a = (90 + i * 72) * MathF.PI / 180;
            // Petal centres lie 0.55 r out and about 0.65 r from their neighbours; with a radius
            // of 0.5 r they overlap into one flower, which reaches 1.05 r.
            c.DrawCircle(at.X + MathF.Cos(a) * r * 0.55f, at.Y + MathF.Sin(a) * r * 0.55f, r * 0.5f, paint);
        }
        ArtStyle.Spot(c, at, r * 0.22f, r * 0.22f, 0, Middle);
    }

    protected override void Finish(SKCanvas c, ShirtShapes s)
    {
        // Gives three buttons, at 1.55, 1.0 and 0.45; the next would be at -0.1, where the loop
        // stops. Their edge at x 0.075 stays clear of the placket line at 0.1.
        for (var y = 1.55f; y > 0; y -= 0.55f) ClothKit.Button(c, new Vector2(0, y), 0.075f, Pearl);
        using var placket = ArtPaths.Curve(new(0.1f, 1.95f), new(0.1f, s.HemBottomY + 0.03f));
        ArtStyle.Detail(c, placket);
        foreach (var side in new[] { -1f, 1f })
        {
            using var lapel = Lapel(side);
            // A null sleeve selects the body's flower grid, in the same coordinates as the front.
            // Coming last, the flaps lie over whatever they overlap.
            ClothKit.Cloth(c, lapel, Cloth, cc => Pattern(cc, lapel, null), shadeDepth: 0.07f);
        }
    }
}
