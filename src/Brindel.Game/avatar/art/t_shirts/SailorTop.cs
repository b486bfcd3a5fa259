/*
 * Lays a navy collar and a red scarf over a finished V-necked shirt. Collar cuts a drawn outline
 * to the shape of the shirt, and both Area and Finish use it, so the bounds match what is painted.
 * The white edging is drawn within the collar's own cloth step, while the scarf comes afterwards,
 * on top.
 */
using System.Numerics;
using Brindel.Engine;
using SkiaSharp;

namespace Brindel.Game.Avatar.Art;

/// <summary>T-shirt 20: a white sailor top with a navy collar edged in white stripes and a red knotted scarf.</summary>
[ArtVariant("t_shirts", 20)]
internal sealed class SailorTop : ShirtPainter
{
    private static readonly ArtFill Navy = ArtFill.Of("#2f4b8c"), Red = ArtFill.Of("#ef4e4e");

    protected override ShirtCut Cut { get; } = ShirtCut.Tee with { Neck = ShirtNeck.Vee, NeckBand = 0, CuffBand = 0.15f };
    protected override ArtFill Cloth { get; } = ArtFill.Of("#fffaf3");
    protected override ArtFill Trim => Navy;

    protected override RectF Area(ShirtShapes s)
    {
        using var collar = Collar();
        return ArtPaths.Bounds([.. s.All, collar]);
    }

    /// <summary>The collar: a wide band round the V neck, square over the shoulders.</summary>
    private static SKPath Collar()
    {
        using var wide = ArtPaths.Polygon(new(-1.2f, 2.95f), new(1.2f, 2.95f), new(1.12f, 2.2f), new(0, 1.35f), new(-1.12f, 2.2f));
        using var soft = ClothKit.Softened(wide, 0.1f);
        // Must name the same neck as Cut, or the collar's hole will not fit the shirt's opening.
        using var neck = ShirtShapes.NeckHole(ShirtNeck.Vee);
        using var grown = ArtPaths.Inflated(neck, 0.02f);
        using var torso = FigureShapes.Torso();
        // Trims the collar to the torso grown by 0.08 + 0.02 = 0.1, a little more than the shirt
        // itself, so that it covers the shoulder edge without standing out square.
        using var shirt = ArtPaths.Inflated(torso, ShirtShapes.Grow + 0.02f);
        using var onShirt = ArtPaths.Intersect(soft, shirt);
        return ArtPaths.Difference(onShirt, grown);
    }

    protected override void Finish(SKCanvas c, ShirtShapes s)
    {
        using var collar = Collar();
        ClothKit.Cloth(c, collar, Navy, shadeDepth: 0.1f, over: cc =>
        {
            // Left open, so the stripe follows the sides and the point but does not run across the
            // top. Its tip at 1.55 lies 0.2 above the collar's at 1.35.
            using var edge = ArtPaths.Build(b =>
            {
                b.MoveTo(-1.06f, 2.9f);
                b.LineTo(-0.98f, 2.26f);
                b.LineTo(0, 1.55f);
                b.LineTo(0.98f, 2.26f);
                b.LineTo(1.06f, 2.9f);
            });
            ArtStyle.Stroke(cc, edge, 0.05f, ArtStyle.White);
        });
        using var knot = ArtPaths.Ellipse(new Vector2(0, 1.6f), 0.16f, 0.13f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var tail = ArtPaths.Polygon(new(side * 0.05f, 1.6f), new(side * 0.34f, 0.95f), new(side * 0.08f, 1.02f));
            using var soft = ClothKit.Softened(tail, 0.04f);
            ClothKit.Motif(c, soft, Red);
        }
        // Drawn after the tails to hide their upper ends at y 1.6, which is the knot's centre.
        ClothKit.Motif(c, knot, Red);
    }
}
