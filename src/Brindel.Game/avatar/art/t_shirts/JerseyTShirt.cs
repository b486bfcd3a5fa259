/*
 * Sets darker panels down the sides of the body and a large 7 on the chest, with a pale trim
 * colour in place of the cloth's. Pattern leaves the sleeves plain, and the number is a stroked
 * line, not a filled shape.
 */
using System.Numerics;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 17: a red team jersey with a big white number 7, a white V trim and white sleeve bands.</summary>
[ArtVariant("t_shirts", 17)]
internal sealed class JerseyTShirt : ShirtPainter
{
    private static readonly SKColor Number = SKColor.Parse("#fffaf2");

    protected override ShirtCut Cut { get; } = ShirtCut.Tee with { Neck = ShirtNeck.Vee, NeckBand = 0.15f, CuffBand = 0.16f, Flare = 0.24f };
    protected override ArtFill Cloth { get; } = ArtFill.Of("#e8423f");
    protected override ArtFill Trim { get; } = ArtFill.Of("#fffaf2");

    protected override void Pattern(SKCanvas c, SKPath piece, FigureSide? sleeve)
    {
        if (sleeve != null) return;
        // Side panels, as team shirts have.
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#c42f36") };
        foreach (var side in new[] { -1f, 1f })
        {
            // The inner edge slopes from 1.3 at the top to 1.5 at the bottom, so the panel narrows
            // downwards.
            using var panel = ArtPaths.Polygon(new(side * 1.3f, 1.6f), new(side * 2.5f, 1.6f), new(side * 2.5f, -1), new(side * 1.5f, -1));
            c.DrawPath(panel, paint);
        }
    }

    protected override void Print(SKCanvas c, ShirtShapes s)
    {
        // The path is left open; closing it would draw a third line from the foot back to the top
        // left.
        using var seven = ArtPaths.Build(b =>
        {
            b.MoveTo(-0.46f, 1.72f);
            b.LineTo(0.46f, 1.72f);
            b.LineTo(-0.08f, 0.22f);
        });
        ArtStyle.Stroke(c, seven, 0.5f, ArtStyle.Outline);
        // At 0.34 over 0.5, this leaves a 0.08 outline all round.
        ArtStyle.Stroke(c, seven, 0.34f, Number);
    }
}
