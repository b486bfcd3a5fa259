/*
 * Weaves a diagonal sash into the body and prints a small football on the chest. The sash belongs
 * to Pattern and so lies under the cloth's shade, while the ball belongs to Print and lies over
 * it. The navy neck band and cuffs are drawn by the base class from Cut and Trim.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 31: a lime football shirt with a white sash, a navy V collar and a ball badge.</summary>
[ArtVariant("t_shirts", 31)]
internal sealed class SoccerShirt : ShirtPainter
{
    private static readonly SKColor Sash = SKColor.Parse("#fffaf0");
    private static readonly ArtFill Ball = ArtFill.Of("#fffaf0");

    protected override ShirtCut Cut { get; } = ShirtCut.Tee with { Neck = ShirtNeck.Vee, NeckBand = 0.14f, CuffBand = 0.14f };
    protected override ArtFill Cloth { get; } = ArtFill.Of("#9fd444");
    protected override ArtFill Trim { get; } = ArtFill.Of("#2f4b8c");

    protected override void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve)
    {
        // The sash crosses the body alone; sleeves stay plain.
        if (sleeve != null) return;
        using var sash = ArtPaths.Polygon(new(-1.7f, 2.9f), new(-1.0f, 2.9f), new(1.9f, -0.4f), new(1.2f, -0.7f));
        ArtStyle.Fill(c, sash, Sash);
        // Shares the sash's lower left side and is 0.08 wide along x (-1.7 to -1.62), so it has to
        // be filled after the sash.
        using var edge = ArtPaths.Polygon(new(-1.7f, 2.9f), new(-1.62f, 2.9f), new(1.28f, -0.7f), new(1.2f, -0.7f));
        ArtStyle.Fill(c, edge, SKColor.Parse("#2f4b8c"));
    }

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        var at = new Vector2(0.82f, 1.85f);
        using var ball = ArtPaths.Circle(at, 0.26f);
        ClothKit.Motif(c, ball, Ball, highlight: true);
        // An inner ratio of 0.82 is close to cos 36° (about 0.81), where a five-pointed star's
        // sides straighten into a pentagon.
        using var patch = ClothMotifs.Star(at, 0.11f, 0, points: 5, inner: 0.82f);
        ArtStyle.Fill(c, patch, ArtStyle.Outline);
        c.Save();
        // Seams run out to 0.3, past the ball's radius of 0.26, and the clip ends them neatly at
        // its rim.
        c.ClipPath(ball, SKClipOperation.Intersect, true);
        for (var i = 0; i < 5; i++)
        {
            // Five directions 72 degrees apart, the first at 90, straight up.
            var a = (90 + i * 72) * MathF.PI / 180;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            using var seam = ArtPaths.Curve(at + dir * 0.1f, at + dir * 0.3f);
            ArtStyle.Detail(c, seam);
        }
        c.Restore();
    }
}
